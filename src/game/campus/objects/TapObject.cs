namespace Objects;

/// <summary>A piece of scenery that opens a window when tapped.</summary>
public sealed class TapObject : Component
{
    public enum ObjectType
    {
        /// <summary>The barracks, which opens the troop window.</summary>
        JunYing,
    }

    public ObjectType objectType { get; init; }

    /// <summary>The player has been shown the barracks, or is being shown them now.</summary>
    private static bool KnowsBarracks =>
        UserBehavior.State == UserBehavior.UserState.Old
        || GameDataManager.instance.GetData().completeGuideIds.Contains((int)GuideManager.GuideId.JunYing)
        || GuideManager.IsRunning
            && GameDataManager.instance.GetGuideStepId() == (int)GuideManager.GuideId.JunYing;

    public void OnTap()
    {
        if (objectType != ObjectType.JunYing)
            throw new InvalidOperationException($"A tap object of kind {objectType} opens nothing.");

        if (KnowsBarracks)
            EventManager.OnPopUI.BroadCastEvent(UIConst.Popup_TroopsWnd);
        else
            EventManager.OnShowToast.BroadCastEvent(
                UIConst.Popup_Toast,
                TextManager.instance.GetString("text_2455")
            );
    }
}

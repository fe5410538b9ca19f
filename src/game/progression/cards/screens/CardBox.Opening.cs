namespace UI.PopUp;

// From the moment a box is paid for to the moment its cards are laid out.
public sealed partial class CardBox
{
    public required AnimationPlayer mAnimator { get; init; }

    /// <summary>The stage of the opening animation, which keeps the pointer from the shop while it shows.</summary>
    public required Widget mAniBg { get; init; }

    private AniEventCallBack Relay => mAnimator.Node.Get<AniEventCallBack>();

    public static string AnimationOf(int boxId) => $"CardBoxAni_{boxId}";

    public void PlayAnimation(CardBoxConfig boxConfig)
    {
        Relay.action = () => OpenUI(boxConfig.id);
        mAniBg.Node.Active = true;
        mAnimator.Play(AnimationOf(boxConfig.id));
        mAnimator.Pose();
    }

    /// <summary>Draws the box of that id and has its cards laid out.</summary>
    public void OpenUI(int index)
    {
        Relay.action = null;
        EventManager.OnShowDrawCardsUI.BroadCastEvent(
            UIConst.Popup_DrawCards,
            CardSystem.DrawCards(Boxes[index])
        );
        mAniBg.Node.Active = false;
    }

    protected override void OnPause(bool isPaused) => SettleOpening();

    protected override void OnQuit() => SettleOpening();

    /// <summary>A box that has been paid for is not lost if the game ends while it is still rattling.</summary>
    private void SettleOpening()
    {
        if (Relay.action is null)
            return;
        Relay.AniEvent();
        PopUpManager.GetInstance().GetUIPopup(UIConst.Popup_DrawCards)?.Node.Get<DrawCards>().Collect();
    }
}

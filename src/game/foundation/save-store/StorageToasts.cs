namespace Tervalon.Game;

/// <summary>
/// Tells the player of damaged files and failed saves, one at a time, once the campus is on screen.
/// </summary>
internal sealed class StorageToasts : IFrameSystem
{
    private const int LoadingScene = 0;

    /// <summary>How long the campus, or the previous toast, has the screen to itself.</summary>
    private const float PauseSeconds = 3;

    private float _quietSeconds;

    public FramePhase Phase => FramePhase.Frame;

    public void Step()
    {
        if (_quietSeconds < PauseSeconds)
        {
            if (PopUpManager.IsInit && !Scenes.IsOpen(LoadingScene))
                _quietSeconds += Clock.RealDelta;
        }
        else if (SaveStore.TakeNotice() is { } notice)
        {
            _quietSeconds = 0;
            EventManager.OnShowToast.BroadCastEvent(
                UIConst.Popup_Toast,
                TextManager.instance.GetString(KeyOf(notice))
            );
        }
    }

    private static string KeyOf(StorageNotice notice) =>
        notice switch
        {
            StorageNotice.RestoredFromBackup => "text_10500",
            StorageNotice.StartedAfresh => "text_10501",
            _ => "text_10502",
        };
}

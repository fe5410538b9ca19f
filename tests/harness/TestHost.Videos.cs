namespace Tervalon.Testing;

// Rewarded videos, as a player sits through them or does not.
public partial class TestHost
{
    private const float HandOverSeconds = 0.25f;

    public bool IsVideoPlaying => AdSdk.Current is BuiltInAdSdk { Video: not null };

    /// <summary>Watches the video that is playing to its end, and waits until its offer has been told.</summary>
    public void WatchVideo()
    {
        Shown<Button>("CloseVideo");
        RunUntil(() => !IsVideoPlaying);
        Run(HandOverSeconds);
    }

    /// <summary>Presses the video's close button, and waits until its offer has been told.</summary>
    public void CloseVideo()
    {
        TapAt(Shown<Button>("CloseVideo").ScreenCentre);
        Run(HandOverSeconds);
    }
}

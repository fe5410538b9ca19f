/*
 * Plays a built-in video in place of an advertisement and reports its progress to the subscribed
 * listeners. ShowRewardedVideo spawns the screen, holds the host and announces the start; the
 * screen's Finished event then leads to Close, which releases the host and announces the outcome.
 */
namespace Tervalon.Game;

/// <summary>Stands in for an ad SDK with one short film of our own, which is always available.</summary>
public sealed class BuiltInAdSdk : IAdSdk
{
    /// <summary>The resource path of the template that carries the <see cref="VideoScreen"/>.</summary>
    public const string ScreenPath = "UI/Video";

    private const string RewardName = "reward";

    private readonly List<IRewardedVideoListener> _listeners = [];

    /// <summary>The video that is playing, if one is.</summary>
    public VideoScreen? Video { get; private set; }

    public void Start(string applicationKey, params AdUnit[] units) =>
        Log.Info($"The built-in ad SDK has started, for {string.Join(", ", units)}");

    public void CheckIntegration() => Log.Info($"The built-in ad SDK has {_listeners.Count} listener(s)");

    public void Subscribe(IRewardedVideoListener listener)
    {
        _listeners.Add(listener);
        listener.OnAvailabilityChanged(true);
    }

    public void ShowRewardedVideo()
    {
        // A call while a video is playing is dropped, and the listeners hear nothing of it.
        if (Video is not null)
            return;
        if (Resources.Load<Template>(ScreenPath) is not { } template)
        {
            _listeners.ForEach(listener => listener.OnShowFailed("There is no film to show."));
            return;
        }

        Video = template.Spawn(Scenes.Lasting.Root).AllBelow<VideoScreen>().Single();
        Video.Finished += Close;
        Log.Info("The built-in video begins");
        Host.Current.IsHeld = true;
        _listeners.ForEach(listener => listener.OnVideoOpened());
        _listeners.ForEach(listener => listener.OnVideoStarted());
    }

    private void Close(bool isWatched)
    {
        Log.Info(
            isWatched ? "The built-in video was watched to its end" : "The built-in video was closed early"
        );
        // Cleared before the listeners are told, so that one of them may ask for the next video
        // from its callback; ShowRewardedVideo would otherwise ignore the request.
        Video = null;
        Host.Current.IsHeld = false;
        if (isWatched)
        {
            // The reward is announced before the closing. A video closed early brings
            // OnVideoClosed alone.
            _listeners.ForEach(listener => listener.OnVideoEnded());
            _listeners.ForEach(listener => listener.OnRewarded(RewardName, amount: 1));
        }
        _listeners.ForEach(listener => listener.OnVideoClosed());
    }
}

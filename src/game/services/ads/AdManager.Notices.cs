/*
 * Takes video news from two sources, the host app's coded messages and the IRewardedVideoListener
 * calls, and reduces it to the flags shared with the rest of the manager. OnVideoOpened mutes the
 * game and opens the wait; once _isShowAdIng is cleared, OnFrame counts 0.2 seconds and HandOver
 * calls the offer.
 */
namespace Brim.Manager;

// What the ad SDK and the host app tell the manager.
public sealed partial class AdManager : IRewardedVideoListener
{
    private const string RewardMessage = "1";
    private const string ErrorMessage = "3";
    private const string ClosedMessage = "4";
    private const string ShownMessage = "5";

    public void NativeToGame(string message) => Log.Debug($"The host app says: {message}");

    /// <summary>The host app's news of a video, as a one-character code.</summary>
    public void NativeToGameOnThread(string message)
    {
        // A code without a case, such as "2", is ignored.
        switch (message)
        {
            case RewardMessage:
                EarnReward();
                break;
            case ErrorMessage:
                Abort();
                Log.Error("rewardVideoAd error");
                break;
            case ClosedMessage:
                _isShowAdIng = false;
                Log.Info("rewardVideoAd close");
                break;
            case ShownMessage:
                Log.Info("rewardVideoAd show");
                break;
        }
    }

    void IRewardedVideoListener.OnAvailabilityChanged(bool isAvailable) => _isAdReady = isAvailable;

    void IRewardedVideoListener.OnVideoOpened() => BeginShowing();

    void IRewardedVideoListener.OnVideoStarted() => Log.Debug("The video started");

    void IRewardedVideoListener.OnVideoEnded() => Log.Debug("The video ended");

    void IRewardedVideoListener.OnRewarded(string rewardName, int amount)
    {
        // Sets _isWillAward only while a hand-over is pending, so this may come before the close
        // or up to 0.2 seconds after it.
        EarnReward();
        _plf = RewardingPlatform;
    }

    void IRewardedVideoListener.OnVideoClosed() => Interrupt();

    void IRewardedVideoListener.OnVideoClicked() => Interrupt();

    void IRewardedVideoListener.OnShowFailed(string error)
    {
        Log.Warning($"The video could not be shown: {error}");
        // If a video was requested but never opened, _isRequested is true and _isWaitAd false;
        // Abort sets _isWaitAd, and after the delay the offer gets WatchFailed with 2 and 10000.
        Abort();
        (_opt, _errorCode) = (InterruptedOpt, FailureCode);
    }
}

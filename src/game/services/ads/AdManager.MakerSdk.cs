/*
 * Turns rewarded-video notices into the flags that OnFrame and HandOver read; no method here calls
 * the waiting offer itself. A start opens the wait through BeginShowing, a reward counts only
 * during that wait, and a close lets the frame start its countdown. The overloads with a placement
 * id are not part of IRewardListener, and none of them reads the id.
 */
namespace Brim.Manager;

// The same notices in the words of the maker's own SDK, with and without a placement id.
// The game does not start that SDK.
public sealed partial class AdManager : IRewardListener
{
    public void onRewardedVideoAdLoaded()
    {
        EventManager.OnAdLoaded.BroadCastEvent(true);
        _isAdReady = true;
    }

    public void onRewardedVideoAdFailed(string code, string message)
    {
        // The SDK's own code goes only to the log; the report values kept for WatchFailed are 2
        // and 10000.
        Log.Warning($"No video could be loaded: {code} {message}");
        (_isAdReady, _opt, _errorCode) = (false, InterruptedOpt, FailureCode);
    }

    public void onRewardedVideoAdPlayStart() => BeginShowing();

    public void onRewardedVideoAdPlayEnd() => Log.Debug("The video ended");

    public void onRewardedVideoAdPlayFailed() => _isAdReady = false;

    public void onRewardedVideoAdClosed()
    {
        _isAdReady = false;
        // Leaves _isWaitAd set, so OnFrame now counts 0.2 seconds, and a reward arriving within
        // that time still counts.
        Interrupt();
    }

    public void onRewardedVideoAdPlayClicked() => Log.Debug("The video was clicked");

    public void onReward() => EarnReward();

    public void onRewardedVideoAdLoaded(string placementId) => onRewardedVideoAdLoaded();

    public void onRewardedVideoAdFailed(string placementId, string code, string message) =>
        onRewardedVideoAdFailed(code, message);

    public void onRewardedVideoAdPlayStart(string placementId) => onRewardedVideoAdPlayStart();

    public void onRewardedVideoAdPlayEnd(string placementId) => onRewardedVideoAdPlayEnd();

    public void onRewardedVideoAdPlayFailed(string placementId, string code, string message) =>
        onRewardedVideoAdPlayFailed();

    /// <summary>
    /// The isReward argument is not read: a reward is earned through onReward.
    /// </summary>
    public void onRewardedVideoAdClosed(string placementId, bool isReward) => onRewardedVideoAdClosed();

    public void onRewardedVideoAdPlayClicked(string placementId) => _opt = InterruptedOpt;

    public void onReward(string placementId)
    {
        EarnReward();
        _plf = RewardingPlatform;
    }
}

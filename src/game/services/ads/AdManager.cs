namespace Brim.Manager;

/// <summary>
/// Shows rewarded videos. Notices about a video only set flags; the frame turns them into exactly one call
/// of the waiting offer, a moment after the video has left the screen.
/// </summary>
public sealed partial class AdManager : MonoSingleton<AdManager>
{
    private const float HandOverDelay = 0.2f;
    private const string OutcomeEvent = "Reward_CallBack_Total";
    private const string PositionId = "";
    private const int RewardingPlatform = 1;
    private const int InterruptedOpt = 2;
    private const int FailureCode = 10000;

    private int _plf;
    private int _opt;
    private int _errorCode;
    private bool _isRequested;
    private bool _isShowAdIng;
    private bool _isWillAward;
    private bool _isWaitAd;
    private bool _isAdReady;
    private float _showRewardDelay;
    private IRewardAdCallBack? _callback;

    public bool IsRewardLoaded => _isAdReady;

    /// <summary>Shows a video for the offer. In debug mode none is shown, and the reward is given anyway.</summary>
    public void ShowVideo(IRewardAdCallBack callback)
    {
        Log.Debug($"Showing a video for {callback.GetType().Name}");
        _callback = callback;
        _isRequested = true;
        if (!Config.DEBUG)
        {
            AdSdk.Current.ShowRewardedVideo();
            return;
        }
        BeginShowing();
        EarnReward();
        _isShowAdIng = false;
    }

    protected override void Init()
    {
        AdSdk.Current.Subscribe(this);
        Run(BringFirstOffer());
    }

    protected override void OnFrame()
    {
        if (!_isWaitAd || _isShowAdIng)
            return;
        _showRewardDelay += Clock.Delta;
        if (_showRewardDelay >= HandOverDelay)
            HandOver();
    }

    private void HandOver()
    {
        // Cleared first: an offer that throws must not be rewarded again on every frame.
        var isEarned = _isWillAward;
        _isRequested = _isWillAward = _isWaitAd = false;
        _showRewardDelay = 0;
        AudioMixer.Current.MasterVolume = 1;

        if (isEarned)
            _callback?.WatchSuccess(_plf, PositionId);
        else
            _callback?.WatchFailed(_opt, _errorCode, _plf, PositionId);
        NativeBridgeManager.SendUmengEvent(OutcomeEvent);
    }

    private void BeginShowing()
    {
        AudioMixer.Current.MasterVolume = 0;
        _isShowAdIng = _isWaitAd = true;
    }

    /// <summary>A reward that comes after its hand-over is dropped, or it would count for the next video.</summary>
    private void EarnReward() => _isWillAward = _isWaitAd;

    private void Interrupt()
    {
        _isShowAdIng = false;
        _opt = InterruptedOpt;
    }

    /// <summary>The offer hears of a failure even when its video never opened, so that its button comes back.</summary>
    private void Abort()
    {
        _isShowAdIng = false;
        _isWaitAd |= _isRequested;
    }
}

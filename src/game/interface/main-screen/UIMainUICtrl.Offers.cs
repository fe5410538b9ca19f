/*
 * Shows, hides and times the buttons that offer ads. Three ad types have an AdTimer: RunAdTimers
 * counts it down and shows the button, and OnAdsClose hides the button and sets a new random wait.
 * The dropout offer runs apart from these, on the CountDown routine that the notices use.
 */
namespace Tervalon.Game;

// The buttons that offer a reward for a video.
public sealed partial class UIMainUICtrl
{
    private const int TuiXueOfferSeconds = 60;

    private readonly AdTimer[] _adTimers =
    [
        new(AdType.Right_AD_Money_1),
        new(AdType.Right_AD_Money_2),
        new(AdType.AddSoldier),
    ];

    private Routine? _tuiXueCountdown;

    /// <summary>The offer to take back the dropouts. Its caption counts down.</summary>
    public required Button TuiXueAd { get; init; }

    /// <summary>Holds the ad buttons, in the order of <see cref="AdsManager.GetAdsBtnIndex"/>.</summary>
    private Node adsBtnContent => field ??= Node.Child("Right");

    public void ShowAD(int page)
    {
        var type = AdsManager.GetAdTypeByIndex(page);
        var slot = (int)type;
        // AddSoldier is sent with a factor of 0; other types work theirs out from the slot and its
        // ad parameter.
        var factor =
            type == AdType.AddSoldier
                ? 0
                : AdsManager.GetLocalAdRewardFactor(slot, NativeBridgeManager.GetAdParam(slot));
        EventManager.OnShowADUI.BroadCastEvent(page, factor);
        UserBehavior.instance.AppendOpenAdUIBehavior(slot);
    }

    private Node AdButton(AdType type) => adsBtnContent.Children[AdsManager.GetAdsBtnIndex(type)];

    /// <summary>
    /// Takes off one frame's time per call, so it has to run once a frame.
    /// </summary>
    private void RunAdTimers()
    {
        foreach (var timer in _adTimers)
        {
            if (timer.IsShowing)
                continue;
            // The button appears on the call after the wait runs out: with 0.5 seconds left and
            // frames of 0.25, on the third. One that is already live is left alone and looked at
            // again on the next call.
            if (timer.SecondsLeft > 0)
                timer.SecondsLeft -= Clock.Delta;
            else if (AdButton(timer.Type) is { IsLive: false } button)
                button.Active = timer.IsShowing = true;
        }
    }

    private void OnAdsArrive(AdType type) => AdButton(type).Active = true;

    private void OnAdsClose(AdType type)
    {
        // Types without a timer are just hidden, with no wait set.
        if (Array.Find(_adTimers, timer => timer.Type == type) is { } closed)
        {
            // Until this is cleared, RunAdTimers skips the timer and the button would not come
            // back.
            closed.IsShowing = false;
            closed.SecondsLeft = Dice.Range(Config.AD_CD_INTERVAL_MIN, Config.AD_CD_INTERVAL_MAX);
        }
        AdButton(type).Active = false;
    }

    private void OnShowTuiXueAD(bool bShow)
    {
        // A new offer starts again from 60 seconds; the old countdown, left running, would end it
        // early.
        _tuiXueCountdown?.Stop();
        TuiXueAd.Node.Active = bShow;
        if (bShow)
            _tuiXueCountdown = Run(CountDown(TuiXueAd.Caption, TuiXueOfferSeconds, EndTuiXueOffer));
    }

    /// <summary>
    /// Runs when the countdown reaches zero. Hiding the offer through OnShowTuiXueAD stops the
    /// countdown, so the game manager then gets no timeout.
    /// </summary>
    private void EndTuiXueOffer()
    {
        GameManager.Instance.TuiXueADTimeOut();
        TuiXueAd.Node.Active = false;
    }

    /// <summary>Brings an ad button back some time after its offer was closed.</summary>
    private sealed class AdTimer(AdType type)
    {
        public AdType Type => type;

        public bool IsShowing { get; set; }

        /// <summary>
        /// Starts at zero, so the first button needs no wait.
        /// </summary>
        public float SecondsLeft { get; set; }
    }
}

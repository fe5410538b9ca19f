/*
 * Moves the clock on to morning and pays money, after a video or straight away in the tutorial.
 * OnShow asks for the amount, and the answer reaches getData, which keeps it for Skip to pay.
 * Closing goes through the OnNightToDay event, so this popup hides in its own handler, along with
 * whatever else listens.
 */
using static System.FormattableString;

namespace UI.PopUp;

/// <summary>The offer to skip the rest of the night, with some money on top.</summary>
public sealed class NightToDay() : VideoOffer(AdType.SkipNight), NetworkManager.IDataListener
{
    private const int DawnHour = 5;
    private const int DawnMinute = 50;

    private float _income;

    public required Label money { get; init; }

    public void OnShow()
    {
        var amount =
            Store.GetAdIncome(isFirst: false) * CardSystem.GetInCome(CardSystem.CardInComeType.AD, Location);
        NetworkManager.GetInstance().PostGetGameData(Location, amount, this);
        adBtn.Interactable = IsVideoReady || GuideManager.IsRunning;
    }

    /// <summary>
    /// The invariant format keeps a point as the decimal mark and at most one decimal: 12.34 gives
    /// +12.3, and 12 gives +12.
    /// </summary>
    public void getData(float value) => (_income, money.Text) = (value, Invariant($"+{value:0.#}"));

    public void failure(float value) => getData(value);

    /// <summary>Withdraws the offer, which hides this popup and the main screen's button.</summary>
    public void OnClose() => EventManager.OnNightToDay.BroadCastEvent(false);

    /// <summary>During the tutorial no video is needed.</summary>
    public override void WatchAd()
    {
        if (GuideManager.IsRunning)
            Skip();
        else
            base.WatchAd();
    }

    public override void WatchFailed(int opt, int errorCode, int plf, string codeId)
    {
        // A failed video withdraws the offer too; the base call then lifts the click shield and
        // reports the failure.
        OnClose();
        base.WatchFailed(opt, errorCode, plf, codeId);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        AutoRelease(EventManager.OnNightToDay.Subscribe(OnNightToDay));
    }

    protected override void OnWatched(int plf, string codeId)
    {
        Skip();
        VideoReport.Watched(Location, plf, codeId);
    }

    private void OnNightToDay(bool isOffered)
    {
        // The event can also come while the popup is closed, so only an open one is hidden.
        if (!isOffered && Popup.IsOpen)
            Popup.Hide();
    }

    private void Skip()
    {
        TimeManager.GetInstance().SetHourAndMinute(DawnHour, DawnMinute);
        PlayRewardSound();
        FlyMoney(_income);
        OnClose();
    }
}

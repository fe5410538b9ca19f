/*
 * Adds doubled-income time for each watched video and tracks the day's views towards a diamond
 * reward. SetUp loads the time on the first frame and again on a UI reset, while OnShow refreshes
 * the view count, the pips and the button. After a video, OnWatched stores the longer time first,
 * then counts the view, and redraws last.
 */
namespace UI.PopUp;

/// <summary>
/// Sells time at doubled income for videos, with diamonds for every third. It also counts that time down,
/// whether it is shown or not.
/// </summary>
public sealed partial class DoubleIncome() : VideoOffer(AdType.DoubleInCome)
{
    public const int OneDayTotalTimes = 21;
    public const int RewardNeedTimes = 3;
    public const int RewardDomainCount = 50;

    private static readonly Colour EmptyPip = Colour.Rgb(0x3DB5E6);
    private static readonly Colour FullPip = Colour.Rgb(0xF8D64E);

    public required Label maxAddTimeText { get; init; }

    /// <summary>The pips of the progress (JinDu) towards the diamonds.</summary>
    public required IReadOnlyList<Image> JinduList { get; init; }

    public required ProgressBar adTimesProgress { get; init; }
    public required Label desText { get; init; }
    public required Label countText { get; init; }
    public required Label remainingText { get; init; }

    protected override bool IsOnOffer => Views < OneDayTotalTimes;

    private static int Views => Store.GetMapData().doubleIncomeAdTimes;

    public void OnShow()
    {
        ShowViews();
        ShowTime();
    }

    public void OnClose()
    {
        Popup.Hide();
        UserBehavior.instance.AppendCloseAdUIBehavior(Location);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        AutoRelease(EventManager.OnResetUI.Subscribe(SetUp));
    }

    protected override void OnFirstFrame() => SetUp();

    protected override void OnWatched(int plf, string codeId)
    {
        var time = Store.GetDoubleIncomeTime() + Config.REWARD_DOUBLE_INCOME_TIME;
        // Time still running is kept and added to, but whatever would exceed the maximum is lost.
        Store.SetDoubleIncomeTime(Math.Min(time, Config.MAX_DOUBLE_INCOME_TIME));
        // Reloads curTime from the store, which also sets OnFrame counting again if the time had
        // run out.
        ReadTime();
        // The view is counted before the test, so views 3, 6 and so on up to 21 pay out.
        if (++Store.GetMapData().doubleIncomeAdTimes % RewardNeedTimes == 0)
        {
            // The diamonds are added at once; only the emptying of the pips waits for the
            // particles to arrive.
            Fly(EffectManager.ParticleName.UIDiamond, () => LightPips(0));
            Store.AddDiamond(RewardDomainCount);
        }
        ShowViews();
        VideoReport.Watched(Location, plf, codeId);
    }

    private void SetUp()
    {
        ReadTime();
        Announce();
        maxAddTimeText.Text = Global.FormatTextFromTextID(
            "text_21",
            TimeUtil.TimeFormatToMin(Config.MAX_DOUBLE_INCOME_TIME)
        );
    }

    private void ShowViews()
    {
        var map = Store.GetMapData();
        // Must run before Views is read below, so that a new server day starts from 0. Without
        // server time the old count stands.
        if (TimeUtil.HasServerTime && !TimeUtil.IsServerDate(map.doubleIncomeDate))
            (map.doubleIncomeDate, map.doubleIncomeAdTimes) = (TimeUtil.ServerDate, 0);

        var towardsReward = Views % RewardNeedTimes;
        OnAdLoaded(IsVideoReady);
        desText.Text = Global.FormatTextFromTextID("text_145", RewardNeedTimes);
        remainingText.Text = Global.FormatTextFromTextID("text_146", Math.Max(0, OneDayTotalTimes - Views));
        countText.Text = $"{towardsReward}/{RewardNeedTimes}";
        adTimesProgress.Value = (float)towardsReward / RewardNeedTimes;
        // A finished round shows full pips instead of none: 3 views light 3, and 4 views light 1.
        // With 0 or 21 views all stay empty.
        LightPips(
            towardsReward == 0 && Views is > 0 and not OneDayTotalTimes ? RewardNeedTimes : towardsReward
        );
    }

    private void LightPips(int count)
    {
        foreach (var (i, pip) in JinduList.Index())
            pip.Colour = i < count ? FullPip : EmptyPip;
    }
}

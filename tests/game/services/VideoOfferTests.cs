/*
 * Runs one scenario over each named offer: open it, close the video early, then watch one to the
 * end, and compare gains and reports. Offer turns a name into a VideoOffer, whose delegates hide
 * how that offer is opened, what it shows and where its payment is counted. Shown and Paid are
 * read anew on each call, so the test reads them while the popup is up and before the video
 * starts. Gain translates the shown figure into the change expected in Paid.
 */
using System.Globalization;

namespace Tervalon.Game.Tests;

/// <summary>
/// Every offer that asks for a video, played the same way: a video closed early, then one watched to the end.
/// </summary>
public sealed class VideoOfferTests
{
    /// <summary>
    /// These two are the values of "opt" in the ad reports.
    /// </summary>
    private const int Earned = 1;
    private const int ClosedEarly = 2;

    /// <summary>
    /// Each name must have its arm in Offer, which throws for one it does not know.
    /// </summary>
    public static TheoryData<string> Offers =>
        [
            "the sponsor",
            "the banker",
            "the investor",
            "the volunteers",
            "the night",
            "the dropouts",
            "the time away",
            "the login reward",
            "double income",
        ];

    [Theory]
    [MemberData(nameof(Offers))]
    public void An_offer_pays_what_it_showed_for_a_whole_video_only_and_reports_both(string name)
    {
        // Late evening is needed to reach the night offer, and six students leave enough for the
        // three dropouts.
        using var game = TestGame.Boot(Saves.AfterTutorial + Saves.AtHour(22) + Saves.Students(6), money: 0);
        game.Time.SetTimePause(true);
        var offer = Offer(game, name);
        offer.Open();
        game.AwaitPanes();
        // Recording starts once the offer is open, so only the two videos' reports are compared
        // below.
        var reports = new ReportRecorder();
        var (shown, before) = (offer.Shown(), offer.Paid());

        game.Tap("Watch");
        game.CloseVideo();
        game.Run(3);
        Assert.Equal(before, offer.Paid());
        // Some offers stay up after a video closed early and others go. One that is still within
        // reach must let the player try again; one that has gone is opened anew.
        if (game.WidgetsAt("Watch").Any(button => ScreenAudit.Reach(button) is not null))
            Assert.True(game.Shown<Button>("Watch").Interactable);
        else
            offer.Open();
        // A reopened offer may show another figure, and opening it may itself change what is
        // counted, so both are read again.
        game.AwaitPanes();
        (shown, before) = (offer.Shown(), offer.Paid());
        game.Tap("Watch");
        game.WatchVideo();
        game.Run(3);
        offer.Settle?.Invoke();

        // For the time away, 100 shown must add 200 to the money.
        Assert.Equal(offer.Gain(shown), offer.Paid() - before, offer.Tolerance);
        Assert.Equal(
            [(offer.Location, ClosedEarly), (offer.Location, Earned)],
            reports[ReportPaths.Ad].Select(report => ((int?)report["loc"] ?? 0, (int?)report["opt"] ?? 0))
        );
        Assert.Contains(offer.Slot, reports.WatchedSlots());
    }

    /// <summary>How to bring an offer up, what it shows, and what it has paid so far.</summary>
    private sealed record VideoOffer(
        int Location,
        int Slot,
        Action Open,
        Func<float> Shown,
        Func<float> Paid,
        Func<float, float> Gain
    )
    {
        /// <summary>Lets what was paid arrive, where it takes a while.</summary>
        public Action? Settle { get; init; }

        public float Tolerance { get; init; } = 0.5f;
    }

    private static VideoOffer Offer(TestGame game, string name)
    {
        float Amount() => float.Parse(game.Shown<Label>("Amount").Text, CultureInfo.InvariantCulture);
        float Money() => game.Money;
        float Same(float shown) => shown;
        // Builds the action that brings up a page of the ad popup by its event, without a button
        // on the campus.
        Action Page(int page) => () => EventManager.OnShowADUI.BroadCastEvent(page, 1);

        return name switch
        {
            "the sponsor" => new(
                7,
                (int)AdType.Right_AD_Money_1,
                () => game.Tap("Btn_Ad0"),
                Amount,
                Money,
                Same
            ),
            "the banker" => new(7, (int)AdType.LackMoney, Page(1), Amount, Money, Same),
            "the investor" => new(
                7,
                (int)AdType.Right_AD_Money_2,
                () => game.Tap("Btn_Ad2"),
                Amount,
                Money,
                Same
            ),
            "the volunteers" => new(
                7,
                (int)AdType.AddSoldier,
                () => game.Tap("Btn_Ad3"),
                Amount,
                game.Store.GetPopulation,
                Same
            )
            {
                Settle = () =>
                {
                    // The pause set by the test would keep the bus from coming.
                    game.Time.SetTimePause(false);
                    game.RunHours(4);
                },
            },
            "the night" => new(
                6,
                (int)AdType.SkipNight,
                () =>
                {
                    // The offer comes at half past each of the small hours.
                    game.Time.SetTimePause(false);
                    // From 22 o'clock this runs to 0:31. If the offer has to be opened again
                    // during hour 0, it runs to 1:31, the next time it comes.
                    game.RunTo(game.Hour >= 22 ? 0 : game.Hour + 1, 31);
                    game.Time.SetTimePause(true);
                    game.Tap("Btn_Night");
                },
                Amount,
                Money,
                Same
            ),
            "the dropouts" => new(
                8,
                (int)AdType.TuiXue,
                () =>
                {
                    var campus = game.Campus;
                    // Only filled when empty, so opening the offer a second time does not add
                    // three more students.
                    if (campus.DropoutStudents.Count == 0)
                        campus.DropoutStudents.AddRange(
                            campus.RoleDic[RoleID.XueSheng].OfType<Student>().Take(3)
                        );
                    EventManager.OnPopUI.BroadCastEvent(UIConst.Popup_TuiXueAD);
                },
                Amount,
                () => -game.Campus.DropoutStudents.Count,
                shown => -shown
            ),
            "the time away" => new(
                5,
                (int)AdType.OffLineAward,
                () => game.PauseFor(TimeSpan.FromMinutes(40)),
                Amount,
                Money,
                shown => 2 * shown
            )
            {
                Settle = () => game.Run(3),
            },
            "the login reward" => new(
                13,
                (int)AdType.SevenLogin,
                () =>
                {
                    // The login reward needs a new day. The restart brings a running clock, so
                    // time is paused again, and the offer for the time away is declined first
                    // because it comes up before the reward.
                    game.Restart(away: TimeSpan.FromDays(1));
                    game.Time.SetTimePause(true);
                    game.Tap("Decline");
                    game.Run(3);
                },
                () => GameConfigManager.instance.SevenDayLoginConfigs[0].count,
                Money,
                shown => 2 * shown
            ),
            "double income" => new(
                1,
                (int)AdType.DoubleInCome,
                () => game.Tap("Btn_DoubleIncome"),
                () => Config.REWARD_DOUBLE_INCOME_TIME,
                () => game.Store.GetDoubleIncomeTime(),
                Same
            )
            {
                // It counts down from the moment it is paid.
                Tolerance = 4,
            },
            _ => throw new ArgumentException(name),
        };
    }
}

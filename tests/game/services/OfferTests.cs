/*
 * Plays the campus's offers through their buttons and popups and checks what the player gains in
 * money, soldiers, diamonds or skipped hours. A typical test boots a TestGame, brings an offer up,
 * taps "Watch", ends the video with WatchVideo or CloseVideo, and runs the game on so that the
 * payment can arrive. StillCampus gives the money tests a start at zero with time paused. Amount
 * reads the figure an open popup shows, so it has to be called before the video that closes the
 * popup. The last tests audit the popups' looks and the short form of a time.
 */
using System.Globalization;

namespace Tervalon.Game.Tests;

public sealed class OfferTests
{
    [Theory]
    [InlineData("Btn_Ad0")]
    [InlineData("Btn_Ad2")]
    public void A_money_offer_pays_what_it_showed_and_only_for_a_whole_video(string button)
    {
        using var game = StillCampus();
        var reports = new ReportRecorder();
        game.Tap(button);
        game.Tap("Watch");
        game.CloseVideo();
        game.Run(3);
        Assert.Equal(0, game.Money);

        // The popup outlives a video closed early: the amount is read from it and "Watch" tapped
        // again without the offer being reopened.
        var shown = Amount(game);
        game.Tap("Watch");
        game.WatchVideo();
        game.Run(3);

        Assert.Equal(shown, game.Money, 0.5f);
        // Both videos are reported from location 7, the closed one as well as the watched one, so
        // a missing or a third report fails here.
        Assert.Equal([7, 7], reports[ReportPaths.Ad].Select(report => (int?)report["loc"]));
        Assert.False(Popup.AnyVisible);
    }

    [Fact]
    public void The_soldiers_that_were_offered_come_by_bus_and_join_the_army()
    {
        using var game = TestGame.Boot(Saves.AfterTutorial);
        var before = game.Store.GetPopulation();
        game.Tap("Btn_Ad3");
        game.AwaitPanes();
        var offered = Amount(game);

        game.Tap("Watch");
        game.WatchVideo();
        // The soldiers are not added with the reward; the bus needs game hours to bring them.
        game.RunHours(4);

        Assert.InRange(offered, 9, 14);
        Assert.Equal(before + offered, game.Store.GetPopulation());
    }

    [Fact]
    public void Double_income_is_capped_pays_diamonds_for_every_third_video_and_runs_out_for_the_day()
    {
        using var game = StillCampus();
        game.Store.GetData().diamond = 0;
        game.Tap("Btn_DoubleIncome");
        // One short of the daily total, so the video below is the last of the day and must leave
        // "Watch" disabled.
        game.Store.GetMapData().doubleIncomeAdTimes = DoubleIncome.OneDayTotalTimes - 1;
        game.Store.SetDoubleIncomeTime(6301);

        game.Tap("Watch");
        game.WatchVideo();
        game.Run(5);
        Assert.False(game.Shown<Button>("Watch").Interactable);
        Assert.Equal(50, game.Store.GetDiamond());
        // The time stops at a cap and counts down again during the five seconds run: 7200 - 5 =
        // 7195 lies in this range.
        Assert.InRange(game.Store.GetDoubleIncomeTime(), 7190, 7196);

        // On return the popups come one after another, time away first and then the login reward,
        // and both must be gone before the double income button can be tapped.
        game.Restart(away: TimeSpan.FromDays(1));
        game.Tap("OfflineProfit/Container/Header/CloseButton");
        game.Run(3);
        game.Tap("Take");
        game.Run(3);
        game.Tap("Btn_DoubleIncome");
        game.AwaitPanes();
        Assert.Equal((true, 0), (game.Shown<Button>("Watch").Interactable, game.Store.GetDoubleIncomeTime()));
    }

    [Theory]
    [InlineData(true, 5)]
    [InlineData(false, 0)]
    public void The_night_is_skipped_only_for_a_whole_video(bool isWatched, int hour)
    {
        using var game = TestGame.Boot(Saves.AfterTutorial + Saves.AtHour(23));
        // The offer to skip the night comes at half past the hour, so its button is up by 0:31.
        game.RunTo(0, 31);
        game.Tap("Btn_Night");
        game.Tap("Watch");

        if (isWatched)
            game.WatchVideo();
        else
            game.CloseVideo();
        // Half a second lets the popup go yet leaves the clock within the hour: 5 after a skip,
        // still 0 after a closed video.
        game.Run(0.5f);

        Assert.Equal((hour, false), (game.Hour, Popup.AnyVisible));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void Time_away_is_paid_once_or_doubled_by_a_video(bool isWatched, int times)
    {
        using var game = StillCampus();
        game.PauseFor(TimeSpan.FromMinutes(40));
        game.Run(1);
        var (before, shown) = (game.Money, Amount(game));
        // The button is kept from before the video because both clicks below must reach the same
        // one, whatever has become of the popup.
        var collect = game.Shown<Button>("Decline");

        if (isWatched)
        {
            game.Tap("Watch");
            game.WatchVideo();
        }
        collect.Click();
        // The second click must add nothing. With 100 shown, the gain is 100 without a video and
        // 200 with one.
        collect.Click();
        game.Run(3);

        Assert.Equal(before + times * shown, game.Money, 1f);
    }

    /// <summary>The bonus line is the same with the card or without: it says what the card can add.</summary>
    [Theory]
    [InlineData("English", false, "With a card:")]
    [InlineData("Chinese", true, "卡牌加成：")]
    public void The_offer_for_time_away_names_the_card_that_raises_it_and_by_how_much(
        string language,
        bool isOwned,
        string lead
    )
    {
        using var game = TestGame.Boot(Saves.AfterTutorial, language: language);
        // The configuration keeps the enum values as numbers in text, hence the casts inside
        // strings. Single fails if no card, or more than one, raises the income for time away.
        var card = GameConfigManager.instance.CardConfigDic.Values.Single(card =>
            card.attributeType == $"{(int)CardSystem.CardMainType.Income}"
            && card.targetData == $"{(int)CardSystem.CardInComeType.OffLine}"
        );
        if (isOwned)
            game.Store.GetData().CardSaveDic[card.id] = new CardData { curLv = 4 };
        game.PauseFor(TimeSpan.FromMinutes(40));
        game.Run(1);
        game.AwaitPanes();
        var offer = game.Shown<Popup>(UIConst.Popup_OfflineProfit).Node.Get<OfflineProfit>();

        // The range runs from level 1 to the card's highest level, so the owned card's level 4
        // must not show in it: factors of 0.1 and 0.5 would read "+10–50%".
        var (first, last) = (
            CardSystem.GetAttributeCurLv(1, card),
            CardSystem.GetAttributeCurLv(card.maxLv, card)
        );
        Assert.Equal(
            (lead, TextManager.instance.GetString(card.name), $"+{first * 100:0}–{last * 100:0}%"),
            (offer.tribleBtnCountText.Text, offer.addIconDesc.Text, offer.addIconCount.Text)
        );
        // Compares by reference, so the icon has to be the very picture that Find returns for the
        // path.
        Assert.Same(Picture.Find($"{CardSystem.CARD_ICON_PATH}/{card.id}"), offer.addIcon.Picture);
    }

    [Fact]
    public void Each_of_eight_days_brings_its_reward_and_the_last_one_repeats()
    {
        using var game = StillCampus();
        game.Store.GetData().diamond = 0;
        for (var day = 1; day <= 8; day++)
        {
            game.Restart(away: TimeSpan.FromDays(1));
            game.Tap("Decline");
            game.Run(3);
            game.Tap("Take");
            game.Tap("SevenLogin/Container/Header/CloseButton");
            game.Run(1);
            Assert.Equal(day, game.Store.GetData().loginDays);
        }
        // Restarting with no day away reads the totals back from the save and adds no ninth
        // reward.
        game.Restart();

        var heroes = HeroDataManager.instance;
        Assert.Equal(
            (200, 3, 5),
            (game.Store.GetDiamond(), heroes.GetOwnHero(), heroes.GetSuiPianByQuality(1))
        );
    }

    [Theory]
    [InlineData("English")]
    [InlineData("Chinese")]
    public void Every_offer_reads_well(string language)
    {
        using var game = TestGame.Boot(Saves.AfterTutorial + Saves.AtHour(1), language: language);
        // The four pages share one popup, so each is audited and hidden before the next is
        // broadcast.
        for (var page = 0; page < 4; page++)
        {
            EventManager.OnShowADUI.BroadCastEvent(page, 1);
            Audit(UIConst.Popup_AD);
        }
        foreach (
            var name in (string[])
                [
                    UIConst.Popup_NightToDay,
                    UIConst.Popup_TuiXueAD,
                    UIConst.Popup_SevenLogin,
                    UIConst.Popup_DoubleIncome,
                    UIConst.Popup_OfflineProfit,
                ]
        )
        {
            EventManager.OnPopUI.BroadCastEvent(name);
            Audit(name);
        }

        void Audit(string name)
        {
            game.AwaitPanes();
            var popup = game.Shown<Popup>(name);
            Assert.Empty(ScreenAudit.Faults(popup));
            // Hidden at once, so that no closing popup is still on screen when the next one is
            // audited.
            popup.Hide(instantly: true);
        }
    }

    /// <summary>
    /// Leading units that are zero are left out, but the second unit stays even at zero: 7200
    /// seconds are 2 hours and 00 minutes, and the seconds are dropped. Zero gives an empty text.
    /// </summary>
    [Theory]
    [InlineData(0, "")]
    [InlineData(59, "59<Size=16>s</Size>")]
    [InlineData(61, "01<Size=16>m</Size>01<Size=16>s</Size>")]
    [InlineData(7200, "02<Size=16>h</Size>00<Size=16>m</Size>")]
    public void The_main_screen_is_told_the_time_in_its_two_largest_units(int seconds, string text)
    {
        using var host = new TestHost();
        Assert.Equal(text, DoubleIncome.ShortText(seconds));
    }

    /// <summary>A campus at night with no money, where nothing but an offer can bring any for a while.</summary>
    private static TestGame StillCampus()
    {
        var game = TestGame.Boot(Saves.AfterTutorial + Saves.AtHour(22), money: 0);
        game.Time.SetTimePause(true);
        return game;
    }

    /// <summary>
    /// The label must hold a plain number. The invariant culture reads "1,200" as 1200 on any
    /// machine, while a unit after the digits would make Parse throw.
    /// </summary>
    private static float Amount(TestGame game) =>
        float.Parse(game.Shown<Label>("Amount").Text, CultureInfo.InvariantCulture);
}

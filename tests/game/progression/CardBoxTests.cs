/*
 * Plays card boxes, the card collection and their popups by taps in a booted game, and checks the
 * outcome in the save, the reports and the widgets. InShop boots a save from after the tutorial
 * and opens the box shop, AwaitReveal brings a paid box to its unturned cards, and GoodsOwned
 * turns saved holdings back into a number of drawn goods. Tests about loss or double collection
 * compare that number after a restart, so they depend on what was saved. The tests of drawing and
 * collecting call CardSystem directly.
 */
namespace Tervalon.Game.Tests;

public sealed class CardBoxTests
{
    private const string BuyTrunk = "Box2/Content/Row/UIButton_Cost";
    private const string WatchForTrunk = "Box2/Content/Row/UIButton_Ad";
    private const string TakeFree = "Box4/Content/Row/UIButton_Ad";

    /// <summary>
    /// Each string is the five qualities in rising order. Odds of 100, 0, 0 draw five of quality 0,
    /// and the minimums then replace those: one rare gives 00001, while four rares and three epics
    /// want seven slots, so the rares take four and the epics get the one left, 11112. In the last
    /// case no slot is of quality 0, so the two rares are not forced in.
    /// </summary>
    [Theory]
    [InlineData(new[] { 100, 0, 0 }, 1, 0, "00001")]
    [InlineData(new[] { 100, 0, 0 }, 4, 3, "11112")]
    [InlineData(new[] { 0, 0, 60, 40 }, 2, 0, "22222")]
    public void A_draw_makes_up_its_minimums_from_common_slots_alone(
        int[] odds,
        int rares,
        int epics,
        string qualities
    )
    {
        using var game = new TestHost();
        var box = new CardBoxConfig
        {
            totalCount = 5,
            odds = odds,
            xiYouCount = rares,
            shiShiCount = epics,
        };

        var drawn = CardSystem.DrawCards(box);

        Assert.Equal(qualities, string.Concat(drawn.Select(goods => goods.quality).Order()));
        // The order is part of the result too: goods come back with the highest id first.
        Assert.Equal(drawn.OrderByDescending(goods => goods.id), drawn);
        Assert.DoesNotContain(drawn, goods => goods.id == 0);
    }

    [Fact]
    public void A_bought_box_is_collected_once_whatever_is_pressed_while_its_cards_turn()
    {
        // The box costs 80, so 170 would pay for two, and a second purchase would leave 10 instead
        // of 90.
        using var game = InShop(diamonds: 170);
        // The point is kept so that the second tap lands on the same spot, whatever has opened
        // there by then.
        var buy = game.Shown<Button>(BuyTrunk).ScreenCentre;
        game.TapAt(buy);
        game.TapAt(buy);
        var cards = AwaitReveal(game);

        game.Tap(cards[0].Button);
        game.Run(0.6f);
        // Noted before OpenAll, so that the same places can be pressed again while the cards turn.
        var places = cards.Select(card => card.Face.mImageBg.ScreenCentre).ToList();
        game.Tap("OpenAll");
        places.ForEach(game.TapAt);
        game.Run(2);
        game.Restart();

        Assert.Equal((90, 9), (game.Store.GetDiamond(), GoodsOwned(game)));
    }

    /// <summary>
    /// The 80 diamonds are the exact price. A reveal is given 2.5 seconds elsewhere, so 0.3 quits
    /// before the cards are out and 3 after, in both cases with none turned.
    /// </summary>
    [Theory]
    [InlineData(0.3f)]
    [InlineData(3f)]
    public void Quitting_before_the_cards_are_turned_loses_nothing(float secondsAfterPaying)
    {
        using var game = InShop(diamonds: 80);
        game.Tap(BuyTrunk);
        game.Run(secondsAfterPaying);

        game.PauseFor(TimeSpan.Zero);
        game.Restart();

        Assert.Equal((0, 9), (game.Store.GetDiamond(), GoodsOwned(game)));
    }

    [Fact]
    public void Only_videos_watched_to_the_end_count_towards_a_box()
    {
        using var game = InShop(diamonds: 0);
        var reports = new ReportRecorder();
        // This entry is held across the taps, so the asserts below rely on the game changing it in
        // place.
        var saved = game.Store.GetData().CardBoxSaveDic[2];
        game.Tap(WatchForTrunk);
        // A video closed early must leave the count at 0, which the first pass of the loop checks.
        game.CloseVideo();
        for (var video = 0; video < 3; video++)
        {
            Assert.Equal(video, saved.curAdCount);
            game.Tap(WatchForTrunk);
            game.WatchVideo();
        }

        // Three full videos have earned the box. This tap starts no further one, and afterwards
        // the count is back at 0 and the timer index has moved on to 1.
        game.Tap(WatchForTrunk);

        Assert.Equal((9, 0, 1), (AwaitReveal(game).Count, saved.curAdCount, saved.curTimerIndex));
        // The video cut short is reported as 2 and the three full ones as 1.
        Assert.Equal(
            [2, 1, 1, 1],
            reports[ReportPaths.Ad]
                .Where(report => (int?)report["loc"] == (int)AdType.Box2)
                .Select(report => (int?)report["opt"])
        );
    }

    [Fact]
    public void The_free_box_is_turned_by_hand_and_then_has_to_be_waited_for()
    {
        using var game = InShop(diamonds: 0);
        game.Tap(TakeFree);
        var cards = AwaitReveal(game);
        var hint = game.Shown<Label>("DrawCards/Container/Hint");
        var hints = new List<string> { hint.Text };
        foreach (var card in cards)
        {
            game.Tap(card.Button);
            game.Run(0.6f);
        }
        hints.Add(hint.Text);
        // Messages can follow one another, so this goes on until none is open, letting each settle
        // before the tap in the middle of the screen.
        while (game.WidgetsAt(UIConst.Popup_CardItemMessage).OfType<Popup>().Any(popup => popup.IsOpen))
        {
            game.AwaitPanes();
            game.TapAt(Screen.Size / 2);
        }
        game.Tap("DrawCards/Container/Row/CloseButton");
        game.AwaitPanes();

        Assert.Equal(3, GoodsOwned(game));
        Assert.False(game.Shown<Button>(TakeFree).Interactable);
        // The last digit is left open because the countdown has been running while the cards were
        // turned.
        Assert.StartsWith("09:5", game.Shown<Label>("Box4/Content/Row/Timer").Text);
        Assert.Equal(["Tap a card to turn it", "All turned. Here is your haul!"], hints);
    }

    [Fact]
    public void A_locked_hero_is_unlocked_by_its_first_card_and_a_new_card_rises_by_its_chips()
    {
        using var game = TestGame.Boot(Saves.AfterTutorial);
        var goods = GameConfigManager.instance.GoodsConfigDic;

        // Repeated goods are merged into one entry for each id. Card 6 needs one chip at level 0
        // and two at level 1, so its three chips raise it by 2 levels, to an effect of 15%.
        var results = CardSystem.Collect([goods[104], goods[104], goods[6], goods[6], goods[6]]);

        Assert.Equal(
            [(104, 5, 0), (6, 3, 2)],
            results.Select(entry => (entry.id, entry.chipAddCount, entry.lvAdd))
        );
        Assert.True(CardStanding.Of(104).IsOwned);
        Assert.Equal("+0  -  +15%", CardStanding.Of(6).EffectSince(0));
    }

    /// <summary>
    /// Card 1 is the one put in the save, and it is expected at position 0; the card at position 1
    /// is not owned.
    /// </summary>
    [Theory]
    [InlineData(0, "#FFFFFF", "#FFFFFF")]
    [InlineData(1, CardSystem.GrayColor, CardSystem.GrayColor)]
    public void A_card_of_the_collection_is_written_in_grey_until_it_is_owned(
        int position,
        string levelColour,
        string descriptionColour
    )
    {
        using var game = TestGame.Boot(
            Saves.AfterTutorial + (save => save.CardSaveDic[1] = new CardData { curLv = 2 })
        );
        game.Tap("CardButton");
        var bag = game.Shown<Popup>(UIConst.Popup_CardBag).Node.Get<CardBag>();

        game.Tap(bag.mCardContent.Content.Node.Children[position].Get<Button>());
        game.AwaitPanes();

        var panel = game.Shown<Popup>(UIConst.Popup_CardItemMessage).Node.Get<CardItemMessage>().mMessageBg;
        Assert.Equal(
            (Colour.Parse(levelColour), Colour.Parse(descriptionColour)),
            (panel.LevelText.Colour, panel.Description.Colour)
        );
    }

    [Fact]
    public void A_card_drawn_up_two_levels_shows_where_it_stood_until_its_slider_comes_to_rest()
    {
        using var game = TestGame.Boot(Saves.AfterTutorial);
        var goods = GameConfigManager.instance.GoodsConfigDic;
        // The save already holds level 2 from here on; the popup only replays the rise from the
        // results.
        var results = CardSystem.Collect([goods[6], goods[6], goods[6]]);
        EventManager.OnShowCardItemUI.BroadCastEvent(UIConst.Popup_CardItemMessage, results);
        var face = PopUpManager
            .GetInstance()
            .GetUIPopup(UIConst.Popup_CardItemMessage)!
            .Node.Get<CardItemMessage>()
            .mCardItem;
        List<(string, string)> seen = [];

        // Level 0 takes half a second to fill and level 1, of two chips, a whole one.
        foreach (var seconds in (float[])[0.25f, 0.5f, 1.5f])
        {
            // The runs add up, so the looks fall at 0.25, 0.75 and 2.25 seconds: while level 0
            // fills, while level 1 fills, and after the end at 1.5.
            game.Run(seconds);
            seen.Add((face.mLvText.Text, face.mChipText.Text));
        }

        Assert.Equal(
            [
                ("<color=#2AE23B>0</color>", "<color=#2AE23B>0</color><color=white> / 1</color>"),
                ("<color=#2AE23B>0</color>", "<color=#2AE23B>0</color><color=white> / 1</color>"),
                ("<color=#2AE23B>2</color>", "<color=#2AE23B>0</color><color=white> / 4</color>"),
            ],
            seen
        );
    }

    [Theory]
    [InlineData("English")]
    [InlineData("Chinese")]
    public void Every_card_screen_reads_well(string language)
    {
        using var game = InShop(diamonds: 500, language);
        AssertSound(game, UIConst.Popup_CardBox);
        game.Tap(BuyTrunk);
        AwaitReveal(game);
        AssertSound(game, UIConst.Popup_DrawCards);
        game.Tap("OpenAll");
        game.Run(2);
        AssertSound(game, UIConst.Popup_CardItemMessage);
        game.Tap("Skip");
        game.Tap("DrawCards/Container/Row/CloseButton");
        // The shop was opened from the bag, so closing both popups leads back to the bag.
        game.Tap("CardBox/Container/Header/CloseButton");
        game.AwaitPanes();

        var bag = game.Shown<Popup>(UIConst.Popup_CardBag).Node.Get<CardBag>();
        // Goes through each pairing of a kind with a quality, since each filters the bag to a
        // different list.
        foreach (
            var (kind, quality) in bag.mToggleMain.SelectMany(kind =>
                bag.mToggleGroup.Select(quality => (kind, quality))
            )
        )
        {
            game.Tap(kind);
            game.Tap(quality);
            AssertSound(game, UIConst.Popup_CardBag);
        }
    }

    private static TestGame InShop(int diamonds, string language = "English")
    {
        // The caller owns the game and has to dispose of it.
        var game = TestGame.Boot(Saves.AfterTutorial + (save => save.diamond = diamonds), language: language);
        game.Tap("CardButton");
        game.Tap("GetCards");
        game.AwaitPanes();
        return game;
    }

    private static List<RevealedCard> AwaitReveal(TestGame game)
    {
        game.Run(2.5f);
        game.AwaitPanes();
        return game.Shown<Popup>(UIConst.Popup_DrawCards).Node.AllBelow<RevealedCard>();
    }

    private static void AssertSound(TestGame game, string popup)
    {
        // Panes must have come to rest first, or the audit would judge a popup on the move.
        game.AwaitPanes();
        Assert.Empty(ScreenAudit.Faults(game.Shown<Popup>(popup)));
    }

    /// <summary>How many drawn goods it took to come by the cards, heroes and fragments that the player has.</summary>
    private static int GoodsOwned(TestGame game)
    {
        var heroes = HeroDataManager.instance;
        // A card's goods are the chips in hand plus those spent on each level below its own: level
        // 2 with no chips left is 1 + 2 = 3.
        var chips = game
            .Store.GetData()
            .CardSaveDic.Keys.Select(CardStanding.Of)
            .Sum(card =>
                card.Chips
                + Enumerable.Range(0, card.Level).Sum(level => (card with { Level = level }).ChipsNeeded)
            );
        // One hero is owned before any draw and is taken off. A repeated hero card shows up as
        // HERO_SUIPIAN_MAX fragments, hence the division.
        return chips + heroes.GetOwnHero() - 1 + heroes.mCurHeroData.mSuipian.Sum() / Config.HERO_SUIPIAN_MAX;
    }
}

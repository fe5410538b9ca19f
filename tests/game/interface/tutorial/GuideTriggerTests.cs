/*
 * Starts the game's later guides by what causes them in play, such as money, stars, a graduate, a
 * lost battle or the hour, and follows them to their end. Awaiting and Before shape the save
 * before the boot, Bring then causes the guide in the running game, and Done looks for its result.
 * The remaining tests check when a guide must hold back: during battle planning, between star
 * counts, or while the clinic's conditions are not met.
 */
namespace Tervalon.Game.Tests;

/// <summary>Every guide that the game asks for, brought on by its real cause and followed to its end by taps.</summary>
public sealed class GuideTriggerTests
{
    /// <summary>
    /// The balance at which the clinic guide starts; tests boot a little below it and add the rest,
    /// because the guide is set off by money coming in.
    /// </summary>
    private const int ClinicMoney = 5000;

    /// <summary>
    /// Eight guides in two orientations make sixteen cases.
    /// </summary>
    public static TheoryData<int, bool> Guides =>
        new MatrixTheoryData<int, bool>([100, 200, 300, 303, 400, 500, 600, 700], [false, true]);

    [Theory]
    [MemberData(nameof(Guides))]
    public void A_guide_starts_at_its_moment_and_is_followed_to_its_end(int guide, bool isPortrait)
    {
        // The save actions run in the order in which they are added, so Awaiting and Before change
        // a save that AfterTutorial has already filled. For guide 100 the balance starts at 4990,
        // and the 10 from Bring completes the 5000.
        using var game = TestGame.Boot(
            Saves.AfterTutorial + Awaiting(guide) + Before(guide),
            money: guide == 100 ? ClinicMoney - 10 : 500,
            adjust: options => options with { ScreenSize = isPortrait ? new(720, 1280) : new(1280, 800) }
        );
        Bring(game, guide);
        // Waiting for the id as well as for a step makes sure that the guide being followed is the
        // one under test.
        game.RunUntil(() => game.Store.GetGuideStepId() == guide && game.Guides.ActiveStep is not null);

        game.FollowGuides();

        Assert.Equal(
            (false, true),
            (GuideManager.IsRunning, game.Store.GetData().completeGuideIds.Contains(guide))
        );
        Assert.True(Done(game, guide));
    }

    [Fact]
    public void A_new_player_is_led_from_the_barracks_into_the_first_level()
    {
        using var game = TestGame.Boot(Saves.AfterTutorial + Awaiting(400));
        // The user state and the switch are set before the guide is brought on, so that it runs
        // from its first step for a new player.
        Settings.SetInt("IsNewUser", (int)UserBehavior.UserState.New);
        UserBehavior.ApplySwitch(isOn: true);
        Bring(game, 400);
        game.RunUntil(() => game.Store.GetGuideStepId() == 400 && game.Guides.ActiveStep is not null);

        game.FollowGuides();

        Assert.True(game.Shown<Popup>(UIConst.Popup_LevelDesign).IsOpen);
        Assert.DoesNotContain("Toast", game.Widgets.OfType<Popup>().Select(popup => popup.Node.Name));
    }

    [Fact]
    public void A_guide_that_comes_while_a_battle_is_being_planned_waits_until_the_campaign_is_closed()
    {
        using var game = TestGame.Boot(Saves.AfterTutorial + Awaiting(600) + Before(600));
        game.Tap("Btn_Campaign");
        game.AwaitPanes();
        game.Press("Level_1");
        game.Press("BtnGoWar");

        Bring(game, 600);
        game.Run(2);
        // Kept for the final assertion, because by then closing the campaign has let the guide
        // start.
        var isRunningMeanwhile = GuideManager.IsRunning;
        // The popups lie on top of one another, so they are closed from the uppermost down, with a
        // second for each to go.
        foreach (var close in (string[])["GoWar/Bg", "OverDialog/Bg", "LevelDesign/Container"])
        {
            game.Tap($"{close}/Header/CloseButton");
            game.Run(1);
        }
        game.Run(1);

        Assert.Equal((false, true), (isRunningMeanwhile, GuideManager.IsRunning));
    }

    /// <summary>
    /// Both star guides are waiting in the save. At 2.4 stars neither comes, at three guide 300
    /// comes before 200, and at one it is 200.
    /// </summary>
    [Theory]
    [InlineData(2.4f, 0)]
    [InlineData(3, 300)]
    [InlineData(1, 200)]
    public void The_star_guides_come_at_one_star_and_at_three(float stars, int guide)
    {
        using var game = TestGame.Boot(Saves.AfterTutorial + Awaiting(200) + Awaiting(300));
        while (game.Store.GetStarByMap(MapID.JunShi) < stars)
            game.Store.ChangeTotalLv(1);

        game.Guides.TriggerGuideInGame(GuideManager.GuideId.UpToStar, force: false);
        game.Run(1);

        Assert.Equal(guide != 0, GuideManager.IsRunning);
        // With no guide started the store keeps 4, the id left by the finished opening guides 1 to
        // 3.
        Assert.Equal(guide != 0 ? guide : 4, game.Store.GetGuideStepId());
    }

    [Theory]
    [InlineData(false, false, false)]
    [InlineData(true, false, true)]
    [InlineData(true, true, false)]
    public void The_clinic_guide_comes_with_money_once_its_task_is_claimed_while_no_clinic_stands(
        bool isTaskClaimed,
        bool isClinicBuilt,
        bool starts
    )
    {
        // The balance starts at 4999 and the single coin below reaches the threshold, so the task
        // and the clinic alone decide whether the guide comes.
        using var game = TestGame.Boot(
            Saves.AfterTutorial
                + Awaiting(100)
                + (save => save.maps[0].taskCompletedIds.AddRange(isTaskClaimed ? [33] : []))
                + (isClinicBuilt ? Saves.With(BuildingID.Clinic) : _ => { }),
            money: ClinicMoney - 1
        );
        game.Store.AddMoney(1);
        game.Run(1);

        Assert.Equal(starts, GuideManager.IsRunning && game.Store.GetGuideStepId() == 100);
    }

    /// <summary>Leaves the guide to be seen, and for guide 303 also the id that the guides before it leave.</summary>
    private static Action<SaveData> Awaiting(int guide) =>
        save =>
        {
            save.completeGuideIds.Remove(guide);
            if (guide == 303)
                save.guideStepId = 402;
        };

    /// <summary>
    /// Supplies what Bring relies on: task 33 for the clinic guide, one student for guide 500,
    /// which takes the first in the list, and the hour 0 for the night guide. The other guides need
    /// nothing more in the save.
    /// </summary>
    private static Action<SaveData> Before(int guide) =>
        guide switch
        {
            100 => save => save.maps[0].taskCompletedIds.Add(33),
            500 => Saves.Students(1),
            600 => Saves.AtHour(0),
            _ => _ => { },
        };

    private static void Bring(TestGame game, int guide)
    {
        switch (guide)
        {
            case 100:
                game.Store.AddMoney(10);
                break;
            case 200 or 300:
                // The stars are raised in the store first; opening and closing a building then
                // gives the guide its occasion to start.
                RaiseStars(game, guide == 200 ? 1 : 3);
                game.Tap(game.Building(BuildingID.Teaching));
                game.Tap("CloseButton");
                break;
            case 400:
                game.JumpTo(8);
                break;
            case 500:
                game.People<Student>(RoleID.XueSheng)[0].BiYe();
                break;
            case 600:
                game.RunTo(0, 30);
                break;
            case 700:
                Lose(game);
                break;
            case 303:
                game.Campus.Run(game.Campus.ChangeMapGuide());
                break;
        }
    }

    /// <summary>
    /// Fights a real battle and loses it on purpose. The blows must wait for the Attack state, when
    /// the units are on the field, and the wait for Settle lets the game itself reach the defeat
    /// that guide 700 answers.
    /// </summary>
    private static void Lose(TestGame game)
    {
        game.StartBattle(
            1,
            [new(HeroDataManager.StarterHero, lv: 1)],
            [new((int)CombatUnitType.Soldier, 1, 3)]
        );
        game.RunUntil(BattleManager.ActionStatus.Attack);
        foreach (var unit in game.Battle.Node.AllBelow<CombatUnit>().FindAll(unit => unit.Property.isMe))
        {
            // Each blow equals the unit's remaining hp, and is repeated until the unit counts as
            // dead, in case one blow takes off less than its full value.
            while (!unit.isDied)
                unit.UnderAttack(unit.Property.hp);
        }
        game.RunUntil(BattleManager.ActionStatus.Settle);
    }

    private static void RaiseStars(TestGame game, int stars)
    {
        var store = game.Store;
        // The cast drops the fraction, so 2.9 stars still count as 2 and the level goes on rising
        // until the third star is whole.
        while ((int)store.GetStarByMap(MapID.JunShi) < stars)
            store.ChangeTotalLv(1);
    }

    /// <summary>What the player has done by following the guide, where it asks for something.</summary>
    private static bool Done(TestGame game, int guide) =>
        guide switch
        {
            100 => game.Building(BuildingID.Clinic).IsBuilt,
            400 => Popup.AnyVisible,
            700 => !game.Battle.IsWin,
            _ => true,
        };
}

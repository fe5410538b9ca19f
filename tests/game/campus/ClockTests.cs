/*
 * Checks what hangs on the time of day: opening windows, the pace of the clock, the night offer,
 * doors, the login reward and the hourly save. The window test needs only a TestHost and the
 * TimeManager, while the others boot a whole game. RunTo plays on to an hour, whereas JumpTo moves
 * the clock there directly, even backwards.
 */
using ScheduleType = Brim.Manager.TimeManager.ScheduleType;

namespace Tervalon.Game.Tests;

public sealed class ClockTests
{
    /// <summary>
    /// The delay shifts both ends: \"8~18\" with -1 becomes 7 to 17, so 7 and 16 are open, 6 and 17
    /// closed. A window whose start is the larger number runs past midnight, so \"22~6\" holds 0
    /// but not 6. \"0~24\" stays open at both ends of the day even when shifted.
    /// </summary>
    [Theory]
    [InlineData("8~18", 0, new[] { 8, 17 }, new[] { 7, 18 })]
    [InlineData("8~18", -1, new[] { 7, 16 }, new[] { 6, 17 })]
    [InlineData("22~6", 0, new[] { 22, 0, 5 }, new[] { 21, 6 })]
    [InlineData("22~6", 1, new[] { 23, 0, 6 }, new[] { 22, 7 })]
    [InlineData("0~24", 1, new[] { 0, 23 }, new int[0])]
    public void A_window_holds_its_start_but_not_its_end(string window, int delay, int[] open, int[] closed)
    {
        using var host = new TestHost(GameContent.Catalogue);
        var clock = TimeManager.GetInstance();
        clock.OpenTimeDic[ScheduleType.Swim] = TimeManager.Timeline.Parse(window);

        // Filtering keeps the order, so a closed hour that counts as open adds an entry and an
        // open hour that does not leaves a gap.
        Assert.Equal(open, open.Concat(closed).Where(IsOpenAt));

        bool IsOpenAt(int hour)
        {
            clock.SetHourImmediate(hour);
            return clock.IsOpenedSchedule(ScheduleType.Swim, delay);
        }
    }

    [Fact]
    public void A_long_frame_passes_one_minute_and_leaves_the_rest_for_the_next_frames()
    {
        using var game = TestGame.Boot(Saves.AfterTutorial);
        game.RunTo(9, 10);

        // The long frame may move the clock from 10 to 11 only; the time it leaves over must bring
        // minute 12 within three more frames.
        game.Step(1, frameSeconds: 1.3f);
        Assert.Equal(11, game.Time.GetCurrentMinute());
        game.Step(3);
        Assert.Equal(12, game.Time.GetCurrentMinute());
    }

    [Fact]
    public void A_battle_stops_the_clock_and_the_people_and_lifts_the_night()
    {
        using var game = TestGame.Boot(Saves.AfterTutorial + Saves.AtHour(23));
        var (minute, online) = (game.Time.GetCurrentMinute(), game.Time.OnlineTime);

        game.Campus.IsBattle = true;
        game.Run(5);

        Assert.Equal(minute, game.Time.GetCurrentMinute());
        Assert.Equal(online + 5, game.Time.OnlineTime, tolerance: 0.01f);
        Assert.Equal(0, Material.Named(Materials.Outdoors)[Material.DayToNight]);
    }

    [Fact]
    public void The_night_skip_is_offered_five_times_a_night_and_withdrawn_at_six()
    {
        using var game = TestGame.Boot(Saves.AfterTutorial + Saves.AtHour(0));
        var offers = new List<(int Hour, bool IsOffered)>();
        EventManager.OnNightToDay.AddEventHandler(isOffered => offers.Add((game.Hour, isOffered)));

        game.RunTo(6);

        // Hour 5 brings no event at all. The offer for hour 0 has to come after the boot has
        // returned, as the handler is added only then.
        Assert.Equal([(0, true), (1, true), (2, true), (3, true), (4, true), (6, false)], offers);
    }

    [Fact]
    public void A_door_opens_an_hour_early_and_stays_open_for_whoever_is_inside()
    {
        using var game = TestGame.Boot(Saves.NewGame);
        var hall = game.Room(BuildingID.Register, room: 0);
        var door = hall.Node.Child(CampusNodes.Door).AllBelow<AnimationPlayer>()[0];
        var opens = game.Time.OpenTimeDic[ScheduleType.BaoDao].startTime;

        Assert.Equal([false, true], [IsOpenAt(opens - 2), IsOpenAt(opens - 1)]);
        // Stands for one person inside, which must hold the door open at the very hour that found
        // it shut.
        hall.RoleNum++;
        Assert.True(IsOpenAt(opens - 2));

        bool IsOpenAt(int hour)
        {
            game.JumpTo(hour);
            return door[CampusNodes.Opening] == 1;
        }
    }

    [Fact]
    public void A_new_player_is_offered_the_login_reward_once()
    {
        using var game = TestGame.Boot(Saves.AfterTutorial + (save => save.lastLoginDate = ""));
        Assert.Equal(1, LoginOffers());

        game.Restart();
        Assert.Equal(0, LoginOffers());

        // Each call counts in its own variable, so the second result owes nothing to the first.
        // The offer must fall within the five seconds run here.
        int LoginOffers()
        {
            var offers = 0;
            EventManager.OnPopUI.AddEventHandler(name => offers += name == UIConst.Popup_SevenLogin ? 1 : 0);
            game.Run(5);
            return offers;
        }
    }

    [Fact]
    public void Each_hour_is_saved_without_a_proper_quit()
    {
        using var game = TestGame.Boot(Saves.AfterTutorial);

        game.RunTo(10);

        var saved = GameJson.Parse<SaveData>(game.Stored(GameDataManager.Key));
        Assert.Equal(10, saved?.maps[0].offLineHour);
    }
}

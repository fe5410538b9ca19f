/*
 * Plays whole games through the things that a desktop may do to them: blocked files, a changed
 * clock, minimising, quitting and resizing. Each test boots a TestGame from a prepared save,
 * brings it to the moment in question, disturbs it and plays on. What matters is then compared
 * with its value before the disturbance, such as the hour, the money or the camera. Where money is
 * compared, a small margin allows for what the campus earns meanwhile.
 */
using static Brim.Manager.BattleManager;

namespace Tervalon.Game.Tests;

/// <summary>What a desktop does to a game that a phone would not: folders, clocks, windows.</summary>
public sealed class RoughHandlingTests
{
    [Fact]
    public void A_folder_that_takes_no_writes_keeps_the_old_files_and_is_saved_to_once_it_does()
    {
        using var game = TestGame.Boot(Saves.AfterTutorial + Saves.AtHour(9));
        // Touching the three managers creates them, so that the restart below leaves a file of
        // each store to compare with.
        _ = (LeveDesignManager.instance, HeroDataManager.instance, TroopsDataManager.instance);
        Settings.SetInt("HoursPlayed", 1);
        game.Restart();
        var before = Saves.Stores.ToDictionary(key => key, game.Stored);
        // Even the super-user cannot write a file where a folder stands in its way.
        var obstacles = Saves
            .Stores.Select(key => Directory.CreateDirectory(game.FileOf(key) + ".tmp"))
            .ToList();
        List<string> toasts = [];
        // Subscribed after the restart, because a restart drops the listeners of the game before
        // it.
        EventManager.OnShowToast.Subscribe((_, text) => toasts.Add(text));
        game.Log.ExpectError("Saving failed");

        game.RunHours(3);
        game.PauseFor(TimeSpan.FromMinutes(1));
        game.Run(2);

        // Several hours and a pause pass while the files are blocked, yet the player is told once
        // and the log has one line.
        Assert.Single(game.Log.Lines, line => line.Contains("Saving failed", StringComparison.Ordinal));
        Assert.Single(toasts);
        Assert.All(Saves.Stores, key => Assert.Equal(before[key], File.ReadAllText(game.FileOf(key))));
        var hour = game.Hour;
        // With the way clear, the restart has to save the hours played in the meantime, or the
        // hour would fall back to that of the old files.
        obstacles.ForEach(obstacle => obstacle.Delete());
        game.Restart();
        Assert.Equal(hour, game.Hour);
    }

    /// <summary>
    /// The clock goes back two days either while the game is closed or while it runs.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_clock_set_back_pays_nothing_for_the_lost_time_and_stops_nothing(bool isWhileAway)
    {
        using var game = TestGame.Boot(Saves.AfterTutorial + Saves.Students(4) + Saves.AtHour(9));
        game.RunHours(1);
        var (hour, money) = (game.Hour, game.Money);

        if (isWhileAway)
            game.Restart(away: -TimeSpan.FromDays(2));
        else
            game.Calendar.Advance(-TimeSpan.FromDays(2));
        game.Run(2);

        Assert.Equal(hour, game.Hour);
        // A visible popup here would be an offer for time away, which a negative span must not
        // bring up.
        Assert.False(Popup.AnyVisible);
        Assert.InRange(game.Money, money, money + 100);
        game.RunHours(2);
        Assert.Equal((hour + 2) % 24, game.Hour);
        // Time away is now measured from the new clock. Had the old, later time been kept, these
        // 20 minutes would still count as negative and bring no offer.
        game.PauseFor(TimeSpan.FromMinutes(20));
        game.Run(2);
        Assert.True(game.WidgetsAt("Decline").Any(), "Time away after the change is paid as ever.");
    }

    [Fact]
    public void Minimising_in_the_middle_of_a_battle_lets_it_end_as_it_would_have()
    {
        using var game = TestGame.Boot(Saves.AfterTutorial);
        game.StartBattle(1, [new(HeroDataManager.StarterHero, lv: 1)], []);
        game.RunUntil(ActionStatus.Attack);
        game.Run(1);

        // Half an hour passes between two frames of the battle, which must neither skip ahead nor
        // lose its state.
        game.PauseFor(TimeSpan.FromMinutes(30));
        game.RunUntil(ActionStatus.Settle);

        Assert.True(game.Battle.IsWin);
        game.Tap("OkButton");
        game.Run(2);
        Assert.Equal(game.Camera, Camera.Main);
    }

    [Fact]
    public void Quitting_while_minimised_in_a_battle_starts_again_on_the_campus()
    {
        using var game = TestGame.Boot(Saves.AfterTutorial);
        game.StartBattle(1, [new(HeroDataManager.StarterHero, lv: 1)], []);
        game.RunUntil(ActionStatus.Attack);
        // Paused and never resumed, so the restart meets a game that is still minimised. The
        // battle is not taken up again.
        game.Host.Pause();

        game.Restart(TimeSpan.FromMinutes(1));
        game.RunHours(1);

        Assert.Equal(game.Camera, Camera.Main);
    }

    [Fact]
    public void Minimising_during_a_video_neither_ends_it_nor_pays_twice()
    {
        using var game = TestGame.Boot(Saves.AfterTutorial + Saves.AtHour(9));
        // Forty minutes away bring up the offer whose Watch button is tapped below.
        game.PauseFor(TimeSpan.FromMinutes(40));
        game.Run(1);
        var before = game.Money;
        game.Tap("Watch");
        game.Run(1);

        game.PauseFor(TimeSpan.FromMinutes(5));
        Assert.True(game.IsVideoPlaying);
        game.WatchVideo();
        game.Run(3);

        var paid = game.Money - before;
        // A second pause after the payment would show a reward that is handed out again on return;
        // 50 covers ordinary income.
        game.PauseFor(TimeSpan.FromMinutes(1));
        game.Run(3);
        Assert.InRange(game.Money - before, paid, paid + 50);
        Assert.True(paid > 0);
    }

    [Fact]
    public void Resizing_at_any_moment_leaves_every_screen_fitting_its_window()
    {
        // The fixed seed repeats the same sizes on each run. The size at boot is drawn from it
        // too.
        var random = new Random(5);
        using var game = TestGame.Boot(
            Saves.AfterTutorial,
            adjust: options => options with { ScreenSize = RandomSize(random) }
        );
        void Resize()
        {
            game.Host.ScreenSize = RandomSize(random);
            game.Step();
        }

        // Thirty sizes in thirty frames also catch each popup while it is still opening.
        foreach (var button in (string[])["CardButton", "Btn_Hero", "Btn_Setting", "Btn_Task"])
        {
            game.Tap(button);
            for (var frame = 0; frame < 30; frame++)
                Resize();
            foreach (var popup in Interface.Current.Panes.OfType<Popup>().ToList())
                popup.Hide(instantly: true);
        }
        game.StartBattle(1, [new(HeroDataManager.StarterHero, lv: 1)], []);
        for (var frame = 0; game.Battle.State != ActionStatus.Settle; frame++)
        {
            // Stops a battle that never settles after 5400 frames, instead of looping for ever.
            Assert.InRange(frame, 0, 90 * 60);
            Resize();
        }
        game.Tap("OkButton");
        game.Run(2);

        // The audit runs at an ordinary size, so it shows whether the many changes left anything
        // behind in the layout.
        game.Host.ScreenSize = new(1280, 800);
        game.Run(1);
        Assert.Empty(ScreenAudit.Faults(game.Shown<View>("Main")));
    }

    /// <summary>Anything from a tall phone held upright to a wide monitor.</summary>
    private static Vector2 RandomSize(Random random)
    {
        var height = random.Next(400, 1200);
        // The width is the height times a ratio from 9:19 to 21:9, about 0.47 to 2.33. A height of
        // 1000 and a draw of 0.5 give a ratio of 1.4035 and so a width of 1404. The f suffixes
        // matter, as 9 / 19 in whole numbers is 0.
        return new(MathF.Round(height * (9 / 19f + random.NextSingle() * (21 / 9f - 9 / 19f))), height);
    }
}

using System.Diagnostics;
using System.Globalization;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Tervalon.Window.Tests;

/// <summary>The game killed outright in the middle of play, as a crash or a pulled plug would end it.</summary>
public sealed class KilledGameTests
{
    /// <summary>The clock logs the hour that it has restored, and the seconds spent away, once the campus runs.</summary>
    private const string CampusIsUp = @"^(.{30}) \[INF\] (\d+) \+ 离线时间为:(\d+)";

    /// <summary>With <c>--debug</c>, the clock logs the start of each game hour.</summary>
    private const string HourBegins = @"^(.{30}) \[DBG\] 当前时间 hour:(\d+)";

    private const int RealSecondsPerGameHour = 30;
    private const int HoursPerDay = 24;

    /// <summary>How long the hourly save may take to reach the disk.</summary>
    private static readonly TimeSpan WriteTime = TimeSpan.FromSeconds(1);

    /// <summary>How many times the game is killed; <c>TERVALON_KILLS</c> asks for more.</summary>
    private static int Kills =>
        int.TryParse(Environment.GetEnvironmentVariable("TERVALON_KILLS"), out var kills) ? kills : 3;

    [Fact]
    public void Every_start_after_a_kill_succeeds_and_at_most_the_last_game_hour_is_lost()
    {
        using var desk = new Desk();
        var random = new Random(7);
        Func<int, bool>? isWhatWasSaved = null;
        for (var kill = 0; kill <= Kills; kill++)
        {
            using var game = desk.StartGame("--debug", "--size", "900x600");
            var up = game.AwaitLog(CampusIsUp);
            var stored = StoredHour(Number(up.Groups[2]), Number(up.Groups[3]));
            if (isWhatWasSaved is not null)
                Assert.True(isWhatWasSaved(stored), $"Round {kill} began from hour {stored}.");
            if (kill == Kills)
                break;

            Play(desk.FindWindow(), random, seconds: random.Next(2, 50));
            var killed = DateTimeOffset.Now;
            game.Signal("KILL");
            game.AwaitExit();
            Assert.Empty(Directory.GetFiles(desk.DataDirectory, "*.damaged-*"));

            var hours = game
                .Log.SkipWhile(line => !line.StartsWith(up.Value, StringComparison.Ordinal))
                .Select(line => Regex.Match(line, HourBegins));
            isWhatWasSaved = hours.LastOrDefault(hour => hour.Success) is { } last
                ? WithinAnHourOf(Number(last.Groups[2]), killed - Time(last.Groups[1]))
                : stored.Equals;
        }
    }

    [Fact]
    public void Time_away_counts_from_a_clean_quit_and_after_a_kill_only_from_the_last_save()
    {
        using var desk = new Desk();
        Rehearsal.Boot(desk, Saves.AfterTutorial).Dispose();
        using (var game = desk.StartGame("--size", "900x600"))
        {
            game.AwaitLog(CampusIsUp);
            desk.FindWindow().Close();
            Assert.Equal((0, ""), game.AwaitExit());
        }
        // Coming back six minutes after the quit: the time away is counted, and the offer of its earnings opens.
        MoveLeavingTime(desk, TimeSpan.FromMinutes(-6));

        using (var game = desk.StartGame("--debug", "--size", "900x600"))
        {
            Assert.InRange(Number(game.AwaitLog(CampusIsUp).Groups[3]), 360, 420);
            game.AwaitLog(HourBegins);
            Thread.Sleep(WriteTime);
            game.Signal("KILL");
            game.AwaitExit();
        }
        // Killed after an hourly save: the play before it is no time away, and no offer opens.
        var leavingTime = desk.Saved<SaveData>(GameDataManager.Key).offLineTime;
        Assert.InRange(
            LeavingTime.Since(leavingTime, DateTime.UtcNow),
            TimeSpan.Zero,
            TimeSpan.FromMinutes(1)
        );

        using (var game = desk.StartGame("--debug", "--size", "900x600"))
            Assert.Equal("0", game.AwaitLog(CampusIsUp).Groups[3].Value);
    }

    /// <summary>
    /// Each hour is saved as it begins, so the hour that was running is on disk, or the one before it when the game
    /// was killed while that save was still on its way.
    /// </summary>
    private static Func<int, bool> WithinAnHourOf(int lastHour, TimeSpan killedAfter) =>
        stored =>
            stored == lastHour
            || (stored == (lastHour + HoursPerDay - 1) % HoursPerDay && killedAfter < WriteTime);

    /// <summary>The hour in the save, before the time spent away was added to it.</summary>
    private static int StoredHour(int hour, int secondsAway) =>
        ((hour - secondsAway / RealSecondsPerGameHour) % HoursPerDay + HoursPerDay) % HoursPerDay;

    /// <summary>Moves the moment of leaving in the save, as time spent away would.</summary>
    private static void MoveLeavingTime(Desk desk, TimeSpan by)
    {
        var file = desk.FileOf(GameDataManager.Key);
        var save = JsonNode.Parse(File.ReadAllText(file))!;
        var left =
            DateTime.UtcNow - LeavingTime.Since(save["offLineTime"]!.GetValue<string>(), DateTime.UtcNow);
        save["offLineTime"] = LeavingTime.Write(left + by);
        File.WriteAllText(file, save.ToJsonString());
    }

    private static int Number(Group group) => int.Parse(group.Value, CultureInfo.InvariantCulture);

    private static DateTimeOffset Time(Group group) =>
        DateTimeOffset.ParseExact(group.Value, "yyyy-MM-dd HH:mm:ss.fff zzz", CultureInfo.InvariantCulture);

    /// <summary>Pans, zooms and taps about the campus for a while.</summary>
    private static void Play(WindowDriver window, Random random, int seconds)
    {
        for (var clock = Stopwatch.StartNew(); clock.Elapsed.TotalSeconds < seconds; )
        {
            var at = new Vector2(random.Next(200, 700), random.Next(150, 450));
            switch (random.Next(3))
            {
                case 0:
                    window.Drag(at, at + new Vector2(random.Next(-150, 150), random.Next(-100, 100)));
                    break;
                case 1:
                    window.TurnWheel(at, notches: random.Next(2) == 0 ? -1 : 1);
                    break;
                default:
                    window.Click(at);
                    break;
            }
            Thread.Sleep(400);
        }
    }
}

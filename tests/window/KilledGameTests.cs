using System.Diagnostics;
using System.Globalization;

namespace Tervalon.Window.Tests;

/// <summary>The game killed outright in the middle of play, as a crash or a pulled plug would end it.</summary>
public sealed class KilledGameTests
{
    /// <summary>The clock logs the hour that it has restored, and the seconds spent away, once the campus runs.</summary>
    private const string CampusIsUp = @"^\S+ \S+ \S+ \[INF\] (\d+) \+ 离线时间为:(\d+)";

    private const float RealSecondsPerGameHour = 30;
    private const int HoursPerDay = 24;

    /// <summary>How many times the game is killed; <c>TERVALON_KILLS</c> asks for more.</summary>
    private static int Kills =>
        int.TryParse(Environment.GetEnvironmentVariable("TERVALON_KILLS"), out var kills) ? kills : 3;

    [Fact]
    public void Every_start_after_a_kill_succeeds_and_at_most_the_last_game_hour_is_lost()
    {
        using var desk = new Desk();
        var random = new Random(7);
        float? hourAtKill = null;
        for (var kill = 0; kill <= Kills; kill++)
        {
            using var game = desk.StartGame("--size", "900x600");
            var (hour, away) = AwaitCampus(game);
            var clock = Stopwatch.StartNew();
            if (hourAtKill is { } lastHour)
                Assert.InRange(HoursBetween(StoredHour(hour, away), lastHour), 0, 1);
            if (kill == Kills)
                break;

            Play(desk.FindWindow(), random, seconds: random.Next(2, 50));
            game.Signal("KILL");
            game.AwaitExit();
            hourAtKill = hour + (float)clock.Elapsed.TotalSeconds / RealSecondsPerGameHour;
            Assert.Empty(Directory.GetFiles(desk.DataDirectory, "*.damaged-*"));
        }
    }

    private static (int Hour, int SecondsAway) AwaitCampus(RunningGame game)
    {
        var up = game.AwaitLog(CampusIsUp);
        return (Number(up.Groups[1].Value), Number(up.Groups[2].Value));
    }

    /// <summary>The hour in the save, before the time spent away was added to it.</summary>
    private static int StoredHour(int hour, int secondsAway) =>
        ((hour - secondsAway / (int)RealSecondsPerGameHour) % HoursPerDay + HoursPerDay) % HoursPerDay;

    private static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>How many game hours the restored hour lies behind the hour at which the game was killed.</summary>
    private static float HoursBetween(int restored, float killed) =>
        ((killed - restored) % HoursPerDay + HoursPerDay) % HoursPerDay;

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

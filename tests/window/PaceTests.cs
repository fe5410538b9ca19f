/*
 * Plays thirty minutes of a new game in a single session, then holds the one report that comes
 * back against limits on faults, pace and waiting.
 */
namespace Tervalon.Window.Tests;

/// <summary>The first half hour of a new game, tutorial and all, played by the playtest's player without a window.</summary>
public sealed class PaceTests
{
    [Fact]
    public void The_first_half_hour_ends_the_opening_sees_a_graduation_wins_a_battle_and_keeps_everybody_moving_without_a_fault()
    {
        using var game = TestGame.Boot(Saves.NewGame);

        var report = new PlaySession(game, new Player(game), TestGame.QuickFrame).Play(
            TimeSpan.FromMinutes(30)
        );

        Assert.Equal((0, 0), (report.Errors, report.Leaks));
        // Whole-number division: 450 trips allow two stuck jumps, and fewer than 200 allow none.
        Assert.InRange(report.StuckJumps, 0, report.Trips / 200);
        // A milestone missing from the report counts as 30 minutes, which fails the strict
        // comparison just as a late one does.
        Assert.True(report.MinutesTo.GetValueOrDefault("opening", 30) < 4, "The opening took too long.");
        Assert.True(report.MinutesTo.GetValueOrDefault("firstWin", 30) < 30, "No battle was won.");
        Assert.True(report.MinutesTo.GetValueOrDefault("graduation", 30) < 30, "Nobody graduated.");
        Assert.InRange(report.LongestWaitSeconds, 0, 120);
        Assert.InRange(report.LongestBattleSeconds, 0, 90);
    }
}

/*
 * Steps the game frame by frame until its calendar has moved on by the asked duration, gathering
 * logged errors and the tutorial's guides on the way. When there is a player, it takes a turn at
 * set intervals, and the marks of the pace are checked right after. At the end the audit's
 * findings and the player's notes go to the error stream, and the figures into a PlayReport. A
 * session changes the game that it is given: it adds an audit, subscribes to an event and stops
 * the log from failing on errors.
 */
using System.Security.Cryptography;
using System.Text;

namespace Tervalon.Playtest;

/// <summary>
/// Lives through a stretch of play, lets the player take a turn now and then, and sums up what the
/// audit found.
/// </summary>
public sealed class PlaySession(TestGame game, Player? player, float frameSeconds)
{
    /// <summary>A player looks at the campus about once every twenty game minutes.</summary>
    private static readonly TimeSpan TurnEvery = TimeSpan.FromSeconds(10);

    /// <summary>
    /// Limits only the lines printed under a heading; the heading itself gives the full count.
    /// </summary>
    private const int ShownFaults = 12;

    public PlayReport Play(TimeSpan duration)
    {
        // Set before the first step, so that an error is collected and counted in place of ending
        // the play.
        game.Log.FailsOnErrors = false;
        var audit = game.Add(new CampusAudit());
        // A loaded save may already have graduates, so the count at the start is kept and
        // subtracted later.
        var (dropouts, graduatesBefore) = (0, game.Store.GetMapData().graduationNum);
        // Only an event that carries true counts as a dropout.
        EventManager.OnStudentTuiXue.Subscribe(isShow => dropouts += isShow ? 1 : 0);

        var start = game.Calendar.Now;
        // Due at once, so the first turn comes right after the first frame.
        var nextTurn = start;
        List<string> errors = [];
        Dictionary<string, double> reached = [];
        List<int> guides = [];
        while (game.Calendar.Now - start < duration)
        {
            game.Step(1, frameSeconds);
            // Noted once for each guide, in the order first seen; a step that comes back later is
            // not added again.
            if (GuideManager.IsRunning && !guides.Contains(game.Store.GetGuideStepId()))
                guides.Add(game.Store.GetGuideStepId());
            errors.AddRange(game.Log.TakeErrors());
            if (player is null || game.Calendar.Now < nextTurn)
                continue;
            player.TakeTurn();
            // Taken again so that errors from the turn itself are collected even when the loop
            // ends here.
            errors.AddRange(game.Log.TakeErrors());
            // Counted from the end of the turn, as a turn can itself run the game on, through a
            // battle for instance. For the same reason the play may end somewhat after the asked
            // duration.
            nextTurn = game.Calendar.Now + TurnEvery;
            // TryAdd keeps the first time at which a mark was seen. Marks are looked at only after
            // a turn, so a time can be late by the gap between turns.
            foreach (var milestone in Milestones(graduatesBefore).Where(pair => pair.Value))
                reached.TryAdd(milestone.Key, Math.Round((game.Calendar.Now - start).TotalMinutes, 1));
        }

        player?.NoteWaitAtTheEnd();
        var unused = UsableItemKinds().Except(audit.UsedItems).Order().ToList();
        // Printed without repeats, while the report's Errors counts each occurrence.
        Tell("Logged errors", errors.Distinct());
        Tell("Leaks", audit.Leaks);
        Tell("Stuck walks", audit.StuckWalks);
        Tell(
            "The player's slips",
            (player?.Slips ?? []).CountBy(slip => slip).Select(slip => $"{slip.Value} × {slip.Key}"),
            shown: int.MaxValue
        );
        Tell("Wars", player?.WarLog ?? [], shown: int.MaxValue);
        Tell("Long waits", player?.LongWaits ?? [], shown: int.MaxValue);
        Tell("Never used", unused.Select(kind => $"{kind}"));
        // Graduates and Dropouts cover this play alone, while Students, CampaignLevel and
        // TasksDone describe the campus as it stands at the end. GameHours is worked out from the
        // asked duration, not from the calendar.
        return new PlayReport
        {
            Stars = MathF.Round(game.Store.GetStarByMap(Global.curMapID), 2),
            Students = game.Store.GetMapData().students.Count,
            Graduates = game.Store.GetMapData().graduationNum - graduatesBefore,
            Dropouts = dropouts,
            CampaignLevel = LeveDesignManager.instance.GetAllState().Values.Count(level => level.isFinished),
            LongestWaitSeconds = Math.Round(player?.LongestWait(game.Calendar.Now).TotalSeconds ?? 0),
            Purchases = player?.Purchases ?? 0,
            Hires = player?.Hires ?? 0,
            Boxes = player?.BoxesOpened ?? 0,
            Battles = player?.Battles ?? 0,
            Wins = player?.Wins ?? 0,
            LongestBattleSeconds = Math.Round(player?.LongestBattleSeconds ?? 0),
            Errors = errors.Count,
            Leaks = audit.Leaks.Count,
            Trips = audit.Trips,
            StuckJumps = audit.StuckJumps,
            UnusedItemKinds = unused.Count,
            TasksDone = game.Store.GetMapData().taskCompletedIds.Count,
            MinutesTo = reached,
            Guides = guides,
            GameHours = Math.Round(duration.TotalSeconds / TimeManager.GetRealTimeByGameHour(1)),
            SaveHash = SaveHash(),
        };
    }

    /// <summary>The marks of the pace, each with whether it has been reached.</summary>
    private Dictionary<string, bool> Milestones(int graduatesBefore)
    {
        var (map, levels) = (game.Store.GetMapData(), LeveDesignManager.instance.GetAllState().Values);
        // Left unrounded, unlike the report's Stars: 0.996 is reported as 1 but does not reach
        // "firstStar".
        var stars = game.Store.GetStarByMap(Global.curMapID);
        return new()
        {
            // The opening's last guide, the building one, is behind the player.
            ["opening"] =
                game.Store.GetGuideStepId() > (int)GuideManager.GuideId.XiuJian && !GuideManager.IsRunning,
            ["graduation"] = map.graduationNum > graduatesBefore,
            ["firstWin"] = levels.Any(level => level.isFinished),
            ["firstStar"] = stars >= 1,
            ["fiveStars"] = stars >= Config.MAP_MAX_STAR_NUM,
            ["lastLevel"] = levels.All(level => level.isFinished),
            ["lastTask"] = map.taskCompletedIds.Count >= GameConfigManager.instance.TaskConfig.Count,
        };
    }

    /// <summary>
    /// Takes the items as they stand when the result is read, at the end of the play. An item
    /// counts only if it has points, a level above zero, and both its parent and that one's parent
    /// built.
    /// </summary>
    private IEnumerable<ItemID> UsableItemKinds() =>
        game
            .Campus.GetItems()
            .Where(item =>
                item.points.Count > 0 && item.Lv > 0 && item.Parent.IsBuilt && item.Parent.Parent.IsBuilt
            )
            .Select(item => item.id)
            .Distinct();

    /// <summary>
    /// The first 16 hexadecimal digits, or 64 bits, of the hash of the written save: enough to
    /// compare the outcome of two plays at a glance.
    /// </summary>
    private string SaveHash() =>
        Convert.ToHexStringLower(
            SHA256.HashData(Encoding.UTF8.GetBytes(GameJson.Write(game.Store.GetData())))
        )[..16];

    private static void Tell(string heading, IEnumerable<string> faults, int shown = ShownFaults)
    {
        // Copied to a list first, so that a lazy sequence is run only once for both the count and
        // the lines.
        List<string> all = [.. faults];
        if (all.Count == 0)
            return;
        Console.Error.WriteLine($"{heading}: {all.Count}");
        foreach (var fault in all.Take(shown))
            Console.Error.WriteLine($"  {fault}");
    }
}

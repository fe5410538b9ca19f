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

    private const int ShownFaults = 12;

    public object Play(TimeSpan duration)
    {
        game.Log.FailsOnErrors = false;
        var audit = game.Add(new CampusAudit());
        var (dropouts, graduatesBefore) = (0, game.Store.GetMapData().graduationNum);
        EventManager.OnStudentTuiXue.Subscribe(isShow => dropouts += isShow ? 1 : 0);

        var start = game.Calendar.Now;
        var nextTurn = start;
        List<string> errors = [];
        while (game.Calendar.Now - start < duration)
        {
            game.Step(1, frameSeconds);
            errors.AddRange(game.Log.TakeErrors());
            if (player is null || game.Calendar.Now < nextTurn)
                continue;
            player.TakeTurn();
            errors.AddRange(game.Log.TakeErrors());
            nextTurn = game.Calendar.Now + TurnEvery;
        }

        var unused = UsableItemKinds().Except(audit.UsedItems).Order().ToList();
        Tell("Logged errors", errors.Distinct());
        Tell("Leaks", audit.Leaks);
        Tell("Stuck walks", audit.StuckWalks);
        Tell("The player's slips", player?.Slips ?? []);
        Tell("Never used", unused.Select(kind => $"{kind}"));
        return new
        {
            stars = MathF.Round(game.Store.GetStarByMap(Global.curMapID), 2),
            students = game.Store.GetMapData().students.Count,
            graduates = game.Store.GetMapData().graduationNum - graduatesBefore,
            dropouts,
            campaignLevel = LeveDesignManager.instance.GetAllState().Values.Count(level => level.isFinished),
            longestWaitSeconds = Math.Round(player?.LongestWait(game.Calendar.Now).TotalSeconds ?? 0),
            purchases = player?.Purchases ?? 0,
            hires = player?.Hires ?? 0,
            boxesOpened = player?.BoxesOpened ?? 0,
            errors = errors.Count,
            leaks = audit.Leaks.Count,
            trips = audit.Trips,
            stuckJumps = audit.StuckJumps,
            unusedItemKinds = unused.Count,
            gameHours = Math.Round(duration.TotalSeconds / TimeManager.GetRealTimeByGameHour(1)),
            saveHash = SaveHash(),
        };
    }

    private IEnumerable<ItemID> UsableItemKinds() =>
        game
            .Campus.GetItems()
            .Where(item =>
                item.points.Count > 0 && item.Lv > 0 && item.Parent.IsBuilt && item.Parent.Parent.IsBuilt
            )
            .Select(item => item.id)
            .Distinct();

    private string SaveHash() =>
        Convert.ToHexStringLower(
            SHA256.HashData(Encoding.UTF8.GetBytes(GameJson.Write(game.Store.GetData())))
        )[..16];

    private static void Tell(string heading, IEnumerable<string> faults)
    {
        List<string> all = [.. faults];
        if (all.Count == 0)
            return;
        Console.Error.WriteLine($"{heading}: {all.Count}");
        foreach (var fault in all.Take(ShownFaults))
            Console.Error.WriteLine($"  {fault}");
    }
}

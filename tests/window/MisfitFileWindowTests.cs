using System.Globalization;
using System.Text.Json.Nodes;

namespace Tervalon.Window.Tests;

/// <summary>The real executable on a data folder where something other than a file stands in a file's place.</summary>
public sealed class MisfitFileWindowTests
{
    private const string CampusIsUp = "离线时间为";
    private const string LogFile = "game.log";
    private const string LockFile = ".lock";
    private const int Diamonds = 4321;

    /// <summary>Far above what the game takes to draw its campus, and far below what reading a device would.</summary>
    private const long MostPeakBytes = 1L << 30;

    /// <summary>
    /// Each round puts one kind of misfit in the place of every stored file, or of every backup, or of the lock or the
    /// log; every other file is as the last round of play left it.
    /// </summary>
    [Fact]
    public void No_misfit_holds_the_game_up_swells_it_or_costs_the_last_good_save()
    {
        using var desk = new Desk();
        Rehearsal
            .Boot(
                desk,
                Saves.AfterTutorial + (save => save.diamond = Diamonds),
                game => _ = (LeveDesignManager.instance, HeroDataManager.instance, TroopsDataManager.instance)
            )
            .Dispose();
        Play(desk);
        var sound = Saves.Stores.ToDictionary(key => key, key => File.ReadAllText(desk.FileOf(key)));

        var failures = new List<string>();
        foreach (var misfit in Enum.GetValues<Misfit>())
        foreach (var copy in new[] { ".json", ".json.bak" })
            Round(
                desk,
                sound,
                failures,
                $"{misfit} as every {copy}",
                () =>
                {
                    foreach (var key in Saves.Stores)
                        misfit.Put(Path.Combine(desk.DataDirectory, key + copy));
                    Play(desk);
                }
            );
        foreach (var misfit in new[] { Misfit.Pipe, Misfit.Folder })
        {
            Round(
                desk,
                sound,
                failures,
                $"{misfit} as the log",
                () =>
                {
                    misfit.Put(Path.Combine(desk.DataDirectory, LogFile));
                    Play(desk);
                    Assert.Single(Directory.GetFileSystemEntries(desk.DataDirectory, LogFile + ".damaged-*"));
                }
            );
            Round(
                desk,
                sound,
                failures,
                $"{misfit} as the lock",
                () =>
                {
                    misfit.Put(Path.Combine(desk.DataDirectory, LockFile));
                    using var game = desk.StartGame("--size", "900x600");
                    var (code, errors) = game.AwaitExit();
                    Assert.Equal(1, code);
                    Assert.Contains("cannot be locked", Assert.Single(errors.TrimEnd().Split('\n')));
                }
            );
        }
        Assert.True(failures.Count == 0, string.Join("\n\n", failures));
    }

    /// <summary>Plays a round on the sound files, and checks that they are still there afterwards.</summary>
    private static void Round(
        Desk desk,
        Dictionary<string, string> sound,
        List<string> failures,
        string name,
        Action play
    )
    {
        // A log of the rounds before is kept, so long as it is a file.
        foreach (var entry in Directory.GetFileSystemEntries(desk.DataDirectory))
        {
            if (Path.GetFileName(entry) == LogFile && RegularFile.Length(entry) is not null)
                continue;
            if (Directory.Exists(entry))
                Directory.Delete(entry, recursive: true);
            else
                File.Delete(entry);
        }
        foreach (var (key, text) in sound)
        {
            File.WriteAllText(desk.FileOf(key), text);
            File.WriteAllText(desk.FileOf(key) + ".bak", text);
        }

        try
        {
            play();
            Assert.Equal(Diamonds, desk.Saved<SaveData>(GameDataManager.Key).diamond);
            Assert.All(Saves.Stores, key => Assert.NotNull(LastGoodSave(desk, key)));
        }
        catch (Exception failure)
        {
            failures.Add($"{name}: {failure}");
        }
    }

    /// <summary>
    /// The document or its backup, whichever is whole. The campus does not read its campaign's heroes and troops, so
    /// what stands in their place stays there.
    /// </summary>
    private static JsonObject? LastGoodSave(Desk desk, string key) =>
        new[] { desk.FileOf(key), desk.FileOf(key) + ".bak" }
            .Where(file => RegularFile.Length(file) is not null)
            .Select(file => JsonNode.Parse(File.ReadAllText(file)) as JsonObject)
            .FirstOrDefault(document => document is not null);

    /// <summary>Starts the game, waits for its campus, and ends it as the system would.</summary>
    private static void Play(Desk desk)
    {
        using var game = desk.StartGame("--size", "900x600");
        game.AwaitLog(CampusIsUp);
        var peak = PeakBytes(game.Id);
        game.Signal("TERM");
        Assert.Equal((0, ""), game.AwaitExit());
        Assert.InRange(peak, 0, MostPeakBytes);
    }

    /// <summary>The most memory that the process has held at once, from the system's account of it.</summary>
    private static long PeakBytes(int process) =>
        File.ReadLines($"/proc/{process}/status")
            .Where(line => line.StartsWith("VmHWM:", StringComparison.Ordinal))
            .Select(line =>
                long.Parse(
                    line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1],
                    CultureInfo.InvariantCulture
                ) * 1024
            )
            .Single();
}

/*
 * Turns the command line into a PlayOrder, boots a game from the save that the order calls for,
 * and lets a PlaySession live through the asked hours, with a player or without one. Once the
 * session has returned its report, the game quits and the report is printed as JSON. The session
 * tells its details on the error stream, so standard output can be read by a program.
 */
using System.CommandLine;
using System.Text.Json;

namespace Tervalon.Playtest;

/// <summary>
/// The <c>play</c> verb: a sensible player plays for some hours without a window, and the campus is audited every
/// game hour. It ends with one line of JSON.
/// </summary>
public static class PlayCommand
{
    public static Command Create()
    {
        // Counted on the game's own calendar by the session, so the command itself may take more
        // or less time than this.
        var hours = new Option<double>("--hours")
        {
            Description = "How many real hours' worth to play.",
            Required = true,
        };
        var seed = new Option<int>("--seed")
        {
            Description = "The seed of the game's random source.",
            DefaultValueFactory = _ => 1,
        };
        var folder = new Option<DirectoryInfo>("--data-dir")
        {
            Description =
                "Where the game keeps its files; a folder of its own that is thrown away, by default.",
        };
        var fullHouse = new Option<bool>("--full-house")
        {
            Description = "Lives on the finished campus with a student in every bed, in place of a new game.",
        };
        var idle = new Option<bool>("--idle")
        {
            Description = "Leaves the campus alone after the tutorial: nobody buys, hires or taps.",
        };
        var fine = new Option<bool>("--fine")
        {
            Description = "Lives in frames of a sixtieth of a second, as the window does; slower.",
        };
        var command = new Command("play", "Plays the game without a window, and audits the campus.")
        {
            hours,
            seed,
            folder,
            fullHouse,
            idle,
            fine,
        };
        command.SetAction(given =>
            Play(
                new(
                    given.GetValue(hours),
                    given.GetValue(seed),
                    given.GetValue(folder),
                    given.GetValue(fullHouse),
                    given.GetValue(idle),
                    given.GetValue(fine)
                )
            )
        );
        return command;
    }

    /// <summary>
    /// The order of the choices matters: with both --full-house and --idle given, the full house
    /// wins. Without a folder, the data directory that the boot options already hold is kept.
    /// </summary>
    private static int Play(PlayOrder order)
    {
        order.Folder?.Create();
        using var game = TestGame.Boot(
            order.FullHouse ? Saves.FullHouse
                : order.Idle ? Saves.AfterTutorial
                : Saves.NewGame,
            order.FullHouse ? 1e7f : null,
            options =>
                options with
                {
                    Seed = order.Seed,
                    DataDirectory = order.Folder?.FullName ?? options.DataDirectory,
                }
        );
        // Without a player the session only steps and audits: no turns are taken, and the marks of
        // the pace stay empty.
        var player = order.FullHouse || order.Idle ? null : new Player(game);
        var frame = order.Fine ? TestHost.FrameSeconds : TestGame.QuickFrame;
        var report = new PlaySession(game, player, frame).Play(TimeSpan.FromHours(order.Hours));
        // Quits as the window does, so that the folder can be played on in the game.
        game.Host.Quit();
        // The web defaults write the names in camel case, such as "longestWaitSeconds".
        Console.WriteLine(
            JsonSerializer.Serialize(report, new JsonSerializerOptions(JsonSerializerDefaults.Web))
        );
        // Faults found by the audit are told in the report and do not change the exit code.
        return 0;
    }
}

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
        var command = new Command("play", "Plays the game without a window, and audits the campus.")
        {
            hours,
            seed,
            folder,
            fullHouse,
        };
        command.SetAction(given =>
            Play(
                given.GetValue(hours),
                given.GetValue(seed),
                given.GetValue(folder),
                given.GetValue(fullHouse)
            )
        );
        return command;
    }

    private static int Play(double hours, int seed, DirectoryInfo? folder, bool fullHouse)
    {
        folder?.Create();
        using var game = TestGame.Boot(
            fullHouse ? Saves.FullHouse : Saves.AfterOpening,
            fullHouse ? 1e7f : null,
            options => options with { Seed = seed, DataDirectory = folder?.FullName ?? options.DataDirectory }
        );
        var session = new PlaySession(game, fullHouse ? null : new Player(game));
        var report = session.Play(TimeSpan.FromHours(hours));
        // Quits as the window does, so that the folder can be played on in the game.
        game.Host.Quit();
        Console.WriteLine(
            JsonSerializer.Serialize(report, new JsonSerializerOptions(JsonSerializerDefaults.Web))
        );
        return 0;
    }
}

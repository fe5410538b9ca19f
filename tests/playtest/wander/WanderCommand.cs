using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;

namespace Tervalon.Playtest;

/// <summary>
/// The <c>wander</c> verb: a careless hand presses, drags and wheels at random over the campus for a long
/// stretch, without a window, and tells what failed and where it was kept from getting back.
/// </summary>
public static class WanderCommand
{
    public static Command Create()
    {
        var moves = new Option<int>("--moves") { DefaultValueFactory = _ => 20_000 };
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var (language, size) = (CommonOptions.Language(), CommonOptions.Size());
        var command = new Command("wander", "Presses, drags and wheels at random over a rich campus.")
        {
            moves,
            seed,
            language,
            size,
        };
        command.SetAction(given =>
            Run(
                given.GetValue(moves),
                given.GetValue(seed),
                given.GetValue(size),
                CommonOptions.DeviceSpeaking(given.GetValue(language)).Language
            )
        );
        return command;
    }

    private static void Run(int moves, int seed, PixelSize size, string language)
    {
        var clock = Stopwatch.StartNew();
        using var game = Wanderer.BootCampus(seed, size.Vector, language);
        var hand = new Wanderer(game, seed);
        hand.Wander(moves);
        var errors = game.Log.TakeErrors();

        var report = new
        {
            seed,
            moves = hand.Moves,
            errors = errors.Count,
            strandings = hand.Strandings.Count,
            visited = hand.Visited,
            seconds = Math.Round(clock.Elapsed.TotalSeconds),
            firstError = errors.FirstOrDefault(),
            firstStranding = hand.Strandings.FirstOrDefault(),
        };
        Console.WriteLine(JsonSerializer.Serialize(report));
    }
}

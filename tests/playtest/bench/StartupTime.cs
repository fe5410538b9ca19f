using System.Diagnostics;

namespace Tervalon.Playtest;

/// <summary>
/// The game's own executable started on an empty data folder, timed until its loading scene has gone and the new
/// campus takes taps: all that a player waits through, the loading scene's own pauses included.
/// </summary>
public static class StartupTime
{
    private const string Playable = "loading OnProgress End";
    private const int Starts = 3;

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);
    private static readonly TimeSpan Poll = TimeSpan.FromMilliseconds(10);

    /// <summary>The middle one of a few starts, so that a passing load on the machine does not decide it.</summary>
    public static TimeSpan Measure() =>
        Enumerable.Range(0, Starts).Select(_ => Once()).Order().ElementAt(Starts / 2);

    private static TimeSpan Once()
    {
        var folder = Directory.CreateTempSubdirectory("tervalon-start-");
        try
        {
            var log = Path.Combine(folder.FullName, "game.log");
            var start = new ProcessStartInfo(
                Path.Combine(AppContext.BaseDirectory, "Tervalon"),
                ["--data-dir", folder.FullName]
            )
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            };
            var clock = Stopwatch.StartNew();
            using var game =
                Process.Start(start) ?? throw new InvalidOperationException("The game did not start.");
            while (!IsLogged(log))
            {
                if (game.HasExited)
                    throw new InvalidOperationException(
                        $"The game ended with {game.ExitCode}: {game.StandardError.ReadToEnd()}"
                    );
                if (clock.Elapsed > Patience)
                    throw new TimeoutException($"The campus did not come up within {Patience}.");
                Thread.Sleep(Poll);
            }
            var playable = clock.Elapsed;
            game.Kill();
            game.WaitForExit();
            return playable;
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static bool IsLogged(string log)
    {
        if (!File.Exists(log))
            return false;
        using var reader = new StreamReader(
            new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete)
        );
        return reader.ReadToEnd().Contains(Playable, StringComparison.Ordinal);
    }
}

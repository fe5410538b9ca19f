using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

namespace Tervalon.Window.Tests;

/// <summary>The real window pushed about by the player and the desktop, while its report server hangs.</summary>
public sealed class RoughHandlingWindowTests
{
    private const string LoadingIsOver = "loading OnProgress End";

    /// <summary>
    /// How long the campus is pushed about once it is up: past the time that a report may wait for its answer.
    /// </summary>
    private static readonly TimeSpan PlayTime = TimeSpan.FromSeconds(35);

    /// <summary>What a closed window may take to save and be gone, whoever is not answering.</summary>
    private static readonly TimeSpan QuitTime = TimeSpan.FromSeconds(5);

    [Fact]
    public void Resized_and_minimised_at_any_moment_it_plays_on_and_closes_promptly_even_minimised_past_a_hanging_server()
    {
        // It takes connections and never answers, so every report stays on its way.
        using var server = new TcpListener(IPAddress.Loopback, port: 0);
        server.Start();
        using var desk = new Desk();
        var random = new Random(3);
        using var game = desk.StartGame(
            "--report-url",
            $"http://{server.LocalEndpoint}/",
            "--size",
            "900x600"
        );
        var window = desk.FindWindow();

        // From the first frame that shows, through the loading scene, and on about the campus.
        Stopwatch? playing = null;
        while (playing is null || playing.Elapsed < PlayTime)
        {
            if (
                playing is null
                && game.Log.Any(line => line.Contains(LoadingIsOver, StringComparison.Ordinal))
            )
                playing = Stopwatch.StartNew();
            PushAbout(window, random);
            Thread.Sleep(random.Next(50, 400));
        }
        // Closed from the task bar while minimised, which asks the paused game to save and quit.
        window.Restore();
        window.Minimise();
        Thread.Sleep(TimeSpan.FromSeconds(1));
        window.Close();
        var quitting = Stopwatch.StartNew();

        Assert.Equal((0, ""), game.AwaitExit());
        Assert.InRange(quitting.Elapsed, TimeSpan.Zero, QuitTime);
        Assert.True(File.Exists(desk.FileOf(GameDataManager.Key)));
        Assert.Empty(Directory.GetFiles(desk.DataDirectory, "*.damaged-*"));
    }

    private static void PushAbout(WindowDriver window, Random random)
    {
        switch (random.Next(4))
        {
            case 0:
                window.Minimise();
                Thread.Sleep(random.Next(100, 1000));
                window.Restore();
                break;
            case 1:
                var at = new Vector2(random.Next(50, 300), random.Next(50, 250));
                window.Drag(at, at + new Vector2(random.Next(-40, 40), random.Next(-40, 40)));
                break;
            default:
                // From a tall phone's shape to a wide monitor's, and small enough to squeeze everything.
                var height = random.Next(300, 1000);
                window.Resize(new((int)(height * (0.45 + random.NextDouble() * 1.9)), height));
                break;
        }
    }
}

using System.Diagnostics;

namespace Tervalon.Window.Tests;

/// <summary>The built-in video in the real window, sat through or closed.</summary>
public sealed class VideoWindowTests
{
    /// <summary>The loading scene has gone, and the campus takes clicks.</summary>
    private const string Begins = "The built-in video begins";
    private const string Ends = "The built-in video (was watched to its end|was closed early)";
    private const int Trunk = 2;

    /// <summary>Time for a popup to arrive, and for a video's outcome to reach its offer.</summary>
    private static readonly TimeSpan Pause = TimeSpan.FromSeconds(2.5);

    /// <summary>Into the card shop, and a video towards the trunk.</summary>
    private static readonly string[] Clicks =
    [
        "CardButton",
        "GetCards",
        $"Box{Trunk}/Content/Row/UIButton_Ad",
    ];

    /// <summary>How long the window is minimised in the middle of a video, when it is.</summary>
    private static readonly TimeSpan Away = TimeSpan.FromSeconds(1.5);

    [Theory]
    [InlineData(true, false, 1)]
    [InlineData(true, true, 1)]
    [InlineData(false, false, 0)]
    public void The_video_plays_and_counts_only_when_watched_to_its_end(
        bool isWatched,
        bool isMinimised,
        int videosCounted
    )
    {
        using var desk = new Desk();
        var (points, closeButton) = Rehearse(desk);
        using var game = desk.StartGame("--lang", CommonOptions.English, "--size", "1280x800");
        game.AwaitCampus();
        var window = desk.FindWindow();

        foreach (var point in points)
        {
            Thread.Sleep(Pause);
            window.Click(point);
        }
        game.AwaitLog(Begins);
        var playing = Stopwatch.StartNew();
        if (isMinimised)
        {
            // The video waits with the rest of the game, and goes on where it stood.
            Thread.Sleep(TimeSpan.FromSeconds(1));
            window.Minimise();
            Thread.Sleep(Away);
            window.Restore();
        }
        if (!isWatched)
        {
            Thread.Sleep(TimeSpan.FromSeconds(1));
            window.Click(closeButton);
        }
        var outcome = game.AwaitLog(Ends).Groups[1].Value;
        var seconds = playing.Elapsed.TotalSeconds;
        Thread.Sleep(Pause);
        window.Close();

        Assert.Equal((0, ""), game.AwaitExit());
        Assert.Equal(isWatched ? "was watched to its end" : "was closed early", outcome);
        var paused = isMinimised ? Away.TotalSeconds : 0;
        // The video keeps time by its frames, which a loaded machine draws late: it may run long, never short.
        Assert.InRange(
            seconds,
            isWatched ? VideoScreen.Seconds + paused - 0.5 : 0.5,
            isWatched ? 2 * (VideoScreen.Seconds + paused) : 3
        );
        Assert.Equal(
            videosCounted,
            desk.Saved<SaveData>(GameDataManager.Key).CardBoxSaveDic[Trunk].curAdCount
        );
    }

    /// <summary>
    /// Leaves a save on the desk, and plays on from it without a window to learn where to click.
    /// </summary>
    private static (List<Vector2> Clicks, Vector2 CloseButton) Rehearse(Desk desk)
    {
        using var game = Rehearsal.Boot(desk, Saves.AfterTutorial + (save => save.diamond = 0));

        var points = new List<Vector2>();
        foreach (var path in Clicks)
        {
            game.AwaitPanes();
            var point = game.Shown<Button>(path).ScreenCentre;
            game.TapAt(point);
            points.Add(Flipped(point));
        }
        return (points, Flipped(game.Shown<Button>("CloseVideo").ScreenCentre));
    }

    /// <summary>The window counts from its top, the screen from its bottom.</summary>
    private static Vector2 Flipped(Vector2 point) => point with { Y = Screen.Size.Y - point.Y };
}

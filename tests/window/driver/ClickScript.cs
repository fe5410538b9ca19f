namespace Tervalon.Window.Tests;

/// <summary>
/// A run of clicks that is first played without a window, to learn where each control is and how long what
/// follows it takes, and then played again with the mouse in the real window.
/// </summary>
public sealed class ClickScript
{
    /// <summary>The real window draws in software on a shared machine, so it is given time to spare.</summary>
    private const float Slack = 2;

    private static readonly TimeSpan Margin = TimeSpan.FromSeconds(1.5);

    /// <summary>Time for the window to show what a step did, before a picture of it is taken.</summary>
    private static readonly TimeSpan Exposure = TimeSpan.FromSeconds(0.4);

    /// <summary>What the game logs as a video ends.</summary>
    private const string VideoClosed = "The built-in video was";

    /// <summary>Where the real play leaves a picture of the window after each step, when it is set.</summary>
    private const string ShotsVariable = "TERVALON_WINDOW_SHOTS";

    /// <summary>
    /// Each click, or check made in the real window, with the time that what follows it takes, and a log line
    /// that ends it sooner.
    /// </summary>
    private readonly List<Step> _steps = [];

    /// <summary>Presses a control in the rehearsal, and lets the game run for a while afterwards.</summary>
    public ClickScript Click(TestGame game, string path, float thenSeconds = 0)
    {
        game.AwaitPanes();
        var point =
            game.WidgetsAt(path).Select(ScreenAudit.Reach).FirstOrDefault(reach => reach is not null)
            ?? throw new InvalidOperationException($"Nothing at {path} can be pressed.");
        return ClickAt(game, point, thenSeconds);
    }

    /// <summary>Presses a point of the screen in the rehearsal, such as a sign over the campus.</summary>
    public ClickScript ClickAt(TestGame game, Vector2 point, float thenSeconds = 0)
    {
        var (start, at) = (Clock.Time, point);
        game.TapAt(at);
        game.Run(thenSeconds);
        game.AwaitPanes();
        _steps.Add(new(at with { Y = Screen.Size.Y - at.Y }, null, Since(start)));
        return this;
    }

    /// <summary>
    /// Presses a control that starts a video, and sits through the video to its end. The real window's video
    /// keeps time by its frames, so there the end is awaited in the log.
    /// </summary>
    public ClickScript ClickAndWatch(TestGame game, string path, float thenSeconds = 0)
    {
        Click(game, path);
        game.WatchVideo();
        var start = Clock.Time;
        game.Run(thenSeconds);
        game.AwaitPanes();
        _steps[^1] = _steps[^1] with { Wait = Since(start), Awaited = VideoClosed };
        return this;
    }

    /// <summary>
    /// Lets the rehearsal run until something holds, and the real game as long again; or, when the game logs
    /// a line as it comes to hold, until the real game logs it, however long that takes on a busy machine.
    /// </summary>
    public ClickScript WaitUntil(
        TestGame game,
        Func<bool> condition,
        float withinSeconds,
        string? logged = null
    )
    {
        var start = Clock.Time;
        game.RunUntil(condition, withinSeconds, frameSeconds: 1 / 30f);
        var held = Clock.Time;
        game.AwaitPanes();
        _steps[^1] = logged is null
            ? _steps[^1] with
            {
                Wait = _steps[^1].Wait + Since(start),
            }
            : _steps[^1] with
            {
                Wait = Since(held),
                Awaited = logged,
            };
        return this;
    }

    /// <summary>
    /// Does something in the real play at this point, such as reading what the game has saved. The rehearsal
    /// has nothing to do.
    /// </summary>
    public ClickScript InWindow(Action<RunningGame, WindowDriver> check)
    {
        _steps.Add(new(null, check, TimeSpan.Zero));
        return this;
    }

    /// <summary>
    /// Clicks the same points in the real window, each after the wait that its rehearsal needed, and makes the
    /// checks between them.
    /// </summary>
    public void Play(RunningGame game, WindowDriver window)
    {
        var shots = Environment.GetEnvironmentVariable(ShotsVariable);
        foreach (var (index, (point, check, wait, awaited)) in _steps.Index())
        {
            if (point is { } at)
            {
                Thread.Sleep(Margin);
                window.Click(at);
            }
            check?.Invoke(game, window);
            if (awaited is not null)
                game.AwaitLog(awaited);
            Thread.Sleep(wait * Slack);
            if (shots is null)
                continue;
            Thread.Sleep(Exposure);
            window.Shoot(Path.Combine(shots, $"{index:D2}.png"));
        }
        Thread.Sleep(Margin);
    }

    private sealed record Step(
        Vector2? Point,
        Action<RunningGame, WindowDriver>? Check,
        TimeSpan Wait,
        string? Awaited = null
    );

    private static TimeSpan Since(float start) => TimeSpan.FromSeconds(Clock.Time - start);
}

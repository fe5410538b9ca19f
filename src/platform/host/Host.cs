using System.Collections.Concurrent;

namespace Tervalon.Platform;

/// <summary>
/// One running game: its scenes, clocks, random source, resources, stores and devices. The static doors
/// (<see cref="Clock"/>, <see cref="Scenes"/>, <see cref="Log"/> and so on) all lead to the thread's current
/// host, so any number of games can run side by side, one to a thread.
/// </summary>
public sealed partial class Host : IDisposable
{
    [ThreadStatic]
    private static Host? _current;

    private readonly ConcurrentQueue<Action> _mail = new();
    private bool _isDisposed;

    /// <summary>Creates a host with no scene, and makes it the calling thread's current one.</summary>
    public Host(HostOptions options)
    {
        Options = options;
        Random = options.Seed is { } seed ? new Random(seed) : new Random();
        ScreenSize = options.ScreenSize;
        _current = this;
        Get<Lifecycle>().AddSystemsTo(this);
    }

    public static Host Current => _current ?? throw new InvalidOperationException("No host on this thread.");

    public HostOptions Options { get; }

    public bool IsPaused { get; private set; }

    /// <summary>
    /// While set, the game's frames wait: its clocks stand still, and only input, layout and the end of the
    /// frame run. For whatever takes over the whole window, such as a video.
    /// </summary>
    public bool IsHeld { get; set; }

    public bool HasQuit { get; private set; }

    /// <summary>The size of the window's drawable area, in pixels.</summary>
    public Vector2 ScreenSize { get; set; }

    internal static Host? CurrentOrNone => _current;

    internal FrameTime Time { get; } = new();

    internal Random Random { get; }

    /// <summary>Makes this the calling thread's host again, after another one ran there.</summary>
    public void MakeCurrent() => _current = this;

    /// <summary>Runs an action on the host's thread early in the next frame. Safe from any thread.</summary>
    public void Post(Action action) => _mail.Enqueue(action);

    /// <summary>Runs one frame that lasts <paramref name="seconds"/> of real time.</summary>
    public void Step(float seconds)
    {
        MakeCurrent();
        if (IsPaused || HasQuit)
            return;

        var isHeld = IsHeld;
        Time.Advance(seconds, isHeld);
        for (var waiting = _mail.Count; waiting > 0 && _mail.TryDequeue(out var action); waiting--)
            Log.Guard(action);

        foreach (var system in _systems)
        {
            if (!isHeld || system.Phase is FramePhase.Input or >= FramePhase.Layout)
                Log.Guard(static system => system.Step(), system);
        }
    }

    public void Pause() => SetPaused(true);

    public void Resume() => SetPaused(false);

    /// <summary>Runs the quit hooks, once. No frame follows.</summary>
    public void Quit()
    {
        if (HasQuit)
            return;

        MakeCurrent();
        HasQuit = true;
        Get<Lifecycle>().Send(Hook.OnQuit);
        FinishFrame();
    }

    /// <summary>Closes the host's services. It does not quit: on its own it is like pulling the plug.</summary>
    public void Dispose()
    {
        if (_isDisposed)
            return;

        _isDisposed = true;
        MakeCurrent();
        DisposeServices();
        _current = null;
    }

    private void SetPaused(bool isPaused)
    {
        if (IsPaused == isPaused || HasQuit)
            return;

        MakeCurrent();
        IsPaused = isPaused;
        Get<Lifecycle>().Send(Hook.OnPause);
        FinishFrame();
    }

    /// <summary>Lets the stores write what a pause or quit hook changed, since no frame may follow.</summary>
    private void FinishFrame()
    {
        foreach (var system in _systems.Where(system => system.Phase == FramePhase.End))
            Log.Guard(system.Step);
    }
}

using System.Runtime.CompilerServices;

namespace Tervalon.Testing;

/// <summary>
/// A real host without a window, stepped by hand, on a data folder of its own. An error in its log fails the
/// test at the end of that frame, unless <see cref="TestLog.ExpectError"/> has announced it.
/// </summary>
public partial class TestHost : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("tervalon-");

    /// <param name="adjust">Changes the options that the host is started with.</param>
    public TestHost(Catalogue? catalogue = null, Func<HostOptions, HostOptions>? adjust = null)
    {
        var options = new HostOptions
        {
            Catalogue = catalogue ?? new Catalogue(),
            DataDirectory = _folder.FullName,
            Seed = 1,
            Calendar = Calendar,
            Logger = Log.Logger,
        };
        Host = new Host(adjust?.Invoke(options) ?? options);
    }

    public Host Host { get; private set; }

    public TestCalendar Calendar { get; } = new();

    public TestLog Log { get; } = new();

    public string DataDirectory => Host.Options.DataDirectory;

    /// <summary>A live node to hang things under.</summary>
    public Node Root => Scenes.Lasting.Root;

    /// <summary>Puts a component on a live node of its own.</summary>
    public T Add<T>(T component)
        where T : Component => Root.AddChild(typeof(T).Name).Add(component);

    public void Step(int frames = 1, float frameSeconds = FrameSeconds)
    {
        for (var i = 0; i < frames; i++)
        {
            Calendar.Advance(TimeSpan.FromSeconds(frameSeconds));
            Host.Step(frameSeconds);
            Log.ThrowOnErrors();
        }
    }

    public void Run(float seconds, float frameSeconds = FrameSeconds) =>
        Step((int)MathF.Round(seconds / frameSeconds), frameSeconds);

    /// <summary>Runs until something holds, and fails if that takes more than so many simulated seconds.</summary>
    public void RunUntil(
        Func<bool> condition,
        float withinSeconds = 30,
        float frameSeconds = FrameSeconds,
        [CallerArgumentExpression(nameof(condition))] string awaited = ""
    )
    {
        for (var waited = 0d; !condition(); waited += frameSeconds)
        {
            if (waited > withinSeconds)
                throw new TimeoutException($"Not within {withinSeconds} s: {awaited}");
            Step(1, frameSeconds);
        }
    }

    /// <summary>Quits properly, and starts a new, empty host on the same files after some time away.</summary>
    public void RestartHost(TimeSpan away = default)
    {
        Host.Quit();
        StartAgain(away);
    }

    /// <summary>
    /// Ends the host as a crash would, with no quit hook, once what it has saved is on disk; and starts a new, empty
    /// host on the same files after some time away.
    /// </summary>
    public void KillHost(TimeSpan away = default)
    {
        SaveStore.Flush();
        StartAgain(away);
    }

    public virtual void Dispose()
    {
        GC.SuppressFinalize(this);
        Host.Dispose();
        _folder.Delete(recursive: true);
        Log.ThrowOnErrors();
        Log.ThrowOnMissingErrors();
    }

    private void StartAgain(TimeSpan away)
    {
        Host.Dispose();
        Log.ThrowOnErrors();
        Calendar.Advance(away);
        Host = new Host(Host.Options with { ScreenSize = Host.ScreenSize });
    }
}

using System.Diagnostics;

namespace Tervalon.Desktop;

/// <summary>
/// Steps and draws a host until the player quits. While the window is minimised it only listens.
/// </summary>
internal sealed class FrameLoop(
    Host host,
    GameWindow window,
    Renderer renderer,
    SoundDevice sound,
    QuitSignals signals
)
{
    /// <summary>After a stall, such as the machine sleeping, the game goes on from where it was.</summary>
    private const float LongestStep = 0.25f;

    /// <summary>
    /// Paces the frames where the display does not; a little short, so as not to miss one that does.
    /// </summary>
    private static readonly TimeSpan ShortestFrame = TimeSpan.FromMilliseconds(16);

    private readonly WindowEvents _events = new(window, host);

    public void Run()
    {
        var clock = Stopwatch.StartNew();
        while (!host.HasQuit)
        {
            var seconds = Math.Min((float)clock.Elapsed.TotalSeconds, LongestStep);
            clock.Restart();
            _events.Pump();
            sound.IsPaused = host.IsPaused;

            if (_events.IsCloseRequested || signals.IsRaised)
                host.Quit();
            else if (!host.IsPaused)
                RunFrame(seconds);

            if (ShortestFrame - clock.Elapsed is { Ticks: > 0 } rest)
                Thread.Sleep(rest);
        }
    }

    private void RunFrame(float seconds)
    {
        host.ScreenSize = window.Size.Vector;
        host.Step(seconds);
        Log.Guard(static loop => loop.Draw(), this);
    }

    private void Draw()
    {
        renderer.Draw(window.Size, Interface.Current.Draw());
        renderer.Present();
    }
}

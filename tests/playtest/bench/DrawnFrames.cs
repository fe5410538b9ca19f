using System.Diagnostics;
using System.Text.Json;

namespace Tervalon.Playtest;

/// <summary>
/// The finished campus in a window of the usual size, at the farthest zoom, at the end of its busiest hour and
/// through the hourly save: each frame lived and drawn, and then the same view baked into one buffer.
/// </summary>
/// <param name="FloorMs">The median frame from the baked buffer.</param>
/// <param name="PeakBytes">
/// The most memory that the process held, from its start to the last frame of the game; the baked buffer is the
/// bench's own.
/// </param>
public sealed record DrawnFrames(
    long BytesPerFrame,
    double FrameMs,
    double P99FrameMs,
    double FloorMs,
    int StillTriangles,
    int MovingTriangles,
    long PeakBytes
)
{
    public const string ApartOption = "--drawn-at";

    private const int FramesTimed = 300;
    private const int WarmUpFrames = 120;

    /// <summary>
    /// The minute at which the drawing starts, so that the turn of the hour, and the save that it makes, comes in
    /// the middle of the timed frames.
    /// </summary>
    private static readonly int StartMinute =
        60
        - (int)
            MathF.Round(
                (WarmUpFrames + FramesTimed / 2) * TestHost.FrameSeconds / Config.REALSECOND_GAMEMINUTE
            );

    /// <summary>
    /// Measures in a process of its own, as the game has one: the campuses lived before would count towards its
    /// memory, and their garbage would weigh on its frames.
    /// </summary>
    public static DrawnFrames MeasureApart(int hour)
    {
        var start = new ProcessStartInfo(
            Path.Combine(AppContext.BaseDirectory, "Playtest"),
            ["bench", ApartOption, $"{hour}"]
        )
        {
            RedirectStandardOutput = true,
        };
        using var bench =
            Process.Start(start) ?? throw new InvalidOperationException("The bench did not start.");
        var output = bench.StandardOutput.ReadToEnd();
        bench.WaitForExit();
        if (bench.ExitCode != 0)
            throw new InvalidOperationException($"Drawing the campus failed with {bench.ExitCode}.");
        return JsonSerializer.Deserialize<DrawnFrames>(output.Trim().Split('\n')[^1])
            ?? throw new InvalidOperationException("Drawing the campus told nothing.");
    }

    public static DrawnFrames Measure(int hour)
    {
        using var window = new GameWindow(PixelSize.DefaultWindow);
        using var game = TestGame.Boot(
            Saves.FullHouse + Saves.AtHour(hour),
            money: 1e7f,
            options => options with { ScreenSize = PixelSize.DefaultWindow.Vector }
        );
        var renderer = new Renderer(window);
        var zoom = game.Camera.Node.Get<PinchZoom>();
        zoom.Zoom = zoom.Farthest;
        game.RunTo(hour, StartMinute);
        window.Show();

        for (var frame = 0; frame < WarmUpFrames; frame++)
            LiveAndDraw();
        var frames = new FrameTimes(window);
        for (var frame = 0; frame < FramesTimed; frame++)
            frames.Measure(LiveAndDraw);
        var peak = Process.GetCurrentProcess().PeakWorkingSet64;

        var floor = new FloorDrawing(window);
        var floorTimes = new FrameTimes(window);
        for (var frame = 0; frame < FramesTimed; frame++)
            floorTimes.Measure(floor.Draw);
        return new(
            frames.MedianBytes,
            frames.MedianMs,
            frames.P99Ms,
            floorTimes.MedianMs,
            floor.StillTriangles,
            floor.MovingTriangles,
            peak
        );

        void LiveAndDraw()
        {
            game.Step();
            renderer.Draw(window.Size, Interface.Current.Draw());
            renderer.Present();
        }
    }
}

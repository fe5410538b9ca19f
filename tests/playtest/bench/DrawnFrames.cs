using System.Diagnostics;
using System.Runtime;

namespace Tervalon.Playtest;

/// <summary>
/// The finished campus in a window of the usual size, at the farthest zoom, in its busiest hour: each frame lived
/// and drawn, and then the same view baked into one buffer.
/// </summary>
/// <param name="PeakBytes">
/// The most memory that the process has held, up to the last frame of the game: the baked buffer is the bench's
/// own, and the campuses lived before were let go of first.
/// </param>
public sealed record DrawnFrames(
    FrameTimes Frames,
    FrameTimes Floor,
    int StillTriangles,
    int MovingTriangles,
    long PeakBytes
)
{
    private const int FramesTimed = 300;
    private const int WarmUpFrames = 120;

    /// <summary>Where Linux is told to forget the process's peak working set.</summary>
    private const string PeakReset = "/proc/self/clear_refs";

    public static DrawnFrames Measure(int hour)
    {
        LetGoOfEarlierGames();
        using var window = new GameWindow(PixelSize.DefaultWindow);
        using var game = TestGame.Boot(
            Saves.FullHouse + Saves.AtHour(hour),
            money: 1e7f,
            options => options with { ScreenSize = PixelSize.DefaultWindow.Vector }
        );
        var renderer = new Renderer(window);
        var zoom = game.Camera.Node.Get<PinchZoom>();
        zoom.Zoom = zoom.Farthest;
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
        return new(frames, floorTimes, floor.StillTriangles, floor.MovingTriangles, peak);

        void LiveAndDraw()
        {
            game.Step();
            renderer.Draw(window.Size, Interface.Current.Draw());
            renderer.Present();
        }
    }

    /// <summary>Frees what the campuses lived before left, and starts the count of the peak afresh.</summary>
    private static void LetGoOfEarlierGames()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (File.Exists(PeakReset))
            File.WriteAllText(PeakReset, "5");
    }
}

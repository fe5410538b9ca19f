namespace Tervalon.Playtest;

/// <summary>
/// The finished campus in a window of the usual size, at the farthest zoom, in its busiest hour: each frame lived
/// and drawn, and then the same view baked into one buffer.
/// </summary>
public sealed record DrawnFrames(FrameTimes Frames, FrameTimes Floor, int StillTriangles, int MovingTriangles)
{
    private const int FramesTimed = 300;
    private const int WarmUpFrames = 120;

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
        window.Show();

        for (var frame = 0; frame < WarmUpFrames; frame++)
            LiveAndDraw();
        var frames = new FrameTimes(window);
        for (var frame = 0; frame < FramesTimed; frame++)
            frames.Measure(LiveAndDraw);

        var floor = new FloorDrawing(window);
        var floorTimes = new FrameTimes(window);
        for (var frame = 0; frame < FramesTimed; frame++)
            floorTimes.Measure(floor.Draw);
        return new(frames, floorTimes, floor.StillTriangles, floor.MovingTriangles);

        void LiveAndDraw()
        {
            game.Step();
            renderer.Draw(window.Size, Interface.Current.Draw());
            renderer.Present();
        }
    }
}

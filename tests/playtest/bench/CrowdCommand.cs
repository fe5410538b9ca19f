/*
 * Builds a trial world of rooms and figures, lets it live for two seconds, and then times how long
 * it takes to draw with the camera at rest, panning and zooming. After the resting run the same
 * view is baked into a FloorDrawing and timed too, as the figure to compare with. The runs share
 * one window, host and renderer, so their order matters, and the medians end up in one line of
 * JSON.
 */
using System.Text.Json;

namespace Tervalon.Playtest;

/// <summary>
/// The <c>crowd</c> verb: times the drawing of a crowded trial scene, all in view, against the floor.
/// </summary>
public static class CrowdCommand
{
    private const int Plots = 11;
    private const int Figures = 250;
    private const int Frames = 120;
    private const float Zoom = 205;

    public static Command Create()
    {
        var command = new Command(
            "crowd",
            $"Times the drawing of {Figures} figures among the trial's rooms. Needs a display."
        );
        command.SetAction(_ => Run());
        return command;
    }

    private static void Run()
    {
        using var window = new GameWindow(PixelSize.DefaultWindow);
        using var host = new TestHost(GameContent.Catalogue);
        var renderer = new Renderer(window);
        var camera = host.Add(new Camera());
        host.Root.AddChild(TrialWorld.Build(Plots, Figures));
        host.Run(seconds: 2);
        window.Show();

        var resting = Time(frame => camera.Aim(default, Zoom));
        // Baked while the camera still stands where the resting run left it, as the constructor
        // takes in only what the camera sees at that moment.
        var floor = new FloorDrawing(window);
        var floorTimes = new FrameTimes(window);
        for (var frame = 0; frame < Frames; frame++)
            floorTimes.Measure(floor.Draw);
        // Slides one unit a frame from -60 to 59, so that the middle of the run passes the resting
        // view.
        var panning = Time(frame => camera.Aim(new(frame - Frames / 2, 0, 0), Zoom));
        // Widens by a quarter a frame, from 205 to 234.75.
        var zooming = Time(frame => camera.Aim(default, Zoom + frame / 4f));

        var report = new
        {
            stillTriangles = floor.StillTriangles,
            movingTriangles = floor.MovingTriangles,
            floorMs = floorTimes.MedianMs,
            frameMs = resting.MedianMs,
            panningMs = panning.MedianMs,
            p99PanningMs = panning.P99Ms,
            zoomingMs = zooming.MedianMs,
            bytesPerFrame = panning.MedianBytes,
        };
        Console.WriteLine(JsonSerializer.Serialize(report));

        FrameTimes Time(Action<int> moveCamera)
        {
            var times = new FrameTimes(window);
            for (var frame = 0; frame < Frames; frame++)
            {
                // The camera's move and the host's step stay outside the measured action, so the
                // times hold drawing and presenting alone.
                moveCamera(frame);
                host.Step();
                times.Measure(() =>
                {
                    renderer.Draw(window.Size, Interface.Current.Draw());
                    renderer.Present();
                });
            }
            return times;
        }
    }
}

/*
 * Renders a test's scene with the real renderer on a virtual X display and reads the frame back as
 * pixels. The constructor directs SDL to that display before it opens the window, then sets a
 * camera over the lawn. Tests arrange things through the host and camera, then shoot.
 */
using System.Runtime.InteropServices;

namespace Tervalon.Window.Tests;

/// <summary>
/// The real renderer inside the test's own process, looking at a patch of grass. One at a time.
/// </summary>
public sealed class Darkroom : IDisposable
{
    public static readonly PixelSize Size = new(400, 300);

    private static readonly Model Lawn = Model.Still("Lawn", model => model.Plate(900, 900, Palette.Grass));

    private readonly VirtualDisplay _display = new();
    private readonly GameWindow _window;
    private readonly Renderer _renderer;

    public Darkroom()
    {
        // Must come before the window is created, since SDL connects then; overwrite replaces any
        // DISPLAY the process inherited.
        SetNativeVariable("DISPLAY", _display.Name, overwrite: 1);
        SDL.SDL3.SDL_SetHint(SDL.SDL3.SDL_HINT_VIDEO_DRIVER, "x11");
        _window = new(Size);
        _renderer = new(_window);
        Host = new(GameContent.Catalogue, options => options with { ScreenSize = Size.Vector });
        Host.Root.AddChild(Lawn.Create());
        Camera = Host.Add(new Camera()).Aim(default, zoom: 20);
    }

    public TestHost Host { get; }

    public Camera Camera { get; }

    public static Pen Pen => new(Matrix3x2.Identity, new(default, Size.Vector), Colour.White);

    public Photo Shoot(DrawList? overlay = null)
    {
        // Draws at least once, repeating until the renderer reports completion, so the capture
        // never precedes it.
        do _renderer.Draw(Size, overlay ?? new());
        while (!_renderer.IsComplete);
        using var bitmap = _renderer.Capture();
        return new([.. bitmap.Pixels.Select(pixel => new Colour(pixel.Red, pixel.Green, pixel.Blue))], Size);
    }

    public void Dispose()
    {
        // The window is a client of the X server, so it closes before the server stops.
        _window.Dispose();
        _display.Dispose();
        Host.Dispose();
    }

    /// <summary>Native libraries do not see the variables that .NET sets.</summary>
    [DllImport("libc", EntryPoint = "setenv")]
    private static extern void SetNativeVariable(string name, string value, int overwrite);
}

using Silk.NET.OpenGL;
using SkiaSharp;

namespace Tervalon.Desktop;

/// <summary>Draws the frames of the current host: its world, and the interface over it.</summary>
public sealed class Renderer
{
    private readonly GameWindow _window;
    private readonly GL _gl;
    private readonly InterfacePainter _interface;
    private readonly PicturePainter _pictures;
    private readonly WorldRenderer _world;
    private RenderTarget? _smooth;
    private RenderTarget? _frame;

    public Renderer(GameWindow window)
    {
        (_window, _gl) = (window, window.Gl);
        _gl.FrontFace(FrontFaceDirection.CW);
        _gl.DepthFunc(DepthFunction.Lequal);
        _gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);

        var shader = new SurfaceShader(_gl);
        var batch = new SpriteBatch(_gl);
        var text = new TextPainter(batch);
        // The screen's light maps are large, so the rare wide portrait borrows them.
        var light = LightMaps.Fine(_gl, batch);
        _pictures = new(batch, new Photographer(_gl, shader, batch, light));
        _interface = new(_gl, batch, text, _pictures);
        _world = new(_gl, shader, batch, text, light);
    }

    /// <summary>False while the last frame lacks pictures that are still to be made.</summary>
    public bool IsComplete => !_pictures.IsBehind;

    public void Draw(PixelSize size, DrawList overlay)
    {
        _pictures.Prepare(overlay);
        var frame = RenderTarget.Resized(ref _frame, size, _gl, RenderTarget.Plain);
        var stage = Host.Current.Get<Stage>();
        if (stage.Camera is { } camera)
        {
            var smooth = RenderTarget.Resized(ref _smooth, size, _gl, RenderTarget.Smooth);
            _world.Draw(stage, camera, smooth);
            smooth.CopyColoursTo(frame);
        }
        else
            frame.Clear(Colour.Black.AsVector());

        frame.Bind();
        _interface.Draw(overlay, size);
    }

    /// <summary>Shows the last frame in the window.</summary>
    public void Present()
    {
        _frame?.CopyColoursToWindow();
        _window.Present();
    }

    public SKBitmap Capture() =>
        _frame?.Read() ?? throw new InvalidOperationException("Nothing has been drawn.");
}

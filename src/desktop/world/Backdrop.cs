using Silk.NET.OpenGL;

namespace Tervalon.Desktop;

/// <summary>
/// The still world as the camera last saw it, colours and depths. A parallel view that pans only slides the
/// picture, so a frame begins as a copy of it and just the uncovered strips are drawn. This is what leaves a
/// software renderer the time for soft shadows and smooth edges.
/// </summary>
internal sealed class Backdrop(GL gl, StillWorld stills, SurfaceShader shader, LightMaps light)
{
    private RenderTarget? _kept;
    private OrthoView? _keptView;
    private Colour _background;

    public void Discard() => _keptView = null;

    public void Draw(RenderTarget frame, in OrthoView view, Colour background)
    {
        if (_kept?.Size != frame.Size)
            Discard();
        var kept = RenderTarget.Resized(ref _kept, frame.Size, gl, RenderTarget.Smooth);
        var whole = new PixelRect(frame.Size);
        var slide = background == _background ? SlideTo(view, frame.Size) : null;
        (_keptView, _background) = (view, background);

        if (slide is var (x, y))
        {
            var (width, height) = frame.Size;
            var shared = new PixelRect(
                Math.Max(x, 0),
                Math.Max(y, 0),
                width - Math.Abs(x),
                height - Math.Abs(y)
            );
            kept.CopyTo(frame, shared.Shifted(-x, -y), shared);
            Paint(frame, view, whole with { X = x > 0 ? 0 : shared.Width, Width = Math.Abs(x) });
            Paint(frame, view, shared with { Y = y > 0 ? 0 : shared.Height, Height = Math.Abs(y) });
        }
        else
            Paint(frame, view, whole);

        if (slide is not (0, 0))
            frame.CopyTo(kept, whole, whole);
        frame.Bind();
    }

    /// <summary>
    /// By how many pixels the kept picture has moved in this view, if any of it is still of use.
    /// </summary>
    private (int X, int Y)? SlideTo(in OrthoView view, PixelSize size)
    {
        if (_keptView is not { } kept || kept with { Area = view.Area } != view)
            return null;

        var toPixels = view.ToPixels(size);
        var slide = Vector2.Transform(kept.Area.Min, toPixels);
        var isSameScale =
            Vector2.Distance(Vector2.Transform(kept.Area.Max, toPixels) - slide, size.Vector) < 0.02f;
        return isSameScale && Vector2.LessThanAll(Vector2.Abs(slide) + Vector2.One, size.Vector)
            ? ((int)MathF.Round(slide.X), (int)MathF.Round(slide.Y))
            : null;
    }

    private void Paint(RenderTarget frame, in OrthoView view, PixelRect part)
    {
        if (part.IsEmpty)
            return;

        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(part.X, part.Y, (uint)part.Width, (uint)part.Height);
        frame.Clear(_background.AsVector());
        shader.Begin(view, light);
        var (from, to) = (
            new Vector2(part.X, part.Y),
            new Vector2(part.X + part.Width, part.Y + part.Height)
        );
        var area = new Rect(view.Area.At(from / frame.Size.Vector), view.Area.At(to / frame.Size.Vector));
        stills.Draw(shader, view with { Area = area }, static finish => finish.IsSteady);
        gl.Disable(EnableCap.ScissorTest);
    }
}

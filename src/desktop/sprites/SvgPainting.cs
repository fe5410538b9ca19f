using SkiaSharp;
using Svg.Skia;

namespace Tervalon.Desktop;

/// <summary>Turns vector drawings into pixels.</summary>
internal static class SvgPainting
{
    /// <summary>Stretches a drawing over the top left <paramref name="size"/> of a canvas.</summary>
    public static void Draw(this SKCanvas canvas, SvgPicture drawing, SKSize size)
    {
        using var svg = new SKSvg();
        if (svg.FromSvg(drawing.Source) is not { } recording)
            return;
        canvas.Scale(size.Width / recording.CullRect.Width, size.Height / recording.CullRect.Height);
        canvas.DrawPicture(recording);
    }
}

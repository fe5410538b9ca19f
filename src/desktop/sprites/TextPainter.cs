/*
 * Draws runs of glyphs as tinted pieces of the atlas. Each glyph is looked up by its font,
 * character, size, outline and phase, and painted in white on first use, so one stamp serves all
 * colours. Small upright text goes onto whole pixels at its own size; other text is painted at a
 * coarser size and scaled by the pen. When the atlas empties, the stamps are forgotten, since
 * their places no longer hold.
 */
using SkiaSharp;

namespace Tervalon.Desktop;

/// <summary>Draws text from glyphs that are painted into the atlas at the size shown.</summary>
internal sealed class TextPainter
{
    /// <summary>
    /// Up to this many pixels, upright text is drawn pixel for pixel. Larger text can bear scaling.
    /// </summary>
    private const float LargestCrispSize = 40;

    private const float LargestSize = 256;
    private const float ScaledSizeStep = 16;

    /// <summary>
    /// Glyphs are painted at this many offsets within a pixel, which keeps letters evenly spaced.
    /// </summary>
    private const int Phases = 3;

    private readonly SpriteBatch _batch;
    private readonly Dictionary<Key, Stamp> _stamps = [];

    public TextPainter(SpriteBatch batch)
    {
        _batch = batch;
        batch.Atlas.Emptying += _stamps.Clear;
    }

    public void Draw(in Pen pen, in GlyphRun run)
    {
        if (run.Outline > 0)
        {
            // Outlines of the whole run come first, so that none covers a neighbouring letter.
            // They fade along with their glyphs.
            foreach (var glyph in run.Glyphs.Span)
            {
                var colour = run.OutlineColour * Colour.White.WithOpacity(glyph.Colour.Opacity);
                Draw(pen, run.Font, glyph with { Colour = colour }, run.Outline);
            }
        }
        foreach (var glyph in run.Glyphs.Span)
            Draw(pen, run.Font, glyph, outline: 0);
    }

    private void Draw(in Pen pen, Font font, in Glyph glyph, float outline)
    {
        var scale = SpriteBatch.ScaleOf(pen).Y;
        var size = glyph.Size * scale;
        if (size < 1)
            return;

        if (size <= LargestCrispSize && IsUpright(pen.Transform))
        {
            var origin = Vector2.Transform(glyph.Origin, pen.Transform);
            // Rounding down leaves a fraction from which to choose the phase: an origin at 12.7
            // gives pixel 12 and phase 2. The baseline goes to a whole row, as there are no
            // vertical phases.
            var pixel = new Vector2(MathF.Floor(origin.X), MathF.Round(origin.Y));
            var phase = (int)((origin.X - pixel.X) * Phases);
            var stamp = Find(new(font, glyph.Character, ToHalves(size), ToHalves(outline * scale), phase));
            // The stamp is already in screen pixels, so the transform must not apply twice; the
            // pen's tint and clip still do.
            _batch.Add(
                pen with
                {
                    Transform = Matrix3x2.Identity,
                },
                stamp.Area.Moved(pixel),
                stamp.Piece,
                glyph.Colour
            );
        }
        else
        {
            // Painting at the next step of 16 lets a growing text reuse its stamps: 50 pixels use
            // 64, and above 256 the stamp is stretched.
            var painted = Math.Min(MathF.Ceiling(size / ScaledSizeStep) * ScaledSizeStep, LargestSize);
            // Glyph units to a painted pixel. Size 20 shown at 50 pixels gives 20 / 64 = 0.3125,
            // so an outline of 1 is painted 3.2 pixels wide, rounded to 3.
            var unit = glyph.Size / painted;
            var stamp = Find(new(font, glyph.Character, painted, ToHalves(outline / unit), Phase: 0));
            var area = new Rect(stamp.Area.Min * unit, stamp.Area.Max * unit).Moved(glyph.Origin);
            _batch.Add(pen, area, stamp.Piece, glyph.Colour);
        }
    }

    /// <summary>
    /// Turned, mirrored or unevenly stretched text fails this and is scaled instead.
    /// </summary>
    private static bool IsUpright(in Matrix3x2 transform) =>
        transform.M11 > 0 && Math.Abs(transform.M12) + Math.Abs(transform.M11 - transform.M22) < 1e-3f;

    /// <summary>
    /// Sizes close to each other share a stamp: 17.3 becomes 17.5.
    /// </summary>
    private static float ToHalves(float pixels) => MathF.Round(pixels * 2) / 2;

    private Stamp Find(in Key key) =>
        _stamps.TryGetValue(key, out var stamp) ? stamp : _stamps[key] = Paint(key);

    private Stamp Paint(Key key)
    {
        var text = char.ConvertFromUtf32(key.Character);
        using var font = new SKFont(key.Font.FaceOf(key.Character), key.Size)
        {
            Subpixel = true,
            Hinting = SKFontHinting.Slight,
            Edging = SKFontEdging.Antialias,
        };
        using var paint = new SKPaint
        {
            Color = SKColors.White,
            IsAntialias = true,
            Style = key.Outline > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
            StrokeWidth = key.Outline * 2,
            StrokeJoin = SKStrokeJoin.Round,
        };
        font.MeasureText(text, out var ink);
        // The spare pixel on each side leaves room for the shift by phase and for soft edges. A
        // character without ink still gets a small blank piece.
        var box = SKRectI.Ceiling(SKRect.Inflate(ink, key.Outline + 1, key.Outline + 1), outwards: true);
        var x = (float)key.Phase / Phases - box.Left;
        var piece = _batch.Atlas.Add(
            new(box.Width, box.Height),
            canvas => canvas.DrawText(text, x, -box.Top, SKTextAlign.Left, font, paint)
        );
        // Skia counts downwards and the interface upwards, so top and bottom swap signs: a box
        // from -11 to 1 becomes -1 to 11.
        return new(new(new(box.Left, -box.Bottom), new(box.Right, -box.Top)), piece);
    }

    /// <summary>
    /// Holds whatever Paint reads; anything new that changes the painting must join it, or glyphs
    /// would share the wrong stamp.
    /// </summary>
    private readonly record struct Key(Font Font, int Character, float Size, float Outline, int Phase);

    /// <summary>
    /// A painted glyph: the pixels it covers, counted from its origin, and its place in the atlas.
    /// </summary>
    private readonly record struct Stamp(Rect Area, Rect Piece);
}

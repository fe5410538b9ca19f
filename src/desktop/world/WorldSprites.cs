using Silk.NET.OpenGL;

namespace Tervalon.Desktop;

/// <summary>The flat things of the world: blob shadows and labels.</summary>
internal sealed class WorldSprites(GL gl, SpriteBatch batch, TextPainter text)
{
    /// <summary>A blob shows through this much paint and paving above its node.</summary>
    private const float BlobClearance = 0.3f;

    private const float OutlineShare = 0.09f;

    /// <summary>
    /// How tall a label's letters may be, as shares of the screen's height. Names keep their size in the world
    /// between these, so they neither fill the view when zoomed in nor shrink past reading when zoomed out.
    /// </summary>
    private static readonly (float Min, float Max) LetterShare = (0.016f, 0.034f);

    private static readonly Colour BlobColour = Colour.Rgb(0x101838).WithOpacity(0.34f);
    private static readonly Colour OutlineColour = Colour.Rgb(0x23262F);

    private readonly Glyph[] _glyphs = new Glyph[128];

    public void DrawBlobs(Roster<BlobShadow> blobs, in OrthoView view, PixelSize screen)
    {
        var awayFromSun = -Daylight.TowardsSun(view).Flat;
        batch.Begin(screen);
        gl.Enable(EnableCap.DepthTest);
        foreach (var blob in blobs)
        {
            ref readonly var world = ref blob.Node.World;
            var (x, z) = (world.X.AsVector3().Flat, world.Z.AsVector3().Flat);
            var width = Math.Min(blob.Size.X, blob.Size.Y);
            var centre = world.Translation + awayFromSun * (width * x.Length() * 0.3f);
            if (!view.Sees(Bounds.Around(centre, new((blob.Size.X + blob.Size.Y) * x.Length()))))
                continue;

            batch.DepthPlane = LevelPlane(view, screen, centre.Y + BlobClearance);
            var shape = new Shape(BlobColour, width / 2) { Blur = width * 0.17f };
            batch.Add(view.PenAt(centre, x, z, screen), Rect.Around(default, blob.Size), shape);
        }
        batch.Flush();
    }

    public void DrawLabels(Roster<WorldLabel> labels, in OrthoView view, PixelSize screen)
    {
        batch.Begin(screen);
        gl.Disable(EnableCap.DepthTest);
        var unitsPerScreen = view.Area.Size.Y;
        foreach (var label in labels)
        {
            var position = label.Node.Position;
            var height = Math.Clamp(
                label.Height,
                LetterShare.Min * unitsPerScreen,
                LetterShare.Max * unitsPerScreen
            );
            if (!view.Sees(Bounds.Around(position, new(height * label.Text.Length))))
                continue;
            var glyphs = LayOut(label, height, out var width);
            // A name cut by the edge of the screen reads as a fault; it shows once it can be read whole.
            if (!IsWhollyInView(view, position, new(width, height)))
                continue;
            var run = new GlyphRun(Font.Bold, glyphs, height * OutlineShare, OutlineColour);
            text.Draw(view.PenAt(position, view.Right, view.Up, screen), run);
        }
        batch.Flush();
    }

    private static Vector3 LevelPlane(in OrthoView view, PixelSize screen, float height)
    {
        var bottom = view.DepthOf(view.PointAt(view.Area.Min, height));
        var top = view.DepthOf(view.PointAt(view.Area.Max, height));
        return new(0, (top - bottom) / screen.Height, bottom);
    }

    private static bool IsWhollyInView(in OrthoView view, Vector3 position, Vector2 size)
    {
        var text = Rect.Around(view.Project(position), size);
        return view.Area.Contains(text.Min) && view.Area.Contains(text.Max);
    }

    private Memory<Glyph> LayOut(WorldLabel label, float height, out float width)
    {
        var count = 0;
        width = 0;
        foreach (var rune in label.Text.EnumerateRunes())
        {
            if (count < _glyphs.Length)
                _glyphs[count++] = new(rune.Value, new(width, 0), height, label.Colour);
            width += Font.Bold.Advance(rune.Value, height);
        }

        var toCentre = new Vector2(width / 2, height * (Font.Ascent - Font.LineHeight / 2));
        foreach (ref var glyph in _glyphs.AsSpan(0, count))
            glyph = glyph with { Origin = glyph.Origin - toCentre };
        return _glyphs.AsMemory(0, count);
    }
}

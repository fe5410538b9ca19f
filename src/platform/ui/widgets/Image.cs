namespace Tervalon.Platform;

/// <summary>How an <see cref="Image"/> shows only a part of itself.</summary>
public enum FillMode
{
    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>From the bottom.</summary>
    Vertical,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

/// <summary>
/// Shows a skin of shapes stretched to its rectangle, and over that a picture fitted into it, both tinted.
/// </summary>
public class Image : Widget
{
    /// <summary>The shapes, back to front.</summary>
    public IReadOnlyList<Shape> Skin { get; set; } = [];

    public Picture? Picture
    {
        get;
        set => Rearrange(ref field, value);
    }

    /// <summary>
    /// The picture covers the rectangle, cut off where it is too large, rather than fitting inside.
    /// </summary>
    public bool Covers { get; set; }

    public FillMode FillMode { get; set; }

    /// <summary>The share that shows, from 0 to 1.</summary>
    public float Fill
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    } = 1;

    /// <summary>The path last given to <see cref="Load"/>, if no picture was there.</summary>
    public string? MissingPicture { get; private set; }

    /// <summary>The colour that the image is drawn in.</summary>
    protected virtual Colour Tint => Colour;

    /// <summary>Shows the picture at a resource path, or nothing if there is none.</summary>
    public void Load(string path)
    {
        Picture = Picture.Find(path);
        MissingPicture = Picture is null ? path : null;
    }

    protected override Vector2 NaturalSize(float width) =>
        Picture is null ? Vector2.Zero : Picture.Size * MathF.Min(1, width / Picture.Size.X);

    protected override void Draw(DrawList list, in Pen pen)
    {
        if (Fill == 0)
            return;
        var plain = FillMode == FillMode.Radial ? pen with { Sweep = Fill } : pen;
        var tint = Tint;
        var tinted = plain with { Tint = pen.Tint * tint };
        var filled = Filled(Rect);
        for (var i = 0; i < Skin.Count; i++)
            list.Add(Skin[i].KeepsColour ? plain.Faded(tint.Opacity) : tinted, filled, Skin[i]);
        if (Picture is not null)
            DrawPicture(list, tinted, Picture);
    }

    private void DrawPicture(DrawList list, Pen pen, Picture picture)
    {
        var room = Rect.Inset(Padding);
        var scales = room.Size / picture.Size;
        var scale = Covers ? MathF.Max(scales.X, scales.Y) : MathF.Min(scales.X, scales.Y);
        var area = Rect.Around(room.Centre, picture.Size * scale);
        list.Add(Covers || Fill < 1 ? pen.ClippedTo(Filled(area.Intersect(room))) : pen, area, picture);
    }

    private Rect Filled(Rect area) =>
        FillMode switch
        {
            FillMode.Horizontal => area with { Max = area.At(new(Fill, 1)) },
            FillMode.Vertical => area with { Max = area.At(new(1, Fill)) },
            _ => area,
        };
}

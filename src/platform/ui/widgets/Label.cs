namespace Tervalon.Platform;

/// <summary>A rich text that shrinks, and if asked wraps, to stay inside its rectangle.</summary>
public class Label : Widget
{
    private const float LeastScale = 0.6f;
    private const float ShrinkStep = 0.04f;

    private readonly Paragraph _paragraph = new();
    private bool _isParsed;
    private (Vector2 Room, Vector2 Block, float Scale)? _fit;

    public string Text
    {
        get;
        set => Change(ref field, value);
    } = "";

    public Font Font
    {
        get;
        set => Change(ref field, value);
    } = Font.Regular;

    public float FontSize
    {
        get;
        set => Change(ref field, value);
    } = 28;

    public bool Wraps
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Where the text sits in its rectangle; see <see cref="Align"/>.</summary>
    public Vector2 Alignment { get; set; } = Align.Centre;

    /// <summary>How far an outline reaches beyond the letters, as a share of the font size.</summary>
    public float Outline { get; set; }

    public Colour OutlineColour { get; set; } = Colour.Black;

    /// <summary>
    /// How many characters are shown, for typing a text out. The rest still take their room.
    /// </summary>
    public int Revealed { get; set; } = int.MaxValue;

    /// <summary>The number of characters, markup left out.</summary>
    public int Length => Parsed.Length;

    /// <summary>The width of the text at full size, unwrapped.</summary>
    public float PreferredWidth => NaturalSize(float.PositiveInfinity).X;

    /// <summary>The rectangle that the text really covers.</summary>
    public Rect TextRect => BlockIn(Rect);

    /// <summary>The text does not fit even at its smallest.</summary>
    public bool Overflows => !Fits(TextRect.Size, Rect.Size);

    private Paragraph Parsed
    {
        get
        {
            if (!_isParsed)
                _paragraph.Set(Text, Font, FontSize);
            _isParsed = true;
            return _paragraph;
        }
    }

    protected override Vector2 NaturalSize(float width)
    {
        _fit = null;
        var block = Parsed.Break(Wraps ? width : float.PositiveInfinity);
        return new(MathF.Min(block.X, width), MathF.Max(block.Y, FontSize * Font.LineHeight));
    }

    protected override void Draw(DrawList list, in Pen pen)
    {
        if (Text.Length == 0)
            return;
        var block = TextRect;
        var glyphs = _paragraph.Place(block, Alignment.X, Colour with { A = byte.MaxValue }, Revealed);
        var outline = Outline * FontSize * (_fit?.Scale ?? 1);
        list.Add(pen.Faded(Colour.Opacity), block, new GlyphRun(Font, glyphs, outline, OutlineColour));
    }

    private Rect BlockIn(Rect room)
    {
        if (_fit?.Room != room.Size)
            _fit = Fit(room.Size);
        var block = _fit.Value.Block;
        var corner = room.Min + (room.Size - block) * Alignment;
        return new(corner, corner + block);
    }

    private (Vector2, Vector2, float) Fit(Vector2 room)
    {
        for (var scale = 1f; ; scale -= ShrinkStep)
        {
            var block = Parsed.Break(Wraps ? room.X : float.PositiveInfinity, scale);
            if ((Fits(block, room) && !_paragraph.SplitsWord) || scale - ShrinkStep < LeastScale)
                return (room, block, scale);
        }
    }

    private static bool Fits(Vector2 block, Vector2 room) =>
        block.X <= room.X + Paragraph.Slack && block.Y <= room.Y + Paragraph.Slack;

    private void Change<T>(ref T setting, T value)
    {
        if (!Rearrange(ref setting, value))
            return;
        _isParsed = false;
        _fit = null;
    }
}

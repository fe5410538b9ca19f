namespace Tervalon.Platform;

/// <summary>
/// A rich text broken into lines and placed. Its buffers are reused, so setting it again allocates nothing.
/// </summary>
internal sealed class Paragraph
{
    /// <summary>
    /// Keeps a text that was given exactly its own width from wrapping on a rounding error.
    /// </summary>
    public const float Slack = 0.05f;

    private const int FirstIdeograph = 0x2E80;
    private const string NeverFirst = "，。、；：！？）》」』”…,.;:!?)%";
    private const string NeverLast = "（《「『“(";

    private readonly List<Letter> _letters = [];
    private readonly List<Line> _lines = [];
    private Glyph[] _glyphs = [];
    private Font _font = Font.Regular;
    private float _fontSize;
    private float _scale;

    /// <summary>The number of characters, markup left out.</summary>
    public int Length => _letters.Count;

    /// <summary>The last <see cref="Break"/> had to split a word that was wider than a line.</summary>
    public bool SplitsWord { get; private set; }

    public void Set(string text, Font font, float fontSize)
    {
        RichText.Parse(text, _letters);
        (_font, _fontSize) = (font, fontSize);
    }

    /// <summary>
    /// Breaks the text, at a multiple of its size, into lines no wider than given; returns the block's size.
    /// </summary>
    public Vector2 Break(float width, float scale = 1)
    {
        _scale = scale;
        _lines.Clear();
        SplitsWord = false;
        var block = Vector2.Zero;
        for (var start = 0; start < _letters.Count; )
        {
            var end = SparingAnOrphan(start, EndOfLine(start, width), width);
            var line = Measure(start, end);
            _lines.Add(line);
            block = new(MathF.Max(block.X, line.Width), block.Y + line.Size * Font.LineHeight);
            start = end;
        }
        return block;
    }

    /// <summary>
    /// Places the first characters of the broken text in a block; alignment runs from 0, left, to 1.
    /// </summary>
    public ReadOnlyMemory<Glyph> Place(Rect block, float alignment, Colour colour, int characters)
    {
        if (_glyphs.Length < _letters.Count)
            _glyphs = new Glyph[_letters.Count * 2];
        var (count, top) = (0, block.Max.Y);
        foreach (var line in _lines)
        {
            var origin = new Vector2(
                block.Min.X + (block.Width - line.Width) * alignment,
                top - line.Size * Font.Ascent
            );
            for (var i = line.Start; i < Math.Min(line.End, characters); i++)
            {
                var letter = _letters[i];
                if (letter.Character > ' ')
                    _glyphs[count++] = new(letter.Character, origin, SizeAt(i), letter.Colour ?? colour);
                origin.X += AdvanceAt(i);
            }
            top -= line.Size * Font.LineHeight;
        }
        return _glyphs.AsMemory(0, count);
    }

    private int EndOfLine(int start, float width)
    {
        var (used, lastBreak) = (0f, start);
        for (var i = start; i < _letters.Count; i++)
        {
            var character = _letters[i].Character;
            if (character == '\n')
                return i + 1;
            if (i > start && MayBreak(_letters[i - 1].Character, character))
                lastBreak = i;
            used += AdvanceAt(i);
            if (used <= width + Slack || character == ' ' || i == start)
                continue;
            SplitsWord |= lastBreak == start;
            return lastBreak > start ? lastBreak : i;
        }
        return _letters.Count;
    }

    /// <summary>
    /// Moves the last ideograph of a line down when the line after it would end the paragraph on a single
    /// ideograph, perhaps with its stop, so that no character stands alone on the last line.
    /// </summary>
    private int SparingAnOrphan(int start, int end, float width)
    {
        var moved = end - 1;
        if (moved - start < 2 || end >= _letters.Count || _letters[moved].Character < FirstIdeograph)
            return end;
        if (!MayBreak(_letters[moved - 1].Character, _letters[moved].Character))
            return end;
        var (left, used) = (0, AdvanceAt(moved));
        for (var i = end; i < _letters.Count && _letters[i].Character != '\n'; i++)
        {
            if (!NeverFirst.Contains((char)_letters[i].Character))
                left++;
            used += AdvanceAt(i);
        }
        var alone = left == 1 && _letters[end].Character >= FirstIdeograph;
        return alone && used <= width + Slack ? moved : end;
    }

    private static bool MayBreak(int before, int after) =>
        after != ' '
        && (before is ' ' or >= FirstIdeograph || after >= FirstIdeograph || (before == '-' && after >= 'A'))
        && !NeverFirst.Contains((char)after)
        && !NeverLast.Contains((char)before);

    private Line Measure(int start, int end)
    {
        var (used, width, size) = (0f, 0f, 0f);
        for (var i = start; i < end; i++)
        {
            used += AdvanceAt(i);
            size = MathF.Max(size, SizeAt(i));
            if (_letters[i].Character > ' ')
                width = used;
        }
        return new(start, end, width, size);
    }

    private float SizeAt(int index) => (_letters[index].Size ?? _fontSize) * _scale;

    private float AdvanceAt(int index) =>
        _letters[index].Character is >= ' ' and var character ? _font.Advance(character, SizeAt(index)) : 0;

    private readonly record struct Line(int Start, int End, float Width, float Size);
}

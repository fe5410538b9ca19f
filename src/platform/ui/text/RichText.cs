/*
 * Turns marked-up text into one letter per code point, each with the size and colour in force
 * there. Each opening tag starts a nested call with the new style, and returning from it restores
 * the outer one. The span is passed by reference, so all levels share one reading position.
 */
using System.Globalization;
using System.Text;

namespace Tervalon.Platform;

/// <summary>A character with the size and colour that markup gave it; null leaves the label's own.</summary>
internal readonly record struct Letter(int Character, float? Size, Colour? Colour);

/// <summary>
/// Reads <c>&lt;color=#RRGGBB&gt;</c> and <c>&lt;size=N&gt;</c> markup, in any case and nested. Anything else
/// is text.
/// </summary>
internal static class RichText
{
    private const StringComparison AnyCase = StringComparison.OrdinalIgnoreCase;

    public static void Parse(ReadOnlySpan<char> text, List<Letter> letters)
    {
        letters.Clear();
        // A closing tag with nothing open ends the call early; the loop resumes after it in the
        // default style.
        while (!text.IsEmpty)
            ReadUntilClosed(ref text, default, letters);
    }

    private static void ReadUntilClosed(ref ReadOnlySpan<char> text, Letter style, List<Letter> letters)
    {
        while (!text.IsEmpty)
        {
            var tag = text[0] == '<' && text.IndexOf('>') is > 0 and var end ? text[1..end] : [];
            // Either closing tag ends the innermost open one: in
            // "<size=40><color=#FF0000>a</size>b", b keeps size 40 and loses the red.
            if (tag.Equals("/color", AnyCase) || tag.Equals("/size", AnyCase))
            {
                text = text[(tag.Length + 2)..];
                return;
            }
            if (Restyle(style, tag) is { } inner)
            {
                text = text[(tag.Length + 2)..];
                ReadUntilClosed(ref text, inner, letters);
                continue;
            }
            // A surrogate pair takes two chars; a lone surrogate becomes U+FFFD and takes one.
            Rune.DecodeFromUtf16(text, out var rune, out var length);
            letters.Add(style with { Character = rune.Value });
            text = text[length..];
        }
    }

    /// <summary>
    /// Null means the tag is not understood, and its "&lt;" is then read as text.
    /// </summary>
    private static Letter? Restyle(Letter style, ReadOnlySpan<char> tag)
    {
        var value = tag[(tag.IndexOf('=') + 1)..];
        if (
            tag.StartsWith("size=", AnyCase)
            && float.TryParse(value, CultureInfo.InvariantCulture, out var size)
        )
            return style with { Size = size };
        if (tag.StartsWith("color=", AnyCase) && Colour.TryParse(value, out var colour))
            return style with { Colour = colour };
        return tag.Equals("color=white", AnyCase) ? style with { Colour = Colour.White } : null;
    }
}

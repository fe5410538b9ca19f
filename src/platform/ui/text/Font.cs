using System.Collections.Concurrent;
using SkiaSharp;

namespace Tervalon.Platform;

/// <summary>
/// One weight of the system's sans-serif type, with a fallback for what it lacks. Safe on any thread.
/// </summary>
public sealed class Font
{
    /// <summary>
    /// The height of a line, in font sizes. It is fixed so that layouts do not depend on the installed fonts.
    /// </summary>
    public const float LineHeight = 1.22f;

    /// <summary>How far the baseline lies below the top of its line, in font sizes.</summary>
    public const float Ascent = 0.97f;

    private const float MeasuringSize = 256;

    /// <summary>In order of preference. DejaVu Sans is the widest, and the one a bare Linux has.</summary>
    private static readonly string[] Families = ["Segoe UI", "Avenir Next", "Noto Sans", "DejaVu Sans"];

    private static readonly string[] FallbackLanguages = ["zh-Hans", "zh-CN"];
    private static readonly Lock Skia = new();

    private readonly ConcurrentDictionary<int, (SKTypeface Face, float Advance)> _characters = [];
    private readonly SKFontStyle _style;
    private readonly SKTypeface _face;

    private Font(SKFontStyle style)
    {
        _style = style;
        _face =
            Families
                .Select(family => SKFontManager.Default.MatchFamily(family, style))
                .FirstOrDefault(face => face is not null && Families.Contains(face.FamilyName))
            ?? SKTypeface.FromFamilyName(null, style);
    }

    public static Font Regular { get; } = new(SKFontStyle.Normal);

    public static Font Bold { get; } = new(SKFontStyle.Bold);

    /// <summary>The typeface that draws a character (a Unicode code point).</summary>
    public SKTypeface FaceOf(int character) => Look(character).Face;

    public float Advance(int character, float size) => Look(character).Advance * size;

    private (SKTypeface Face, float Advance) Look(int character) =>
        _characters.GetOrAdd(character, static (character, font) => font.Measure(character), this);

    private (SKTypeface, float) Measure(int character)
    {
        lock (Skia)
        {
            using var font = new SKFont(_face, MeasuringSize) { LinearMetrics = true, Subpixel = true };
            var face = font.ContainsGlyph(character)
                ? _face
                : SKFontManager.Default.MatchCharacter(null, _style, FallbackLanguages, character) ?? _face;
            font.Typeface = face;
            return (face, font.MeasureText(char.ConvertFromUtf32(character)) / MeasuringSize);
        }
    }
}

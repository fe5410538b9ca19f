namespace Tervalon.Platform;

/// <summary>A character placed in a text.</summary>
/// <param name="Origin">The left end of its baseline.</param>
/// <param name="Size">The font size, in the same units.</param>
public readonly record struct Glyph(int Character, Vector2 Origin, float Size, Colour Colour);

/// <summary>The visible characters of one text, valid until that text next changes.</summary>
/// <param name="Outline">
/// How far an outline reaches beyond the letters, all of it beneath all of them; 0 for none.
/// </param>
public readonly record struct GlyphRun(
    Font Font,
    ReadOnlyMemory<Glyph> Glyphs,
    float Outline,
    Colour OutlineColour
);

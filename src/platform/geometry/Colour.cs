using System.Globalization;

namespace Tervalon.Platform;

/// <summary>Red, green, blue and opacity, a byte each, as they appear on the screen.</summary>
public readonly record struct Colour(byte R, byte G, byte B, byte A = 255)
{
    public static Colour White => new(255, 255, 255);

    public static Colour Black => new(0, 0, 0);

    public static Colour Clear => default;

    /// <summary>From 0, invisible, to 1.</summary>
    public float Opacity => A / 255f;

    /// <summary>Tints one colour with another.</summary>
    public static Colour operator *(Colour a, Colour b) => From(a.AsVector() * b.AsVector());

    /// <summary>An opaque colour from a number such as 0x00C763.</summary>
    public static Colour Rgb(int code) => new((byte)(code >> 16), (byte)(code >> 8), (byte)code);

    /// <summary>A colour from six or eight hexadecimal digits, with or without a leading "#".</summary>
    public static Colour Parse(ReadOnlySpan<char> text) =>
        TryParse(text, out var colour) ? colour : throw new FormatException($"\"{text}\" is not a colour.");

    public static bool TryParse(ReadOnlySpan<char> text, out Colour colour)
    {
        var digits = text.TrimStart('#');
        var isColour =
            int.TryParse(digits, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var code)
            && digits.Length is 6 or 8;
        colour = digits.Length == 8 ? Rgb(code >> 8) with { A = (byte)code } : Rgb(code);
        return isColour;
    }

    /// <summary>A colour from four channels that each run from 0 to 1.</summary>
    public static Colour From(Vector4 channels)
    {
        var bytes = Vector4.Clamp(channels, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        return new((byte)bytes.X, (byte)bytes.Y, (byte)bytes.Z, (byte)bytes.W);
    }

    public Vector4 AsVector() => new Vector4(R, G, B, A) / 255;

    public Colour WithOpacity(float opacity) => From(AsVector() with { W = opacity });

    public Colour Mixed(Colour other, float amount) =>
        From(Vector4.Lerp(AsVector(), other.AsVector(), amount));

    public Colour Lighter(float amount = 0.2f) => Mixed(White with { A = A }, amount);

    public Colour Darker(float amount = 0.2f) => Mixed(Black with { A = A }, amount);

    /// <summary>Its six hexadecimal digits, as rich text wants them.</summary>
    public override string ToString() => $"{R:X2}{G:X2}{B:X2}";
}

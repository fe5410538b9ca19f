using System.Globalization;

namespace Tervalon.Desktop;

/// <summary>The size of a window or a picture, written as "1280x800".</summary>
public readonly record struct PixelSize(int Width, int Height)
{
    private const int SmallestSide = 200;
    private const int LargestSide = 8192;

    public static PixelSize DefaultWindow => new(1280, 800);

    public static PixelSize SmallestWindow => new(SmallestSide, SmallestSide);

    public Vector2 Vector => new(Width, Height);

    /// <summary>Null unless the text gives a size that a window can have.</summary>
    public static PixelSize? Parse(string text) =>
        text.Split('x', 'X') is [var first, var second]
        && Side(first) is { } width
        && Side(second) is { } height
            ? new(width, height)
            : null;

    public override string ToString() => $"{Width}x{Height}";

    private static int? Side(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var side)
        && side is >= SmallestSide and <= LargestSide
            ? side
            : null;
}

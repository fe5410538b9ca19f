namespace Tervalon.Desktop;

/// <summary>Whole pixels of a render target or a texture, counted from its first row and column.</summary>
internal readonly record struct PixelRect(int X, int Y, int Width, int Height)
{
    public PixelRect(PixelSize size)
        : this(0, 0, size.Width, size.Height) { }

    public bool IsEmpty => Width <= 0 || Height <= 0;

    public PixelRect Shifted(int x, int y) => this with { X = X + x, Y = Y + y };
}

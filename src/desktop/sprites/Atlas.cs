using Silk.NET.OpenGL;
using SkiaSharp;

namespace Tervalon.Desktop;

/// <summary>
/// The one texture that holds every glyph and picture in use, packed on shelves. When it is full it starts afresh,
/// and whatever is still wanted is painted again.
/// </summary>
internal sealed class Atlas
{
    public const int LargestPiece = 2000;

    private const int Side = 4096;
    private const int ShelfStep = 8;

    private readonly List<PixelRect> _freeShelves = [];
    private int _filledHeight;

    public Atlas(GL gl)
    {
        Texture = Texture.OfColours(gl, new(Side, Side));
        White = PaintWhite();
    }

    /// <summary>Raised just before every piece becomes invalid.</summary>
    public event Action? Emptying;

    public Texture Texture { get; }

    /// <summary>A point of plain white, for shapes. It is packed first and so never moves.</summary>
    public Rect White { get; }

    /// <summary>
    /// Paints a new piece and returns its texture coordinates, the bottom left corner first.
    /// </summary>
    public Rect Add(PixelSize size, Action<SKCanvas> paint)
    {
        // A clear rim keeps the neighbours from bleeding in.
        using var bitmap = new SKBitmap(
            size.Width + 2,
            size.Height + 2,
            SKColorType.Rgba8888,
            SKAlphaType.Premul
        );
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(1, 1);
        canvas.ClipRect(new(0, 0, size.Width, size.Height));
        paint(canvas);

        var place = Reserve(bitmap.Width, bitmap.Height);
        Texture.Write(place, bitmap.GetPixelSpan());
        var topLeft = new Vector2(place.X + 1, place.Y + 1);
        return new(
            (topLeft + new Vector2(0, size.Height)) / Side,
            (topLeft + new Vector2(size.Width, 0)) / Side
        );
    }

    private Rect PaintWhite() =>
        Rect.Around(Add(new(4, 4), canvas => canvas.Clear(SKColors.White)).Centre, default);

    private PixelRect Reserve(int width, int height)
    {
        var shelfHeight = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        var index = _freeShelves.FindIndex(shelf => shelf.Height == shelfHeight && shelf.Width >= width);
        if (index < 0)
            index = OpenShelf(shelfHeight);

        var free = _freeShelves[index];
        _freeShelves[index] = free with { X = free.X + width, Width = free.Width - width };
        return free with { Width = width, Height = height };
    }

    private int OpenShelf(int height)
    {
        if (_filledHeight + height > Side)
        {
            Emptying?.Invoke();
            _freeShelves.Clear();
            _filledHeight = 0;
            PaintWhite();
        }
        _freeShelves.Add(new(0, _filledHeight, Side, height));
        _filledHeight += height;
        return _freeShelves.Count - 1;
    }
}

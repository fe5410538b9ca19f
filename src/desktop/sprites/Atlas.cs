using Silk.NET.OpenGL;
using SkiaSharp;

namespace Tervalon.Desktop;

/// <summary>
/// The one texture that holds every glyph and picture in use, packed on shelves. It starts low, as a campus needs
/// little of it, and grows taller when it is full; once it is as tall as it goes, it starts afresh instead. Either
/// way, whatever is still wanted is painted again.
/// </summary>
internal sealed class Atlas
{
    public const int LargestPiece = 2000;

    private const int Width = 4096;
    private const int FirstHeight = 1024;
    private const int GreatestHeight = 4096;
    private const int ShelfStep = 8;

    private readonly GL _gl;
    private readonly List<PixelRect> _freeShelves = [];
    private int _filledHeight;

    public Atlas(GL gl)
    {
        _gl = gl;
        Texture = Texture.OfColours(gl, new(Width, FirstHeight));
        PaintWhite();
    }

    /// <summary>Raised just before every piece becomes invalid.</summary>
    public event Action? Emptying;

    public Texture Texture { get; private set; }

    /// <summary>A point of plain white, for shapes. It is packed first, and moves only when the atlas grows.</summary>
    public Rect White { get; private set; }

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
        var side = Texture.Size.Vector;
        return new(
            (topLeft + new Vector2(0, size.Height)) / side,
            (topLeft + new Vector2(size.Width, 0)) / side
        );
    }

    private void PaintWhite() =>
        White = Rect.Around(Add(new(4, 4), canvas => canvas.Clear(SKColors.White)).Centre, default);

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
        if (_filledHeight + height > Texture.Size.Height)
        {
            Emptying?.Invoke();
            Grow(height);
            _freeShelves.Clear();
            _filledHeight = 0;
            PaintWhite();
        }
        _freeShelves.Add(new(0, _filledHeight, Width, height));
        _filledHeight += height;
        return _freeShelves.Count - 1;
    }

    /// <summary>Doubles the height while there is room, and enough to hold at least one shelf so high.</summary>
    private void Grow(int shelfHeight)
    {
        var height = Texture.Size.Height;
        if (height == GreatestHeight)
            return;
        do height *= 2;
        while (height < Math.Min(shelfHeight + ShelfStep, GreatestHeight));
        Texture.Dispose();
        Texture = Texture.OfColours(_gl, new(Width, height));
    }
}

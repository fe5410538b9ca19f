using SkiaSharp;

namespace Tervalon.Desktop;

/// <summary>
/// Draws vector drawings and portraits of models, painting each into the atlas near the size shown.
/// </summary>
internal sealed class PicturePainter
{
    /// <summary>A screen full of new portraits fills in over a few frames instead of stalling one.</summary>
    private const int PortraitsPerFrame = 4;

    /// <summary>
    /// Small pictures are painted larger than shown, which keeps them sharp between pixels.
    /// </summary>
    private const float Oversampling = 1.3f;

    private const float LargestOversampled = 256;

    /// <summary>
    /// What the portraits kept for painting again may take, in bytes. A long game shows hundreds of them, so the
    /// ones shown least recently make way, to be taken again if they come back.
    /// </summary>
    private const long KeptPortraitBytes = 32 << 20;

    private readonly SpriteBatch _batch;
    private readonly Photographer _photographer;
    private readonly Dictionary<(Picture, PixelSize), Rect> _pieces = [];
    private readonly Dictionary<ModelPicture, Portrait> _portraits = [];
    private long _portraitBytes;
    private int _frame;
    private int _portraitsLeft;

    public PicturePainter(SpriteBatch batch, Photographer photographer)
    {
        (_batch, _photographer) = (batch, photographer);
        batch.Atlas.Emptying += _pieces.Clear;
    }

    /// <summary>Some portrait had to wait for the next frame.</summary>
    public bool IsBehind { get; private set; }

    /// <summary>
    /// Takes the portraits that a frame needs. It changes the render target, so it comes before drawing.
    /// </summary>
    public void Prepare(DrawList list)
    {
        (_portraitsLeft, IsBehind) = (PortraitsPerFrame, false);
        var (bytesBefore, frame) = (_portraitBytes, ++_frame);
        foreach (ref readonly var item in list.Items)
        {
            if (item.Picture is ModelPicture picture)
                Prepare(picture, PaintedSize(item.Pen, item.Area));
        }
        if (_portraitBytes > bytesBefore)
            ForgetPortraits(frame);
    }

    public void Draw(in Pen pen, Rect area, Picture picture)
    {
        var size = PaintedSize(pen, area);
        if (!_pieces.TryGetValue((picture, size), out var piece))
        {
            // Not taken yet, or its piece went with the atlas in the middle of the frame after its portrait had
            // made way.
            if (picture is ModelPicture model && !_portraits.ContainsKey(model))
            {
                IsBehind = true;
                return;
            }
            _pieces[(picture, size)] = piece = Paint(picture, size);
        }
        _batch.Add(pen, area, piece, Colour.White);
    }

    private void Prepare(ModelPicture picture, PixelSize size)
    {
        var taken = _portraits.GetValueOrDefault(picture);
        taken?.LastShown = _frame;
        if (_pieces.ContainsKey((picture, size)) || taken?.Image.Width >= size.Width)
            return;
        if (taken is null && _portraitsLeft-- <= 0)
        {
            IsBehind = true;
            return;
        }

        // A picture is often first seen small, growing with its popup; one portrait should serve to the end.
        var width = Math.Max(size.Width, PaintedLength(picture.Size.X));
        var height = Math.Clamp((int)(width * picture.Size.Y / picture.Size.X), 1, 2 * Atlas.LargestPiece);
        if (taken is not null)
            Forget(picture, taken);
        using var portrait = _photographer.Take(picture, new(width, height));
        var kept = new Portrait(SKImage.FromBitmap(portrait)) { LastShown = _frame };
        _portraits[picture] = kept;
        _portraitBytes += kept.Bytes;
    }

    /// <summary>Lets go of the portraits shown least recently, but never of one that this frame shows.</summary>
    private void ForgetPortraits(int frame)
    {
        foreach (var (picture, portrait) in _portraits.OrderBy(each => each.Value.LastShown).ToList())
        {
            if (_portraitBytes <= KeptPortraitBytes || portrait.LastShown == frame)
                return;
            Forget(picture, portrait);
        }
    }

    private void Forget(ModelPicture picture, Portrait portrait)
    {
        _portraits.Remove(picture);
        _portraitBytes -= portrait.Bytes;
        portrait.Image.Dispose();
    }

    private static PixelSize PaintedSize(in Pen pen, Rect area)
    {
        var scale = SpriteBatch.ScaleOf(pen);
        var shown = Vector2.Abs(area.Size) * Math.Max(scale.X, scale.Y);
        return new(PaintedLength(shown.X), PaintedLength(shown.Y));
    }

    /// <summary>
    /// Lengths come in steps of √2, so that a pulsing picture is not painted anew in every frame.
    /// </summary>
    private static int PaintedLength(float shown)
    {
        var wanted = Math.Max(shown * (shown > LargestOversampled ? 1 : Oversampling), 8);
        return (int)Math.Min(MathF.Pow(2, MathF.Ceiling(MathF.Log2(wanted) * 2) / 2), Atlas.LargestPiece);
    }

    private Rect Paint(Picture picture, PixelSize size) =>
        _batch.Atlas.Add(size, canvas => Paint(canvas, picture, new SKRect(0, 0, size.Width, size.Height)));

    private void Paint(SKCanvas canvas, Picture picture, SKRect area)
    {
        if (picture is ModelPicture model)
            canvas.DrawImage(
                _portraits[model].Image,
                area,
                new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)
            );
        else if (picture is SvgPicture drawing)
            canvas.Draw(drawing, area.Size);
    }

    private sealed class Portrait(SKImage image)
    {
        public SKImage Image => image;

        public long Bytes => (long)image.Width * image.Height * 4;

        /// <summary>The frame that last showed it.</summary>
        public int LastShown { get; set; }
    }
}

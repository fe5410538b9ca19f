/*
 * Sends the items of a draw list, in their order, to the shape, text and picture painters, and
 * draws particles itself. The text and picture painters should add to this same batch, or items
 * would not cover each other in list order. Quads gather there until the last flush, or sooner
 * when the batch fills up.
 */
using Silk.NET.OpenGL;

namespace Tervalon.Desktop;

/// <summary>Draws the interface's draw list over whatever the bound target holds.</summary>
internal sealed class InterfacePainter(GL gl, SpriteBatch batch, TextPainter text, PicturePainter pictures)
{
    /// <summary>
    /// A path that finds no picture is kept as null, so it is looked up only once.
    /// </summary>
    private readonly Dictionary<string, Picture?> _particlePictures = [];

    public void Draw(DrawList list, PixelSize screen)
    {
        gl.Disable(EnableCap.DepthTest);
        batch.Begin(screen);
        foreach (ref readonly var item in list.Items)
            Draw(item);
        batch.Flush();
    }

    private void Draw(in DrawItem item)
    {
        switch (item)
        {
            case { Kind: DrawKind.Shape }:
                batch.Add(item.Pen, item.Area, item.Shape);
                break;
            case { Kind: DrawKind.Text }:
                text.Draw(item.Pen, item.Text);
                break;
            case { Picture: { } picture }:
                pictures.Draw(item.Pen, item.Area, picture);
                break;
            case { Emitter: { } node } when node.Find<ParticleEmitter>() is { IsPlaying: true } emitter:
                Draw(item.Pen, emitter);
                break;
        }
    }

    private void Draw(in Pen pen, ParticleEmitter emitter)
    {
        var picture = emitter.Look.Picture is { } path ? PictureAt(path) : null;
        foreach (var (position, size, angles, colour) in emitter.Particles)
        {
            var place = Matrix3x2.CreateRotation(float.DegreesToRadians(angles.Z)) with
            {
                Translation = position.AsVector2(),
            };
            // Vectors multiply from the left, so a particle is turned, then moved, then placed by
            // the pen.
            var own = pen with { Transform = place * pen.Transform, Tint = pen.Tint * colour };
            // A picture becomes as wide as the particle's size and keeps its proportions: 40 by 20
            // at size 10 covers 10 by 5.
            if (picture is null)
                batch.AddSpot(own, size, Colour.White);
            else
                pictures.Draw(own, Rect.Around(default, picture.Size * (size / picture.Size.X)), picture);
        }
    }

    private Picture? PictureAt(string path) =>
        _particlePictures.TryGetValue(path, out var picture)
            ? picture
            : _particlePictures[path] = Picture.Find(path);
}

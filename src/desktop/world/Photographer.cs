using Silk.NET.OpenGL;
using SkiaSharp;

namespace Tervalon.Desktop;

/// <summary>Takes portraits of models: by day, on a clear background, in their own shadows.</summary>
/// <param name="fine">Light maps for a whole screen, lent by the screen, which then draws them afresh.</param>
internal sealed class Photographer(GL gl, SurfaceShader shader, SpriteBatch sprites, LightMaps fine)
{
    private const float Margin = 1.06f;

    /// <summary>Portraits wider than this, such as maps, are worth the finer light maps.</summary>
    private const int WidestSmallPortrait = 600;

    private readonly StillWorld _subject = new(gl, cellSize: float.MaxValue);
    private readonly Lazy<LightMaps> _coarse = new(() => LightMaps.Coarse(gl, sprites));

    public SKBitmap Take(ModelPicture picture, PixelSize size)
    {
        using var smooth = RenderTarget.Smooth(gl, size);
        using var plain = RenderTarget.Plain(gl, size);
        smooth.Clear();
        Log.Guard(() => Draw(picture, smooth));
        _subject.Clear();
        smooth.CopyColoursTo(plain);
        return plain.Read();
    }

    /// <summary>The meshes of a tree that would show if it were in a scene.</summary>
    public static IEnumerable<MeshView> ShownIn(Node node) =>
        node
            .Components.ToArray()
            .OfType<MeshView>()
            .Concat(node.Children.Where(child => child.Active).SelectMany(ShownIn));

    public static Vector3[] CornersOf(IEnumerable<MeshView> views) =>
        [
            .. views.SelectMany(view =>
                view.Mesh.Vertices.ToArray().Select(vertex => view.Node.ToWorld(vertex.Position))
            ),
        ];

    private void Draw(ModelPicture picture, RenderTarget target)
    {
        var meshes = ShownIn(picture.Build()).ToList();
        var corners = CornersOf(meshes);
        if (corners.Length == 0)
            return;

        meshes.ForEach(_subject.Add);
        foreach (var batch in _subject.Batches)
            batch.Finish = batch.Finish with { Night = 0, Blink = 0 };

        var view = Frame(picture, corners);
        var light = target.Size.Width > WidestSmallPortrait ? fine : _coarse.Value;
        light.Update(_subject, new(), view, corners);
        if (light == fine)
            fine.Forget();
        target.Bind();
        shader.Begin(view, light, picture.IsClay);
        _subject.Draw(shader, view, static finish => !finish.IsSeeThrough);
        _subject.Draw(shader, view, static finish => finish.IsSeeThrough);
    }

    private static OrthoView Frame(ModelPicture picture, Vector3[] corners)
    {
        var isFromAbove = picture.Direction.Ground == Vector2.Zero;
        var view = OrthoView.Along(picture.Direction, isFromAbove ? Vector3.UnitZ : Vector3.UnitY);
        if (picture.Window is { } window)
            return view.Showing(window, corners[0]);

        var subject = view.Project(corners);
        var scale = subject.Size / picture.Size;
        var fitted = Rect.Around(subject.Centre, picture.Size * Math.Max(scale.X, scale.Y) * Margin);
        return view.Showing(Rect.Around(fitted.At(picture.Focus), fitted.Size / picture.Zoom), corners[0]);
    }
}

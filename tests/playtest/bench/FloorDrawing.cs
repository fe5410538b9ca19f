namespace Tervalon.Playtest;

/// <summary>
/// The yardstick for the renderer: every mesh that the current host's camera sees, baked as it stands into one
/// buffer, and drawn in one call with the same shader on the same kind of target.
/// </summary>
public sealed class FloorDrawing
{
    private readonly GameWindow _window;
    private readonly OrthoView _view;
    private readonly SurfaceShader _shader;
    private readonly LightMaps _light;
    private readonly StillBatch _batch;
    private readonly RenderTarget _smooth;
    private readonly RenderTarget _plain;

    public FloorDrawing(GameWindow window)
    {
        var (gl, stage) = (window.Gl, Host.Current.Get<Stage>());
        _window = window;
        _view = OrthoView.Of(
            stage.Camera ?? throw new InvalidOperationException("There is no camera."),
            window.Size
        );
        _shader = new(gl);
        _batch = new(gl, new Material("Floor"));
        (_smooth, _plain) = (RenderTarget.Smooth(gl, window.Size), RenderTarget.Plain(gl, window.Size));
        (StillTriangles, MovingTriangles) = (Bake(stage.Still), Bake(stage.Moving));
        _light = LightMaps.Fine(gl, new(gl));
        _light.Update(new(gl), stage.Lamps, _view);
    }

    public int StillTriangles { get; }

    public int MovingTriangles { get; }

    public void Draw()
    {
        _smooth.Clear();
        _shader.Begin(_view, _light);
        _shader.Apply(_batch.Finish);
        _batch.DrawWhole(_view.Forward);
        _smooth.CopyColoursTo(_plain);
        _plain.CopyColoursToWindow();
        _window.Present();
    }

    private int Bake(Roster<MeshView> views)
    {
        var triangles = 0;
        foreach (var view in views)
        {
            if (!_view.Sees(view.WorldBounds))
                continue;
            _batch.Add(view);
            triangles += view.Mesh.TriangleCount;
        }
        return triangles;
    }
}

/*
 * Draws each frame in a fixed order: changes are taken in first, then the backdrop, the blob
 * shadows, the solid meshes, the see-through ones, the particle spots and the labels. Still meshes
 * with a steady finish are left to the backdrop, which is discarded when a finish or the light
 * maps call for it. Follow keeps the still world in step with the stage through the views that
 * Note collects between frames.
 */
using Silk.NET.OpenGL;

namespace Tervalon.Desktop;

/// <summary>
/// Draws a stage through its camera: the still world from the backdrop, then all that moves.
/// </summary>
internal sealed class WorldRenderer
{
    private readonly SurfaceShader _shader;
    private readonly StillWorld _stills;
    private readonly MovingWorld _movers;
    private readonly LightMaps _light;
    private readonly Backdrop _backdrop;
    private readonly WorldSprites _sprites;
    private readonly WorldParticles _particles;
    /// <summary>
    /// A set, so a view that changes several times between two frames is taken in once.
    /// </summary>
    private readonly HashSet<MeshView> _changed = [];
    private Stage? _stage;

    public WorldRenderer(GL gl, SurfaceShader shader, SpriteBatch batch, TextPainter text, LightMaps light)
    {
        _shader = shader;
        _stills = new(gl);
        _movers = new(gl);
        _light = light;
        _backdrop = new(gl, _stills, shader, _light);
        _sprites = new(gl, batch, text);
        _particles = new(gl, batch);
    }

    public void Draw(Stage stage, Camera camera, RenderTarget frame)
    {
        var view = OrthoView.Of(camera, frame.Size);
        Follow(stage);
        // The single | runs both sides. With || a changed finish would skip the light maps' update
        // for that frame.
        if (UpdateFinishes(view) | _light.Update(_stills, stage.Lamps, view))
            _backdrop.Discard();
        Host.Current.Get<Animations>().PoseFor(camera);
        _movers.Gather(stage.Moving, view);
        _particles.GatherMeshes(_movers, view);

        _backdrop.Draw(frame, view, camera.Background);
        _sprites.DrawBlobs(stage.BlobShadows, view, frame.Size);
        _shader.Begin(view, _light);
        _stills.Draw(_shader, view, static finish => !finish.IsSteady && !finish.IsSeeThrough);
        _movers.Draw(_shader, static finish => !finish.IsSeeThrough);
        // See-through surfaces come after all solid ones, still and moving, so that they blend
        // over what lies behind them.
        _stills.Draw(_shader, view, static finish => finish.IsSeeThrough);
        _movers.Draw(_shader, static finish => finish.IsSeeThrough);
        _particles.DrawSpots(view, frame.Size);
        _sprites.DrawLabels(stage.Labels, view, frame.Size);
    }

    /// <summary>
    /// Takes in the still meshes that came and went, once they have settled in their places.
    /// </summary>
    private void Follow(Stage stage)
    {
        if (_stage != stage)
            SwitchTo(stage);
        foreach (var view in _changed)
        {
            // Removing first keeps a changed view from being held twice. Views new to the still
            // world pass through here too, so Remove must accept one it does not hold.
            _stills.Remove(view);
            if (view.IsLive)
                _stills.Add(view);
        }
        _changed.Clear();
    }

    private void SwitchTo(Stage stage)
    {
        // Without this the former stage would go on reporting its views here.
        _stage?.StillChanged -= Note;
        _stage = stage;
        stage.StillChanged += Note;
        _stills.Clear();
        _movers.Clear();
        // Changes noted from the former stage must go before the new stage's views are noted, or
        // Follow would add meshes of both.
        _changed.Clear();
        foreach (var view in stage.Still)
            Note(view);
    }

    private void Note(MeshView view) => _changed.Add(view);

    /// <summary>True if something in the backdrop has a new finish.</summary>
    private bool UpdateFinishes(in OrthoView view)
    {
        var hasChanged = false;
        foreach (var batch in _stills.Batches)
        {
            var (before, now) = (batch.Finish, Finish.Of(batch.Material));
            // A change counts if the finish was steady or becomes so, since the backdrop then has
            // something to lose or gain. Between two unsteady finishes nothing in it changes.
            hasChanged |= before != now && (before.IsSteady || now.IsSteady) && view.Sees(batch.Bounds);
            batch.Finish = now;
        }
        return hasChanged;
    }
}

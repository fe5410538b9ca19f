/*
 * Splits the particles of the playing emitters between two steps of a frame. GatherMeshes hands
 * those whose look has a mesh to the moving world, so it must run before that world is drawn.
 * DrawSpots paints the rest as sprites over the finished meshes. Both skip the same emitters
 * through Shows, and both take the hour from the default material, so debris and smoke darken
 * together with the world.
 */
using Silk.NET.OpenGL;

namespace Tervalon.Desktop;

/// <summary>
/// The particles in the world: those with a mesh join the moving meshes, the rest are soft spots.
/// </summary>
internal sealed class WorldParticles(GL gl, SpriteBatch batch)
{
    /// <summary>No particle is expected further than this from its emitter, in world units.</summary>
    private const float Reach = 40;

    private readonly Material _solid = new("Debris");
    private readonly Material _fading = new("Smoke") { Shading = Shading.Translucent };
    private readonly Material _shining = new("Sparks") { Shading = Shading.Unlit };
    private readonly Material _shiningFading = new("Embers") { Shading = Shading.Translucent };

    private static Roster<ParticleEmitter> Emitters => Host.Current.Get<Emitters>().InWorld;

    private static float Night => Material.Named(Material.DefaultName)[Material.DayToNight];

    public void GatherMeshes(MovingWorld movers, in OrthoView view)
    {
        // MaterialOf hands out these shared materials, so one setting serves every particle; only
        // looks that do not glow take the hour.
        _solid[Material.DayToNight] = _fading[Material.DayToNight] = Night;
        foreach (var emitter in Emitters)
        {
            if (emitter.Look.Mesh is not { } mesh || !Shows(emitter, view))
                continue;
            foreach (var (position, size, angles, colour) in emitter.Particles)
            {
                // A particle's place is relative to its emitter, so its own matrix comes first and
                // the emitter's world matrix second.
                var place = Space.Compose(position, Space.Euler(angles.X, angles.Y, angles.Z), new(size));
                movers.Add(mesh, MaterialOf(emitter.Look, colour), new(place * emitter.Node.World, colour));
            }
        }
    }

    public void DrawSpots(in OrthoView view, PixelSize screen)
    {
        var light = Daylight.At(Night);
        var shade = Colour.From(new(light.Sky + light.Sun, 1));
        batch.Begin(screen);
        gl.Enable(EnableCap.DepthTest);
        foreach (var emitter in Emitters)
        {
            if (emitter.Look.Mesh is not null || !Shows(emitter, view))
                continue;
            // The length of one axis stands for the whole scale, which holds for evenly scaled
            // emitters: at scale 2, a size of 0.5 becomes 1.
            var scale = emitter.Node.World.X.Length();
            foreach (var particle in emitter.Particles)
            {
                var (centre, size) = (emitter.Node.ToWorld(particle.Position), particle.Size * scale);
                var colour = emitter.Look.Glows ? particle.Colour : particle.Colour * shade;
                // The whole spot gets one depth, that of a point half its size back against the
                // view's forward direction, so a surface through its centre does not cut it in
                // half.
                batch.DepthPlane = new(0, 0, view.DepthOf(centre - view.Forward * (size / 2)));
                batch.AddSpot(view.PenAt(centre, view.Right, view.Up, screen), size, colour);
            }
        }
        batch.Flush();
    }

    private static bool Shows(ParticleEmitter emitter, in OrthoView view) =>
        emitter.IsPlaying
        && view.Sees(Bounds.Around(emitter.Node.Position, emitter.Look.Area + new Vector3(Reach)));

    /// <summary>
    /// Only a full alpha of 255 counts as opaque. A glowing particle that fades to 254 moves from
    /// _shining to _shiningFading, so one particle may change material between frames.
    /// </summary>
    private Material MaterialOf(ParticleLook look, Colour colour) =>
        (look.Glows, IsOpaque: colour.A == byte.MaxValue) switch
        {
            (true, true) => _shining,
            (true, false) => _shiningFading,
            (false, true) => _solid,
            (false, false) => _fading,
        };
}

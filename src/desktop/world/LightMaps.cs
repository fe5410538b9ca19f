using Silk.NET.OpenGL;

namespace Tervalon.Desktop;

/// <summary>
/// What the still world does to the light. The sun map holds the depths seen from the sun. The ground map, seen from
/// above, holds the lamps' pools and the blurred height of the surroundings, which darkens corners and footings.
/// </summary>
internal sealed class LightMaps
{
    /// <summary>How far the dark of a corner reaches, in world units.</summary>
    private const float CornerReach = 2.2f;

    /// <summary>The heights between which the maps must serve what a camera has in view.</summary>
    private static readonly float[] Heights = [-4, 20];

    private readonly GL _gl;
    private readonly SpriteBatch _sprites;
    private readonly (Shader Depth, Shader Height, Shader Blur) _shaders;
    private readonly (RenderTarget Sun, RenderTarget Ground, RenderTarget Scratch) _targets;
    private readonly Texture _scratch;
    private readonly VertexArray _fullScreen;
    private (int Stills, int Lamps) _drawn = (-1, 0);

    private LightMaps(GL gl, SpriteBatch sprites, int sunTexels, int groundTexels)
    {
        (_gl, _sprites) = (gl, sprites);
        (Sun, Ground) = (new(sunTexels), new(groundTexels));
        SunMap = Texture.OfDepths(gl, Sun.Size);
        GroundMap = Texture.OfFineColours(gl, Ground.Size);
        _scratch = Texture.OfFineColours(gl, Ground.Size);
        _shaders = (new(gl, "mesh", "depth"), new(gl, "mesh", "height"), new(gl, "blur"));
        _targets = (
            RenderTarget.IntoDepths(gl, SunMap, Sun.Size),
            RenderTarget.IntoColours(gl, GroundMap, Ground.Size),
            RenderTarget.IntoColours(gl, _scratch, Ground.Size)
        );
        _fullScreen = new(gl, [VertexField.Floats(2)]);
        _fullScreen.SetVertices<Vector2>([new(0, 0), new(0, 2), new(2, 0)]);
        _fullScreen.SetIndices([0, 1, 2]);
    }

    public Coverage Sun { get; }

    public Coverage Ground { get; }

    public Texture SunMap { get; }

    public Texture GroundMap { get; }

    /// <summary>Maps for a whole screen.</summary>
    public static LightMaps Fine(GL gl, SpriteBatch sprites) =>
        new(gl, sprites, sunTexels: 1536, groundTexels: 640);

    /// <summary>Maps for a small picture.</summary>
    public static LightMaps Coarse(GL gl, SpriteBatch sprites) =>
        new(gl, sprites, sunTexels: 512, groundTexels: 128);

    /// <summary>
    /// Brings the maps up to date for all that a camera sees. True if things now look different.
    /// </summary>
    public bool Update(StillWorld stills, Roster<Lamp> lamps, in OrthoView camera)
    {
        Span<Vector3> corners = stackalloc Vector3[8];
        for (var i = 0; i < corners.Length; i++)
            corners[i] = camera.PointAt(camera.Area.At(new(i % 2, i / 2 % 2)), Heights[i / 4]);
        return Update(stills, lamps, camera, corners);
    }

    /// <summary>Makes the next update draw the maps afresh, whatever they were last drawn for.</summary>
    public void Forget() => _drawn = (-1, 0);

    /// <summary>
    /// Brings the maps up to date for the space between some points. True if things now look different.
    /// </summary>
    public bool Update(
        StillWorld stills,
        Roster<Lamp> lamps,
        in OrthoView camera,
        ReadOnlySpan<Vector3> space
    )
    {
        var before = (_drawn, Sun.Texel, Ground.Texel);
        _drawn = (stills.Version, Signature(lamps));
        var isStale = _drawn != before._drawn;

        if (Sun.Follow(OrthoView.Along(-Daylight.TowardsSun(camera), camera.Ahead), space) || isStale)
            DrawSunMap(stills, camera);
        if (Ground.Follow(OrthoView.Along(-Vector3.UnitY, camera.Ahead), space) || isStale)
        {
            DrawHeights(stills, camera);
            Blur(GroundMap, _targets.Scratch, Vector2.UnitX);
            Blur(_scratch, _targets.Ground, Vector2.UnitY);
            DrawPools(lamps);
        }
        return before != (_drawn, Sun.Texel, Ground.Texel);
    }

    private static int Signature(Roster<Lamp> lamps)
    {
        var signature = 0;
        foreach (var lamp in lamps)
            signature = HashCode.Combine(signature, lamp);
        return signature;
    }

    private void DrawSunMap(StillWorld stills, in OrthoView camera)
    {
        _targets.Sun.Clear();
        _gl.Enable(EnableCap.DepthTest);
        _gl.Enable(EnableCap.CullFace);
        _shaders.Depth.Use().Set("view", Sun.View.Matrix);
        stills.DrawCasters(Sun.View, camera);
    }

    private void DrawHeights(StillWorld stills, in OrthoView camera)
    {
        _targets.Ground.Clear();
        _gl.Enable(EnableCap.CullFace);
        _gl.Enable(EnableCap.Blend);
        _gl.BlendEquation(GLEnum.Max);
        _shaders.Height.Use().Set("view", Ground.View.Matrix);
        stills.DrawCasters(Ground.View, camera);
        _gl.BlendEquation(GLEnum.FuncAdd);
        _gl.Disable(EnableCap.Blend);
    }

    private void Blur(Texture source, RenderTarget target, Vector2 direction)
    {
        target.Bind();
        _shaders
            .Blur.Use()
            .Set("source", source)
            .Set("reach", direction * CornerReach / Ground.View.Area.Width);
        _fullScreen.Draw(3);
    }

    private void DrawPools(Roster<Lamp> lamps)
    {
        _sprites.Begin(Ground.Size);
        _sprites.IsAdditive = true;
        foreach (var lamp in lamps)
        {
            var pen = Ground.View.PenAt(lamp.Node.Position, Vector3.UnitX, Vector3.UnitZ, Ground.Size);
            var pool = new Shape(lamp.Colour, lamp.Radius) { Blur = lamp.Radius * 0.55f };
            _sprites.Add(pen, Rect.Around(default, new(lamp.Radius * 1.1f)), pool);
        }
        _sprites.Flush();
    }
}

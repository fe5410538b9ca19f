/*
 * Sets up the mesh program in two steps: Begin gives what depends on the view and the light maps,
 * then Apply, before each draw, what depends on the finish. Uniforms and GL state persist between
 * draws, so Apply can skip a finish equal to the last.
 */
using Silk.NET.OpenGL;

namespace Tervalon.Desktop;

/// <summary>Shades meshes: sun and sky, shadows, dark corners, lamplight and glow.</summary>
internal sealed class SurfaceShader(GL gl)
{
    private readonly Shader _shader = new(gl, "mesh", "surface");
    private Finish? _applied;

    /// <summary>
    /// Makes ready to draw on the bound target. It must be called again after anything else was drawn.
    /// </summary>
    public void Begin(in OrthoView view, LightMaps light, bool isClay = false)
    {
        // Other drawing may have changed blending or the depth mask, so the next Apply must set
        // them even for the same finish.
        _applied = null;
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        _shader
            .Use()
            .Set("view", view.Matrix)
            .Set("depthPerUnit", 1 / OrthoView.DepthReach)
            .Set("towardsSun", Daylight.TowardsSun(view))
            .Set("sunView", light.Sun.View.Matrix)
            .Set("sunTexel", new Vector2(light.Sun.Texel, 1f / light.Sun.Size.Width))
            .Set("sunMap", light.SunMap, unit: 1)
            .Set("groundView", light.Ground.View.Matrix)
            .Set("groundMap", light.GroundMap, unit: 2)
            .Set("clay", isClay ? 1 : 0);
    }

    public void Apply(in Finish finish)
    {
        if (_applied == finish)
            return;
        _applied = finish;

        // See-through faces are still tested against the depths but write none, so they do not
        // hide what is drawn behind them later.
        gl.DepthMask(!finish.IsSeeThrough);
        if (finish.IsSeeThrough)
            gl.Enable(EnableCap.Blend);
        else
            gl.Disable(EnableCap.Blend);

        // A night of 0.1 is halfway between the stages at 0 and 0.2, so the sun's red becomes
        // (0.39 + 0.26) / 2 = 0.325.
        var light = Daylight.At(finish.Night);
        _shader
            .Set("sun", light.Sun)
            .Set("sky", light.Sky)
            .Set("bounce", light.Bounce)
            .Set("night", finish.Night)
            .Set("blink", finish.Blink)
            .Set("tint", finish.Colour.AsVector())
            .Set("seeThrough", finish.IsSeeThrough ? 1 : 0)
            .Set("ghost", finish.Shading == Shading.Ghost ? 1 : 0)
            .Set("unlit", finish.Shading == Shading.Unlit ? 1 : 0);
    }
}

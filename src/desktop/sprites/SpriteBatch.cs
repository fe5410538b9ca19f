/*
 * Turns shapes and atlas pieces into quads of four corners, kept in an array until Flush uploads
 * and draws them together. Callers Begin with the screen's size, may then set DepthPlane and
 * IsAdditive, add sprites and Flush at the end. Both settings are written into the corners as
 * sprites are added, so they can change between sprites without a flush. The screen and the atlas
 * texture are read only in Flush.
 */
using Silk.NET.OpenGL;

namespace Tervalon.Desktop;

/// <summary>
/// Collects shapes and pieces of the atlas in screen pixels, and draws them in order in one call.
/// </summary>
internal sealed class SpriteBatch
{
    private const int Capacity = 4096;

    /// <summary>A distance in pixels beyond any edge.</summary>
    private const float Boundless = 1e5f;

    /// <summary>
    /// Corners run from 0 at the lower left through 1 at the lower right and 2 at the upper left to
    /// 3. The two triangles share the edge from 1 to 2; the second quad uses 4, 5, 6, 6, 5, 7.
    /// </summary>
    private static readonly int[] QuadIndices = [0, 1, 2, 2, 1, 3];

    private readonly GL _gl;
    private readonly Shader _shader;
    private readonly VertexArray _array;
    private readonly Corner[] _corners = new Corner[Capacity * 4];
    private int _count;
    private Vector2 _screen;

    public SpriteBatch(GL gl)
    {
        _gl = gl;
        _shader = new(gl, "sprite");
        var (three, four) = (VertexField.Floats(3), VertexField.Floats(4));
        // These sizes must follow the fields of Corner in order; the first four floats are
        // FromCentre and InAtlas together.
        _array = new(gl, [three, four, four, four, three, four]);
        _array.SetIndices([
            .. Enumerable.Range(0, Capacity).SelectMany(quad => QuadIndices.Select(i => quad * 4 + i)),
        ]);
        Atlas = new(gl);
        // Waiting quads point at places in the atlas, so they are drawn before it is emptied.
        Atlas.Emptying += Flush;
    }

    public Atlas Atlas { get; }

    /// <summary>Sets sprites in the world: the depth at a pixel is this times (x, y, 1).</summary>
    public Vector3 DepthPlane { get; set; }

    /// <summary>Sprites add their light to what lies behind, instead of covering it.</summary>
    public bool IsAdditive { get; set; }

    /// <summary>
    /// The lengths of the transform's rows, which turning does not change: a quarter turn at double
    /// size has M11 = 0 and M12 = 2, and still gives 2.
    /// </summary>
    public static Vector2 ScaleOf(in Pen pen) =>
        new(
            new Vector2(pen.Transform.M11, pen.Transform.M12).Length(),
            new Vector2(pen.Transform.M21, pen.Transform.M22).Length()
        );

    /// <summary>
    /// Does not flush: quads still waiting would be drawn with the new screen size.
    /// </summary>
    public void Begin(PixelSize screen) =>
        (_screen, DepthPlane, IsAdditive) = (screen.Vector, default, false);

    public void Add(in Pen pen, Rect area, in Shape shape)
    {
        var scale = ScaleOf(pen);
        var unit = Math.Min(scale.X, scale.Y);
        if (unit <= 0)
            return;

        // From here on lengths are in pixels. The radius stops at half the shorter side, where the
        // ends are fully round.
        var half = area.Size / 2 * scale;
        var radius = Math.Min(shape.Radius * unit, Math.Min(half.X, half.Y));
        var softness = Math.Max(shape.Blur * unit, 0.6f);
        // The quad grows by the softness on each side, or the soft edge would be cut off. Dividing
        // by the scale returns to the pen's units: 0.6 pixels at scale 2 add 0.3 units a side.
        var reach = Rect.Around(area.Centre, area.Size + new Vector2(2 * softness) / scale);
        var border = shape.Border * unit;
        var corner = Start(pen, new(half - new Vector2(radius), radius, Boundless), 0.5f / softness);

        if (shape.Top.A > 0 || shape.Bottom.A > 0)
        {
            // The fill ends under the middle of the border, so that no seam and no fringe shows.
            var fill = corner with
            {
                Outline = corner.Outline with { Z = radius - border / 2 },
            };
            AddQuad(pen, reach, Atlas.White, fill, shape.Top, shape.Bottom);
        }
        if (border > 0)
        {
            var line = corner with { Outline = corner.Outline with { W = border } };
            AddQuad(pen, reach, Atlas.White, line, shape.BorderColour, shape.BorderColour);
        }
    }

    /// <summary>
    /// The outline lies so far out that no edge falls within the piece, which shows whole.
    /// </summary>
    public void Add(in Pen pen, Rect area, Rect piece, Colour colour) =>
        AddQuad(pen, area, piece, Start(pen, new(Boundless, Boundless, 0, 2 * Boundless), 1), colour, colour);

    /// <summary>A round spot with a soft edge, centred on the pen.</summary>
    public void AddSpot(in Pen pen, float size, Colour colour) =>
        Add(pen, Rect.Around(default, new(size)), new Shape(colour, size) { Blur = size / 6 });

    /// <summary>
    /// Leaves blending on, and culling and depth writes off; whoever draws next must set what it
    /// needs.
    /// </summary>
    public void Flush()
    {
        if (_count == 0)
            return;
        _gl.Enable(EnableCap.Blend);
        _gl.Disable(EnableCap.CullFace);
        _gl.DepthMask(false);
        _shader.Use().Set("screen", _screen).Set("atlas", Atlas.Texture);
        _array.SetVertices<Corner>(_corners.AsSpan(0, _count * 4), changeOften: true);
        _array.Draw(_count * QuadIndices.Length);
        _count = 0;
    }

    private static Corner Start(in Pen pen, Vector4 outline, float sharpness) =>
        new()
        {
            Outline = outline,
            Finish = new(sharpness, pen.IsGrey ? 1 : 0, pen.Sweep),
            Clip = pen.Clip,
        };

    /// <summary>
    /// The corner comes by value and serves as a scratch copy: outline, finish and clip stay the
    /// same for the four corners, the rest is set anew for each.
    /// </summary>
    private void AddQuad(in Pen pen, Rect area, Rect piece, Corner corner, Colour top, Colour bottom)
    {
        if (_count == Capacity)
            Flush();

        var scale = ScaleOf(pen);
        for (var i = 0; i < 4; i++)
        {
            var share = new Vector2(i % 2, i / 2);
            var point = area.At(share);
            var pixel = Vector2.Transform(point, pen.Transform);
            corner.Position = new(pixel, Vector3.Dot(DepthPlane, new(pixel, 1)));
            // In pixels but not turned, to match the outline's measures.
            corner.FromCentre = (point - area.Centre) * scale;
            corner.InAtlas = piece.At(share);
            corner.Colour = Premultiplied(share.Y > 0 ? top : bottom, pen.Tint);
            _corners[_count * 4 + i] = corner;
        }
        _count++;
    }

    /// <summary>
    /// Under premultiplied blending, alpha says how much of the background to hide, so zero only
    /// adds light. White at half opacity under a half opaque tint gives 0.25 in all four parts, or
    /// alpha 0 when additive.
    /// </summary>
    private Vector4 Premultiplied(Colour colour, Colour tint)
    {
        var mixed = colour.AsVector() * tint.AsVector();
        return new(mixed.AsVector3() * mixed.W, IsAdditive ? 0 : mixed.W);
    }

    private struct Corner
    {
        public Vector3 Position;
        public Vector2 FromCentre;
        public Vector2 InAtlas;
        public Vector4 Colour;
        public Vector4 Outline;
        public Vector3 Finish;
        public Rect Clip;
    }
}

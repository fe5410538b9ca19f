namespace Tervalon.Platform;

public readonly partial record struct ModelBuilder
{
    private const int RoundSides = 8;

    /// <summary>A level rectangle, seen from above: 2 triangles.</summary>
    public ModelBuilder Plate(float width, float depth, Colour colour) =>
        Face(colour, Rectangle(width, depth, 0));

    /// <summary>An upright rectangle, seen from the front: 2 triangles.</summary>
    public ModelBuilder Panel(float width, float height, Colour colour)
    {
        At(y: height / 2).Pitch(90).Plate(width, height, colour);
        return this;
    }

    /// <summary>A level disc, seen from above.</summary>
    public ModelBuilder Disc(float radius, Colour colour, int sides = 12) =>
        Face(colour, Round(radius, 0, sides));

    /// <summary>A level band between two circles, seen from above.</summary>
    public ModelBuilder Band(float inner, float outer, Colour colour, int sides = 16) =>
        Skin(Round(outer, 0, sides), Round(inner, 0, sides), colour);

    /// <summary>A block, whose top may have a colour of its own: 12 triangles.</summary>
    public ModelBuilder Box(float width, float height, float depth, Colour colour, Colour? top = null) =>
        Solid(colour, top, Rectangle(width, depth, 0), Rectangle(width, depth, height));

    /// <summary>A block whose top is of another size; with a top of no depth, a gabled roof.</summary>
    public ModelBuilder Taper(
        float width,
        float height,
        float depth,
        float topWidth,
        float topDepth,
        Colour colour
    ) => Solid(colour, null, Rectangle(width, depth, 0), Rectangle(topWidth, topDepth, height));

    /// <summary>A block with its top edges cut off, like a cushion: 20 triangles.</summary>
    public ModelBuilder SoftBox(float width, float height, float depth, Colour colour, float bevel = 0.15f) =>
        Solid(
            colour,
            null,
            Rectangle(width, depth, 0),
            Rectangle(width, depth, height - bevel),
            Rectangle(width - 2 * bevel, depth - 2 * bevel, height)
        );

    /// <summary>A ramp that is high at the back and runs out at the front.</summary>
    public ModelBuilder Wedge(float width, float height, float depth, Colour colour) =>
        Profile(width, colour, new(-depth / 2, 0), new(-depth / 2, height), new(depth / 2, 0));

    public ModelBuilder Cylinder(
        float radius,
        float height,
        Colour colour,
        int sides = RoundSides,
        Colour? top = null
    ) => Solid(colour, top, Round(radius, 0, sides), Round(radius, height, sides));

    public ModelBuilder Cone(
        float radius,
        float height,
        Colour colour,
        float topRadius = 0,
        int sides = RoundSides
    ) => Solid(colour, null, Round(radius, 0, sides), Round(topRadius, height, sides));

    /// <summary>A shape turned about the vertical, from its radius at each height, bottom first.</summary>
    public ModelBuilder Lathe(Colour colour, int sides, params (float Radius, float Y)[] rings) =>
        Solid(colour, null, [.. rings.Select(ring => Round(ring.Radius, ring.Y, sides))]);

    /// <summary>A ball, centred on the pen.</summary>
    public ModelBuilder Ball(float radius, Colour colour, int sides = 6, int bands = 4) =>
        Lathe(colour, sides, Arc(radius, -90, bands));

    /// <summary>The upper half of a ball.</summary>
    public ModelBuilder Dome(float radius, Colour colour, int sides = RoundSides, int bands = 2) =>
        Lathe(colour, sides, Arc(radius, 0, bands));

    /// <summary>A cylinder whose axis runs from side to side, centred on the pen.</summary>
    public ModelBuilder Wheel(float radius, float width, Colour colour, int sides = RoundSides)
    {
        Roll(90).At(y: -width / 2).Cylinder(radius, width, colour, sides);
        return this;
    }

    /// <summary>A level ring of diamond section, centred on the pen: a tyre, a hoop.</summary>
    public ModelBuilder Hoop(float radius, float thickness, Colour colour, int sides = RoundSides)
    {
        var half = thickness / 2;
        var (outer, inner) = (Round(radius + half, 0, sides), Round(radius - half, 0, sides));
        var (below, above) = (Round(radius, -half, sides), Round(radius, half, sides));
        return Skin(below, outer, colour)
            .Skin(outer, above, colour)
            .Skin(above, inner, colour)
            .Skin(inner, below, colour);
    }

    /// <summary>A bar between two points, open at its ends: 2 triangles to a side.</summary>
    public ModelBuilder Rod(Vector3 from, Vector3 to, float thickness, Colour colour, int sides = 4)
    {
        var radius = thickness / 2 / MathF.Cos(MathF.PI / sides);
        At(from)
            .Then(Matrix4x4.CreateFromQuaternion(Space.Facing(to - from)))
            .Pitch(90)
            .Skin(Round(radius, 0, sides), Round(radius, Vector3.Distance(from, to), sides), colour);
        return this;
    }

    /// <summary>A convex outline on the ground, as (x, z) in either order, raised to a height.</summary>
    public ModelBuilder Prism(float height, Colour colour, params Vector2[] outline)
    {
        var isClockwise =
            outline.Select((at, i) => Vector2.Cross(at, outline[(i + 1) % outline.Length])).Sum() < 0;
        var corners = isClockwise ? outline : [.. Enumerable.Reverse(outline)];
        return Solid(colour, null, Level(0), Level(height));

        Vector3[] Level(float y) => [.. corners.Select(corner => new Vector3(corner.X, y, corner.Y))];
    }

    /// <summary>A convex side view, as (z, y) in either order, given a width: a hull, a bonnet, a fin.</summary>
    public ModelBuilder Profile(float width, Colour colour, params Vector2[] outline)
    {
        Roll(90).At(y: -width / 2).Prism(width, colour, [.. outline.Select(at => new Vector2(at.Y, at.X))]);
        return this;
    }

    private static Vector3[] Rectangle(float width, float depth, float y) =>
        [
            new(-width / 2, y, -depth / 2),
            new(-width / 2, y, depth / 2),
            new(width / 2, y, depth / 2),
            new(width / 2, y, -depth / 2),
        ];

    /// <summary>A regular polygon with a flat side to the front.</summary>
    private static Vector3[] Round(float radius, float y, int sides) =>
        [
            .. Enumerable
                .Range(0, sides)
                .Select(i => MathF.SinCos(MathF.Tau * (i + 0.5f) / sides))
                .Select(angle => new Vector3(angle.Sin * radius, y, angle.Cos * radius)),
        ];

    /// <summary>The rings of a ball, from a latitude up to its top.</summary>
    private static (float Radius, float Y)[] Arc(float radius, float latitude, int bands) =>
        [
            .. Enumerable
                .Range(0, bands + 1)
                .Select(i => MathF.SinCos(float.DegreesToRadians(float.Lerp(latitude, 90, (float)i / bands))))
                .Select(angle => (MathF.Max(0, angle.Cos * radius), angle.Sin * radius)),
        ];

    /// <summary>Closes a stack of outlines, each clockwise from above, into a body.</summary>
    private ModelBuilder Solid(Colour colour, Colour? top, params Vector3[][] outlines)
    {
        for (var i = 1; i < outlines.Length; i++)
            Skin(outlines[i - 1], outlines[i], colour);
        return Face(colour, [.. Enumerable.Reverse(outlines[0])]).Face(top ?? colour, outlines[^1]);
    }

    private ModelBuilder Skin(Vector3[] lower, Vector3[] upper, Colour colour)
    {
        for (var i = 0; i < lower.Length; i++)
        {
            var next = (i + 1) % lower.Length;
            Face(colour, lower[i], lower[next], upper[next], upper[i]);
        }
        return this;
    }
}

namespace Tervalon.Platform;

/// <summary>A shape on the ground plane: a turned rectangle, a disc, or a rectangle with round corners.</summary>
public readonly record struct Footprint
{
    private Vector2 Centre { get; init; }
    private Vector2 Forward { get; init; }
    private Vector2 HalfSize { get; init; }
    private float Rounding { get; init; }

    /// <summary>A rectangle about its centre, turned clockwise by <paramref name="yaw"/> degrees.</summary>
    public static Footprint Box(float x, float z, float width, float depth, float yaw = 0)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(yaw));
        return new()
        {
            Centre = new(x, z),
            Forward = new(sin, cos),
            HalfSize = new Vector2(width, depth) / 2,
        };
    }

    /// <summary>The rectangle with these two opposite corners.</summary>
    public static Footprint Between(float x0, float z0, float x1, float z1) =>
        Box((x0 + x1) / 2, (z0 + z1) / 2, MathF.Abs(x1 - x0), MathF.Abs(z1 - z0));

    /// <summary>A wall or a road from one point to another.</summary>
    public static Footprint Strip(Vector3 from, Vector3 to, float width)
    {
        var middle = (from + to) / 2;
        return Box(middle.X, middle.Z, width, from.FlatDistanceTo(to), Space.HeadingOf(to - from));
    }

    public static Footprint Disc(float x, float z, float radius) =>
        Box(x, z, 0, 0) with
        {
            Rounding = radius,
        };

    /// <summary>The same shape, taken from the space that <paramref name="transform"/> leads out of.</summary>
    public Footprint Transformed(Matrix4x4 transform)
    {
        var centre = Vector3.Transform(new(Centre.X, 0, Centre.Y), transform);
        var forward = Vector3.TransformNormal(new(Forward.X, 0, Forward.Y), transform).Flat;
        var right = Vector3.TransformNormal(new(Forward.Y, 0, -Forward.X), transform).Flat;
        return new()
        {
            Centre = centre.Ground,
            Forward = Vector2.Normalize(forward.Ground),
            HalfSize = HalfSize * new Vector2(right.Length(), forward.Length()),
            Rounding = Rounding * forward.Length(),
        };
    }

    public bool Contains(Vector3 point)
    {
        const float Tolerance = 1e-3f;
        var offset = point.Ground - Centre;
        var local = new Vector2(offset.X * Forward.Y - offset.Y * Forward.X, Vector2.Dot(offset, Forward));
        return Vector2.Max(Vector2.Abs(local) - HalfSize, Vector2.Zero).Length() <= Rounding + Tolerance;
    }

    internal Footprint Grown(float margin) => this with { Rounding = Rounding + margin };

    /// <summary>The smallest and largest x and z that the shape covers.</summary>
    internal (Vector2 Min, Vector2 Max) Extent()
    {
        var turn = Vector2.Abs(Forward);
        var half = new Vector2(
            HalfSize.X * turn.Y + HalfSize.Y * turn.X + Rounding,
            HalfSize.X * turn.X + HalfSize.Y * turn.Y + Rounding
        );
        return (Centre - half, Centre + half);
    }
}

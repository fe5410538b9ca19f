namespace Tervalon.Platform;

/// <summary>A box whose sides lie along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>The box that holds nothing, to be grown with <see cref="Including(Vector3)"/>.</summary>
    public static Bounds Empty => new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public bool IsEmpty => Min.X > Max.X;

    public Vector3 Centre => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    public static Bounds Around(Vector3 centre, Vector3 size) => new(centre - size / 2, centre + size / 2);

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>The box made larger by <paramref name="amount"/> each way, half of it on each side.</summary>
    public Bounds Grown(float amount) => Around(Centre, Size + new Vector3(amount));

    public bool Contains(Vector3 point) => Vector3.Clamp(point, Min, Max) == point;

    /// <summary>The smallest such box that holds this one after a transform.</summary>
    public Bounds Transformed(in Matrix4x4 transform)
    {
        if (IsEmpty)
            return this;

        var size =
            Vector4.Abs(transform.X) * Size.X
            + Vector4.Abs(transform.Y) * Size.Y
            + Vector4.Abs(transform.Z) * Size.Z;
        return Around(Vector3.Transform(Centre, transform), size.AsVector3());
    }

    /// <summary>How far along the ray it enters the box, if its line meets the box at all.</summary>
    public float? Hit(Ray ray)
    {
        var (toMin, toMax) = ((Min - ray.Origin) / ray.Direction, (Max - ray.Origin) / ray.Direction);
        var (near, far) = (Vector3.MinNumber(toMin, toMax), Vector3.MaxNumber(toMin, toMax));
        var enters = MathF.Max(near.X, MathF.Max(near.Y, near.Z));
        return enters <= MathF.Min(far.X, MathF.Min(far.Y, far.Z)) ? enters : null;
    }
}

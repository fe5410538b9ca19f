namespace Tervalon.Platform;

/// <summary>An upright rectangle from its bottom left corner to its top right one.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;

    public float Width => Max.X - Min.X;

    public float Height => Max.Y - Min.Y;

    public Vector2 Centre => (Min + Max) / 2;

    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public static Rect Around(Vector2 centre, Vector2 size) => new(centre - size / 2, centre + size / 2);

    /// <summary>The point at a share of the width and height: (0, 0) is the bottom left corner.</summary>
    public Vector2 At(Vector2 share) => Min + Size * share;

    public bool Contains(Vector2 point) =>
        point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public Rect Intersect(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Rect Moved(Vector2 by) => new(Min + by, Max + by);

    public Rect Inset(Edges by) =>
        new(Min + new Vector2(by.Left, by.Bottom), Max - new Vector2(by.Right, by.Top));

    /// <summary>The smallest upright rectangle that holds this one once it is transformed.</summary>
    public Rect Transformed(Matrix3x2 by)
    {
        var across = Vector2.Abs(new(by.M11, by.M12)) * Width + Vector2.Abs(new(by.M21, by.M22)) * Height;
        return Around(Vector2.Transform(Centre, by), across);
    }
}

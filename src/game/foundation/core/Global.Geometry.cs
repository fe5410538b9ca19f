namespace Tervalon.Game;

// Geometry.
public static partial class Global
{
    /// <summary>The distance over the ground, to two decimals.</summary>
    public static float GetDistanceOnYPlane(Vector3 a, Vector3 b) =>
        (float)Math.Round(new Vector2(a.X - b.X, a.Z - b.Z).Length(), 2);

    /// <summary>Zero or more when the line through the two points meets the sphere.</summary>
    public static float LineCircleIntersection(
        Vector3 circleCenter,
        Vector3 linePoint1,
        Vector3 linePoint2,
        float radius
    )
    {
        var line = linePoint2 - linePoint1;
        var fromCentre = linePoint1 - circleCenter;
        var along = line == Vector3.Zero ? 0 : Vector3.Dot(fromCentre, Vector3.Normalize(line));
        return along * along - (fromCentre.LengthSquared() - radius * radius);
    }

    /// <summary>The centre of a widget in the space of the interface's nodes.</summary>
    public static Vector2 GetCenterPos(Widget rectangle) => rectangle.ScreenCentre;
}

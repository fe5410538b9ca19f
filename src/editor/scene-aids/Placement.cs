using System.Globalization;

namespace Tervalon.Editor;

/// <summary>A node's name and local transform, as a designer reads and writes them.</summary>
public static class Placement
{
    /// <summary>The angles in degrees that <see cref="Space.Euler"/> makes the rotation from.</summary>
    public static (float Pitch, float Yaw, float Roll) AnglesOf(Quaternion rotation)
    {
        var turn = Matrix4x4.CreateFromQuaternion(rotation);
        return (
            float.RadiansToDegrees(MathF.Asin(Math.Clamp(-turn.M32, -1, 1))),
            rotation.Heading,
            float.RadiansToDegrees(MathF.Atan2(turn.M12, turn.M22))
        );
    }

    public static string Describe(Node node)
    {
        var (pitch, yaw, roll) = AnglesOf(node.LocalRotation);
        var mark = node.Find<PathPointSelectable>() is { } marker
            ? $" {PathPointSelectable.Icon} at {Text(marker.IconPosition)}"
            : "";
        var (position, turn) = (Text(node.LocalPosition), Text(new(pitch, yaw, roll)));
        return $"{node.Path}: at {position} turned {turn} scaled {Text(node.LocalScale)}{mark}";
    }

    private static string Text(Vector3 vector) =>
        $"({Figure(vector.X)}, {Figure(vector.Y)}, {Figure(vector.Z)})";

    /// <summary>The format's third section keeps a rounded zero from reading "-0".</summary>
    private static string Figure(float number) =>
        number.ToString("0.####;-0.####;0", CultureInfo.InvariantCulture);
}

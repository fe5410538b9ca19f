namespace Tervalon.Platform;

/// <summary>Rotations and small steps in the world's left-handed space. Angles are in degrees.</summary>
public static class Space
{
    extension(Vector3 vector)
    {
        /// <summary>The vector without its height.</summary>
        public Vector3 Flat => vector with { Y = 0 };

        /// <summary>Its x and z: the place on a map.</summary>
        public Vector2 Ground => new(vector.X, vector.Z);

        /// <summary>The vector at length 1, or zero when it has no length.</summary>
        public Vector3 Unit => vector.Length() is > 1e-6f and var length ? vector / length : default;

        /// <summary>The distance on a map, whatever the heights.</summary>
        public float FlatDistanceTo(Vector3 other) => (other - vector).Flat.Length();

        public Vector3 MovedTowards(Vector3 target, float step) =>
            Vector3.Distance(vector, target) <= step ? target : vector + (target - vector).Unit * step;
    }

    extension(Quaternion rotation)
    {
        /// <summary>The way it faces on a map: 0 along z, 90 along x.</summary>
        public float Heading => HeadingOf(Vector3.Transform(Vector3.UnitZ, rotation));
    }

    /// <summary>A turn about the vertical: 90 turns z into x.</summary>
    public static Quaternion Yaw(float degrees) => Euler(0, degrees, 0);

    /// <summary>Roll about z, then pitch about x (nose down), then yaw about y.</summary>
    public static Quaternion Euler(float pitch, float yaw, float roll) =>
        Quaternion.CreateFromYawPitchRoll(
            float.DegreesToRadians(yaw),
            float.DegreesToRadians(pitch),
            float.DegreesToRadians(roll)
        );

    /// <summary>The upright rotation that turns z into <paramref name="direction"/>.</summary>
    public static Quaternion Facing(Vector3 direction) =>
        Quaternion.CreateFromYawPitchRoll(
            MathF.Atan2(direction.X, direction.Z),
            -MathF.Atan2(direction.Y, direction.Ground.Length()),
            0
        );

    public static float HeadingOf(Vector3 direction) =>
        float.RadiansToDegrees(MathF.Atan2(direction.X, direction.Z));

    /// <summary>Scales, then turns, then moves.</summary>
    public static Matrix4x4 Compose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        var turn = Matrix4x4.CreateFromQuaternion(rotation);
        return Matrix4x4.Create(
            turn.X * scale.X,
            turn.Y * scale.Y,
            turn.Z * scale.Z,
            new Vector4(position, 1)
        );
    }
}

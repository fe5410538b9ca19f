namespace Tervalon.Platform;

/// <summary>A line from a point along a direction of length 1.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;

    /// <summary>Where the line meets the level plane at a height.</summary>
    public Vector3 AtHeight(float height) => At((height - Origin.Y) / Direction.Y);
}

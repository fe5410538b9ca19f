namespace Tervalon.Content;

/// <summary>Headings in degrees: by the compass on the campus, and by an item's own front within the item.</summary>
public static class Facing
{
    public const float North = 0;
    public const float East = 90;
    public const float South = 180;
    public const float West = 270;

    public const float Front = North;
    public const float Right = East;
    public const float Back = South;
    public const float Left = West;

    /// <summary>Straight at the campus camera.</summary>
    public const float Viewer = 135;
}

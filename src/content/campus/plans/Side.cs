namespace Tervalon.Content;

/// <summary>The sides of a room. North is +z and east is +x; the camera looks in over the south and east.</summary>
[Flags]
public enum Side
{
    None = 0,
    North = 1,
    East = 2,
    South = 4,
    West = 8,
}

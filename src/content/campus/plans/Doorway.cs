namespace Tervalon.Content;

/// <summary>An opening in one side of a room.</summary>
/// <param name="At">Its middle: an x on the north and south sides, a z on the east and west.</param>
public sealed record Doorway(Side Side, float At, float Width = 5);

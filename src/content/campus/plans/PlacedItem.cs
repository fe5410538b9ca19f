namespace Tervalon.Content;

/// <summary>An item where it stands in its room.</summary>
public sealed record PlacedItem(ItemKind Kind, Vector3 Position, float Heading)
{
    /// <summary>It comes with the room, at level 1.</summary>
    public bool IsIncluded { get; init; }

    /// <summary>The corners of its queue, head first, in the room's space.</summary>
    public (float X, float Z)[] Lane { get; init; } = [];

    public PlacedItem Included(bool isIncluded = true) => this with { IsIncluded = isIncluded };

    public PlacedItem Queue(params (float X, float Z)[] corners) => this with { Lane = corners };
}

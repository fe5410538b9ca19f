namespace Tervalon.Content;

/// <summary>A room: a shell with items in it.</summary>
public sealed record RoomPlan(RoomID Id, RoomType Type, float Width, float Depth, RoomStyle Style)
    : Shell(Width, Depth, Style)
{
    public PlacedItem[] Items { get; init; } = [];

    /// <summary>It comes with its building, as the first room always does.</summary>
    public bool IsIncluded { get; init; }

    /// <summary>The free floor round which people stroll, and at which the camera looks.</summary>
    public (float X, float Z) Focus { get; init; } = (Width / 2, Depth / 2);

    /// <summary>The corners of the queue for whichever item comes free, head first.</summary>
    public (float X, float Z)[] Lane { get; init; } = [];

    public (float X, float Z)[] RubbishSpots { get; init; } = [];

    /// <summary>It shows a sign of its own while no member of staff is in it.</summary>
    public bool HasStaffTip { get; init; }

    public RoomPlan At(float x, float z, float y = 0) => this with { Origin = new(x, y, z) };
}

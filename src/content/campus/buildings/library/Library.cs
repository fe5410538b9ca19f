namespace Tervalon.Content;

/// <summary>Shelves, reading desks and silence.</summary>
public static class Library
{
    public static BuildingPlan Plan { get; } =
        new(
            BuildingID.TuShuGuan,
            new RoomPlan(
                RoomID.TuShuGuanRoom,
                RoomType.TuShuGuan,
                40,
                36,
                new(Enclosure.Walls, Flooring.Planks, Palette.Oak, Palette.Wine)
            )
            {
                Doors = [new(Side.South, 20)],
            }
        );
}

namespace Tervalon.Content;

/// <summary>Two pools and a diving board.</summary>
public static class SwimmingHall
{
    public static BuildingPlan Plan { get; } =
        new(
            BuildingID.YouYongGuan,
            new RoomPlan(
                RoomID.YouYongGuanRoom,
                RoomType.YouYongGuan,
                68,
                44,
                new(Enclosure.Walls, Flooring.Tiles, Palette.Ice, Palette.Water)
            )
            {
                Doors = [new(Side.South, 34)],
            }
        );
}

namespace Tervalon.Content;

/// <summary>Where doctors patch students up.</summary>
public static class Clinic
{
    public static BuildingPlan Plan { get; } =
        new(
            BuildingID.Clinic,
            new RoomPlan(
                RoomID.ClinicRoom,
                RoomType.YiWuShi,
                42,
                32,
                new(Enclosure.Walls, Flooring.Tiles, Palette.White, Palette.Teal)
            )
            {
                Doors = [new(Side.South, 21)],
            }
        );
}

namespace Tervalon.Content;

/// <summary>Three classrooms and a toilet on a raised deck beside the lobby.</summary>
public static class TeachingBuilding
{
    public static BuildingPlan Plan { get; } =
        new(
            BuildingID.Teaching,
            new RoomPlan(
                RoomID.NavyClassRoom,
                RoomType.JiaoShi,
                31,
                28,
                new(Enclosure.Walls, Flooring.Tiles, Palette.Ice, Palette.Navy)
            )
            {
                Doors = [new(Side.South, 15)],
            },
            new RoomPlan(
                RoomID.ArmyClassRoom,
                RoomType.JiaoShi,
                31,
                28,
                new(Enclosure.Walls, Flooring.Tiles, Palette.Birch, Palette.Olive)
            )
            {
                Doors = [new(Side.South, 15)],
            }.At(0, 40),
            new RoomPlan(
                RoomID.AirForceClassRoom,
                RoomType.JiaoShi,
                31,
                28,
                new(Enclosure.Walls, Flooring.Tiles, Palette.White, Palette.Sky)
            )
            {
                Doors = [new(Side.South, 15)],
            }.At(32, 40),
            new RoomPlan(
                RoomID.ToiletRoom,
                RoomType.JiaoShiWSJ,
                20,
                28,
                new(Enclosure.Walls, Flooring.Tiles, Palette.Mint, Palette.Teal)
            )
            {
                Doors = [new(Side.South, 10)],
                IsIncluded = true,
            }.At(32, 0)
        );
}

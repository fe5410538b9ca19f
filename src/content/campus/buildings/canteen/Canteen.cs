namespace Tervalon.Content;

/// <summary>A kitchen, and the hall that it feeds.</summary>
public static class Canteen
{
    public static BuildingPlan Plan { get; } =
        new(
            BuildingID.Canteen,
            new RoomPlan(
                RoomID.BackKitchenRoom,
                RoomType.ShiTangHC,
                21,
                38,
                new(Enclosure.Walls, Flooring.Tiles, Palette.Chrome, Palette.Orange)
            )
            {
                Doors = [new(Side.South, 10)],
            },
            new RoomPlan(
                RoomID.CanteenRoom,
                RoomType.ShiTangQT,
                44,
                38,
                new(Enclosure.Walls, Flooring.Tiles, Palette.Cream, Palette.Orange)
            )
            {
                Doors = [new(Side.South, 22)],
                IsIncluded = true,
            }.At(22, 0)
        )
        {
            StandsAtStart = true,
        };
}

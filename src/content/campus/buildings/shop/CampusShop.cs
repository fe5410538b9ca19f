namespace Tervalon.Content;

/// <summary>A small supermarket.</summary>
public static class CampusShop
{
    public static BuildingPlan Plan { get; } =
        new(
            BuildingID.Shop,
            new RoomPlan(
                RoomID.ShopRoom,
                RoomType.Shop,
                32,
                26,
                new(Enclosure.Walls, Flooring.Tiles, Palette.Cream, Palette.Red)
            )
            {
                Doors = [new(Side.South, 16)],
            }
        );
}

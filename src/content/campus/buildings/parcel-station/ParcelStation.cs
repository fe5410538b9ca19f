namespace Tervalon.Content;

/// <summary>Where students fetch their parcels from home.</summary>
public static class ParcelStation
{
    public static BuildingPlan Plan { get; } =
        new(
            BuildingID.Delivery,
            new RoomPlan(
                RoomID.DeliveryRoom,
                RoomType.KuaiDi,
                30,
                24,
                new(Enclosure.Walls, Flooring.Stripes, Palette.Concrete, Palette.Yellow)
            )
            {
                Doors = [new(Side.South, 15)],
            }
        );
}

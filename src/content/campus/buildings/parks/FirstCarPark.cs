/*
 * Builds a bare 36 by 26 plan under the building and room ids that CarParks.First also uses.
 */
namespace Tervalon.Content;

/// <summary>The first car park.</summary>
public static class FirstCarPark
{
    public static BuildingPlan Plan { get; } =
        new(
            BuildingID.Park1,
            new RoomPlan(RoomID.Park1Room, RoomType.TingCheChang, 36, 26, RoomStyle.CarPark)
            {
                Doors = [new(Side.South, 18)],
            }
        );
}

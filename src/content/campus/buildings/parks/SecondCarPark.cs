/*
 * Builds a bare 36 by 26 plan under the building and room ids that CarParks.Second also uses.
 */
namespace Tervalon.Content;

/// <summary>The second car park.</summary>
public static class SecondCarPark
{
    public static BuildingPlan Plan { get; } =
        new(
            BuildingID.Park2,
            new RoomPlan(RoomID.Park2Room, RoomType.TingCheChang, 36, 26, RoomStyle.CarPark)
            {
                Doors = [new(Side.South, 18)],
            }
        );
}

namespace Tervalon.Content;

/// <summary>The air force's guns and their targets.</summary>
public static class FlakRange
{
    public static BuildingPlan Plan { get; } =
        new(
            BuildingID.Kong_PaoJi,
            new RoomPlan(RoomID.Kong_PaoJiRoom, RoomType.KongJun, 42, 38, RoomStyle.AirForce)
            {
                Doors = [new(Side.South, 21)],
            }
        );
}

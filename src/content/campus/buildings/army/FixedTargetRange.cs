namespace Tervalon.Content;

/// <summary>A range whose targets keep still.</summary>
public static class FixedTargetRange
{
    public static BuildingPlan Plan { get; } =
        new(
            BuildingID.Lu_GuDingSheJi,
            new RoomPlan(RoomID.Lu_GuDingSheJiRoom, RoomType.LuJun, 46, 42, RoomStyle.Army)
            {
                Doors = [new(Side.South, 23)],
            }
        );
}

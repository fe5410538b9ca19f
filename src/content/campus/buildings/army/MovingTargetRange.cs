namespace Tervalon.Content;

/// <summary>A range whose targets slide to and fro.</summary>
public static class MovingTargetRange
{
    public static BuildingPlan Plan { get; } =
        new(
            BuildingID.Lu_YiDongSheJi,
            new RoomPlan(RoomID.Lu_YiDongSheJiRoom, RoomType.LuJun, 40, 42, RoomStyle.Army)
            {
                Doors = [new(Side.South, 20)],
            }
        );
}

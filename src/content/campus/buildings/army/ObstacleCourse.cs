namespace Tervalon.Content;

/// <summary>Things to climb over and crawl under.</summary>
public static class ObstacleCourse
{
    public static BuildingPlan Plan { get; } =
        new(
            BuildingID.Lu_ZhangAi,
            new RoomPlan(RoomID.Lu_ZhangAiRoom, RoomType.LuJun, 76, 40, RoomStyle.Army)
            {
                Doors = [new(Side.South, 38)],
            }
        );
}

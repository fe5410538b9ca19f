namespace Tervalon.Content;

/// <summary>The tank's garage, and the range that it drives out to.</summary>
public static class TankGround
{
    public static BuildingPlan Plan { get; } =
        new(
            BuildingID.Lu_Tank,
            new RoomPlan(RoomID.Lu_TankGarageRoom, RoomType.LuJun, 24, 60, RoomStyle.Army)
            {
                Doors = [new(Side.South, 12)],
            },
            new RoomPlan(RoomID.Lu_TankFireRoom, RoomType.LuJun, 63, 60, RoomStyle.Army)
            {
                Doors = [new(Side.South, 31)],
                IsIncluded = true,
            }.At(25, 0)
        );
}

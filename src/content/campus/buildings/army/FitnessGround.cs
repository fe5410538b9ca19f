namespace Tervalon.Content;

/// <summary>The army's open-air gymnasium.</summary>
public static class FitnessGround
{
    public static BuildingPlan Plan { get; } =
        new(
            BuildingID.Lu_TiNeng,
            new RoomPlan(RoomID.Lu_TiNengRoom, RoomType.LuJun, 48, 34, RoomStyle.Army)
            {
                Doors = [new(Side.South, 24)],
            }
        )
        {
            StandsAtStart = true,
        };
}

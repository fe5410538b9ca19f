namespace Tervalon.Content;

/// <summary>Where the navy goes head over heels.</summary>
public static class RollingLadderGround
{
    public static BuildingPlan Plan { get; } =
        new(
            BuildingID.Hai_FanGun,
            new RoomPlan(RoomID.Hai_FanGunRoom, RoomType.HaiJun, 34, 28, RoomStyle.Navy)
            {
                Doors = [new(Side.South, 17)],
            }
        );
}

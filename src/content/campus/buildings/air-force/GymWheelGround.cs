namespace Tervalon.Content;

/// <summary>Where the air force rolls about in wheels.</summary>
public static class GymWheelGround
{
    public static BuildingPlan Plan { get; } =
        new(
            BuildingID.Kong_FanGun,
            new RoomPlan(RoomID.Kong_FanGunRoom, RoomType.KongJun, 36, 28, RoomStyle.AirForce)
            {
                Doors = [new(Side.South, 18)],
            }
        );
}

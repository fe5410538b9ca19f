namespace Tervalon.Content;

/// <summary>Where the air force learns to come down.</summary>
public static class AirborneGround
{
    public static BuildingPlan Plan { get; } =
        new(
            BuildingID.Kong_KongJiang,
            new RoomPlan(RoomID.Kong_KongJiangRoom, RoomType.KongJun, 56, 40, RoomStyle.AirForce)
            {
                Doors = [new(Side.South, 28)],
            }
        );
}

namespace Tervalon.Content;

/// <summary>Cockpits that never leave the ground.</summary>
public static class SimulatorGround
{
    public static BuildingPlan Plan { get; } =
        new(
            BuildingID.Kong_MoNi,
            new RoomPlan(RoomID.Kong_MoNiRoom, RoomType.KongJun, 40, 30, RoomStyle.AirForce)
            {
                Doors = [new(Side.South, 20)],
            }
        );
}

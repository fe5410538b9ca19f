namespace Tervalon.Content;

/// <summary>Where the navy fights wooden dummies.</summary>
public static class CombatGround
{
    public static BuildingPlan Plan { get; } =
        new(
            BuildingID.Hai_BoJi,
            new RoomPlan(RoomID.Hai_BoJiRoom, RoomType.HaiJun, 34, 28, RoomStyle.Navy)
            {
                Doors = [new(Side.South, 17)],
            }
        );
}

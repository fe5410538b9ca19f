namespace Tervalon.Content;

/// <summary>The army's machines for making students dizzy.</summary>
public static class FlightGround
{
    public static BuildingPlan Plan { get; } =
        new(
            BuildingID.Lu_FeiXing,
            new RoomPlan(RoomID.Lu_FeiXingRoom, RoomType.LuJun, 46, 34, RoomStyle.Army)
            {
                Doors = [new(Side.South, 23)],
            }
        );
}

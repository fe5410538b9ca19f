namespace Tervalon.Content;

/// <summary>The navy's guns, by the shore.</summary>
public static class NavalGunnery
{
    public static BuildingPlan Plan { get; } =
        new(
            BuildingID.Hai_PaoJi,
            new RoomPlan(RoomID.Hai_PaoJiRoom, RoomType.HaiJun, 44, 34, RoomStyle.Navy)
            {
                Doors = [new(Side.South, 22)],
            }
        );
}

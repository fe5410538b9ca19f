namespace Tervalon.Content;

/// <summary>Where the navy finds its sea legs.</summary>
public static class SwingingLogGround
{
    public static BuildingPlan Plan { get; } =
        new(
            BuildingID.Hai_LangMu,
            new RoomPlan(RoomID.Hai_LangMuRoom, RoomType.HaiJun, 34, 28, RoomStyle.Navy)
            {
                Doors = [new(Side.South, 17)],
            }
        );
}

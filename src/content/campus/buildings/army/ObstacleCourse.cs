/*
 * Describes the one-room building Lu_ZhangAi: a 76 by 40 room filled with obstacles from
 * ObstacleItems and dressed with scenery. Plan is built once, when the class is initialised, and
 * holds Decorate as a delegate, so the scenery is drawn when that delegate is called with a
 * ModelBuilder. Obstacle positions are in Plan and scenery positions in Decorate, both in room
 * coordinates, so moving an obstacle may mean moving the rug beneath it too.
 */
using static Tervalon.Content.ObstacleItems;

namespace Tervalon.Content;

/// <summary>Things to climb over and crawl under, round a muddy pond.</summary>
public static class ObstacleCourse
{
    /// <summary>
    /// Must stay above Plan: static initialisers run in textual order, and Plan reads Mud while it
    /// is being built.
    /// </summary>
    private static readonly RoomStyle Mud = RoomStyle.Army with
    {
        Floor = Palette.Earth.Lighter(0.3f),
        Pattern = Palette.Earth.Lighter(0.15f),
    };

    public static BuildingPlan Plan { get; } =
        new(
            BuildingID.Lu_ZhangAi,
            new RoomPlan(RoomID.Lu_ZhangAiRoom, RoomType.LuJun, 76, 40, Mud)
            {
                Doors = [new(Side.South, 38)],
                Focus = (38, 10),
                Decor = Decorate,
                Items =
                [
                    .. SteppingPosts.InRow(2, (17, 17.5f), z: 6.5f, heading: Facing.East),
                    .. MonkeyBars.InRow(2, (61, 30), z: 6.5f, heading: Facing.East),
                    .. Crawl.InRow(2, (61, 16.5f), z: 6.5f, heading: Facing.East),
                    .. ClimbingWall.InRow(3, (7, 36), x: 8.5f),
                    .. Hurdles.InRow(2, (18, 4), z: 4.6f, heading: Facing.East),
                    Hurdles.At(58, 4, Facing.East),
                ],
            }
        );

    private static void Decorate(ModelBuilder pen)
    {
        pen.At(15.5f, 0, 34.5f).Rug(28, 9, Palette.Sand, Palette.Pine);
        pen.At(61, 0, 33.2f).Rug(22, 12.5f, Palette.Grass.Darker(0.08f), Palette.Olive);
        // Centred between the two rows of stepping posts at z 17.5 and 24; it covers z 14.2 to
        // 27.2.
        pen.At(17, 0, 20.7f).Rug(24, 13, Palette.Grass.Darker(0.08f), Palette.Olive);
        DrawPond(pen.At(38.5f, 0, 22));

        // Nine pens centred on x 58 run from 49.6 to 66.4; i % 2 shifts them to z -0.7 and 0.7 in
        // turn, which makes a zigzag.
        foreach (var (i, tyre) in pen.At(58, 0, 9.8f).Row(9, x: 2.1f).Index())
            tyre.At(z: i % 2 * 1.4f - 0.7f).Tyres();
        foreach (var (x, z) in new[] { (31f, 12f), (46, 13), (47, 29), (72, 9) })
            pen.At(x, 0, z).Turn(x * 9).Puddle(1.5f);
        pen.At(35, 0, 36).Turn(Facing.South).RidgeTent(Palette.Olive);
        pen.At(43, 0, 36.5f).CamouflageNet(7, 5, 4.6f).Turn(Facing.South).Supplies(Palette.Olive);
        pen.At(48.5f, 0, 38.5f).Flag(11, Palette.Olive);
        pen.At(1.2f, 0, 28).Turn(Facing.East).Floodlight(10, 3, Palette.Olive);
        pen.At(74.8f, 0, 38.8f).Turn(225).Floodlight(10, 3, Palette.Olive);
        // The pen is 7 above the ground, so the posts drop by 7 to start at floor level.
        pen.At(38, 7, 1.2f).Bunting(10).BothSides(side => side.At(5, -7).Post(7.2f, Palette.Walnut, 0.4f));
    }

    private static void DrawPond(ModelBuilder pond)
    {
        pond.Blocks(12, 8).Puddle(5.2f);
        var log = pond.At(y: 1.3f).Wheel(0.55f, 12, Palette.Oak, sides: 6);
        log.BothSides(end => end.At(5.2f, -1.3f).Cylinder(0.8f, 1, Palette.Walnut, 6));
        foreach (var reeds in pond.Scaled(1.3f, 1, 1).Turn(20).Circle(5, 4.4f))
            reeds
                .Cone(0.5f, 1.9f, Palette.Forest, sides: 3)
                .At(0.6f)
                .Cone(0.4f, 1.3f, Palette.Leaf, sides: 3);
    }
}

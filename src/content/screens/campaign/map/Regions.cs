/*
 * Describes five map regions as data: colours, five points, a rule that picks a plant or other
 * prop for a number called luck, and the sights to draw at fixed places. A private factory method
 * builds each region, and All calls the five once, when the class is initialised. Nothing here
 * calls the drawing lambdas; they are handed to the Region along with the rest. In each region y
 * rises from point to point, from -225 to 200 or 205, and the fort, first in the list of sights,
 * stands about 100 beyond the last point.
 */
using static Tervalon.Content.RegionSights;

namespace Tervalon.Content;

/// <summary>The campaign's journey, from the meadows at the academy's door to the snows.</summary>
public static class Regions
{
    /// <summary>
    /// The order is the journey's, so inserting or moving an entry shifts the index of those after
    /// it. The initialiser runs once, and later reads hand out the same regions.
    /// </summary>
    public static IReadOnlyList<Region> All { get; } = [Meadows(), Woods(), Coast(), Canyon(), Peaks()];

    /// <summary>
    /// The arms are tried from the top, so each needs only its upper bound: 0.05 gives a pink
    /// broadleaf, 0.3 a leaf-coloured one, 0.5 a poplar, 0.6 a bush, 0.8 yellow flowers and 0.9
    /// white ones. The discard turns the switch into an assignment, which may be the body of a
    /// lambda that returns nothing; a bare switch expression may not.
    /// </summary>
    private static Region Meadows() =>
        new(
            "meadows",
            Palette.Grass,
            Palette.Sand,
            [new(-150, -225), new(150, -150), new(-130, -30), new(160, 80), new(-90, 205)],
            (pen, luck) =>
                _ = luck switch
                {
                    < 0.4f => pen.Broadleaf(luck < 0.08f ? Palette.Pink : Palette.Leaf),
                    < 0.55f => pen.Poplar(Palette.Forest),
                    < 0.75f => pen.Bush(Palette.Leaf),
                    _ => Flowers(pen, luck < 0.88f ? Palette.Yellow : Palette.White),
                }
        )
        {
            // The river spans x -380 to 380 and passes between the third point and the fourth:
            // near x -130 it lies at about y 74, above the point at -30, and near x 160 at about
            // -25, below the point at 80. Moving either may put a point in the water.
            River = [new(-380, 110), new(-200, 90), new(-20, 50), new(90, -20), new(230, -30), new(380, -70)],
            RiverWidth = 34,
            Sights =
            [
                new(-90, 305, 105, pen => Fort(pen, Palette.Birch, Sides.Enemy)),
                new(190, 240, 60, Windmill),
                new(110, 335, 80, pen => Field(pen.Turn(-15), Palette.Yellow)),
                new(270, 330, 70, pen => Field(pen.Turn(75), Palette.Lime)),
                new(95, 205, 50, pen => Cottage(pen, Palette.Brick)),
                new(-260, -130, 75, pen => Field(pen.Turn(20), Palette.Orange)),
                new(-40, -140, 45, pen => Cottage(pen, Palette.Teal)),
                new(150, -310, 95, pen => Camp(pen, Sides.Own)),
            ],
        };

    /// <summary>
    /// The bands of luck give broadleaves 0.62 of the range in three colours, conifers 0.28 and
    /// toadstools the last 0.1.
    /// </summary>
    private static Region Woods() =>
        new(
            "woods",
            Palette.Khaki.Mixed(Palette.Lime, 0.45f),
            Palette.Birch,
            [new(150, -225), new(-140, -160), new(-10, -20), new(-170, 110), new(120, 205)],
            (pen, luck) =>
                _ = luck switch
                {
                    < 0.3f => pen.Broadleaf(Palette.Orange),
                    < 0.48f => pen.Broadleaf(Palette.Yellow),
                    < 0.62f => pen.Broadleaf(Palette.Red),
                    < 0.9f => pen.Conifer(Palette.Forest),
                    _ => Toadstool(pen),
                }
        )
        {
            Wildness = 0.85f,
            Sights =
            [
                new(120, 305, 105, pen => Fort(pen, Palette.Oak, Palette.Wine)),
                new(210, -10, 125, pen => Lake(pen, Palette.Water)),
                new(-250, -40, 55, pen => Cottage(pen, Palette.Walnut)),
                new(-170, 270, 80, pen => Camp(pen, Sides.Enemy)),
                new(-120, -320, 50, pen => BattleProps.Watchtower(pen.Turn(30).Scaled(0.5f), Sides.Enemy)),
            ],
        };

    private static Region Coast() =>
        new(
            "coast",
            Palette.Sand,
            Palette.Pine.Lighter(0.2f),
            [new(-10, -225), new(190, -120), new(20, -10), new(200, 100), new(30, 205)],
            (pen, luck) =>
                _ = luck switch
                {
                    < 0.6f => Palm(pen),
                    < 0.82f => pen.Bush(Palette.Leaf),
                    _ => pen.Rock(),
                }
        )
        {
            // The sea is a river 420 wide that runs up the left side, past both ends of the
            // points. With 210 to either side of its line, the shore at (-290, -70) comes near x
            // -80, so the points, none of them left of -10, stay on land. The lighthouse, boats
            // and jetty have 0 as their third number, where other sights have 45 or more.
            Wildness = 0.38f,
            River =
            [
                new(-380, -520),
                new(-330, -250),
                new(-290, -70),
                new(-345, 140),
                new(-330, 330),
                new(-260, 560),
            ],
            RiverWidth = 420,
            Bank = Palette.Sand.Darker(0.08f),
            Sights =
            [
                new(40, 305, 105, pen => Fort(pen, Palette.White, Palette.Teal)),
                new(-235, 190, 0, pen => BattleProps.Lighthouse(pen.Scaled(0.62f))),
                new(-240, 20, 0, pen => Sailboat(pen, Sides.Enemy)),
                new(-245, -240, 0, pen => Sailboat(pen, Sides.Own)),
                new(-120, -110, 0, pen => BattleProps.Jetty(pen.Turn(10).Scaled(0.6f))),
                new(220, -290, 50, pen => Cottage(pen, Palette.Blue)),
                new(255, 235, 50, pen => Cottage(pen, Palette.Red)),
            ],
        };

    private static Region Canyon() =>
        new(
            "canyon",
            Palette.Sand.Mixed(Palette.Orange, 0.42f),
            Palette.Cream,
            [new(-140, -225), new(140, -140), new(-20, -15), new(-190, 100), new(90, 205)],
            (pen, luck) =>
                _ = luck switch
                {
                    < 0.5f => Cactus(pen),
                    < 0.75f => pen.Bush(Palette.Khaki),
                    _ => pen.Cone(1.8f, 1.6f, Palette.Brick, topRadius: 0.9f, sides: 5),
                }
        )
        {
            // The third number of each mesa follows the first argument of its Mesa call: 6 goes
            // with 50, 8 and 9 with 70, 13 with 90 and 15 with 95. Change the two together.
            Wildness = 0.3f,
            Sights =
            [
                new(90, 305, 105, pen => Fort(pen, Palette.Cream, Sides.Enemy)),
                new(240, 20, 90, pen => Mesa(pen, 13, 13)),
                new(305, 190, 70, pen => Mesa(pen, 8, 20)),
                new(-240, 260, 95, pen => Mesa(pen, 15, 15)),
                new(-110, 330, 50, pen => Mesa(pen, 6, 11)),
                new(-270, -110, 70, pen => Mesa(pen, 9, 12)),
                new(180, -305, 70, Oasis),
            ],
        };

    private static Region Peaks() =>
        new(
            "peaks",
            Palette.Ice.Lighter(0.35f),
            Palette.Steel.Lighter(0.3f),
            [new(150, -225), new(-150, -150), new(130, -20), new(-160, 85), new(20, 200)],
            (pen, luck) =>
                _ = luck switch
                {
                    < 0.5f => pen.Conifer(Palette.Forest),
                    < 0.82f => pen.Conifer(Palette.Teal.Lighter(0.55f)),
                    _ => pen.Rock(),
                }
        )
        {
            // This river passes between the second point and the third. The fort is scaled by
            // 1.15, and its third number is 115 where the unscaled forts have 105.
            River = [new(-380, -20), new(-200, -35), new(-40, -70), new(100, -115), new(380, -120)],
            RiverWidth = 32,
            Water = Palette.Sky,
            Bank = Palette.White,
            Sights =
            [
                new(20, 300, 115, pen => Fort(pen.Scaled(1.15f), Palette.Slate, Palette.Violet)),
                new(-230, 250, 110, pen => Mountain(pen, 19)),
                new(-120, 370, 80, pen => Mountain(pen, 14)),
                new(240, 280, 110, pen => Mountain(pen, 20)),
                new(285, 110, 85, pen => Mountain(pen, 14)),
                new(-150, -310, 50, pen => Cottage(pen, Palette.White)),
            ],
        };
}

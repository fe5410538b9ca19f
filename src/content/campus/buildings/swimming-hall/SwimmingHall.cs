/*
 * Lays out the swimming hall as a static plan, 68 wide and 44 deep, from the items of PoolItems
 * and PoolsideItems. LapPool is the rectangle that the lanes fill, and the lanes, their shared
 * basin, the flags and a duck take their positions from it. Plan passes Decorate on as a delegate.
 * Decorate draws the fixed scenery, including the basin without which the lanes would have no
 * water or walls.
 */
using static Tervalon.Content.PoolItems;
using static Tervalon.Content.PoolsideItems;

namespace Tervalon.Content;

/// <summary>Lockers to the west, the lanes in the middle, the diving towers to the east and a beach in front.</summary>
public static class SwimmingHall
{
    private const float Depth = 44;
    private const int Lanes = 5;

    /// <summary>
    /// The lanes run from west to east, so their length is the pool's width in x: 30 by 5 * 4.2 =
    /// 21. Like LockerRows, this must stay above Plan, because static initialisers run from top to
    /// bottom and Plan reads both.
    /// </summary>
    private static readonly Area LapPool = new(19, 19.5f, LaneLength, Lanes * LaneWidth);
    /// <summary>
    /// Used for lockers and benches alike, so each bench faces out from its own lockers. The rows
    /// are 8 apart, which leaves a gap of 1 between lockers 7 wide.
    /// </summary>
    private static readonly float[] LockerRows = [22, 30, 38];

    /// <summary>
    /// Lanes sit at the middle of their strip: the first at z 19.5 + 0.5 * 4.2 = 21.6, the last at
    /// 38.4. The deck chairs make two rows of three, and x &lt; 58 holds just for those at 56, so
    /// one in each row is included.
    /// </summary>
    public static BuildingPlan Plan { get; } =
        new(
            BuildingID.YouYongGuan,
            new RoomPlan(
                RoomID.YouYongGuanRoom,
                RoomType.YouYongGuan,
                68,
                Depth,
                new(Enclosure.Walls, Flooring.Tiles, Palette.White, Palette.Water) { Pattern = Palette.Ice }
            )
            {
                Doors = [new(Side.South, 23)],
                NorthWindows = [5, 12, 56, 63],
                Focus = (21, 13),
                Decor = Decorate,
                Items =
                [
                    Counter
                        .At(5, 7, Facing.East)
                        .Included()
                        .Queue((9.5f, 7), (19, 7), (19, 4.6f), (9.5f, 4.6f), (9.5f, 2.2f), (19, 2.2f)),
                    .. LockerRows.Select((z, i) => Lockers.At(1, z, Facing.East).Included(i < 2)),
                    .. LockerRows.Select((z, i) => Bench.At(8, z, Facing.East).Included(i == 0)),
                    PlungePool.At(33, 8).Included(),
                    PlungePool.At(46, 8),
                    .. Enumerable
                        .Range(0, Lanes)
                        .Select(i =>
                            Lane.At(LapPool.Centre.X, LapPool.Z + (i + 0.5f) * LaneWidth, Facing.East)
                                .Included(i < 2)
                        ),
                    DivingTower.At(56.2f, 30.5f).Included(),
                    DivingTower.At(64, 30.5f),
                    .. new[] { 5.5f, 14.5f }.SelectMany(z =>
                        new[] { 56, 60.5f, 65 }.Select(x => DeckChair.At(x, z).Included(x < 58))
                    ),
                ],
            }
        );

    private static void Decorate(ModelBuilder pen)
    {
        // The rim is 0.7 wide, so adding 1.4 to both sizes puts the walls just outside LapPool and
        // leaves the full 30 by 21 for the lanes.
        pen.At(LapPool.Centre)
            .Basin(LapPool.Width + 1.4f, LapPool.Depth + 1.4f, Palette.Sky, Palette.White)
            .Blocks(LapPool.Width + 1.4f, LapPool.Depth + 1.4f);
        // The sand and the mint floor lie 0.02 up, so they do not coincide with the tiles.
        pen.Cover(new(53, 0, 15, 19), Palette.Sand, y: 0.02f);
        pen.Cover(new(0, 17, 12.5f, 27), Palette.Mint, y: 0.02f);
        pen.At(4.5f, 0, 7).Rug(8, 11, Palette.Sky, Palette.Blue);

        foreach (var (i, wave) in pen.OnNorthWall(34, 3.4f, Depth).At(z: 0.05f).Row(12, x: 2.9f).Index())
            wave.Pitch(90).Disc(1.5f, i % 2 == 0 ? Palette.Water : Palette.Sky, sides: 10);
        pen.OnNorthWall(34, 5.4f, Depth).At(z: 0.1f).WallClock(1, Palette.Red);
        foreach (var z in (float[])[4, 10, 15.5f])
            pen.OnWestWall(z, 4.2f).At(z: 0.25f).Pitch(90).Lifebuoy();

        // The turn makes the line run across the lanes. Posts at 10.9 to either side stand on the
        // basin's rim, and bunting of 21 + 0.8 spans exactly from one to the other.
        var flags = pen.At(LapPool.X + 6, 0, LapPool.Centre.Z).Turn(90);
        flags
            .BothSides(side => side.At(LapPool.Depth / 2 + 0.4f).Post(7.5f, Palette.White))
            .At(y: 7.4f)
            .Bunting(LapPool.Depth + 0.8f);
        DrawLifeguardsChair(pen.At(39.5f, 0, 17.2f).Blocks(2, 2));
        foreach (var (x, z) in new[] { (53.6f, 1.6f), (66.6f, 19), (26.8f, 1.5f), (15, 42.4f), (1.6f, 15) })
            DrawPalm(pen.At(x, 0, z).Blocks(1.2f, 1.2f));
        // North is the larger z, so this is the north-east corner, two units in from both edges.
        pen.At(LapPool.East - 2, WaterLevel, LapPool.North - 2).Duck();
    }

    private static void DrawLifeguardsChair(ModelBuilder pen)
    {
        // The ladder below repeats the height of 3.2, so change both together.
        var platform = pen.Table(2, 2, Palette.White, Palette.White, height: 3.2f);
        platform.Chair(Palette.Red, Palette.White);
        pen.At(z: -1).Ladder(1.4f, 3.2f, Palette.White, Palette.Red);
        pen.At(1.2f, 2).Roll(90).Lifebuoy();
    }

    private static void DrawPalm(ModelBuilder pen)
    {
        var crown = pen.Cone(0.7f, 1.1f, Palette.Orange, topRadius: 0.95f, sides: 6)
            .Cone(0.35f, 5, Palette.Oak, topRadius: 0.2f, sides: 5)
            .At(y: 5);
        // Six pens at one point, each turned 60 degrees further, make the crown.
        foreach (var (i, frond) in crown.Circle(6, 0).Index())
        {
            var green = i % 2 == 0 ? Palette.Leaf : Palette.Lime;
            // The two triangles share the edge at 1.2 out: the first rises to 0.4 there and the
            // second droops to -0.3 at the tip, which bends the frond.
            frond.Face(green, default, new(-0.6f, 0.4f, 1.2f), new(0.6f, 0.4f, 1.2f));
            frond.Face(green, new(-0.6f, 0.4f, 1.2f), new(0, -0.3f, 2.7f), new(0.6f, 0.4f, 1.2f));
        }
    }
}

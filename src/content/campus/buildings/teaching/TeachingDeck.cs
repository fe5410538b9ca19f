/*
 * Fixes the measures of the raised storey and draws what is built around it. The constants and
 * Floors are read by the building plan, the elevators and this class alike, so a change here moves
 * all of them. Draw is the plan's Decor step: it raises the brick storeys from the ground, then
 * lays out the gallery at deck level, the garden beside the wing and the elevator frames.
 */
namespace Tervalon.Content;

/// <summary>The storey on which the classrooms stand, with its gallery and the garden below it.</summary>
public static class TeachingDeck
{
    public const float Height = 7;

    /// <summary>The gallery's southern edge, which is also the lobby's back wall.</summary>
    public const float Edge = 25.5f;

    private const float GalleryDepth = 9;
    private const float WindowSpacing = 6.5f;

    /// <summary>
    /// Main reaches from z 25.5 to 69.5 and carries the classrooms; Wing carries the washroom. The
    /// wing's depth is worked out from Edge, so the two floors meet without a gap.
    /// </summary>
    private static readonly Area Main = new(-0.5f, Edge, 84, 44, Height);
    private static readonly Area Wing = new(-0.5f, 1.5f, 23, Edge - 1.5f, Height);

    public static Area[] Floors { get; } = [Main, Wing];

    public static void Draw(ModelBuilder pen)
    {
        // Storey builds upwards from the ground, so it gets a copy of the area at height 0. Floors
        // itself keeps the deck's height for the plan.
        foreach (var floor in Floors)
            Storey(pen, floor with { Height = 0 });
        Gallery(pen.At(y: Height).In(Materials.Indoors));
        Garden(pen.At(74, 0, 12));
        foreach (var x in Elevators.Shafts)
            Elevators.DrawShaft(pen.In(Materials.Indoors), x);
    }

    private static void Storey(ModelBuilder pen, Area area)
    {
        var centre = pen.At(area.Centre);
        // The box runs from -0.2 to 6.95, just under the deck's 7, so that the floor coverings
        // laid there stay on top.
        centre.At(y: -0.2f).Box(area.Width, Height + 0.15f, area.Depth, Palette.Brick, top: Palette.Concrete);
        foreach (var (wall, length) in pen.SidesOf(area))
        {
            wall.At(y: -0.2f).Box(length + 0.3f, 1.2f, 0.3f, Palette.Stone);
            wall.At(y: Height - 0.8f).Box(length + 0.4f, 0.7f, 0.4f, Palette.Cream);
            // The cast drops the fraction, so only whole bays are drawn: a wall of 84 gets 12 and
            // one of 24 gets 3. A wall shorter than 6.5 would get none.
            foreach (var bay in wall.At(0, 2, 0.04f).Row((int)(length / WindowSpacing), x: WindowSpacing))
            foreach (var pane in bay.Panel(3.6f, 3.4f, Palette.Cream).At(0, 0.25f, 0.02f).Row(2, x: 1.7f))
                pane.Glowing(0.8f).Panel(1.45f, 2.9f, Palette.Sky.Lighter(0.25f));
        }
    }

    private static void Gallery(ModelBuilder pen)
    {
        var middle = Edge + GalleryDepth / 2;
        pen.Cover(new(Main.X, Edge, Main.Width, GalleryDepth), Palette.Cream, y: -0.02f);
        pen.At(Main.Centre.X, 0, middle).Rug(76, 3.6f, Palette.Wine.Lighter(0.25f), Palette.Gold);

        float[] ends =
        [
            Wing.East,
            .. Elevators.Shafts.SelectMany(x => new[] { x - Elevators.Size / 2, x + Elevators.Size / 2 }),
            Main.East,
        ];
        // The ends are taken in pairs, each pair one stretch of railing: 22.5 to 31.7, 40.3 to
        // 45.7 and 54.3 to 83.5. The gaps between pairs are the elevator doors, and the part
        // before 22.5 is open because the wing joins there. This works only while the shafts are
        // in order from west to east.
        foreach (var run in ends.Chunk(2))
            Balustrade(pen.At((run[0] + run[1]) / 2, 0, Edge + 0.25f), run[1] - run[0]);
        foreach (var x in new[] { Main.X + 0.25f, Main.East - 0.25f })
            Balustrade(pen.At(x, 0, middle).Turn(90), GalleryDepth - 0.5f);

        foreach (var x in new[] { 1.4f, 27.5f, 55.5f, 81.6f })
            pen.At(x, 0, Edge + GalleryDepth - 1.2f).Blocks(1, 1).PottedPlant(Palette.Navy);
        foreach (var x in new[] { 6.5f, 62, 77 })
            pen.At(x, 0, Edge + GalleryDepth - 1).Turn(Facing.South).ParkBench();
    }

    /// <summary>
    /// The railing and the blocked strip share one length, so people are stopped exactly where a
    /// railing is seen.
    /// </summary>
    private static void Balustrade(ModelBuilder pen, float length) =>
        pen.RailFence(length, Palette.White, Palette.Navy).Blocks(length, 0.5f);

    private static void Garden(ModelBuilder pen)
    {
        pen.At(y: -0.1f).Cylinder(6, 0.1f, Palette.Sand, sides: 12);
        var plinth = pen.Blocks(4, 4).Taper(3.6f, 2, 3.6f, 2.8f, 2.8f, Palette.Cream).At(y: 2);
        // The globe is drawn before the turn and pitch, so these tilt only the hoop around it.
        plinth
            .Cone(1, 0.9f, Palette.Brass, 0.2f, 6)
            .At(y: 2.8f)
            .Ball(1.8f, Palette.Water, 8, 5)
            .Turn(45)
            .Pitch(65)
            .Hoop(2.1f, 0.3f, Palette.Gold, 12);
        // The row is centred on the globe, which puts the beds 8.5 to either side of it along z.
        foreach (var bed in pen.Row(2, z: 17))
            bed.Blocks(12, 2.4f).FlowerBed(12, 2.4f, Palette.Pink, Palette.Yellow);
        foreach (var tree in pen.At(8).Row(2, z: 10))
            tree.Blocks(1, 1).Poplar(Palette.Leaf);
        pen.At(-7.5f).Turn(Facing.East).ParkBench();
    }
}

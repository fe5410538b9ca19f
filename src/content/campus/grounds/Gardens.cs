/*
 * Keeps a table that pairs each garden's area with the method that draws it. Draw walks the table
 * and hands every method a pen at the centre of its area, so the set pieces measure from their own
 * middle and one method can serve several areas, as Border does. Areas exposes the same ground to
 * other code, so a new garden needs just one new row.
 */
namespace Tervalon.Content;

/// <summary>The set pieces that fill the larger gaps between the plots.</summary>
public static class Gardens
{
    private static readonly (Area Area, Action<ModelBuilder> Draw)[] All =
    [
        (new(108, -56, 18, 32), Pond),
        (new(172, 64, 28, 18), Monument),
        (new(-140, 128, 44, 14), Allotment),
        (new(-22, -83, 30, 7), Border),
        (new(-58, -85, 30, 7), Border),
    ];

    public static IEnumerable<Area> Areas => All.Select(garden => garden.Area);

    public static void Draw(ModelBuilder pen)
    {
        foreach (var (area, draw) in All)
            draw(pen.At(area.Centre));
    }

    private static void Pond(ModelBuilder pen)
    {
        // Blocks comes before the stretch and so takes real sizes. The discs come after it: a
        // radius of 7 becomes 13.3 along z, close to the blocked length of 26.
        var water = pen.Blocks(14, 26).Scaled(1, 1, 1.9f);
        water
            .At(y: -0.08f)
            .Disc(8.2f, Palette.Sand, 11)
            .At(y: 0.04f)
            .Disc(7, Palette.Water.Lighter(), 11)
            .At(y: 0.04f)
            .Disc(5, Palette.Water, 11);
        // Luck is asked of the grid place before it is jittered, so the nudge affects where a lily
        // lies and not whether there is one.
        foreach (var place in new Area(-4.5f, -10, 9, 20).Grid(4).Where(place => place.Luck() < 0.5f))
            pen.At(place.Jittered(1))
                .At(y: 0.04f)
                .Disc(0.9f, Palette.Leaf, 6)
                .Scaled(0.7f)
                .Blossom(Palette.Pink);
        pen.At(-6, 0, 10).Rock().At(2, 0, 2.5f).Scaled(0.6f).Rock();

        // The ducks share one moving part centred on the pond, so a single spin carries them round
        // together. They sit 4 from the middle, inside the inner water's radius of 5, at steps of
        // 28 degrees.
        var round = pen.MovingPart("Ducks").Loops(26, Track.Spin("", yaw: 360));
        foreach (var (i, size) in new[] { 1, 0.55f, 0.55f }.Index())
        {
            var duck = round.Turn(-i * 28).At(x: -4).Scaled(size);
            var down = i == 0 ? Palette.White : Palette.Yellow;
            duck.SoftBox(1.1f, 0.7f, 1.7f, down, 0.25f)
                .At(0, 0.7f, 0.6f)
                .Box(0.6f, 0.7f, 0.6f, down)
                .At(0, 0.2f, 0.45f)
                .Box(0.4f, 0.15f, 0.4f, Palette.Orange);
        }
    }

    /// <summary>An old cannon on a plinth.</summary>
    private static void Monument(ModelBuilder pen)
    {
        pen.Pave(new(-13, -8, 26, 18));
        // The pen ends on top of the white block, at height 2, and faces east, so the cannon's
        // parts below are laid out along their own z.
        var top = pen.Blocks(9, 6)
            .Lights(14)
            .Box(9, 0.5f, 6, Palette.Stone)
            .Box(7.4f, 2, 4.4f, Palette.White)
            .At(y: 2)
            .Turn(Facing.East);
        top.Rod(new(0, 0.2f, -3), new(0, 1.5f, 0), 1, Palette.Walnut);
        // A pitch of 90 would lay the barrel level; 70 leaves the muzzle raised by 20 degrees.
        top.At(0, 1.5f, -1.2f)
            .Pitch(70)
            .Lathe(Palette.Brass, 6, (0.4f, -0.4f), (0.8f, 0), (0.5f, 4.6f), (0.7f, 5));
        top.BothSides(side => side.At(1.3f, 1.4f).Wheel(1.4f, 0.4f, Palette.Oak));
        pen.BothSides(side =>
            side.At(9.5f, 0, -4)
                .FlowerBed(4, 5, Palette.Red, Palette.Yellow)
                .Blocks(4, 5)
                .At(z: 7)
                .Turn(Facing.West)
                .ParkBench()
        );
    }

    private static void Allotment(ModelBuilder pen)
    {
        foreach (var (i, bed) in pen.Row(4, x: 10.5f).Index())
        {
            // The box runs from -0.2 to 0.5, and the last move brings the pen to its top, where
            // the plants stand.
            var soil = bed.At(y: -0.2f)
                .Box(9, 0.7f, 9, Palette.Oak, top: Palette.Walnut)
                .Blocks(9, 9)
                .At(y: 0.7f);
            foreach (var plant in soil.Row(3, x: 2.7f).SelectMany(row => row.Row(3, z: 2.7f)))
                plant.Dome(0.9f, i % 2 == 0 ? Palette.Lime : Palette.Orange, sides: 5);
        }
    }

    /// <summary>Benches between flower beds, facing the street to the north.</summary>
    private static void Border(ModelBuilder pen)
    {
        // Rows are centred, so three beds fall at -12, 0 and 12 and two benches at -6 and 6, in
        // the gaps. Both rows need the same spacing for this to hold.
        foreach (var bed in pen.At(z: 1.5f).Row(3, x: 12))
            bed.FlowerBed(6, 3, Palette.Pink, Palette.White).Blocks(6, 3);
        foreach (var bench in pen.At(z: 1.5f).Row(2, x: 12))
            bench.ParkBench();
    }
}

/*
 * Builds the road south of the campus from thin layers and painted shapes. Draw lays the ground
 * and the markings, then places pens for Tunnel, Shelter and Underpass, which work in the pen's
 * own frame with +Z as the way it faces. The bus stop and the underpass take their places from
 * Waypoints, so the drawing follows when a waypoint moves.
 */
namespace Tervalon.Content;

/// <summary>The road past the gate, from one tunnel to another, with the bus stop and the staff's underpass.</summary>
public static class Highway
{
    /// <summary>Long enough to hide a bus that has just appeared, or is about to vanish.</summary>
    private const float TunnelLength = 27;

    /// <summary>The ground that the road, its footways and the hills at its ends take up.</summary>
    public static IEnumerable<Area> Extent =>
        [
            SitePlan.Road.Grown(8),
            new Area(SitePlan.Road.X - 15, SitePlan.Road.Centre.Z, 0, 0).Grown(32),
            new Area(SitePlan.Road.East + 15, SitePlan.Road.Centre.Z, 0, 0).Grown(32),
        ];

    public static void Draw(ModelBuilder pen)
    {
        var road = SitePlan.Road;
        var footways = Area.Between(road.X, road.Z - 4, road.East, SitePlan.Campus.Z);
        // Layers climb by a few hundredths, with the footways at -0.1, the road at -0.06, its
        // centre line at -0.03 and the crossing at -0.01, because surfaces at one height would
        // flicker through each other.
        pen.Cover(footways, Palette.Concrete, y: -0.1f).Cover(road, Palette.Asphalt, y: -0.06f);

        var middle = pen.At(road.Centre).At(y: -0.03f);
        foreach (
            var (from, to) in new[] { (road.X, SitePlan.AvenueX - 6), (SitePlan.AvenueX + 6, road.East) }
        )
            pen.At((from + to) / 2, -0.03f, road.Centre.Z).Dashes(to - from, 4, 0.5f, Palette.White);
        foreach (var edge in middle.Row(2, z: road.Depth))
            edge.At(y: -0.1f).Box(road.Width, 0.25f, 0.6f, Palette.Plaster);
        foreach (var stripe in pen.At(SitePlan.AvenueX, -0.01f, road.Centre.Z).Row(7, z: 2.4f))
            stripe.Plate(8, 1.3f, Palette.White);
        // The box reaches 3 south and 4 north of the stop, which lies 5 inside the road's north
        // edge, so 1 is left between the yellow line and that edge.
        foreach (var (side, length) in pen.At(Waypoints.BusStop).At(y: -0.02f).SidesOf(new(-12, -3, 24, 7)))
            side.Dashes(length, 1.6f, 0.35f, Palette.Yellow);
        foreach (var lamp in middle.At(z: -road.Depth / 2 - 2).Row(11, x: 38))
            lamp.LampPost();

        middle.BothSides(half =>
            Tunnel(half.At(road.Width / 2 - TunnelLength).Turn(Facing.West), road.Depth)
        );
        Shelter(pen.At(Waypoints.BusStop.X - 11, 0, SitePlan.Campus.Z - 2).Turn(Facing.South));
        Underpass(pen.At(Waypoints.Underpass).At(x: 5.5f).Turn(Facing.West));
    }

    private static void Tunnel(ModelBuilder pen, float width)
    {
        var hill = Palette.Grass.Darker(0.08f);
        pen.At(z: -TunnelLength / 2).Taper(width + 16, 12, TunnelLength, width, TunnelLength, hill);
        // 42 is TunnelLength plus the 15 by which Extent sets its squares beyond the road's ends,
        // so these numbers must change together.
        pen.At(0, -1, -42).Lathe(hill, 9, (40, 0), (29, 13), (16, 21), (0, 24));
        // Both rings start about 1 below the hill's surface, so that no trunk hangs over the
        // slope: at radius 8 the hill is 21.5 high and the trees start at 20.5.
        foreach (var slope in pen.At(0, 15.5f, -42).Circle(7, 21).Concat(pen.At(0, 20.5f, -42).Circle(3, 8)))
            slope.Conifer(Palette.Forest);

        // The slab is 2 deep, so its front is at 1 and the dark arch lies 0.03 before it; no hole
        // is cut.
        var portal = pen.Taper(width + 18, 12.6f, 2, width + 3, 2, Palette.Stone).At(z: 1.03f);
        portal.Face(
            Palette.Ink,
            new(9, 0, 0),
            new(9, 7, 0),
            new(5, 10, 0),
            new(-5, 10, 0),
            new(-9, 7, 0),
            new(-9, 0, 0)
        );
    }

    private static void Shelter(ModelBuilder pen)
    {
        pen.At(z: -0.4f).Chair(Palette.Pine, Palette.Charcoal, width: 7).Blocks(9, 1.6f);
        pen.At(z: -0.2f).Legs(9, 2.2f, 5.4f, Palette.Navy, 0.3f).Lights(11);
        pen.At(0, 1, -1.25f).In(Materials.Glass).Panel(8.6f, 4, Palette.Ice.WithOpacity(0.6f));
        foreach (var (i, stripe) in pen.At(y: 5.4f).Pitch(8).Row(7, x: 1.4f).Index())
            stripe.Box(1.4f, 0.25f, 3.2f, i % 2 == 0 ? Palette.Yellow : Palette.White);

        var sign = pen.At(-7, 0, 4.6f)
            .Post(5, Palette.Steel)
            .At(y: 4.6f)
            .Box(2, 2, 0.3f, Palette.Blue)
            .At(0, 0.7f, 0.17f);
        sign.Glowing().Panel(1.5f, 0.8f, Palette.Yellow);
        foreach (var wheel in sign.At(0, -0.2f, 0.02f).Row(2, x: 0.8f))
            wheel.Panel(0.3f, 0.3f, Palette.White);
    }

    private static void Underpass(ModelBuilder pen)
    {
        // The plates all lie at one height, and the stairs seem to sink because each is 0.16
        // darker than the last. The negative spacing puts the lightest at the end nearest the
        // waypoint.
        foreach (var (i, step) in pen.At(y: -0.02f).Row(6, z: -1.2f).Index())
            step.Plate(4, 1.2f, Palette.Stone.Darker(i * 0.16f));
        pen.Blocks(5, 7).At(z: -3.7f).Box(5, 1.4f, 0.5f, Palette.Brick, top: Palette.Cream);
        pen.BothSides(side =>
            side.At(2.25f)
                .Box(0.5f, 1.4f, 7.2f, Palette.Brick, top: Palette.Cream)
                .At(0, 1.4f, 3.3f)
                .Lantern()
        );
    }
}

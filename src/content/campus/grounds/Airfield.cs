/*
 * Draws an airfield from two ground areas, a runway 260 by 20 and an apron touching its north
 * edge, and places everything else relative to them. Draw lays the surfaces and markings first,
 * then hands a positioned and turned pen to Hangar, Trainer and Tower, which draw round their own
 * origin. Extent is the ground the airfield claims, and Countryside reads it to keep parcels and
 * trees off.
 */
namespace Tervalon.Content;

/// <summary>The runway behind the air force's district, with its tower, hangars and parked trainers.</summary>
public static class Airfield
{
    /// <summary>
    /// Must stay above Apron, whose initialiser reads Runway.North: static fields are filled in the
    /// order they are written.
    /// </summary>
    private static readonly Area Runway = Area.Between(30, 210, 290, 230);
    private static readonly Area Apron = Area.Between(84, Runway.North, 190, 254);

    public static Area Extent { get; } = Area.Between(24, SitePlan.Campus.North, 298, 286);

    public static void Draw(ModelBuilder pen)
    {
        // The concrete lies 0.03 below the slate and reaches 1.5 further, so it shows as a
        // shoulder round the runway.
        pen.Cover(Apron, Palette.Concrete, y: -0.08f).Cover(Runway.Grown(1.5f), Palette.Concrete, y: -0.08f);
        var strip = pen.Cover(Runway, Palette.Slate, y: -0.05f).At(Runway.Centre);
        // The dashes cover 220 of the 260, ending 110 from the middle. The bars below are centred
        // 122 out and are 11 long, so they start at 116.5, clear of the dashes.
        strip.Dashes(Runway.Width - 40, 8, 0.8f, Palette.White);
        foreach (var bar in strip.Row(2, x: Runway.Width - 16).SelectMany(end => end.Row(6, z: 3)))
            bar.Plate(11, 1.5f, Palette.White);
        // This puts the beacons 10.75 from the centre line, on the concrete shoulder between 10
        // and 11.5.
        foreach (var beacon in strip.Row(2, z: Runway.Depth + 1.5f).SelectMany(edge => edge.Row(19, x: 14)))
            beacon.Glowing().Cone(0.55f, 0.7f, Palette.Yellow, sides: 4);

        foreach (
            var hangar in pen.At(Apron.Centre.X + 16, 0, Apron.North + 11).Turn(Facing.South).Row(3, x: 24)
        )
            Hangar(hangar);
        foreach (var (i, stand) in pen.At(Apron.Centre).At(x: 8).Row(4, x: 21).Index())
            Trainer(stand.Turn(160), i % 2 == 0 ? Palette.Orange : Palette.Blue);
        Trainer(strip.At(x: -100).Turn(Facing.East), Palette.Red);
        Tower(pen.At(Apron.X + 8, 0, Apron.North + 4));
        pen.At(Runway.X + 30, 0, Runway.North + 8).Scaled(1.3f).Windsock();
    }

    private static void Hangar(ModelBuilder pen)
    {
        // Shed returns a pen on its front that keeps this scale, so the sizes below are in shed
        // units: the door of 7.6 comes out about 16 wide.
        var front = pen.Scaled(2.1f, 1.7f, 1.4f)
            .Shed(16, Palette.Chrome.Darker(0.1f))
            .Panel(7.6f, 3.7f, Palette.Charcoal);
        front.At(0, 5, 0.01f).Badge(0.9f, Palette.Blue);
        front.BothSides(side => side.At(3.2f, 0, 0.02f).Panel(1.8f, 3.7f, Palette.Orange));
        pen.At(z: 16).Lights(16);
    }

    private static void Trainer(ModelBuilder pen, Colour paint)
    {
        var body = pen.At(y: 2.2f);
        // Pitching by 90 lays the lathe's upright axis along z, so its heights become positions
        // from tail (-7) to nose (5.6), where the cone takes over at the same radius of 0.8.
        body.Pitch(90)
            .Lathe(Palette.White, 6, (0.6f, -7), (1.3f, -2), (1.3f, 3), (0.8f, 5.6f))
            .At(y: 5.6f)
            .Cone(0.8f, 2, paint, sides: 6);
        body.At(0, 0.8f, 2.4f).Scaled(0.9f, 1.1f, 2).Dome(1, Palette.Sky, sides: 6);
        body.Profile(0.3f, paint, new(-7, 0), new(-7.6f, 3.8f), new(-6.4f, 3.8f), new(-3.8f, 0.6f));
        body.BothSides(side =>
        {
            side.At(y: -0.4f)
                .Prism(0.3f, paint, new(1, 2), new(7.5f, -1.8f), new(7.5f, -3.2f), new(1, -2.4f));
            side.Prism(0.2f, paint, new(0.4f, -5), new(3.2f, -6.6f), new(3.2f, -7.4f), new(0.4f, -7));
        });
        foreach (var leg in new[] { pen.At(z: 4), pen.At(2.2f, 0, -1), pen.At(-2.2f, 0, -1) })
            leg.Post(1.9f, Palette.Iron).At(y: 0.45f).Wheel(0.5f, 0.4f, Palette.Ink, sides: 6);
    }

    private static void Tower(ModelBuilder pen)
    {
        pen.Box(12, 5, 9, Palette.Cream, top: Palette.Slate).Lights(18);
        // Four bands of 2.6 on a base of 5 end at 15.4, the height at which the cab starts; change
        // one and the other must follow.
        for (var band = 0; band < 4; band++)
            pen.At(y: 5 + band * 2.6f).Cylinder(2.8f, 2.6f, band % 2 == 0 ? Palette.White : Palette.Orange);
        var cab = pen.At(y: 15.4f).Cone(2.8f, 1, Palette.White, topRadius: 4.4f).At(y: 1);
        cab.Glowing().Cone(4, 2.8f, Palette.Sky, topRadius: 4.8f);
        cab.At(y: 2.8f).Cone(5.2f, 1, Palette.Navy, topRadius: 2).Post(5, Palette.Iron);
    }
}

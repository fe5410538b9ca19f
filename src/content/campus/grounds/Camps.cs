/*
 * Builds the barracks as tappable nodes. One still model per camp is made when the class is first
 * used, and Build pairs those models with SitePlan.Barracks, placing a node on each area's centre
 * and adding the tap handling. Camp draws the yard and calls Hut and CommandPost for the
 * buildings. Shed is a shared extension that Airfield also uses for its hangars.
 */
namespace Tervalon.Content;

/// <summary>The barracks of the three services: huts, a command post and a yard. A tap on one shows the troops.</summary>
public static class Camps
{
    /// <summary>
    /// The order matters, as Build zips this list with SitePlan.Barracks: the model at index 1 was
    /// sized for area 1 and must land there.
    /// </summary>
    private static readonly Model[] Models =
    [
        Camp(SitePlan.Barracks[0], Palette.Olive, Palette.Sand),
        Camp(SitePlan.Barracks[1], Palette.Navy.Lighter(), Palette.Birch),
        Camp(SitePlan.Barracks[2], Palette.Sky.Darker(0.1f), Palette.Concrete),
    ];

    public static IEnumerable<Node> Build() =>
        Models.Zip(
            SitePlan.Barracks,
            (model, area) =>
            {
                // Runs as the sequence is enumerated, so walking the result of Build twice would
                // create a second set of nodes.
                var node = model.Create();
                node.LocalPosition = area.Centre;
                var barracks = node.Add(new TapObject { objectType = TapObject.ObjectType.JunYing });
                return node.With(new TapArea(area.Width, 4, area.Depth, barracks.OnTap));
            }
        );

    /// <summary>The way from the street into a camp's yard.</summary>
    public static Area DriveOf(Area camp) =>
        new(camp.Centre.X - 4, camp.Z - BuildingPlan.Verge, 8, BuildingPlan.Verge);

    /// <summary>A ribbed, round-backed shed, 10 wide. Gives back a pen on its front.</summary>
    public static ModelBuilder Shed(this ModelBuilder pen, float length, Colour paint)
    {
        Vector2[] arch =
        [
            new(-5, 0),
            new(-4.6f, 3),
            new(-3, 5.4f),
            new(0, 6.4f),
            new(3, 5.4f),
            new(4.6f, 3),
            new(5, 0),
        ];
        // Profile draws its outline in the plane of z and height. The turn makes the arch span x,
        // with the length running along z.
        pen.Turn(Facing.Right).Profile(length, paint, arch);
        // The ribs are 4% larger than the shed so that they stand out from it. Spacing them length
        // / 2 - 1 apart keeps the outer two 1 short of the ends: for 18 they sit at -8, 0 and 8.
        foreach (var rib in pen.Scaled(1.04f, 1.04f, 1).Row(3, z: length / 2 - 1))
            rib.Turn(Facing.Right).Profile(0.5f, paint.Darker(), arch);
        // The gap of 0.03 keeps panels drawn with the returned pen from coinciding with the end
        // wall.
        return pen.At(z: length / 2 + 0.03f);
    }

    private static void Hut(ModelBuilder pen, Colour paint)
    {
        var front = pen.Blocks(10, 18).Shed(18, paint).Panel(2.8f, 4.4f, Palette.Cream);
        front.At(z: 0.02f).Panel(2.2f, 4.1f, Palette.Walnut);
        front.BothSides(side => side.At(2.9f, 1.9f).Glowing().Panel(1.5f, 1.5f, Palette.Lamplight));
    }

    private static Model Camp(Area area, Colour paint, Colour ground) =>
        Model.Still(
            "Barracks",
            model =>
            {
                // The node stands on the area's centre, so this moves the pen to the corner, and
                // positions below count from 0 up to the area's width and depth. The yard area is
                // shifted to match.
                var pen = model.At(-area.Width / 2, 0, -area.Depth / 2);
                var yard = area.Moved(-area.Corner);
                pen.Cover(yard.Grown(0.6f), ground.Darker(0.15f), y: -0.03f).Cover(yard, ground);
                pen.Pave(DriveOf(yard));
                foreach (var hut in pen.At(11.4f, 0, 24).Turn(Facing.South).Row(2, x: 11))
                    Hut(hut, paint);
                CommandPost(pen.At(area.Width - 6, 0, 22).Turn(Facing.South), paint);

                pen.At(area.Width / 2, 0, 8)
                    .Lights(18)
                    .At(y: 0.02f)
                    .Band(4, 4.4f, Palette.White)
                    .Turn(Facing.Viewer)
                    .Pitch(-90)
                    .Badge(3.2f, paint);
                // The two walls are centred 5.5 in from the sides and block 10 each, which leaves
                // a gap of Width - 21 for the drive. As the drive is 8 wide, a camp narrower than
                // 29 would have its way in blocked.
                foreach (var wall in pen.At(area.Width / 2, 0, 0.8f).Row(2, x: area.Width - 11))
                    wall.Sandbags(6).Blocks(10, 1.2f);
                pen.At(2.5f, 0, 6).Blocks(3, 5).Crate(2.4f, paint).At(z: 2.6f).Crate(1.8f, Palette.Pine);
                pen.At(area.Width - 2, 0, 5).Blocks(2, 4).Barrel(Palette.Red).At(z: 2).Barrel(paint);
                pen.At(1.5f, 0, 12).Blocks(0.5f, 0.5f).Flag(15, Palette.Blue);
            }
        );

    private static void CommandPost(ModelBuilder pen, Colour paint)
    {
        pen.Box(9, 5.6f, 11, Palette.Cream).Box(9.2f, 1.4f, 11.2f, paint).Blocks(9, 11);
        var roof = pen.At(y: 5.6f).Taper(10.4f, 2.2f, 12.4f, 5, 7, paint.Darker(0.15f)).At(y: 2.2f);
        // The coloured band reaches z 5.6, being 11.2 deep against the wall's 11, so the door is
        // set at 5.63 to clear it.
        var front = pen.At(z: 5.63f).Panel(2.4f, 4.2f, Palette.Walnut);
        front.BothSides(side => side.At(3, 2.2f).Glowing().Panel(1.8f, 1.9f, Palette.Lamplight));
        front.At(y: 4.9f).Badge(0.65f, paint);
        foreach (var window in pen.At(-4.53f, 2.2f).Turn(Facing.Left).Glowing().Row(3, x: 3.2f))
            window.Panel(1.8f, 1.9f, Palette.Lamplight);

        // The dish is a moving part of its own, so it turns while the roof stays still. A full 360
        // ends where it began, and the loop has no jump.
        var radar = roof.Post(1.6f, Palette.Iron, 0.4f).At(y: 2.2f).MovingPart("Radar");
        radar
            .Loops(6, Track.Spin("", yaw: 360))
            .Pitch(65)
            .Cone(0.4f, 0.8f, Palette.White, topRadius: 1.9f)
            .Post(2, Palette.Red);
    }
}

/*
 * Draws the signs and the sites for sale that stand on the campus. StaffTip is one shared model,
 * BuildingSite and RoomSite are drawn to the size of a plot or a room, and Buff makes an inactive
 * node of rising particles. Both site models stake out their edge and end with a PurchaseMarker.
 * That marker and StaffTip bob by the same track and are tilted to the screen by FacingViewer.
 */
namespace Tervalon.Content;

/// <summary>The signs that the game shows over buildings and rooms: for sale, short of staff, under a buff.</summary>
public static class Markers
{
    private static readonly Colour Invitation = Colour.Rgb(0x1FC96B);

    /// <summary>
    /// The track finds what it moves by the name "Sign", so a model that loops it must make a part
    /// of that name.
    /// </summary>
    private static readonly Track Bob = Track.Swing("Sign", Channel.Move, default, new(0, 0.9f, 0));

    private static readonly Mesh Glint = Model.MeshOf(glint => glint.Ball(0.7f, Palette.White, 4, 2));

    /// <summary>A bubble with a missing person in it.</summary>
    public static Model StaffTip { get; } =
        Model.Moving(
            CampusNodes.StaffTip,
            tip =>
            {
                // FacingViewer is applied after Part("Sign"), so it tilts what is drawn in the
                // sign and not the part that Bob moves.
                var sign = FacingViewer(tip.Hidden().Loops(1.2f, Bob).Part("Sign")).Disc(3, Palette.Red, 20);
                // With +z downward this is the bubble's tail: its base lies inside the disc of
                // radius 3 and its tip, at 4.4, hangs 1.4 below the rim.
                sign.Face(Palette.Red, new(-1.2f, 0, 2.5f), new(0, 0, 4.4f), new(1.2f, 0, 2.5f));
                // Each layer is raised a little in y, which here points at the viewer, so that it
                // shows in front of the last instead of flickering with it.
                var figure = sign.At(y: 0.1f).Disc(2.5f, Palette.White, 20).At(0.5f, 0.1f);
                figure.At(z: -0.7f).Disc(0.75f, Palette.Navy);
                figure.Face(
                    Palette.Navy,
                    new(-0.8f, 0, 0.2f),
                    new(-1.2f, 0, 1.5f),
                    new(1.2f, 0, 1.5f),
                    new(0.8f, 0, 0.2f)
                );
                // A bar with a dot 1.25 below its centre: an exclamation mark beside the figure.
                figure
                    .At(-1.9f, 0, -0.5f)
                    .Plate(0.45f, 1.4f, Palette.Red)
                    .At(z: 1.25f)
                    .Disc(0.28f, Palette.Red, 8);
            }
        );

    /// <summary>Cleared ground between stakes, with the builders' materials waiting on it.</summary>
    public static Model BuildingSite(Area plot) =>
        Model.Still(
            "outRoomGround",
            pen =>
            {
                // The plot is moved to lie around the origin, because RoomAssembly.InteractiveArea
                // sets the node that holds this model at the centre of its area.
                var site = new Area(-plot.Width / 2, -plot.Depth / 2, plot.Width, plot.Depth);
                pen.Cover(site, Palette.Grass.Mixed(Palette.Sand, 0.45f), y: -0.03f);
                foreach (var place in site.Grown(-5).Grid(11))
                    pen.At(place.Jittered(3))
                        .Disc(1.5f + 2 * place.Luck(), Palette.Grass.Mixed(Palette.Sand, 0.65f), 7);
                StakeOut(pen, site);
                // Supplies keep to a band from 1 to 11 inside the edge, and more than 12 from the
                // middle, where the purchase marker stands. On a plot of 60 by 40, (25, 0)
                // qualifies but (15, 0) lies in the inner area and is dropped. The plot's corner
                // is added before drawing luck, as centred places repeat between plots of one size
                // and would get the same supplies.
                foreach (
                    var place in site.Grown(-1)
                        .Grid(10)
                        .Where(place => place.Length() > 12 && !site.Grown(-11).Contains(place))
                )
                    Supplies(pen.At(place.Jittered(2)), luck: (place + plot.Corner).Luck());
                PurchaseMarker(pen, radius: 3.4f);
            }
        );

    /// <summary>A bare foundation.</summary>
    public static Model RoomSite(Shell room) =>
        Model.Still(
            "inRoomGround",
            pen =>
            {
                var site = new Area(-room.Width / 2, -room.Depth / 2, room.Width, room.Depth);
                pen.Cover(site.Grown(0.3f), Palette.Concrete);
                StakeOut(pen, site.Grown(-0.8f));
                // The bricks and the crate go near a corner, clear of the marker in the middle.
                pen.At(site.X + 4, 0, site.North - 3.5f)
                    .Box(3, 1.2f, 2, Palette.Brick)
                    .At(x: 3.2f)
                    .Crate(1.6f, Palette.Pine);
                PurchaseMarker(pen, radius: 2.4f);
            }
        );

    /// <summary>Sparks of one colour that rise from a whole plot.</summary>
    public static Node Buff(string name, Area plot, Colour colour) =>
        new Node(name) { Active = false, LocalPosition = plot.Centre - plot.Corner }.With(
            new ParticleEmitter(
                ItemEffects.Flame with
                {
                    Mesh = Glint,
                    Count = 44,
                    Duration = 2.5f,
                    Lifetime = 2.5f,
                    Area = new(plot.Width, 0, plot.Depth),
                    Velocity = new(0, 5, 0),
                    Spin = 200,
                    Sizes = [0, 1.7f, 1.4f, 0],
                    Tints = [colour, colour.Darker(0.12f)],
                }
            )
        );

    /// <summary>A pen whose level shapes lie flat against the screen, with +z downward.</summary>
    private static ModelBuilder FacingViewer(ModelBuilder pen) =>
        pen.Bright().Turn(Facing.Viewer).Pitch(42.5f);

    /// <summary>
    /// The sign's centre is set at radius + 1, so a larger sign still clears the ground: 4.4 up for
    /// a radius of 3.4. After Scaled(radius) the shapes are drawn in units of that radius.
    /// </summary>
    private static void PurchaseMarker(ModelBuilder pen, float radius)
    {
        var marker = pen.MovingPart(CampusNodes.PurchaseMarker).Loops(1.6f, Bob);
        // The shadow belongs to the marker and not to the moving sign, so it stays on the ground
        // while the sign bobs.
        marker.With(() => new BlobShadow(radius * 2, radius * 2));
        var sign = FacingViewer(marker.At(y: radius + 1).Part("Sign")).Scaled(radius);
        // Shifted along +z, which is down the screen, the darker disc shows below the white one as
        // a thick lower edge.
        sign.At(z: 0.12f).Disc(1, Invitation.Darker(0.3f), 20);
        var face = sign.At(y: 0.03f).Disc(1, Palette.White, 20).At(y: 0.03f).Disc(0.88f, Invitation, 20);
        // Two crossed plates make a plus.
        face.At(y: 0.03f).Plate(1.1f, 0.3f, Palette.White).Plate(0.3f, 1.1f, Palette.White);
    }

    private static void StakeOut(ModelBuilder pen, Area site)
    {
        // A stake is set at one end of each side only, since the next side supplies the one at the
        // other end. The dashes are 2 shorter than the side, which keeps them 1 away from either
        // corner.
        foreach (var (side, length) in pen.At(y: 0.03f).SidesOf(site.Grown(-0.5f)))
        {
            side.Dashes(length - 2, 2.2f, 0.5f, Palette.White);
            side.At(length / 2)
                .Post(2.4f, Palette.Pine, 0.4f)
                .At(y: 2.4f)
                .Cone(0.55f, 0.7f, Palette.Orange, sides: 4);
        }
    }

    /// <summary>Planks, bricks, sand or a cone; as often as not, nothing.</summary>
    private static void Supplies(ModelBuilder place, float luck)
    {
        // Each kind of supplies covers a span of 0.12 in luck, and 0.12 * 3000 is 360 degrees, so
        // every kind can lie at any bearing although one number picks both.
        var pen = place.Turn(luck * 3000);
        if (luck < 0.12f)
        {
            // Each layer is narrower than the one below, 2.4, 1.9 and then 1.4, and is turned 5
            // degrees further, like a loose stack.
            for (var layer = 0; layer < 3; layer++)
                pen.At(y: layer * 0.45f)
                    .Turn(layer * 5)
                    .Box(6, 0.4f, 2.4f - layer * 0.5f, Palette.Pine.Lighter(layer * 0.1f));
        }
        else if (luck < 0.24f)
            pen.Box(2.8f, 1.4f, 2, Palette.Brick)
                .At(0.4f, 1.4f)
                .Box(1.4f, 0.6f, 1.6f, Palette.Brick.Lighter());
        else if (luck < 0.36f)
            pen.Cone(2.6f, 2, Palette.Sand, topRadius: 0.3f, sides: 7).At(x: 3.4f).Barrel(Palette.Blue);
        else if (luck < 0.48f)
            pen.Crate(2, Palette.Pine)
                .At(x: 2.4f)
                .Cone(0.6f, 1.5f, Palette.Orange, topRadius: 0.1f, sides: 6);
    }
}

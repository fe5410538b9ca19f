/*
 * Models the bay as a union of rectangles and circles, Reaches and Coves, which both drawing and
 * testing share. Covers answers whether a place is in or near the water, for Countryside as well
 * as for the glints here, and Flood paints the same shapes. Draw lays the shore and water, then
 * the quay and piers, then the boats and the lighthouse. Boats go through Afloat, which wraps them
 * in a rocking part.
 */
namespace Tervalon.Content;

/// <summary>The bay behind the navy's district, with its quay, boats and lighthouse.</summary>
public static class Harbour
{
    private const float Far = 560;

    private static readonly Area Quay = Area.Between(-172, SitePlan.Campus.North - 1, -26, 210);
    private static readonly Area[] Reaches =
    [
        Area.Between(-Far, 208, -50, Far),
        Area.Between(-Far, 268, 10, Far),
        Area.Between(-Far, 132, -252, 240),
    ];
    /// <summary>
    /// The circles round off corners where the rectangles meet land. The first, 60 about (-50,
    /// 268), reaches (-50, 208) and (10, 268), the nearby corners of the first two reaches.
    /// </summary>
    private static readonly (Vector3 Centre, float Radius)[] Coves =
    [
        (new(-50, 0, 268), 60),
        (new(-252, 0, 200), 68),
    ];

    /// <summary>Whether a place is under water, or within so much of it.</summary>
    public static bool Covers(Vector3 place, float margin) =>
        Reaches.Any(reach => reach.Grown(margin).Contains(place))
        || Coves.Any(cove => cove.Centre.FlatDistanceTo(place) < cove.Radius + margin);

    public static void Draw(ModelBuilder pen)
    {
        (float Margin, Colour Colour)[] shelves =
        [
            (8, Palette.Sand),
            (0.8f, Palette.White),
            (0, Palette.Water.Lighter(0.3f)),
            (-7, Palette.Water),
        ];
        // Goes from the widest margin to the narrowest while rising by 0.025, so each colour
        // leaves a rim of the one before it. In another order the wide layers would hide the
        // narrow ones.
        foreach (var (i, (margin, colour)) in shelves.Index())
            Flood(pen.At(y: -0.14f + i * 0.025f), margin, colour);
        // A margin of -8 asks for places at least 8 inside a shape, which keeps the centres of the
        // glints within the deep water that starts at -7.
        foreach (
            var place in Area.Between(-400, 130, 10, 440)
                .Grid(17)
                .Select(place => place.Jittered(7))
                .Where(place => Covers(place, -8))
        )
            pen.At(place).Turn(-45).Plate(2 + 3 * place.Luck(), 0.4f, Palette.Ice);

        // From -0.2 and 0.7 high, the quay's top is at 0.5, where the bollards stand.
        pen.At(Quay.Centre)
            .At(y: -0.2f)
            .Box(Quay.Width, 0.7f, Quay.Depth, Palette.Stone, top: Palette.Concrete);
        foreach (var bollard in pen.At(Quay.Centre.X, 0.5f, Quay.North - 1).Row(15, x: 10))
            bollard.Cylinder(0.45f, 0.9f, Palette.Charcoal, sides: 5);
        foreach (var x in (float[])[-150, -74])
            Pier(pen.At(x, 0, Quay.North));

        Afloat(pen.At(-112, 0, 224).Turn(Facing.East), 5, PatrolShip);
        Afloat(pen.At(-230, 0, 280).Turn(150).Scaled(0.8f), 6, PatrolShip);
        // The x value serves as the heading too, so the boats point different ways without another
        // column.
        foreach (
            var (x, z, sail) in new[]
            {
                (-62f, 226f, Palette.Red),
                (-162, 228, Palette.Yellow),
                (-205, 190, Palette.Orange),
                (-70, 290, Palette.Blue),
            }
        )
            Afloat(pen.At(x, 0, z).Turn(x), 3, boat => Dinghy(boat, sail));
        Lighthouse(pen.At(-182, 0, 214));
    }

    private static void Flood(ModelBuilder pen, float margin, Colour colour)
    {
        // Margins are applied just as in Covers, so what is painted and what is tested agree.
        // Overlapping shapes share one colour and height, and no seam shows.
        foreach (var reach in Reaches)
            pen.Cover(reach.Grown(margin), colour);
        foreach (var (centre, radius) in Coves)
            pen.At(centre).Disc(radius + margin, colour, sides: 28);
    }

    /// <summary>
    /// The boat has to be drawn on the pen that MovingPart returns, or it would stay still. Callers
    /// pass different times so that the boats do not all rock in step.
    /// </summary>
    private static void Afloat(ModelBuilder pen, float seconds, Action<ModelBuilder> draw) =>
        draw(
            pen.MovingPart("Boat")
                .Loops(seconds, Track.Swing("", Channel.Turn, new(0, 0, -2), new(0.5f, 0, 2)))
        );

    private static void Pier(ModelBuilder pen)
    {
        // Six bays of 4.4 centred on 13 run from -0.2 to 26.2, so the pier starts just inside the
        // quay's edge. The boards are 4.3 deep, which leaves a gap of 0.1 between bays.
        foreach (var (i, bay) in pen.At(z: 13).Row(6, z: 4.4f).Index())
            bay.Legs(6, 4.4f, 1.3f, Palette.Walnut, 0.5f)
                .At(y: 0.3f)
                .Box(5.4f, 0.3f, 4.3f, Palette.Pine.Darker(i % 2 * 0.08f));
        pen.At(2, 0.6f, 24).LampPost();
    }

    private static void Hull(
        ModelBuilder pen,
        float width,
        float height,
        float length,
        Colour side,
        Colour deck
    )
    {
        // A plan one unit wide and long with its bow at +z, so the scale below sets the real size
        // and one outline fits both ship and dinghy.
        Vector2[] plan =
        [
            new(-0.4f, -0.5f),
            new(-0.5f, 0),
            new(-0.36f, 0.3f),
            new(0, 0.5f),
            new(0.36f, 0.3f),
            new(0.5f, 0),
            new(0.4f, -0.5f),
        ];
        var hull = pen.At(y: -0.4f).Scaled(width, height, length).Prism(1, side, plan);
        // Heights are in scaled units here, so 1 is the top of the hull. For the patrol ship that
        // is 3.6 - 0.4 = 3.2, the level where PatrolShip puts its deck. The smaller deck leaves a
        // rim of hull round it.
        hull.At(y: 1).Scaled(0.88f, 1, 0.95f).Prism(0.03f, deck, plan);
    }

    private static void PatrolShip(ModelBuilder pen)
    {
        Hull(pen, 12, 3.6f, 48, Palette.Steel, Palette.Birch);
        var deck = pen.At(y: 3.2f);
        // The last move leaves this pen on the roof of the long deckhouse, so the mast and funnel
        // below are placed from there.
        var bridge = deck.At(z: -3)
            .Box(7.5f, 3.4f, 18, Palette.Chrome)
            .At(0, 3.4f, 4)
            .Box(6, 3, 7, Palette.White);
        bridge.At(y: 1.4f).Glowing().Box(6.1f, 1, 7.1f, Palette.Sky);
        bridge.At(y: 3).Post(6, Palette.Iron, 0.4f).At(y: 4).Rail(4, Palette.Iron);
        bridge
            .At(z: -8)
            .Cylinder(1.7f, 4, Palette.Navy, top: Palette.Ink)
            .At(y: 2.4f)
            .Cylinder(1.75f, 0.7f, Palette.Gold);
        // The rear turret is turned about, so guns drawn towards +z point astern.
        foreach (var turret in new[] { deck.At(z: 12), deck.At(z: -18).Turn(Facing.Back) })
        {
            turret.Taper(4.4f, 2, 4.6f, 3, 3, Palette.Iron);
            turret.BothSides(side =>
                side.Rod(new(0.6f, 1.1f, 1), new(0.6f, 2.2f, 6), 0.45f, Palette.Charcoal)
            );
        }
    }

    private static void Dinghy(ModelBuilder pen, Colour sail)
    {
        Hull(pen, 4, 1.5f, 10, Palette.White, Palette.Pine);
        pen.At(z: 1)
            .Post(10, Palette.Walnut)
            .Profile(0.1f, sail, new(-0.2f, 2), new(-0.2f, 9.8f), new(-5, 2));
        pen.At(z: 1).Profile(0.1f, Palette.White, new(0.3f, 2), new(0.3f, 8.5f), new(3.6f, 2));
    }

    private static void Lighthouse(ModelBuilder pen)
    {
        foreach (var rock in pen.Circle(7, 5))
            rock.Scaled(2.2f).Rock();
        pen.Cylinder(5, 2, Palette.Concrete).Lights(24);
        // The top radius of a band equals the bottom radius of the next, for instance 3.3 between
        // the first two, which gives a smooth taper. Five bands of 3.4 on a base of 2 end at 19,
        // where the gallery sits.
        for (var band = 0; band < 5; band++)
            pen.At(y: 2 + band * 3.4f)
                .Cone(
                    3.6f - band * 0.3f,
                    3.4f,
                    band % 2 == 0 ? Palette.White : Palette.Red,
                    3.3f - band * 0.3f
                );
        var gallery = pen.At(y: 19).Cylinder(3.1f, 0.5f, Palette.Charcoal).At(y: 0.5f);
        gallery.Glowing().Cylinder(1.7f, 2.4f, Palette.Lamplight);
        gallery.At(y: 2.4f).Cone(2.4f, 2, Palette.Red);
    }
}

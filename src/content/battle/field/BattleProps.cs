/*
 * Draws the scenery round the battlefield into the field's own coordinates, with the ground at
 * height 0. Draw places everything; the other methods each draw one kind of thing at the pen they
 * are given, and pens nest, so a move, turn or scale applies to all that is drawn through them.
 * Scatter comes from BattleTerrain's Chance and from loop numbers, so the layout is the same every
 * time.
 */
using static Tervalon.Content.BattleTerrain;

namespace Tervalon.Content;

/// <summary>What stands round the battlefield: the two camps, woods, a ruined farm and a lighthouse. None is in the way.</summary>
public static class BattleProps
{
    /// <summary>How much larger things are drawn here than on the campus.</summary>
    private const float CampusToField = 1.9f;

    public static void Draw(ModelBuilder field)
    {
        Camp(field, Sides.Own);
        // The negative scale mirrors z, so the same camp appears at the positive end.
        Camp(field.Scaled(1, 1, -1), Sides.Enemy);
        Woods(field);
        Ruin(field.At(90, 0, 8).Turn(8));
        Lighthouse(field.At(-156, Battlefield.SeaLevel, -58));
        // The second argument of Chance picks an independent series. Numbers used elsewhere for
        // scatter are avoided, since the same pair gives the same value and things would line up.
        for (var i = 0; i < 26; i++)
            Rock(
                field.At(-52 - Chance(i, 20) * 6, -1.2f, (Chance(i, 21) - 0.5f) * 560),
                1.4f + Chance(i, 22) * 2,
                i
            );
        foreach (var (index, place) in field.At(x: -44).Row(7, z: 15).Index())
            TankTrap(place.At(x: Chance(index, 23) * 5 - 3).Turn(index * 50));
    }

    /// <summary>One side's base, drawn at the negative end of the field.</summary>
    private static void Camp(ModelBuilder field, Colour side)
    {
        Sandbags(field.At(76, 0, -52), count: 7);
        // Varies the angle by x. The remainder keeps the sign of x: 34 gives 6 and a turn of 108,
        // while -32 gives -4 and a turn of 78.
        foreach (
            var (x, z) in new[] { (34, -150), (58, -146), (40, -176), (64, -174), (-32, -200), (36, -204) }
        )
            Tent(field.At(x, 0, z).Turn(90 + x % 7 * 3), side);
        Watchtower(field.At(-32, 0, -158), side);
        Flag(field.At(19, 0, -140), side);
        Flag(field.At(94, 0, -66), side);
        foreach (var (x, z) in new[] { (48, -120), (76, -114), (20, -186), (-34, -178) })
            Supplies(field.At(x, 0, z).Turn(x * 9));
        Jetty(field.At(-58, 0, -226));
    }

    private static void Woods(ModelBuilder field)
    {
        // Five colours, to match the cycle of five that picks the pines below: entries 0 and 2,
        // the dark greens, go to pines, and orange goes to a broadleaf. Another count would break
        // that pairing.
        Colour[] leaves =
        [
            Palette.Forest,
            Palette.Leaf,
            Palette.Forest.Mixed(Palette.Leaf, 0.5f),
            Palette.Leaf,
            Palette.Orange,
        ];
        // These are 620 tries, not trees: a place outside both wooded areas is skipped. At (40,
        // 230) a tree stands behind a camp, but at (40, 100) the field stays open.
        for (var i = 0; i < 620; i++)
        {
            var (x, z) = (-28 + Chance(i, 10) * 280, (Chance(i, 11) - 0.5f) * 720);
            // Leaves a gap 40 wide for the road on which land units arrive.
            var isBehindTheCamps = MathF.Abs(z) > 222 && MathF.Abs(x - Battlefield.RoadX) > 20;
            // The circle is a clearing round the ruin, which stands at (90, 8).
            var isBesideTheField = x > 108 && Vector2.Distance(new(x, z), new(96, 8)) > 34;
            if (isBehindTheCamps || isBesideTheField)
                Tree(
                    field.At(x, 0, z).Turn(i * 37).Scaled(0.8f + Chance(i, 12) * 0.6f),
                    leaves[i % leaves.Length],
                    isPine: i % 5 is 0 or 2
                );
        }
        for (var i = 0; i < 40; i++)
        {
            var verge = field.At(94 + Chance(i, 13) * 12, 0, (Chance(i, 14) - 0.5f) * 420);
            if (i % 3 == 0)
                Rock(verge, 2 + Chance(i, 15) * 2, i);
            else
                verge.Scaled(CampusToField + Chance(i, 15)).Bush(leaves[i % 3]);
        }
    }

    private static ModelBuilder Tree(ModelBuilder place, Colour leaves, bool isPine) =>
        isPine ? place.Scaled(CampusToField).Conifer(leaves) : place.Scaled(CampusToField).Broadleaf(leaves);

    private static void Rock(ModelBuilder place, float size, int index) =>
        place.Turn(index * 53).Scaled(size).Rock();

    private static void TankTrap(ModelBuilder trap)
    {
        foreach (var beam in trap.Circle(3, 0))
            beam.Rod(new(0, -0.5f, -2.6f), new(0, 4.4f, 2.6f), 0.7f, Palette.Iron);
    }

    /// <summary>
    /// The upper course has one bag fewer and is also centred, so its bags lie over the joints
    /// below. Courses rise by 1.3 for bags 1.4 high, which closes the gap between them.
    /// </summary>
    private static void Sandbags(ModelBuilder wall, int count)
    {
        for (var course = 0; course < 2; course++)
            foreach (var bag in wall.At(y: course * 1.3f).Row(count - course, x: 4.1f))
                bag.SoftBox(3.9f, 1.4f, 2.4f, Palette.Khaki.Lighter(0.2f + course * 0.15f), bevel: 0.5f);
    }

    public static void Tent(ModelBuilder tent, Colour side)
    {
        tent.Box(14, 4, 17, Palette.Cream).At(y: 4).Taper(15.5f, 6, 18, 0, 18, side.Lighter(0.15f));
        // The white stripe is slightly larger than the roof so that it shows on top of it. Moves
        // add up, so -4.1 returns to the ground for the doorway, whose depth of 18.2 pokes out at
        // both ends.
        tent.At(y: 4.1f)
            .Taper(15.7f, 6.1f, 3, 0, 3, Palette.White)
            .At(y: -4.1f)
            .Taper(5, 7, 18.2f, 1, 18.2f, Palette.Charcoal);
    }

    /// <summary>
    /// The braces stop at 14, under the platform at 15, and the roof starts at 15 + 8 = 23, where
    /// the posts end.
    /// </summary>
    public static void Watchtower(ModelBuilder tower, Colour side)
    {
        foreach (var post in tower.Corners(7, 7))
            post.Box(1, 23, 1, Palette.Oak);
        foreach (var face in tower.Circle(4, 3.5f))
            face.Rod(new(-3.5f, 1, 0), new(3.5f, 14, 0), 0.6f, Palette.Walnut)
                .At(y: 16)
                .Box(9, 3, 0.6f, Palette.Pine);
        tower.At(y: 15).Box(10, 1, 10, Palette.Walnut).At(y: 8).Taper(12, 4.5f, 12, 0, 0, side);
    }

    public static void Flag(ModelBuilder pole, Colour side)
    {
        pole.Cone(2.2f, 1.6f, Palette.Stone, topRadius: 1.2f).Cylinder(0.4f, 26, Palette.White, sides: 5);
        pole.At(y: 26).Ball(0.8f, Palette.Gold);
        pole.Turn(-40).At(y: 18).Profile(0.3f, side, new(0, 0), new(0, 7), new(12, 3));
    }

    private static void Supplies(ModelBuilder pile)
    {
        pile.Box(4, 4, 4, Palette.Oak, Palette.Pine).At(4.4f, 0, 1).Turn(20).Box(3, 3, 3, Palette.Olive);
        foreach (var drum in pile.At(1, 0, -4.2f).Row(2, x: 3))
            drum.Cylinder(1.4f, 3.6f, Palette.Rust, top: Palette.Iron);
    }

    public static void Jetty(ModelBuilder jetty)
    {
        foreach (var plank in jetty.At(y: 0.4f).Row(10, x: 2.8f))
            plank.Box(2.6f, 0.5f, 9, Palette.Pine);
        // The piles start at -2, below the sea at -1.5, and end at 2.6, above the deck.
        foreach (var pile in jetty.At(y: -2).Corners(24, 9))
            pile.Cylinder(0.7f, 4.6f, Palette.Walnut, sides: 5);
    }

    private static void Ruin(ModelBuilder farm)
    {
        farm.Box(17, 0.4f, 26, Palette.Stone);
        farm.At(x: -8)
            .Profile(1.4f, Palette.Plaster, new(-13, 0), new(-13, 9), new(-2, 8), new(13, 2), new(13, 0));
        // A profile runs along z, so the quarter turn lays this wall across the floor, whose width
        // of 17 is twice 8.5. The uneven heights make the broken outline.
        farm.At(z: -12.4f)
            .Turn(90)
            .Profile(
                1.4f,
                Palette.Brick,
                new(-8.5f, 0),
                new(-8.5f, 9),
                new(0, 14),
                new(8.5f, 4),
                new(8.5f, 0)
            );
        farm.At(x: 8).Profile(1.4f, Palette.Plaster, new(-13, 0), new(-13, 4), new(-3, 2.6f), new(0, 0));
        farm.Rod(new(-8, 8, -6), new(6, 0.6f, 3), 1, Palette.Charcoal)
            .Rod(new(-8, 6, 2), new(3, 0.6f, -7), 1, Palette.Walnut);
        for (var i = 0; i < 9; i++)
            farm.At(Chance(i, 30) * 22 - 10, 0, 2 + Chance(i, 31) * 15)
                .Turn(i * 40)
                .Box(2.6f, 1.4f, 1.6f, i % 2 == 0 ? Palette.Brick : Palette.Plaster);
        farm.At(y: 1).Burning(0.9f);
    }

    public static void Lighthouse(ModelBuilder islet)
    {
        islet
            .At(y: 0.1f)
            .Disc(18, Palette.Ice, sides: 9)
            .Cone(16, 1.6f, Palette.Sand, topRadius: 12, sides: 9)
            .Cone(11, 3.4f, Palette.Grass, topRadius: 8, sides: 7);
        foreach (var (index, place) in islet.Circle(5, 13).Index())
            Rock(place, 2.4f + index % 3, index);
        // Each band's top radius is the next one's bottom radius, 4 after the first, so the sides
        // run on without a step. Four bands of 4.5 on a base of 3.4 end at 21.4, where the lantern
        // begins; a change to the bands must move that too.
        for (var band = 0; band < 4; band++)
            islet
                .At(y: 3.4f + band * 4.5f)
                .Cone(
                    4.4f - band * 0.4f,
                    4.5f,
                    band % 2 == 0 ? Palette.White : Palette.Teal,
                    4 - band * 0.4f
                );
        islet
            .At(y: 21.4f)
            .Cylinder(4, 0.7f, Palette.Charcoal)
            .Cylinder(2.2f, 4, Palette.Lamplight)
            .At(y: 4)
            .Cone(3.2f, 2.8f, Palette.Teal);
    }
}

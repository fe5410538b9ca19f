/*
 * Builds the item kinds that classrooms share, whichever service uses the room. Each static
 * property is made once, when the class is initialised, through Aid, which joins an id to a draw
 * method, a worth and gains. TeachingBuilding then places these kinds by coordinates in its
 * classroom plan. The draw methods keep no state: given a pen and a tier, they choose among a
 * worn, a middle and a best look, and several return early once the worn one is drawn. Tier.Pick
 * takes its values in that same order.
 */
namespace Tervalon.Content;

/// <summary>What every classroom may be fitted with. Each adds a little to every lesson.</summary>
public static class ClassroomFittings
{
    public static ItemKind Blackboard { get; } = Aid(ItemID.HeiBan, DrawBlackboard, 1, new(Study: 1));
    public static ItemKind Television { get; } = Aid(ItemID.TV_JS, DrawTelevision, 1.6f, new(Study: 1));
    public static ItemKind AirConditioner { get; } =
        Aid(ItemID.KongTiao_JS, Fittings.AirConditioner, 1.8f, new(Health: 0.5f));
    public static ItemKind Speaker { get; } = Aid(ItemID.YingXiang, DrawSpeaker, 0.8f, new(Study: 0.5f));
    public static ItemKind Timepiece { get; } = Aid(ItemID.ZhongBiao, DrawClock, 0.6f, new(Study: 0.5f));
    public static ItemKind Painting { get; } = Aid(ItemID.ZhuangShiHua, DrawPainting, 0.9f, new(Mood: 0.5f));
    /// <summary>
    /// The with expression copies what Aid returns and changes Size alone, so worth, gains and
    /// helped desks still come from Aid.
    /// </summary>
    public static ItemKind Bin { get; } =
        Aid(ItemID.LaJiTong, DrawBin, 0.5f, new(Clean: 0.5f)) with
        {
            Size = (1.4f, 1.4f),
        };
    public static ItemKind Plant { get; } =
        Aid(ItemID.HuaPen, DrawPlant, 0.5f, new(Mood: 0.5f)) with
        {
            Size = (1.4f, 1.4f),
        };

    /// <summary>
    /// Helps names the desks of all three faculties, so one shared kind works in any of their
    /// classrooms. A desk with a new id has to be added here before these fittings count towards
    /// it.
    /// </summary>
    private static ItemKind Aid(ItemID id, Action<ModelBuilder, Tier> draw, float worth, Gains gains) =>
        new(id, draw)
        {
            Worth = worth,
            Gains = gains,
            Helps = [ItemID.KeZhuo_Hai, ItemID.KeZhuo_Lu, ItemID.KeZhuo_Kong],
        };

    /// <summary>A crooked slate, then a green board, then a lit one; all with the same plan of attack.</summary>
    private static void DrawBlackboard(ModelBuilder pen, Tier tier)
    {
        var (width, height) = tier.Pick((5.6f, 2.8f), (8, 3.2f), (8.6f, 3.5f));
        // The board, its ledge and the chalk all derive from this mount, so the worn tier's 2.5
        // degree roll tilts them together.
        var mount = pen.At(0, 2.4f, 0.1f).Roll(tier.IsWorn ? 2.5f : 0);
        var board = mount.Frame(
            width,
            height,
            tier.Pick(tier.Wood, tier.Wood, tier.Trim),
            tier.Pick(Palette.Charcoal, Palette.Forest, Palette.Navy)
        );
        mount.At(z: 0.25f).Box(width, 0.15f, 0.4f, tier.Accent);

        var chalk = board.Glowing(tier.IsBest ? 1 : 0);
        // Odd lines are 0.5 shorter and shifted by 0.25, half of that, so all four end at the same
        // x on one side and are ragged on the other. At width 5.6 the lengths alternate between
        // 1.87 and 1.37.
        foreach (var (i, line) in chalk.At(width / 4, height / 2).Row(4, y: 0.55f).Index())
            line.At(i % 2 * 0.25f).Panel(width / 3 - i % 2 * 0.5f, 0.12f, Palette.White);
        // Bands and plates are drawn lying flat, so the pitch stands them up against the board.
        // From here on y points out of the board and negative z points up it: the ring at z 0.6
        // sits low and the cross at z -0.6 sits high.
        var plan = chalk.At(-width / 4, height / 2).Pitch(90);
        plan.At(0.8f, 0, 0.6f).Band(0.3f, 0.42f, Palette.White, 8);
        plan.Turn(53).Plate(0.12f, 1, Palette.Yellow);
        plan.At(-0.8f, 0, -0.6f).BothSides(stroke => stroke.Turn(45).Plate(0.14f, 0.9f, Palette.Pink));
    }

    private static void DrawTelevision(ModelBuilder pen, Tier tier)
    {
        var (width, height, depth) = tier.Pick((1.5f, 1.2f, 1.2f), (2.5f, 1.5f, 0.5f), (3.3f, 1.8f, 0.2f));
        // The body is centred at depth / 2, so its back touches the wall and its face lies at
        // depth. The extra 0.02 keeps the screen from coinciding with that face.
        var front = new Vector3(0, 3, depth + 0.02f);
        pen.At(0, 2.8f, depth / 2)
            .Box(width + 0.3f, height + 0.35f, depth, tier.Pick(tier.Wood, Palette.Charcoal, tier.Trim));
        pen.At(front)
            .Panel(width, height, Palette.Navy.Darker(0.4f))
            .At(y: -0.17f)
            .Panel(width, 0.12f, tier.Accent);
        // Another 0.02 forward, so that the programme shows in front of the dark screen and not in
        // the same plane.
        pen.WhileOccupied().At(front).At(z: 0.02f).Programme(width, height);
    }

    /// <summary>A horn on a pole, then a cabinet, then a tower.</summary>
    private static void DrawSpeaker(ModelBuilder pen, Tier tier)
    {
        if (tier.IsWorn)
        {
            pen.Cone(0.5f, 0.3f, tier.Metal, sides: 4).Post(3.4f, tier.Metal, 0.16f);
            var horn = pen.At(0, 3.4f, -0.3f).Pitch(90).Cone(0.15f, 1, Palette.Steel, 0.6f, 6);
            // The horn is 1 long and pitched forward, so y 1.02 puts the dark mouth just beyond
            // its open end.
            horn.At(y: 1.02f).Disc(0.45f, Palette.Ink, 6);
            return;
        }

        var cones = tier.IsBest ? 4 : 2;
        // The height allows 1.1 for each cone and 0.2 to spare: 2.4 for two, 4.6 for four. The row
        // below is centred at half of that, 1.2 or 2.3, and 0.02 in front of the face at 0.55.
        // Change these figures together.
        pen.Box(1.2f, cones * 1.1f + 0.2f, 1.1f, Palette.Charcoal, top: tier.Accent);
        foreach (var cone in pen.At(0, cones * 0.55f + 0.1f, 0.57f).Row(cones, y: 1.1f))
            cone.Pitch(90).Disc(0.48f, tier.Accent, 8).At(y: 0.02f).Disc(0.22f, tier.Trim, 6);
    }

    /// <summary>A tin clock, then a proper one, then a sunburst.</summary>
    private static void DrawClock(ModelBuilder pen, Tier tier)
    {
        var hub = pen.At(0, 5.72f, 0.05f)
            .Roll(tier.IsWorn ? 14 : 0)
            .WallClock(tier.Pick(0.5f, 0.7f, 0.62f), tier.Accent);
        if (!tier.IsBest)
            return;
        // The pitch brings the ring of rays upright into the plane of the clock's face; without it
        // they would lie level around the hub.
        foreach (var ray in hub.Pitch(90).Circle(10, 0.55f))
            ray.Face(Palette.Gold, new(-0.2f, 0, 0), new(0, 0, 0.35f), new(0.2f, 0, 0));
    }

    /// <summary>A pinned-up poster, then a landscape, then the founder in a gilt frame.</summary>
    private static void DrawPainting(ModelBuilder pen, Tier tier)
    {
        var mount = pen.At(0, 2.15f, 0.1f);
        if (tier.IsWorn)
        {
            mount.Roll(-6).Panel(1.3f, 1.7f, Palette.Sand).At(0, 0.95f, 0.02f).Badge(0.5f, Palette.Olive);
            return;
        }

        var canvas = mount.Frame(
            2.2f,
            1.7f,
            tier.IsBest ? Palette.Gold : tier.Wood,
            tier.IsBest ? Palette.Cream : Palette.Sky
        );
        // One triangle serves both remaining tiers: 0.9 high it makes the sitter's shoulders, 1.3
        // high it makes a mountain.
        canvas.Face(tier.Accent, new(0.9f, 0, 0), new(0, tier.IsBest ? 0.9f : 1.3f, 0), new(-0.9f, 0, 0));
        // After the pitch, negative z is up the canvas. The navy plate therefore sits 0.35 above
        // the middle of the head, and the white one, moved back by 0.5, sits 0.15 below it.
        if (tier.IsBest)
            canvas
                .At(0, 0.95f, 0.02f)
                .Pitch(90)
                .Disc(0.42f, Palette.Pink, 8)
                .At(0, 0.02f, -0.35f)
                .Plate(1.1f, 0.3f, Palette.Navy)
                .At(z: 0.5f)
                .Plate(0.6f, 0.12f, Palette.White);
        else
            canvas.At(0.7f, 1.3f).Pitch(90).Disc(0.22f, Palette.Yellow, 6);
    }

    /// <summary>An overflowing bucket, then a pedal bin, then a pair for sorting.</summary>
    private static void DrawBin(ModelBuilder pen, Tier tier)
    {
        if (tier.IsWorn)
        {
            // The bucket is 1 high, so papers circling at 1.1 lie just over its rim.
            foreach (var paper in pen.Cone(0.45f, 1, tier.Metal, 0.65f, 6).At(y: 1.1f).Circle(3, 0.3f))
                paper.Ball(0.28f, Palette.White, 4, 2);
        }
        else if (tier.IsBest)
        {
            // The index only chooses the lid's colour, which is what tells the two bins apart.
            foreach (var (i, bin) in pen.Row(2, z: 1.05f).Index())
                bin.Box(1.1f, 1.6f, 1, tier.Enamel)
                    .At(y: 1.6f)
                    .Taper(1.15f, 0.4f, 1, 0.6f, 0.6f, i == 0 ? tier.Accent : Palette.Leaf);
        }
        else
            pen.Bin(tier.Accent)
                .At(y: 1.3f)
                .Dome(0.58f, tier.Metal, 6)
                .At(0, -1.2f, 0.6f)
                .Box(0.4f, 0.1f, 0.4f, Palette.Ink);
    }

    /// <summary>A cactus, then a shrub, then a little tree in blossom.</summary>
    private static void DrawPlant(ModelBuilder pen, Tier tier)
    {
        if (tier.IsWorn)
        {
            var soil = pen.Cone(0.4f, 0.7f, Palette.Brick, 0.55f, 6).At(y: 0.7f);
            soil.Cone(0.28f, 1.2f, Palette.Olive, 0.2f, 5)
                .Rod(new(0, 0.4f, 0), new(0.55f, 0.9f, 0), 0.22f, Palette.Olive);
        }
        else if (tier.IsBest)
        {
            var crown = pen.Lathe(tier.Accent, 6, (0.4f, 0), (0.8f, 0.8f), (0.55f, 1.4f))
                .Post(2.8f, Palette.Walnut)
                .At(y: 3.3f)
                .Ball(1.1f, Palette.Leaf);
            // The crown's pen is already at 3.3, so the blossoms ring the tree at 3.75, in its
            // upper half.
            foreach (var bloom in crown.At(y: 0.45f).Circle(5, 0.85f))
                bloom.Ball(0.35f, Palette.Pink, 4, 2);
        }
        else
            pen.PottedPlant(tier.Accent);
    }
}

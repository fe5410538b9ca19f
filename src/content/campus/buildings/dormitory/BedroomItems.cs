namespace Tervalon.Content;

/// <summary>What a bedroom is furnished with. A night's sleep gives the gains of all of it.</summary>
public static class BedroomItems
{
    private const float LowerBunk = 1.1f;
    private const float UpperBunk = 3.7f;
    private const float Seat = Furniture.SeatHeight;

    public static ItemKind Bunk { get; } =
        new(ItemID.Chuang, DrawBunk)
        {
            Size = (3, 5.6f),
            Spots =
            [
                new Spot(Act.Sleep, Y: LowerBunk, Heading: Facing.Front).From(-0.6f, 4.4f),
                new Spot(Act.Sleep, Y: UpperBunk, Heading: Facing.Front).From(0.6f, 4.4f),
            ],
            Seconds = 5,
            Gains = new(Mood: 4),
        };

    public static ItemKind CardTable { get; } =
        new(ItemID.ZhuoZi, DrawCardTable)
        {
            Size = (4.4f, 2.2f),
            Spots = new Spot(Act.Sit, 1.9f, Seat, 0, Facing.Left)
                .Or(Act.SitListen)
                .From(1.9f, -2.3f)
                .BothSides(),
            Worth = 0.8f,
            Seconds = 6,
            Gains = new(Mood: 2),
        };

    public static ItemKind Wardrobe { get; } =
        new(ItemID.YiGui, DrawWardrobe)
        {
            Size = (3.2f, 1.7f),
            Spots = [new(Act.Browse, Z: 2.1f)],
            Worth = 0.9f,
            Seconds = 4,
            Gains = new(Clean: 3),
        };

    public static ItemKind Desk { get; } =
        new(ItemID.XiaoZhuoZi, DrawDesk)
        {
            Size = (3.2f, 1.7f),
            Spots = [new Spot(Act.SitWrite, 0, Seat, 1.6f).Or(Act.SitType).From(-2.4f, 2.2f)],
            Worth = 1.1f,
            Seconds = 6,
            Gains = new(Study: 1),
        };

    public static ItemKind Television { get; } =
        new(ItemID.TV_SS, DrawTelevision)
        {
            Size = (3.8f, 1.4f),
            Worth = 1.8f,
            Gains = new(Mood: 4),
        };

    public static ItemKind Settee { get; } =
        new(ItemID.DengZi, DrawSettee)
        {
            Size = (4.4f, 1.6f),
            Spots = new Spot(Act.SitWatch, 1.05f, Seat, 0, Facing.Front).From(1.05f, 2).BothSides(),
            Worth = 0.7f,
            Seconds = 7,
            Gains = new(Mood: 2),
        };

    public static ItemKind WallLamp { get; } =
        new(ItemID.BiDeng, DrawWallLamp) { Worth = 0.5f, Gains = new(Mood: 1, Health: 1) };

    public static ItemKind AirConditioner { get; } =
        new(ItemID.KongTiao_SS, Fittings.AirConditioner) { Worth = 2, Gains = new(Health: 4) };

    public static ItemKind Bookcase { get; } =
        new(ItemID.ShuJia, DrawBookcase)
        {
            Size = (3.4f, 1.1f),
            Spots = [new Spot(Act.Read, Z: 1.9f).Holding("Dj_020_RHAND_BOOK")],
            Worth = 1.3f,
            Seconds = 5,
            Gains = new(Study: 1),
        };

    public static ItemKind Router { get; } =
        new(ItemID.Wifi, DrawRouter) { Worth = 1.5f, Gains = new(Mood: 3) };

    public static ItemKind Arcade { get; } =
        new(ItemID.QianJiTai, DrawArcade)
        {
            Size = (2.2f, 1.9f),
            Spots = [new(Act.Operate, Z: 2)],
            Worth = 2.4f,
            Seconds = 6,
            Gains = new(Mood: 3),
        };

    /// <summary>A bunk for two: bare steel at first, then pine with a ladder, then painted, with a footlocker.</summary>
    private static void DrawBunk(ModelBuilder pen, Tier tier)
    {
        var frame = tier.Pick(Palette.Iron, Palette.Pine, Palette.White);
        pen.Legs(3, 5.6f, UpperBunk + 0.6f, frame, tier.IsWorn ? 0.18f : 0.3f);
        foreach (var height in (float[])[LowerBunk, UpperBunk])
        {
            var sheet = tier.IsWorn ? Palette.Plaster : Palette.White;
            var bed = pen.At(y: height - 0.55f).Box(2.9f, 0.25f, 5.5f, frame).At(y: 0.25f);
            bed.At(z: -1.8f)
                .Box(2.6f, 0.25f, 1.6f, sheet)
                .At(y: 0.25f)
                .Taper(1.8f, 0.25f, 1.1f, 1.4f, 0.7f, Palette.Ice);
            var blanket = bed.At(z: 0.8f).Box(2.7f, 0.35f, 3.7f, tier.Accent).At(y: 0.37f);
            blanket.At(z: -1.5f).Plate(2.7f, 0.6f, tier.IsWorn ? Palette.Earth : sheet);
            if (tier.IsBest)
                bed.At(z: -2.7f).Box(2.9f, 1.4f, 0.2f, tier.Accent.Darker());
        }

        if (!tier.IsWorn)
        {
            foreach (var rung in pen.At(0.85f, 2, 2.7f).Row(3, y: 0.7f))
                rung.Rail(1.1f, frame, 0.16f);
            pen.At(0.3f, 0, 2.7f).Post(UpperBunk, frame, 0.16f);
        }
        if (tier.IsBest)
            pen.At(-0.6f, 0, 3.1f).Box(1.5f, 0.8f, 0.7f, Palette.Brass, top: Palette.Gold);
    }

    private static void DrawCardTable(ModelBuilder pen, Tier tier)
    {
        var top = tier.IsWorn
            ? pen.Crate(1.9f, tier.Wood).At(y: 1.9f)
            : pen.Table(2.3f, 2.3f, tier.Wood, tier.Wood);
        top.At(y: 0.02f).Plate(1.7f, 1.7f, tier.Accent);
        foreach (var card in top.At(y: 0.04f).Circle(tier.Pick(2, 3, 4), 0.45f))
            card.Plate(0.35f, 0.5f, Palette.White);
        pen.BothSides(side =>
            _ = tier.IsBest
                ? side.At(1.9f).Turn(Facing.Left).Chair(tier.Accent, tier.Wood)
                : side.At(1.9f).Stool(tier.Accent, tier.Metal)
        );
    }

    private static void DrawWardrobe(ModelBuilder pen, Tier tier)
    {
        var height = tier.Pick(3.5f, 4, 4.3f);
        var body = tier.Pick(Palette.Iron, Palette.Pine, Palette.White);
        pen.Cupboard(tier.Pick(2.2f, 3, 3.2f), height, 1.7f, tier.Pick(2, 2, 3), body, tier.Accent);
        if (tier.IsBest)
            pen.At(0, 0.9f, 0.92f).Panel(0.7f, 2.8f, Palette.Ice);
        else
            pen.At(0.3f, height).Box(1.4f, 0.5f, 1, Palette.Oak);
    }

    private static void DrawDesk(ModelBuilder pen, Tier tier)
    {
        var top = pen.Table(3.2f, 1.7f, tier.Wood, tier.Metal);
        top.At(z: 0.25f).Papers();
        if (tier.IsWorn)
        {
            pen.At(z: 1.6f).Stool(tier.Accent, tier.Metal);
            return;
        }
        pen.At(z: 1.6f).Turn(Facing.Back).Chair(tier.Accent, tier.Metal);
        top.At(-1.15f, 0, -0.3f).DeskLamp(tier.Accent);
        if (tier.IsBest)
            top.At(0.5f, 0, -0.5f).Monitor(1.4f, 0.8f, Palette.Chrome).WhileUsed().Programme(1.4f, 0.8f);
    }

    private static void DrawTelevision(ModelBuilder pen, Tier tier)
    {
        var (width, height) = tier.Pick((1.3f, 1f), (2.4f, 1.3f), (3.5f, 1.8f));
        var top = pen.Cupboard(
                tier.Pick(2, 3.2f, 3.8f),
                1.1f,
                1.4f,
                tier.Pick(1, 2, 3),
                tier.Wood,
                tier.Accent
            )
            .At(y: 1.1f);
        if (tier.IsWorn)
        {
            var aerial = top.At(z: -0.1f).Box(1.8f, 1.6f, 1.1f, Palette.Oak).At(y: 1.6f);
            aerial.BothSides(side => side.Rod(default, new(0.6f, 0.9f, 0), 0.08f, Palette.Chrome));
        }
        top.At(z: 0.42f).Monitor(width, height, Palette.Ink).WhileOccupied().Programme(width, height);
    }

    private static void DrawSettee(ModelBuilder pen, Tier tier)
    {
        if (tier.IsBest)
            pen.Sofa(4, tier.Accent);
        else if (tier.IsWorn)
            pen.Table(4.2f, 1.3f, tier.Wood, tier.Metal, Seat);
        else
            pen.Chair(tier.Accent, tier.Wood, width: 4.2f);
    }

    /// <summary>
    /// A sconce over the bunks: a bare bulb on a bracket at first, then a lit shade on a swan-neck arm, then a
    /// pair of them on one plate.
    /// </summary>
    private static void DrawWallLamp(ModelBuilder pen, Tier tier)
    {
        var plate = pen.At(y: 3.6f).Box(tier.IsBest ? 2.4f : 0.8f, 1.2f, 0.15f, tier.Trim.Darker(0.15f));
        foreach (var arm in plate.At(y: 0.4f, z: 0.08f).Row(tier.IsBest ? 2 : 1, x: 1.4f))
        {
            var elbow = new Vector3(0, 0.15f, 0.75f);
            var tip = new Vector3(0, 0.75f, 0.95f);
            arm.Rod(default, elbow, 0.14f, tier.Trim).Rod(elbow, tip, 0.14f, tier.Trim);
            var socket = arm.At(tip).Cylinder(0.16f, 0.2f, tier.Trim).At(y: -0.2f);
            socket.Glowing().Ball(tier.IsWorn ? 0.28f : 0.22f, Palette.Lamplight, 6, 3);
            if (tier.IsWorn)
                continue;
            socket.At(y: -0.45f).Glowing(0.5f).Lathe(tier.Accent.Lighter(0.3f), 8, (0.6f, 0), (0.34f, 0.75f));
        }
    }

    private static void DrawBookcase(ModelBuilder pen, Tier tier)
    {
        var shelves = tier.Pick(2, 2, 3);
        pen.Shelves(
            3.2f,
            shelves * 1.2f,
            1.1f,
            shelves,
            tier.Wood,
            (shelf, i) => shelf.Books(tier.Pick(1.2f, 2.6f, 2.9f), tier.Pick(2, 3, 4), i + tier.Level)
        );
        if (!tier.IsWorn)
            pen.At(0.8f, shelves * 1.2f).Cone(0.25f, 0.8f, tier.Accent, topRadius: 0.4f, sides: 5);
    }

    private static void DrawRouter(ModelBuilder pen, Tier tier)
    {
        var box = pen.At(0, 4.9f, 0.45f)
            .Box(1.9f, 0.12f, 0.9f, tier.Wood)
            .At(y: 0.12f)
            .Box(1.4f, 0.4f, 0.7f, tier.Accent);
        foreach (var aerial in box.At(y: 0.4f).Row(tier.Pick(1, 2, 4), x: 0.38f))
            aerial.Post(0.8f, Palette.Ink, 0.1f);
        foreach (var light in box.At(0, 0.12f, 0.37f).WhileOccupied().Bright().Row(3, x: 0.35f))
            light.Panel(0.18f, 0.16f, Palette.Lime);
    }

    private static void DrawArcade(ModelBuilder pen, Tier tier)
    {
        var height = tier.Pick(3.5f, 3.9f, 4.2f);
        pen.At(z: -0.35f).Box(2.1f, height, 1.2f, tier.Accent);
        var desk = pen.At(z: 0.55f)
            .Box(2.1f, 1.9f, 0.7f, tier.Accent.Darker(), top: Palette.Charcoal)
            .At(y: 1.9f);
        desk.At(-0.5f).Post(0.4f, Palette.Red, 0.2f).At(1, 0.02f).Disc(0.2f, Palette.Yellow, 6);
        var glass = pen.At(0, 2.1f, 0.27f).Panel(1.7f, 1.2f, Palette.Ink);
        glass.At(0, 0.1f, 0.02f).WhileUsed().Programme(1.5f, 1);
        if (!tier.IsWorn)
            pen.At(y: height - 0.5f)
                .Glowing()
                .Box(2.2f, 0.6f, 1.3f, tier.IsBest ? Palette.Gold : Palette.Cream);
    }
}

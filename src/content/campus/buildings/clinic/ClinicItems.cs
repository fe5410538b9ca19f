namespace Tervalon.Content;

/// <summary>What the clinic's reception and ward are furnished with.</summary>
public static class ClinicItems
{
    private const float MattressHeight = 1.4f;
    private const float SeatSpacing = 2.2f;

    private static readonly ItemID[] Treatments =
    [
        ItemID.BingChuang,
        ItemID.JianChaShi,
        ItemID.CT,
        ItemID.ShouShuShi,
    ];

    public static ItemKind Reception { get; } =
        new(ItemID.QianTai, DrawReception)
        {
            Size = (Counters.Width, Counters.Depth),
            Spots = Counters.Pair(Act.Talk, Act.Operate, RoleID.YiSheng),
            Worth = 1.4f,
            Seconds = 1.5f,
        };

    public static ItemKind TicketMachine { get; } =
        new(ItemID.QuHaoJi, DrawTicketMachine)
        {
            Size = (2, 1.4f),
            Spots = [new(Act.UseVendingMachine, Z: 1.9f)],
            Worth = 0.6f,
            Seconds = 1.5f,
            Gains = new(Mood: 1),
        };

    public static ItemKind WaitingSeats { get; } =
        new(ItemID.PaiYi, DrawWaitingSeats)
        {
            Size = (6.6f, 1.5f),
            Spots =
            [
                .. new Spot(Act.Sit, Y: Furniture.SeatHeight, Heading: Facing.Front)
                    .Or(Act.SitWatch)
                    .From(0, 2)
                    .Row(3, x: SeatSpacing),
            ],
            Worth = 0.5f,
            Seconds = 3,
            Gains = new(Mood: 2),
        };

    public static ItemKind Pharmacy { get; } =
        new(ItemID.YaoFang, DrawPharmacy)
        {
            Size = (5.6f, 5.8f),
            Spots =
            [
                new Spot(Act.Take, Z: 3.8f).From(0, 4.2f),
                new Spot(Act.Operate, Z: 0.2f, Heading: Facing.Front).From(-4, 0.2f).For(RoleID.YiSheng),
            ],
            Worth = 1.2f,
            Seconds = 2,
            Gains = new(Health: 6),
        };

    public static ItemKind Bed { get; } =
        new(ItemID.BingChuang, DrawBed)
        {
            Size = (2.8f, 5.6f),
            Spots = [new Spot(Act.LieIll, Y: MattressHeight, Heading: Facing.Front).From(0, 4.1f)],
            Seconds = 7,
            Gains = new(Health: 16, Mood: 2),
        };

    public static ItemKind BedsideTable { get; } =
        new(ItemID.XiaoZhuo, DrawBedsideTable)
        {
            Size = (1.7f, 1.6f),
            Worth = 0.5f,
            Gains = new(Mood: 1),
            Helps = [ItemID.BingChuang],
        };

    public static ItemKind AirConditioner { get; } =
        new(ItemID.KongTiao_YY, Fittings.AirConditioner)
        {
            Worth = 0.8f,
            Gains = new(Health: 2),
            Helps = Treatments,
        };

    /// <summary>The sign of the clinic, upright and centred on the pen.</summary>
    public static ModelBuilder Cross(this ModelBuilder pen, float size, Colour colour)
    {
        pen.Pitch(90).Plate(size, size / 3, colour).Plate(size / 3, size, colour);
        return pen;
    }

    private static void DrawReception(ModelBuilder pen, Tier tier)
    {
        var top = pen.ServiceCounter(tier, Palette.White);
        pen.At(0, 1.18f, 1.05f).Cross(0.9f, Palette.White);
        top.Papers();
        top.At(-1.8f).Box(1.2f, 0.8f, 0.6f, Palette.Red).At(0, 0.4f, 0.32f).Cross(0.55f, Palette.White);
        if (!tier.IsWorn)
            top.At(1.8f).Turn(20).Monitor(1.3f, 0.9f, tier.Enamel).WhileUsed().Programme(1.3f, 0.9f);
    }

    /// <summary>A roll of tickets on a post, then a pillar with a button, then a kiosk.</summary>
    private static void DrawTicketMachine(ModelBuilder pen, Tier tier)
    {
        if (tier.IsWorn)
            pen.Cylinder(0.6f, 0.15f, tier.Metal, sides: 6)
                .Post(3, tier.Metal)
                .At(0, 2.2f, 0.2f)
                .Wheel(0.5f, 0.6f, Palette.Red);
        else
            pen.SoftBox(tier.IsBest ? 2 : 1.4f, 3, 1.3f, tier.Enamel)
                .At(0, 0.3f, 0.67f)
                .Panel(1.2f, 1, tier.Accent);
        pen.At(0, 1.5f, 0.72f).Panel(0.45f, 0.7f, Palette.Yellow);
        var board = pen.At(y: 3)
            .Box(tier.Pick(1.2f, 1.5f, 2.2f), 0.9f, 0.4f, tier.Accent)
            .At(0, 0.12f, 0.22f);
        board.Panel(1, 0.66f, Palette.Ink);
        foreach (var digit in board.At(0, 0.1f, 0.02f).WhileUsed().Bright().Row(2, x: 0.45f))
            digit.Panel(0.28f, 0.46f, Palette.Lime);
        if (tier.IsBest)
            pen.At(0, 2.2f, 0.67f).Programme(1.5f, 0.6f);
    }

    private static void DrawWaitingSeats(ModelBuilder pen, Tier tier)
    {
        foreach (var (i, seat) in pen.Row(3, x: SeatSpacing).Index())
        {
            if (tier.IsWorn)
                seat.Stool(i == 1 ? tier.Accent : tier.Wood, tier.Metal);
            else if (tier.IsBest)
                seat.Sofa(1.35f, tier.Accent);
            else
                seat.Chair(tier.Accent, tier.Metal, width: 1.9f);
        }
    }

    private static void DrawPharmacy(ModelBuilder pen, Tier tier)
    {
        var (rows, paint) = (tier.Pick(2, 3, 4), tier.Pick(tier.Wood, Palette.Birch, Palette.White));
        var rack = pen.At(z: -2.3f).Shelves(5.2f, rows * 1.2f, 1.1f, rows, paint, StockWithBottles);
        var front = pen.At(z: 2);
        var top = tier.IsWorn
            ? front.Table(4.6f, 1.6f, tier.Wood, tier.Metal)
            : front.Counter(5.4f, 1.6f, tier.Accent, Palette.White);
        top.At(1.6f)
            .Cone(0.3f, 0.45f, Palette.Stone, topRadius: 0.5f, sides: 6)
            .Rod(default, new(0.4f, 1, 0), 0.16f, Palette.Cream);
        var pill = top.At(-1.5f, 0.3f);
        pill.At(0.25f)
            .Wheel(0.3f, 0.5f, Palette.Red, sides: 6)
            .At(-0.5f)
            .Wheel(0.3f, 0.5f, Palette.Yellow, sides: 6);
        if (tier.IsBest)
            rack.At(y: 4.9f)
                .Box(5.4f, 1.1f, 0.5f, tier.Accent)
                .At(0, 0.55f, 0.27f)
                .Glowing()
                .Cross(0.9f, Palette.White);
    }

    private static void StockWithBottles(ModelBuilder shelf, int row)
    {
        Colour[] glass = [Palette.Orange, Palette.Teal, Palette.Pink, Palette.Blue, Palette.Lime];
        foreach (var (i, bottle) in shelf.At(z: 0.25f).Row(5, x: 0.95f).Index())
            bottle.Taper(0.55f, 0.8f, 0.5f, 0.25f, 0.25f, glass[(i + row * 2) % glass.Length]);
    }

    /// <summary>A camp stretcher, then a bed with a drip, then one with rails and a heart monitor.</summary>
    private static void DrawBed(ModelBuilder pen, Tier tier)
    {
        var frame = pen.Table(2.8f, 5.4f, tier.Metal, tier.Metal, height: 1);
        frame.SoftBox(2.6f, 0.4f, 5.2f, tier.Pick(Palette.Khaki, Palette.White, Palette.White));
        frame.At(0, 0.05f, 1.1f).SoftBox(2.7f, 0.45f, 3, tier.IsWorn ? Palette.Olive : tier.Accent);
        frame.At(0, 0.4f, -1.9f).SoftBox(1.8f, 0.25f, 1.1f, Palette.Cream);
        if (tier.IsWorn)
            return;

        frame.At(z: -2.7f).Box(2.8f, 1.7f, 0.2f, tier.Enamel);
        frame.At(z: 2.7f).Box(2.8f, 1, 0.2f, tier.Enamel).At(0, 0.5f, 0.12f).Cross(0.7f, tier.Accent);
        pen.At(1.55f, 0, -2)
            .Post(4.4f, Palette.Steel, 0.12f)
            .At(0, 3.4f, 0.25f)
            .SoftBox(0.5f, 0.8f, 0.3f, Palette.Sky);
        if (!tier.IsBest)
            return;
        frame.BothSides(side => side.At(1.4f, 0.2f).Box(0.12f, 0.6f, 2.2f, Palette.Chrome));
        frame.At(-0.6f, 1.7f, -2.6f).Monitor(1.3f, 0.8f, Palette.White).WhileUsed().Pulse();
    }

    private static void DrawBedsideTable(ModelBuilder pen, Tier tier)
    {
        var top = tier.IsWorn
            ? pen.Table(1.5f, 1.4f, tier.Wood, tier.Metal, height: 1.5f)
            : pen.Cupboard(1.7f, 1.6f, 1.5f, 1, tier.Enamel, tier.Accent).At(y: 1.6f);
        top.At(0.4f, 0, 0.3f).Cylinder(0.22f, 0.45f, Palette.Sky, sides: 5);
        if (tier.IsBest)
            top.At(0.4f, 0, -0.35f).DeskLamp(Palette.Lamplight);
        if (tier.IsWorn)
            return;
        var vase = top.At(-0.4f).Cone(0.3f, 0.7f, Palette.Blue, topRadius: 0.15f, sides: 5);
        foreach (var flower in vase.At(y: 0.9f).Circle(3, 0.25f))
            flower.Ball(0.3f, Palette.Pink, sides: 4, bands: 2);
    }
}

namespace Tervalon.Content;

/// <summary>The clinic's treatments. Each has a place for a doctor, but none waits for one.</summary>
public static class TreatmentItems
{
    private const float CouchHeight = 1.7f;

    public static ItemKind Scanner { get; } =
        new(ItemID.CT, DrawScanner)
        {
            Size = (5.4f, 8),
            Spots =
            [
                new Spot(Act.LieIll, 0, CouchHeight, 0.6f, Facing.Front).From(0, 5.3f),
                new Spot(Act.Operate, -2.5f, 0, 4.6f).From(-2.5f, 5.3f).For(RoleID.YiSheng),
            ],
            Worth = 2,
            Seconds = 5,
            Gains = new(Health: 22),
        };

    public static ItemKind Examination { get; } =
        new(ItemID.JianChaShi, DrawExamination)
        {
            Size = (8, 5),
            Spots =
            [
                new Spot(Act.Sit, -2.6f, Furniture.SeatHeight, 0.8f, Facing.Right).From(-5.3f, 0.8f),
                new Spot(Act.Talk, 1.6f, 0, 0.8f, Facing.Left).From(1.6f, 3.8f).For(RoleID.YiSheng),
            ],
            Worth = 1.4f,
            Seconds = 4,
            Gains = new(Health: 14),
        };

    public static ItemKind Theatre { get; } =
        new(ItemID.ShouShuShi, DrawTheatre)
        {
            Size = (8, 6),
            Spots =
            [
                new Spot(Act.LieIll, 0, CouchHeight, 1, Facing.Left).From(0, 4.3f),
                new Spot(Act.Operate, 0, 0, -1.2f, Facing.Front).From(-5.3f, -1.2f).For(RoleID.YiSheng),
            ],
            Worth = 2.5f,
            Seconds = 7,
            Gains = new(Health: 30),
        };

    /// <summary>A heartbeat's trace for a small screen, which beats.</summary>
    public static void Pulse(this ModelBuilder screen)
    {
        Vector3[] trace =
        [
            new(-0.55f, 0, 0),
            new(-0.2f, 0, 0),
            new(-0.05f, 0.3f, 0),
            new(0.1f, -0.25f, 0),
            new(0.25f, 0, 0),
            new(0.55f, 0, 0),
        ];
        var line = screen.At(y: 0.4f).MovingPart("Trace").Bright();
        line.Loops(0.8f, Track.Swing("", Channel.Scale, new(1, 0.2f, 1), Vector3.One));
        foreach (var (from, to) in trace.Zip(trace.Skip(1)))
            line.Rod(from, to, 0.08f, Palette.Lime, sides: 3);
    }

    /// <summary>A bare hoop over a trestle, then a proper ring, then a deep one with a band of light.</summary>
    private static void DrawScanner(ModelBuilder pen, Tier tier)
    {
        pen.Works(1.2f, Track.Spin("Beam", yaw: 360));
        Couch(pen.At(z: 0.7f), tier);
        var gantry = pen.At(z: -1.6f).Box(4.4f, 0.8f, tier.Pick(1.2f, 2.2f, 3), tier.Metal);
        var ring = gantry.At(y: 2.8f).Pitch(90);
        ring.Scaled(1, tier.Pick(1, 2, 2.6f), 1)
            .Hoop(2.2f, tier.Pick(0.6f, 1.1f, 1.3f), tier.Enamel, sides: 12);
        var face = ring.At(y: tier.Pick(0.32f, 1.1f, 1.7f));
        face.Glowing(tier.IsBest ? 1 : 0).Band(2.05f, 2.35f, tier.Accent, sides: 12);
        foreach (var light in face.WhileUsed().MovingPart("Beam").Bright().Circle(4, 2.2f))
            light.Ball(0.32f, Palette.Sky, sides: 4, bands: 2);
        pen.At(-2.5f, 0, 3.2f).Counter(1.4f, 1.2f, tier.Accent, tier.Enamel).Monitor(1.1f, 0.8f, tier.Metal);
    }

    private static void DrawExamination(ModelBuilder pen, Tier tier)
    {
        pen.At(-2.6f, 0, 0.8f).Stool(tier.Accent, tier.Metal);
        var desk = pen.At(-0.5f, 0, 0.8f).Turn(Facing.Left);
        var top = tier.IsWorn
            ? desk.Table(3, 2, tier.Wood, tier.Metal)
            : desk.Counter(3.2f, 2, tier.Enamel, Palette.Birch);
        top.Papers();
        top.At(1, 0.08f, 0.2f)
            .Hoop(0.35f, 0.12f, Palette.Ink, sides: 5)
            .At(z: -0.5f)
            .Cylinder(0.18f, 0.1f, Palette.Chrome, sides: 5);
        foreach (var (i, leaf) in pen.At(z: -2.1f).Row(tier.Pick(3, 4, 4), x: 1.7f).Index())
        {
            var screen = leaf.Turn(i % 2 == 0 ? 18 : -18)
                .At(y: 0.4f)
                .Box(1.75f, 3, 0.1f, tier.Accent.Lighter(0.3f + i % 2 * 0.2f));
            screen.At(0.85f, -0.4f).Post(3.6f, tier.Metal, 0.14f);
            if (tier.IsBest)
                screen.At(0, 2.1f, 0.07f).Cross(0.9f, Palette.White);
        }
        if (tier.IsWorn)
            return;

        var scales = pen.At(3.2f, 0, -0.6f)
            .Box(1.2f, 0.25f, 1.4f, tier.Metal)
            .At(z: -0.6f)
            .Post(3, tier.Metal);
        scales.At(y: 3.1f).WallClock(0.5f, tier.Accent);
        if (tier.IsBest)
            top.At(-1).Monitor(1.2f, 0.8f, Palette.White).WhileUsed().Pulse();
    }

    private static void DrawTheatre(ModelBuilder pen, Tier tier)
    {
        Couch(pen.At(z: 1).Turn(Facing.Left), tier);
        var lamp = pen.At(3.3f, 0, -1.6f)
            .Cylinder(0.7f, 0.2f, tier.Metal, sides: 6)
            .Post(5.6f, tier.Metal)
            .At(y: 5.6f);
        lamp = lamp.Rod(default, new(-2.1f, 0.3f, 2.4f), 0.2f, tier.Metal).At(-2.1f, -0.2f, 2.4f);
        lamp.Dome(tier.Pick(0.6f, 1, 1.2f), tier.IsBest ? tier.Accent : tier.Enamel);
        lamp.At(y: -3.4f)
            .WhileUsed()
            .In(Materials.Glass)
            .Cone(1.6f, 3.4f, Palette.Lamplight.WithOpacity(0.35f), topRadius: 0.6f);

        var tray = pen.At(-2.7f, 0, -2.2f).Table(2, 1.2f, Palette.Chrome, tier.Metal);
        foreach (var tool in tray.At(y: 0.02f).Row(3, x: 0.5f))
            tool.Plate(0.14f, 0.8f, Palette.Iron);
        if (tier.IsWorn)
            return;

        var machine = pen.At(1.7f, 0, -2.3f).Counter(1.6f, 1.2f, tier.Enamel, tier.Accent, height: 2.4f);
        machine.Monitor(1.3f, 0.8f, tier.Enamel).Pulse();
        if (!tier.IsBest)
            return;
        foreach (var bottle in pen.At(3.5f, 0, 1.4f).Row(2, z: 0.9f))
            bottle.Lathe(Palette.Blue, 6, (0.4f, 0), (0.4f, 2), (0.12f, 2.4f), (0.12f, 2.7f));
    }

    private static void Couch(ModelBuilder pen, Tier tier)
    {
        if (tier.IsWorn)
            pen.Legs(2, 4.8f, CouchHeight - 0.3f, tier.Metal);
        else
            pen.Taper(1.8f, CouchHeight - 0.3f, 3.4f, 1.2f, 2.4f, tier.Enamel);
        pen.At(y: CouchHeight - 0.3f).SoftBox(2.3f, 0.3f, 5.2f, tier.Accent);
    }
}

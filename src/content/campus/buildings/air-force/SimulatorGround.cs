/*
 * Describes a building of flight simulators, with one room, one kind of item and the scenery round
 * it. Plan places four simulators in a row and passes Decorate on for the floor, tower and desk,
 * while Simulator passes on DrawSimulator for its model. The model has two halves: a rocking
 * aircraft that carries the user, and a screen behind it that comes alive only while someone is
 * flying. SeatHeight ties the user's spot to the aircraft, so the two stay level.
 */
namespace Tervalon.Content;

/// <summary>Cockpits that never leave the ground, watched over by a control tower that takes it all seriously.</summary>
public static class SimulatorGround
{
    private const float SeatHeight = 2.8f;
    private const float ScreenZ = -5.4f;

    /// <summary>
    /// Declared before Plan because Plan's initialiser reads it, and static initialisers run from
    /// top to bottom.
    /// </summary>
    private static readonly ItemKind Simulator = new(ItemID.MoNiFeiXing_KongJun, DrawSimulator)
    {
        Size = (6, 10),
        Spots = [new Spot(Act.SitFly, Y: SeatHeight).From(0, 6.5f)],
        CarriesUser = true,
        Seconds = 7,
        Gains = new(Mood: 12, Health: 3, Training: 12),
    };

    public static BuildingPlan Plan { get; } =
        new(
            BuildingID.Kong_MoNi,
            new RoomPlan(RoomID.Kong_MoNiRoom, RoomType.KongJun, 40, 30, RoomStyle.AirForce)
            {
                Doors = [new(Side.South, 20)],
                Focus = (20, 9),
                Decor = Decorate,
                Items = [.. Simulator.InRow(4, (5.3f, 22.5f), x: 9.8f, included: 2)],
            }
        );

    private static void Decorate(ModelBuilder pen)
    {
        // Centred on x 20 with the items' own spacing of 9.8, the bays fall at 5.3, 15.1, 24.9 and
        // 34.7, the same places that InRow reaches from its start at 5.3. Change both together.
        foreach (var bay in pen.At(20, 0, 22.5f).Row(4, x: 9.8f))
            bay.Rug(9, 13, Palette.Slate, Palette.Yellow);
        pen.At(23, 0, 12.2f).Runway(32, 5);
        pen.At(20, 0, 5).WingedStar(1.8f);
        pen.At(3.2f, 0, 4).ControlTower();
        pen.At(23, 0, 20).Lights(20);

        var desk = pen.At(33, 0, 4.5f)
            .Turn(Facing.South)
            .Blocks(8, 2)
            .Counter(8, 2, Palette.Navy, Palette.White);
        foreach (var screen in desk.Row(3, x: 2.5f))
            screen
                .Monitor(1.9f, 1.3f, Palette.Charcoal)
                .At(y: 0.65f)
                .Bright()
                .Bullseye(0.6f, Palette.Lime, Palette.Forest);
    }

    /// <summary>An aircraft on a spring before a painted board, then on jacks before one screen, then before three.</summary>
    private static void DrawSimulator(ModelBuilder pen, Tier tier)
    {
        pen.Cylinder(2.2f, 0.4f, tier.Enamel, 6, tier.Accent);
        if (tier.IsWorn)
            foreach (var coil in pen.At(y: 1.2f).Row(3, y: 0.5f))
                coil.Hoop(0.7f, 0.25f, Palette.Iron, 5);
        else
            foreach (var jack in pen.Circle(4, 0))
                jack.Rod(new(0, 0.4f, 1.6f), new(0, 2.2f, 0.3f), 0.35f, tier.Trim);
        // Two swings are nested with unlike periods, 3.4 and 2.3, so that banking and pitching
        // drift in and out of step. FollowPoint comes last to take in both.
        pen.At(y: SeatHeight)
            .Turn(Facing.Back)
            .Swinging(3.4f, Channel.Turn, new(0, 8, -22))
            .Swinging(2.3f, Channel.Turn, new(-11, 0, 0))
            .TrainerPlane(tier)
            .FollowPoint();

        var (width, height) = tier.Pick((4.4f, 3f), (6f, 3.8f), (5.6f, 4.6f));
        // Goalposts hands back a pen at its crossbar, so the screen's foot stands 2.6 up.
        var stand = pen.At(z: ScreenZ).Goalposts(width - 1, 2.6f, tier.Metal, tier.Metal).At(z: 0.2f);
        var screen = stand.Frame(width, height, tier.IsWorn ? Palette.Oak : Palette.Charcoal, Palette.Navy);
        if (tier.IsBest)
            stand.BothSides(side =>
                side.At(3.7f, 0, 0.7f)
                    .Turn(-40)
                    .Frame(1.8f, height, Palette.Charcoal, Palette.Sky)
                    .Panel(1.8f, height * 0.35f, Palette.Lime)
            );
        screen.At(y: height / 2).Badge(1, Palette.Blue);

        // The picture sits just in front of the badge, hiding it during use.
        var picture = screen.At(z: 0.06f).WhileUsed().Programme(width, height);
        // Shares the aircraft's period of 3.4 and its 22 degrees of bank, so a change to one swing
        // needs the other changed too.
        var horizon = picture
            .At(0, height * 0.45f, 0.04f)
            .Bright()
            .Swinging(3.4f, Channel.Turn, new(0, 0, -22));
        horizon.Panel(width * 0.6f, 0.16f, Palette.White).Panel(0.16f, 0.7f, Palette.White);
    }
}

/*
 * Defines four machines that carry their users, each kind pairing a spot with a drawing method.
 * Every drawing ends its chain of moving parts in a FollowPoint, whose place at rest must agree
 * with the spot, and the constants at the top keep the two in step. Movements are built by
 * nesting: a pen taken from a spinning or swinging part passes that motion on to whatever is drawn
 * with it, so the order of calls decides what turns about what.
 */
namespace Tervalon.Content;

/// <summary>The machines of the flight training ground, each of which whirls its user about.</summary>
public static class FlightItems
{
    private const float BarHeight = 5.6f;
    private const float ChairBase = 0.8f;
    private const float ArmLength = 6.2f;
    private const float CockpitHeight = 2.6f;
    private const float GimbalHeight = 4.6f;
    private const float HalfPerson = 2.3f;

    public static ItemKind HighBar { get; } =
        new(ItemID.DanGang, DrawHighBar)
        {
            Size = (5.4f, 2.4f),
            Spots =
            [
                new Spot(Act.PullUp, Y: BarHeight, Heading: Facing.Front).Or(Act.SwingOnRings).From(0, 2.8f),
            ],
            CarriesUser = true,
            Worth = 0.7f,
            Seconds = 4.4f,
            Gains = new(Health: 7, Training: 4),
        };

    public static ItemKind SpinningChair { get; } =
        new(ItemID.XuanYi, DrawSpinningChair)
        {
            Size = (3.6f, 3.6f),
            Spots =
            [
                new Spot(Act.Sit, Y: ChairBase + Furniture.SeatHeight, Heading: Facing.Front).From(0, 3.2f),
            ],
            CarriesUser = true,
            Worth = 0.8f,
            Seconds = 4,
            Gains = new(Mood: 4, Health: 3, Training: 4),
        };

    public static ItemKind Roundabout { get; } =
        new(ItemID.FeiXing, DrawRoundabout)
        {
            Size = (16, 16),
            Spots = [new Spot(Act.SitFly, 0, CockpitHeight, ArmLength, Facing.Right).From(0, 10.4f)],
            CarriesUser = true,
            Worth = 2.4f,
            Seconds = 7,
            Gains = new(Mood: 9, Health: 3, Training: 7),
        };

    public static ItemKind Gyroscope { get; } =
        new(ItemID.TaiKongYi, DrawGyroscope)
        {
            Size = (8, 5),
            Spots =
            [
                new Spot(Act.SpreadEagle, Y: GimbalHeight - HalfPerson, Heading: Facing.Front).From(0, 4),
            ],
            CarriesUser = true,
            Worth = 1.5f,
            Seconds = 6,
            Gains = new(Mood: 5, Health: 5, Training: 6),
        };

    /// <summary>The better the bar, the bolder its user: a small swing, a big one, and at last right round.</summary>
    private static void DrawHighBar(ModelBuilder pen, Tier tier)
    {
        var posts = tier.Pick(Palette.Earth, tier.Accent, Palette.White);
        var bar = pen.CrashMat(4.4f, 6, tier).Goalposts(5, BarHeight, posts, tier.Trim);
        pen.BothSides(side =>
        {
            if (!tier.IsWorn)
                side.At(2.5f).Trestle(BarHeight - 0.6f, 4.6f, Palette.Steel, girth: 0.12f);
            if (tier.IsBest)
                side.At(2.5f)
                    .Cylinder(0.55f, 2.6f, tier.Accent, 6)
                    .At(y: BarHeight + 0.7f)
                    .Ball(0.45f, tier.Trim, 4, 2);
        });
        // The motion starts from the crossbar, so the user turns about their grip. The best bar is
        // driven through a whole turn, eased at both ends, while the others swing with 15 or 55
        // degrees.
        var grip = tier.IsBest
            ? bar.Driven(2.2f, Track.Spin("", pitch: -360) with { Ease = Ease.InOutSine })
            : bar.Swinging(2.2f, Channel.Turn, new(tier.IsWorn ? 15 : 55, 0, 0));
        grip.FollowPoint();
    }

    private static void DrawSpinningChair(ModelBuilder pen, Tier tier)
    {
        pen.Cone(
            1.9f,
            ChairBase - 0.2f,
            tier.Pick(Palette.Earth, tier.Metal, Palette.White),
            topRadius: 1.3f
        );
        // The turning disc starts at 0.6 and is 0.2 thick, so its top is at ChairBase, 0.8. Adding
        // the seat height then gives the same level as the spot.
        var table = pen.At(y: ChairBase - 0.2f).Spinning(tier.Pick(1.6f, 1.1f, 0.8f), yaw: 360);
        var floor = table.Cylinder(1.8f, 0.2f, tier.Trim, top: tier.Accent).At(y: 0.2f);
        floor.At(y: Furniture.SeatHeight).FollowPoint();
        if (tier.IsWorn)
        {
            floor.Chair(Palette.Oak, Palette.Earth);
            return;
        }
        floor.Sofa(1.9f, tier.IsBest ? Palette.Wine : Palette.Charcoal);
        if (!tier.IsBest)
            return;
        floor
            .At(0, 2, -1.1f)
            .SoftBox(1.5f, 2.2f, 0.4f, Palette.White)
            .At(y: 2.5f)
            .Glowing()
            .Ball(0.4f, Palette.Orange, 5, 2);
        floor.At(y: 1.7f).Hoop(1.8f, 0.2f, tier.Trim);
    }

    private static void DrawRoundabout(ModelBuilder pen, Tier tier)
    {
        pen.Cylinder(2.4f, 0.6f, Palette.Stone)
            .Taper(2.2f, 6, 2.2f, 0.9f, 0.9f, tier.Pick(Palette.Earth, tier.Metal, Palette.White));
        pen.At(y: 6).Cone(1.3f, 1.2f, tier.Accent).At(y: 1.3f).Glowing().Ball(0.35f, Palette.Red, 4, 2);

        var hub = pen.At(y: CockpitHeight)
            .Spinning(tier.Pick(4.5f, 3.5f, 2.8f), yaw: 360)
            .Cylinder(1.4f, 0.7f, tier.Trim);
        // The arm tilts inside the turning hub, so it dips as it goes round. At 9 degrees the
        // cockpit, 6.2 out, moves by about 1 unit, and the counterweight, 4.4 out on the far side,
        // goes the other way.
        var arm = hub.Swinging(3.1f, Channel.Turn, new(-9, 0, 0));
        arm.Rod(new(0, 0.2f, -4.4f), new(0, 0.2f, ArmLength), 0.5f, tier.Metal);
        arm.At(0, -0.6f, -4.4f).Crate(1.7f, tier.IsWorn ? Palette.Stone : tier.Accent);
        // Turned to point along the circle and not outwards, then banked 12 degrees. The spot has
        // the same turn to the right, so user and cockpit agree.
        arm.At(z: ArmLength).Turn(Facing.Right).Roll(-12).TrainerPlane(tier).FollowPoint();
    }

    /// <summary>One ring within another, and with each look one more way of turning.</summary>
    private static void DrawGyroscope(ModelBuilder pen, Tier tier)
    {
        pen.CrashMat(7, 5, tier);
        pen.BothSides(side =>
        {
            var stand = side.At(3.9f)
                .Trestle(GimbalHeight, 4, tier.Pick(Palette.Earth, tier.Metal, Palette.White), 0.45f);
            stand.At(y: GimbalHeight).Wheel(0.55f, 0.9f, tier.Trim, sides: 6);
        });

        // Each ring is drawn inside the one before and inherits its turning, so the better tiers
        // add a yaw and then a roll to the first pitch. The radii shrink from 3.6 to 3.15 and 2.75
        // to let each fit within the last, and the largest still clears the ground by about 1 from
        // a centre 4.6 up.
        var ring = Ring(
            pen.At(y: GimbalHeight).Spinning(3, pitch: 360),
            tier.IsWorn ? 3.3f : 3.6f,
            tier.Accent
        );
        if (!tier.IsWorn)
            ring = Ring(ring.Spinning(2, yaw: 360), 3.15f, Palette.Orange);
        if (tier.IsBest)
            ring = Ring(ring.Spinning(6, roll: 360), 2.75f, Palette.Gold);
        // Its top is HalfPerson below the centre, so the user turns about their own middle. The
        // lone worn ring is wider at this depth, about 4.3 across, and takes a longer plate.
        var footplate = ring.At(y: -HalfPerson - 0.2f)
            .Box(tier.IsWorn ? 4.2f : 3, 0.2f, 0.9f, Palette.Charcoal);
        footplate.At(y: 0.2f).FollowPoint();

        // Hoops are drawn lying flat, so the pitch stands this one up. Undoing it afterwards gives
        // the next spin and the footplate upright axes again.
        static ModelBuilder Ring(ModelBuilder centre, float radius, Colour colour) =>
            centre.Pitch(90).Hoop(radius, 0.4f, colour, sides: 10).Pitch(-90);
    }
}

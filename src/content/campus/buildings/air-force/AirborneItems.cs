/*
 * Defines three kinds of item, each with its size, its gains and a method that draws it for a
 * given tier. The tower and the platform carry their user: their models end in a driven part with
 * a follow point, and that point at rest must coincide with the act position of the kind's spot.
 * The hangar has no spot and instead lists the other two as the items it helps.
 */
namespace Tervalon.Content;

/// <summary>The fittings of the airborne school.</summary>
public static class AirborneItems
{
    private const float DropZ = 2.5f;
    private const float MastZ = -4;
    private const float CanopyHeight = 6.6f;
    private const int Gores = 8;
    private const float PlatformHeight = 3.6f;
    private const float PlatformZ = -2.2f;

    /// <summary>
    /// The spot lies on top of the pad at DropZ, where the harness in DrawJumpTower rests. People
    /// approach from 7 in front, outside the footprint, which ends at 5.5.
    /// </summary>
    public static ItemKind JumpTower { get; } =
        new(ItemID.KongJiang_KongJun, DrawJumpTower)
        {
            Size = (5, 11),
            Spots = [new Spot(Act.Dangle, 0, TrainingGear.MatHeight, DropZ, Facing.Front).From(0, 7)],
            CarriesUser = true,
            Worth = 1.8f,
            Seconds = 8,
            Gains = new(Mood: 10, Health: 5, Training: 11),
        };

    /// <summary>
    /// The 2.4 in the spot is the 2.2 of the crash mat plus the 0.2 of the landing in
    /// DrawLandingPlatform, so these must change together. The approach at 5.8 is clear of the
    /// footprint, which ends at 4.3.
    /// </summary>
    public static ItemKind LandingPlatform { get; } =
        new(ItemID.JiangLuoTai_KongJun, DrawLandingPlatform)
        {
            Size = (4, 8.6f),
            Spots = [new Spot(Act.Hop, 0, TrainingGear.MatHeight, 2.4f, Facing.Front).From(0, 5.8f)],
            CarriesUser = true,
            Worth = 0.8f,
            Seconds = 5,
            Gains = new(Mood: 5, Health: 8, Training: 8),
        };

    public static ItemKind Hangar { get; } =
        new(ItemID.JiKu_KongJun, DrawHangar)
        {
            Size = (17, 15),
            Worth = 2.5f,
            Gains = new(Mood: 1, Training: 2),
            Helps = [ItemID.KongJiang_KongJun, ItemID.JiangLuoTai_KongJun],
        };

    /// <summary>A mast, taller with each look, that hoists an open parachute and lets it drift down.</summary>
    private static void DrawJumpTower(ModelBuilder pen, Tier tier)
    {
        // With storeys of 3.4 the mast is 13.6, 17 or 20.4 high, and the arm, cable and lift below
        // follow from that.
        var storeys = tier.Pick(4, 5, 6);
        const float storey = 3.4f;
        for (var i = 0; i < storeys; i++)
        {
            var colour =
                tier.IsWorn ? Palette.Earth
                : i % 2 == 0 ? tier.Accent
                : Palette.White;
            var bay = pen.At(0, i * storey, MastZ).Legs(2.4f, 2.4f, storey, colour, 0.35f);
            foreach (var face in bay.Circle(4, 1))
                face.Rod(new(-1, 0, 0), new(1, storey, 0), 0.18f, colour, sides: 3);
        }
        var top = pen.At(y: storeys * storey);
        // The arm spans z from -5.7 to 3.3, so it reaches over the drop at 2.5. The second At
        // undoes the first shift and returns to the mast for the cap.
        top.At(z: -1.2f).Box(1, 0.8f, 9, tier.Accent).At(z: MastZ + 1.2f).Box(3, 1.4f, 3, tier.Enamel);
        if (tier.IsBest)
            top.At(0, 1.4f, MastZ)
                .Cone(2, 1.6f, Palette.Gold, sides: 4)
                .At(y: 1.8f)
                .Glowing()
                .Ball(0.45f, Palette.Red, 4, 2);
        // The cable starts at 7.6 and its length is what remains up to the arm: 6 on the lowest
        // mast.
        pen.At(0, CanopyHeight + 1, DropZ).Post(storeys * storey - CanopyHeight - 1, Palette.Charcoal, 0.1f);

        var pad = pen.At(z: DropZ)
            .Cylinder(3, TrainingGear.MatHeight, tier.Enamel)
            .At(y: TrainingGear.MatHeight);
        pad.Pitch(-90).Bullseye(2.4f, tier.Accent, tier.Enamel);
        // The lift grows with the mast: 13.6 - 6.6 - 2.4 = 4.6 at the lowest, 11.4 at the highest.
        // The 2.4 leaves room under the arm for the crown, which rises 2 above the canopy's rim.
        var lift = new Vector3(0, storeys * storey - CanopyHeight - 2.4f, 0);
        // The hoist takes the first 35% of the cycle and the drift down lasts until 95%. The rest
        // is spent on the pad, so the cycle ends where it begins.
        var harness = pad.Driven(
            6,
            new Track("", Channel.Move, new(0, default), new(0.35f, lift), new(0.95f, default))
        );
        // DrawParachute returns the pen it was given, so the follow point is at the foot of the
        // harness, not up at the canopy, and swings along with it.
        DrawParachute(harness.Swinging(6, Channel.Turn, new(0, 50, 4)), tier).FollowPoint();
    }

    private static ModelBuilder DrawParachute(ModelBuilder pen, Tier tier)
    {
        const float radius = 3;
        // Half the side of an octagon whose sides are 3 from the centre: 3 * tan(22.5°) is about
        // 1.24. With this width neighbouring gores meet without a gap.
        var edge = radius * MathF.Tan(MathF.PI / Gores);
        foreach (var (i, gore) in pen.At(y: CanopyHeight).Circle(Gores, 0).Index())
        {
            var silk = i % 2 == 0 ? tier.Pick(Palette.Khaki, Palette.Orange, Palette.Red) : tier.Enamel;
            // The upper edge is the lower one scaled by 0.7 in x and z, so the gores still meet
            // there; the second face closes them to a point at the crown.
            Vector3 left = new(-edge * 0.7f, 1.3f, radius * 0.7f),
                right = left with { X = -left.X };
            gore.Face(silk, new(-edge, 0, radius), new(edge, 0, radius), right, left)
                .Face(silk, left, right, new(0, 2, 0));
            // Only every second gore has a cord, which makes four, drawn in towards the user.
            if (i % 2 == 0)
                gore.Rod(new(edge, 0, radius), new(0.4f, -2.8f, 0.9f), 0.08f, Palette.White, sides: 3);
        }
        return pen;
    }

    /// <summary>Crates to jump off, then a railed platform, then the door of a mock aircraft.</summary>
    private static void DrawLandingPlatform(ModelBuilder pen, Tier tier)
    {
        var landing = pen.At(z: 2.2f).CrashMat(4.4f, 4.4f, tier).At(0, TrainingGear.MatHeight, 0.2f);
        var stand = pen.At(z: PlatformZ)
            .Box(
                3.8f,
                PlatformHeight,
                3.6f,
                tier.Pick(Palette.Oak, Palette.Steel, Palette.White),
                tier.Accent
            );
        stand.At(z: 1.95f).Ladder(1.6f, PlatformHeight, tier.Trim, tier.Trim);
        var deck = stand.At(y: PlatformHeight);
        if (!tier.IsWorn)
            deck.BothSides(side =>
                side.At(1.8f).Turn(90).Goalposts(3.2f, 1.6f, Palette.Yellow, Palette.Yellow, 0.2f)
            );
        if (tier.IsBest)
        {
            var fuselage = deck.At(z: -1.6f)
                .SoftBox(4.6f, 5.6f, 0.6f, Palette.Chrome, bevel: 0.25f)
                .At(z: 0.32f);
            fuselage.Panel(2.6f, 4.6f, Palette.Navy).At(y: 4.8f).Glowing().Panel(1, 0.45f, Palette.Lime);
        }

        // The landing pen is already on top of the mat, so the deck is this much above it and not
        // the full platform height.
        const float up = PlatformHeight - TrainingGear.MatHeight;
        var (foot, brink) = (new Vector3(0, 0, -1.8f), new Vector3(0, up, -3.8f));
        var (back, round) = (new Vector3(0, 180, 0), new Vector3(0, 360, 0));
        // The user walks to the foot of the ladder, climbs straight up, steps onto the deck, waits
        // from 0.5 to 0.7, then hops over a peak 1.4 above the deck and is back on the mat at
        // 0.92.
        Keyframe[] way =
        [
            new(0, default),
            new(0.15f, foot),
            new(0.4f, foot with { Y = up }),
            new(0.5f, brink),
            new(0.7f, brink),
            new(0.8f, new(0, up + 1.4f, -1.8f)),
            new(0.92f, default),
        ];
        // The user faces the ladder by 0.08 and through the climb, and turns to the front during
        // the wait on the deck. Ending at 360 and not at 0 carries the turn on in one direction
        // and still matches the start when the cycle repeats.
        Keyframe[] turns = [new(0, default), new(0.08f, back), new(0.5f, back), new(0.62f, round)];
        landing
            .Driven(3.4f, new Track("", Channel.Move, way), new Track("", Channel.Turn, turns))
            .FollowPoint();
    }

    /// <summary>A lean-to, then an arched shed, then one with a glazed roof, each with a better aircraft before it.</summary>
    private static void DrawHangar(ModelBuilder pen, Tier tier)
    {
        var shed = pen.At(z: -3.5f);
        // The roof is drawn 6 up, so the last At goes down by 6 again to stand the back wall on
        // the ground.
        if (tier.IsWorn)
            shed.Legs(15, 8, 6, Palette.Earth, 0.5f)
                .At(y: 6)
                .Taper(16, 2, 8.6f, 0, 8.6f, tier.Accent)
                .At(0, -6, -3.9f)
                .Box(15, 6, 0.3f, Palette.Oak);
        else
        {
            Vector2[] arch =
            [
                new(-8, 0),
                new(-7.4f, 4),
                new(-4, 7.4f),
                new(0, 8.2f),
                new(4, 7.4f),
                new(7.4f, 4),
                new(8, 0),
            ];
            shed.Turn(90).Profile(8, tier.IsBest ? Palette.White : Palette.Steel, arch);
            // Three ribs 3.4 apart and two ribs 6.8 apart both span 6.8, so the outer ribs stay in
            // place between tiers. The scale of 1.03 lifts them clear of the shed's skin, which
            // has the same outline.
            foreach (var rib in shed.Row(tier.IsBest ? 3 : 2, z: tier.IsBest ? 3.4f : 6.8f))
                rib.Scaled(1.03f).Turn(90).Profile(0.7f, tier.Accent, arch);
            var front = shed.At(z: 4.02f).Panel(11, 5.2f, Palette.Charcoal);
            front.At(y: 6.6f).Badge(1.1f, tier.Accent);
            if (tier.IsBest)
                front.BothSides(side =>
                    side.At(5.4f, 0, 0.1f)
                        .Box(2.4f, 5.2f, 0.2f, Palette.Gold)
                        .At(0, 3, 0.12f)
                        .Glowing()
                        .Panel(1.6f, 1.4f, Palette.Sky)
                );
        }
        // The scale applies to the landing legs too: their 1.4 below the plane is 1.75 of the 2.2
        // by which it is raised.
        var plane = pen.At(0, 2.2f, 4.6f).Scaled(1.25f).TrainerPlane(tier);
        foreach (
            var leg in new[]
            {
                plane.At(1.4f, -1.4f, 1),
                plane.At(-1.4f, -1.4f, 1),
                plane.At(0, -1.4f, -2.6f),
            }
        )
            leg.Post(1.2f, Palette.Iron).Wheel(0.4f, 0.3f, Palette.Ink, sides: 6);
        pen.At(z: 6).Lights(13);
    }
}

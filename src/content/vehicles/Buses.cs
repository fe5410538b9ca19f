/*
 * Makes two coach templates that differ only in name, colours and roof load. Bus describes the
 * model, handing Coachwork, Front, Back and the load action a builder already moved to where each
 * works. The template's function then makes a new exhaust, node and Car at each call. The
 * animation tracks find the body and axles by name, so the strings in Clips and in Bus must agree.
 */
namespace Tervalon.Content;

/// <summary>The yellow coach that brings students, and the olive one that brings soldiers.</summary>
public static class Buses
{
    private const float Length = 21;
    private const float Width = 7;
    private const float WheelRadius = 1.45f;
    private const float Sill = 1.2f;
    private const float Waist = 4.3f;
    private const float Eaves = 6.9f;

    /// <summary>
    /// Must stay above Clips, whose initialiser reads it at once to make one spin track for each
    /// axle.
    /// </summary>
    private static readonly string[] Axles = ["FrontAxle", "RearAxle"];

    /// <summary>
    /// The body bobs four times as far on the move as at rest, 0.16 against 0.04, and only the
    /// moving clip turns the wheels. A full 360 degrees ends where it began, so the loop shows no
    /// jump.
    /// </summary>
    private static readonly ClipSet Clips = ClipSet.Switched(
        "Run",
        Clip.Looping("idle", 0.2f, Track.Swing("Body", Channel.Move, default, new(0, 0.04f, 0))),
        Clip.Looping(
            "run",
            0.45f,
            [
                Track.Swing("Body", Channel.Move, default, new(0, 0.16f, 0)),
                .. Axles.Select(axle => Track.Spin(axle, pitch: 360)),
            ]
        )
    );

    private static readonly ParticleLook Puffs = Exhaust.Of(size: 1.2f);

    public static Template ForStudents { get; } = Bus("StudentBus", Palette.Yellow, Palette.Navy, Luggage);
    public static Template ForSoldiers { get; } = Bus("SoldierBus", Palette.Olive, Palette.Khaki, KitBags);

    private static Template Bus(string name, Colour paint, Colour trim, Action<ModelBuilder> load)
    {
        var model = Model.Moving(
            "Model",
            bus =>
            {
                var body = bus.Part("Body");
                Coachwork(body, paint, trim);
                Front(body.At(z: Length / 2), trim);
                // Turned about, so that Back, like Front, can build as if facing outward.
                Back(body.At(z: -Length / 2).Turn(180));
                // The roof slab is 0.7 thick, so the load starts on its top, at 7.6.
                load(body.At(y: Eaves + 0.7f, z: -2.5f));
                // Zip pairs names with positions in order and drops any name left without one.
                // Raising the axle by the wheel's radius rests the tyres on the ground and puts
                // the centre of the spin at the hub.
                foreach (var (axle, z) in Axles.Zip([6.3f, -5.8f]))
                    bus.At(y: WheelRadius, z: z).Part(axle).BothSides(Wheel);
                bus.With(() => new BlobShadow(Width + 4, Length + 6));
                bus.With(() => new AnimationPlayer(Clips) { Reach = Length });
            }
        );
        return new(() =>
        {
            // The same node is a child of the bus and is handed to the Car, so both refer to one
            // emitter.
            var exhaust = new Node("WeiQi") { LocalPosition = new(-2.2f, Sill, -Length / 2) }.With(
                new ParticleEmitter(Puffs)
            );
            return new Node(name)
                .With(model.Create(), exhaust)
                .With(
                    new Car
                    {
                        WeiQi = exhaust,
                        CustomSpeed = 36,
                        CustomRotationSpeed = 120,
                        Radius = 4,
                        Avoids = false,
                    }
                );
        });
    }

    private static void Coachwork(ModelBuilder bus, Colour paint, Colour trim)
    {
        bus.At(y: Sill).Box(Width, Waist - Sill, Length, paint);
        // Wider than the body by 0.12, so the band stands 0.06 proud on each side instead of
        // sharing a surface with the paint.
        bus.At(y: Waist - 1).Box(Width + 0.12f, 0.5f, Length + 0.12f, trim);
        bus.At(y: Waist).Glowing(0.5f).Box(Width - 0.3f, Eaves - Waist, Length - 0.3f, Palette.Sky);
        // Seven pillars have six gaps of (21 - 0.6) / 6 = 3.4. That makes 20.4 between the outer
        // centres, and half a pillar at either end brings it to the full 21.
        foreach (var pillar in bus.At(y: Waist).Row(7, z: (Length - 0.6f) / 6))
            pillar.BothSides(side => side.At(x: Width / 2 - 0.2f).Box(0.4f, Eaves - Waist, 0.6f, paint));
        bus.At(y: Eaves).SoftBox(Width, 0.7f, Length, Palette.Cream, bevel: 0.45f);
        bus.At(y: Eaves + 0.7f, z: 6.5f).SoftBox(3.4f, 0.5f, 3, Palette.Steel);
        bus.BothSides(side =>
        {
            var door = side.At(Width / 2, Sill + 0.2f, 1.7f);
            door.Box(0.24f, 5.2f, 2.7f, trim);
            // Thicker than the door by 0.08, so the panes show 0.04 beyond its face.
            foreach (var leaf in door.At(y: 1.4f).Row(2, z: 1.25f))
                leaf.Box(0.32f, 3.4f, 1, Palette.Ice);
        });
    }

    private static void Front(ModelBuilder front, Colour trim)
    {
        front.At(y: Sill - 0.2f).Box(Width + 0.3f, 0.8f, 0.9f, Palette.Chrome);
        front.At(y: 2.1f).Box(3, 0.9f, 0.3f, Palette.Charcoal);
        front.At(y: Eaves - 0.5f).Box(4, 0.8f, 0.3f, trim);
        front.BothSides(side =>
        {
            side.At(2.5f, 2.1f).Glowing().Box(1.1f, 0.9f, 0.4f, Palette.Lamplight);
            side.At(Width / 2 + 0.4f, Waist + 0.6f, -0.3f).Box(0.7f, 1.2f, 0.25f, Palette.Charcoal);
        });
    }

    private static void Back(ModelBuilder back)
    {
        back.At(y: Sill - 0.2f).Box(Width + 0.3f, 0.8f, 0.9f, Palette.Chrome);
        back.BothSides(side => side.At(2.7f, 2.2f).Glowing().Box(0.8f, 0.8f, 0.3f, Palette.Red));
    }

    /// <summary>
    /// The hub is 0.15 wider than the tyre; at equal width its faces would coincide with the
    /// tyre's.
    /// </summary>
    private static void Wheel(ModelBuilder axle) =>
        axle.At(x: Width / 2 - 0.35f)
            .Wheel(WheelRadius, 1.1f, Palette.Ink, sides: 10)
            .Wheel(0.75f, 1.25f, Palette.Chrome, sides: 6);

    private static void Luggage(ModelBuilder roof)
    {
        roof.Box(5, 0.25f, 9, Palette.Iron);
        Colour[] cases = [Palette.Red, Palette.Teal, Palette.Oak, Palette.Blue];
        // Alternate cases shift half a unit left or right and stand 0.9 or 1.3 high, turned by
        // -10, -3, 4 and 11 degrees. Four take up 3 × 2.1 + 1.7 = 8 of the rack's 9; a fifth would
        // overhang.
        foreach (var (index, place) in roof.At(y: 0.25f).Row(cases.Length, z: 2.1f).Index())
            place
                .At(x: index % 2 - 0.5f)
                .Turn(index * 7 - 10)
                .SoftBox(3, 0.9f + index % 2 * 0.4f, 1.7f, cases[index]);
    }

    private static void KitBags(ModelBuilder roof)
    {
        roof.Box(5, 0.25f, 9, Palette.Iron);
        // Bags of radius 0.8 set 1.6 apart just touch. Their centres lie at 1, not 1.05, so they
        // sink slightly into the 0.25 rack.
        foreach (var bag in roof.At(y: 1).Row(5, z: 1.6f))
            bag.Wheel(0.8f, 4, Palette.Khaki).Wheel(0.86f, 0.4f, Palette.Walnut);
    }
}

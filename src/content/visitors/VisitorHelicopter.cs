/*
 * Builds the helicopter with two animation players that work side by side. The one on the model
 * plays Flights and moves the whole Body; the one on the body plays Rotors and spins the two hubs
 * within it. Both sets are keyed by the same coming and leaving statuses. Build creates the craft,
 * finds the blades and their blurs by name and hands everything to AdsHelicopter. Dust, twinkle
 * and tap area hang from the model, so they stay at the landing place while the body flies.
 */
using static Tervalon.Content.MapVisitors;

namespace Tervalon.Content;

/// <summary>
/// A teal helicopter with a white belly and a yellow band. It comes down over the campus onto the parade
/// ground, nose up as it flares, stirs up the dust, and climbs away again.
/// </summary>
public static class VisitorHelicopter
{
    /// <summary>
    /// The hub names join the parts made in Craft to the tracks made in Spin.
    /// </summary>
    public const string MainHub = "MainHub";
    public const string TailHub = "TailHub";

    private const float RotorRadius = 7.5f;
    private const float MastHeight = 5.6f;
    private const float TailLength = 9;

    /// <summary>
    /// Positions are measured from the landing place, so the approach ends and the departure begins
    /// at zero, and the two meet without a jump. A positive first angle puts the nose down: 12 on
    /// the way in, then -8 for the flare, then level. On leaving, the second turn is still level,
    /// so the craft lifts before it dips its nose.
    /// </summary>
    private static readonly ClipSet Flights = Statuses(
        Gone,
        (
            AdsBehaviourBase.ComingStatus,
            Clip.Once(
                ArrivingClip,
                7,
                Track.Through(
                    BodyPart,
                    Channel.Move,
                    new Vector3(0, 60, -150),
                    new Vector3(0, 26, -60),
                    new Vector3(0, 8, -10),
                    default
                ) with
                {
                    Ease = Ease.OutSine,
                },
                Track.Through(
                    BodyPart,
                    Channel.Turn,
                    new Vector3(12, 0, 0),
                    new Vector3(10, 0, -4),
                    new Vector3(-8, 0, 0),
                    default
                ),
                Seen()
            )
        ),
        (
            AdsBehaviourBase.LeavingStatus,
            Clip.Once(
                LeavingClip,
                6,
                Track.Through(
                    BodyPart,
                    Channel.Move,
                    default,
                    new Vector3(0, 12, 0),
                    new Vector3(0, 34, 60),
                    new Vector3(0, 70, 170)
                ) with
                {
                    Ease = Ease.InSine,
                },
                Track.Through(
                    BodyPart,
                    Channel.Turn,
                    default,
                    default,
                    new Vector3(12, 0, 3),
                    new Vector3(12, 0, 0)
                ),
                Seen(toEnd: false)
            )
        )
    );

    /// <summary>
    /// At rest until it is sent for, then one turn in 0.5 s, and one in 0.22 s for leaving. The
    /// clips loop, so the rotors go on turning on the ground until the status changes.
    /// </summary>
    private static readonly ClipSet Rotors = Statuses(
        Clip.Rest("still"),
        (AdsBehaviourBase.ComingStatus, Spin("run", 0.5f)),
        (AdsBehaviourBase.LeavingStatus, Spin("fast", 0.22f))
    );

    /// <summary>
    /// The sideways scatter of 16 far outweighs the rise of 1.5, so the dust spreads low over the
    /// ground. The last size of 0 lets each puff shrink away rather than pop out.
    /// </summary>
    private static readonly ParticleLook Downwash = new()
    {
        Mesh = Model.MeshOf(puff => puff.Ball(1, Palette.Sand)),
        Count = 26,
        Duration = 0.6f,
        Stagger = 1,
        Loops = true,
        Lifetime = 1.2f,
        Area = new(9, 0.5f, 9),
        Velocity = new(0, 1.5f, 0),
        Scatter = new(16, 1.5f, 16),
        Drag = 1.5f,
        Spin = 90,
        Sizes = [0.8f, 2.2f, 2.8f, 0],
        Tints = [Palette.Sand, Palette.Cream, Palette.Concrete],
    };

    private static readonly Model Craft = Model.Moving(
        "Model",
        craft =>
        {
            var body = craft.Part(BodyPart);
            Fuselage(body);
            Skids(body);
            // Blades and blur are separate parts under one hub, so either can be shown or hidden
            // while the same track spins both.
            var mast = body.At(y: MastHeight, z: 0.4f).Part(MainHub);
            Blades(mast.Part("Fan"), RotorRadius, 0.8f, count: 2);
            // The blur of fast blades: a faint disc through which the cabin shows, with a brighter rim where the tips run.
            var blur = mast.Part("FanShadow").Hidden().In(Materials.Glass);
            // The two bands meet at 0.9 of the radius, 6.75, without overlapping, so their
            // opacities do not add up.
            blur.Band(RotorRadius * 0.15f, RotorRadius * 0.9f, Palette.White.WithOpacity(0.22f), sides: 24);
            blur.Band(RotorRadius * 0.9f, RotorRadius, Palette.White.WithOpacity(0.45f), sides: 24);
            // The roll lays this hub on its side, so the yaw that turns the main rotor flat turns
            // this one upright. At 0.65 from the middle it just clears the boom, which is 0.55 to
            // a side.
            var tail = body.At(x: 0.65f, y: 3.3f, z: -TailLength - 1.2f).Roll(90).Part(TailHub);
            Blades(tail.Part("SmallFan"), 1.7f, 0.35f, count: 1);
            tail.Part("SmallFanShadow")
                .Hidden()
                .In(Materials.Glass)
                .Band(0.3f, 1.7f, Palette.White.WithOpacity(0.35f), sides: 12);
            // Carried along by the body, this player needs to reach only as far as the rotor and
            // tail.
            body.With(() => new AnimationPlayer(Rotors) { Reach = RotorRadius + TailLength });
            body.With(() => new BlobShadow(9, 14));
            // The farthest pose, 70 up and 170 away, is about 184 from the model, which a reach of
            // 200 covers.
            craft.With(() => new AnimationPlayer(Flights) { Reach = 200 });
        }
    );

    public static Node Build()
    {
        var model = Craft.Create();
        // Get on the model finds the flight player and Get on the body the rotor player, so the
        // two nodes must not be confused below.
        var body = model.Child(BodyPart);
        // Set just above the ground at the landing place, so the dust rises there and not from the
        // craft in the air.
        var dust = model.AddChild(
            new Node("FogParticle") { LocalPosition = new(0, 0.3f, 0) }.With(new ParticleEmitter(Downwash))
        );
        var twinkle = model.AddChild(Twinkle(MastHeight + 2));
        AdsHelicopter helicopter = null!;
        // The names must match the parts in Craft. The exclamation marks only quiet the compiler,
        // so a name that is not found would be stored as null and fail later.
        helicopter = new AdsHelicopter
        {
            behaviourType = AdType.LackMoney,
            delayTime = 14,
            ani = model.Get<AnimationPlayer>(),
            aniArriveName = ArrivingClip,
            levelAniName = LeavingClip,
            startPos = new(SitePlan.ParadeGround.Centre.X, 0, SitePlan.ParadeGround.Z + 13),
            startRotation = new(0, 150, 0),
            helicoptersFan = body.Get<AnimationPlayer>(),
            fan = body.FindDescendant("Fan")!,
            smalFan = body.FindDescendant("SmallFan")!,
            fanShadow = body.FindDescendant("FanShadow")!,
            smallFanShadow = body.FindDescendant("SmallFanShadow")!,
            comeSound = AudioManager.SoundName.FeiJi,
            leaveSound = AudioManager.SoundName.FeiJi,
            fogParticle = dust,
            collider = new TapArea(9, 7, 20, () => helicopter.OnSelect()),
            arriveParticle = twinkle,
        };
        return new Node("直升机").With(model.With(helicopter, helicopter.collider));
    }

    /// <summary>
    /// A whole turn for each loop ends where it began, so the spin has no seam, and the seconds
    /// alone set its speed.
    /// </summary>
    private static Clip Spin(string name, float seconds) =>
        Clip.Looping(name, seconds, Track.Spin(MainHub, yaw: 360), Track.Spin(TailHub, yaw: 360));

    private static void Fuselage(ModelBuilder body)
    {
        var cabin = body.At(y: 1.2f);
        cabin.SoftBox(4.2f, 3.6f, 7.5f, Palette.Teal, bevel: 0.9f);
        // The belly is 0.1 wider and longer than the cabin and starts 0.05 lower, so the white
        // covers the teal instead of flickering in the same plane.
        cabin.At(y: -0.05f).SoftBox(4.3f, 1.1f, 7.6f, Palette.White, bevel: 0.5f);
        cabin.At(y: 1.5f).Box(4.35f, 0.5f, 5.5f, Palette.Yellow);
        cabin.At(y: 1.3f, z: 3.2f).Glowing(0.4f).SoftBox(3.6f, 2.1f, 2.4f, Palette.Ice, bevel: 0.8f);
        cabin
            .At(y: 1.6f, z: -0.2f)
            .BothSides(side => side.At(x: 2.05f).Glowing(0.3f).Box(0.2f, 1.3f, 2.2f, Palette.Ice));
        cabin.At(y: 3.6f, z: -0.6f).SoftBox(2.6f, 0.9f, 3.6f, Palette.Teal, bevel: 0.3f);
        cabin.At(y: 4.3f, z: 0.4f).Cylinder(0.35f, 0.9f, Palette.Steel);
        // The boom starts at z -3.2, inside the cabin, whose back is at -3.75, so the joint is
        // hidden. A box is centred on its depth, hence the shift by half of TailLength.
        var boom = body.At(y: 3, z: -3.2f);
        boom.At(y: -0.5f, z: -TailLength / 2).SoftBox(1.1f, 1, TailLength, Palette.Teal, bevel: 0.3f);
        boom.At(y: 0.2f, z: -TailLength + 0.2f).Box(0.3f, 2.6f, 1.6f, Palette.Teal);
        boom.At(y: -0.2f, z: -TailLength + 1.5f).Box(3.2f, 0.2f, 0.9f, Palette.Yellow);
        body.At(y: 1.2f, z: -TailLength - 1.1f).Glowing().Box(0.3f, 0.3f, 0.3f, Palette.Red);
    }

    private static void Skids(ModelBuilder body) =>
        body.BothSides(side =>
        {
            var skid = side.At(x: 2.3f, y: 0.2f);
            skid.Box(0.3f, 0.3f, 8, Palette.Charcoal);
            skid.At(z: 4.1f, y: 0.3f).Pitch(-40).Box(0.3f, 0.3f, 0.9f, Palette.Charcoal);
            // Each strut leans inwards by 0.8 as it rises by 1.1, which takes its top to 1.3 above
            // the ground, just inside the belly.
            foreach (var strut in skid.Row(2, z: 4.2f))
                strut.Rod(default, new(-0.8f, 1.1f, 0), 0.22f, Palette.Charcoal);
        });

    /// <summary>Each pair of blades is one bar across the hub.</summary>
    private static void Blades(ModelBuilder hub, float radius, float chord, int count)
    {
        // The bars are a quarter turn apart, so a count of 1 gives two blades and 2 gives four. A
        // third bar would lie exactly on the first.
        foreach (var pair in Enumerable.Range(0, count).Select(i => hub.Turn(90f * i)))
            pair.Box(chord, 0.12f, radius * 2, Palette.Charcoal);
        hub.At(y: -0.1f).Cylinder(chord * 0.6f, 0.35f, Palette.Steel);
    }
}

/*
 * Builds the visitor's car and the two clips that drive it. The clips move the Body part along its
 * own z axis, while the model around it stays at the kerb, turned so that forward is west.
 * Anything that must travel, such as the wheels, shadow and exhaust, hangs from the body; the
 * twinkle and tap area belong to the model and stay put. Saloon is defined once, and Build creates
 * a car from it and gives its parts to AdsCar.
 */
using System.Collections.Frozen;
using static Tervalon.Content.MapVisitors;

namespace Tervalon.Content;

/// <summary>
/// The visitor's car: a long cream saloon with a wine-red waist, chrome bumpers and whitewall tyres. It drives
/// in along the road from the east, pulls up outside the gate and drives on to the west.
/// </summary>
public static class VisitorCar
{
    private const float Length = 13;
    private const float Width = 5.6f;
    /// <summary>
    /// Also the height of the axles, which is what sets the tyres on the ground.
    /// </summary>
    private const float WheelRadius = 1.15f;
    /// <summary>
    /// Sill, Waist and Roof are heights above the ground. The coachwork is stacked from them, and
    /// the exhaust, twinkle and tap area follow when they change.
    /// </summary>
    private const float Sill = 0.9f;
    private const float Waist = 2.9f;
    private const float Roof = 4.6f;

    /// <summary>How far along the road it comes from, and how far it goes on to.</summary>
    private const float RunIn = 170;
    private const float RunOut = 200;

    private static readonly ParticleLook Puffs = Exhaust.Of();

    /// <summary>
    /// Names the axle parts in Saloon and the tracks in Drive, and pairs with the z positions by
    /// order, front first. It must stay above Clips, whose initialiser already reads it through
    /// Drive.
    /// </summary>
    private static readonly string[] Axles = ["FrontAxle", "RearAxle"];

    /// <summary>
    /// Arriving brakes and leaving gathers speed. Halfway through its 6 s the arriving car has
    /// covered 0.875 of the way and is about 21 short of the kerb; the leaving one has done a
    /// quarter, 50 of 200.
    /// </summary>
    private static readonly ClipSet Clips = Statuses(
        Gone,
        (AdsBehaviourBase.ComingStatus, Drive(ArrivingClip, 6, -RunIn, 0, Ease.OutCubic, vanishes: false)),
        (AdsBehaviourBase.LeavingStatus, Drive(LeavingClip, 6, 0, RunOut, Ease.InQuad, vanishes: true))
    );

    private static readonly Model Saloon = Model.Moving(
        "Model",
        car =>
        {
            var body = car.Part(BodyPart);
            Coachwork(body);
            foreach (var (axle, z) in Axles.Zip([3.9f, -3.9f]))
                body.At(y: WheelRadius, z: z).Part(axle).BothSides(Wheel);
            body.With(() => new BlobShadow(Width + 2.5f, Length + 3));
            // The player sits on the model while the body goes up to 200 away from it, so the
            // reach takes the longer of the two runs.
            car.With(() => new AnimationPlayer(Clips) { Reach = RunOut });
        }
    );

    /// <summary>Where it pulls up on each map: down the middle of the westbound lane, just short of the gate.</summary>
    private static readonly FrozenDictionary<MapID, Vector3> Kerbs = new Dictionary<MapID, Vector3>
    {
        [MapID.JunShi] = new(SitePlan.AvenueX + 22, 0, SitePlan.Road.Z + SitePlan.Road.Depth / 4),
    }.ToFrozenDictionary();

    public static Node Build()
    {
        // The body is looked up by the same name that the clips move.
        var model = Saloon.Create();
        var body = model.Child(BodyPart);
        var exhaust = body.AddChild(
            new Node("WeiQi") { LocalPosition = new(-1.6f, Sill, -Length / 2 - 0.3f) }.With(
                new ParticleEmitter(Puffs)
            )
        );
        var twinkle = model.AddChild(Twinkle(Roof + 2));
        var player = model.Get<AnimationPlayer>();
        AdsCar car = null!;
        // The lambda for the tap needs the variable declared beforehand, and reads it only when
        // the car is tapped.
        car = new AdsCar
        {
            behaviourType = AdType.Right_AD_Money_2,
            delayTime = 8,
            ani = player,
            aniArriveName = ArrivingClip,
            levelAniName = LeavingClip,
            // Faces west, the way it drives.
            startRotation = new(0, -90, 0),
            _startPos = Kerbs,
            particle = exhaust,
            bone = body,
            // The rush of an engine going by; the moving target's motor comes with the crack of its hits.
            comeSound = AudioManager.SoundName.FeiJi,
            leaveSound = AudioManager.SoundName.FeiJi,
            collider = new TapArea(Width + 1, Roof + 1, Length + 1, () => car.OnSelect()),
            arriveParticle = twinkle,
        };
        return new Node("VCAR1").With(model.With(car, car.collider));
    }

    /// <summary>
    /// Makes one straight run from one z to another. Every clip also keys the body's scale through
    /// Seen, since Gone has left it at zero: the arriving car shows to the end, and the leaving one
    /// vanishes in the last hundredth.
    /// </summary>
    private static Clip Drive(string name, float seconds, float from, float to, Ease ease, bool vanishes) =>
        Clip.Once(
            name,
            seconds,
            [
                new Track(BodyPart, Channel.Move, new(0, new(0, 0, from)), new(1, new(0, 0, to)))
                {
                    Ease = ease,
                },
                Seen(toEnd: !vanishes),
                .. Axles.Select(axle => new Track(
                    axle,
                    Channel.Turn,
                    new(0, default),
                    new(1, new(360 * seconds * 1.5f, 0, 0))
                )
                {
                    Ease = ease,
                }),
            ]
        );

    private static void Coachwork(ModelBuilder car)
    {
        car.At(y: Sill).SoftBox(Width, Waist - Sill, Length, Palette.Cream, bevel: 0.4f);
        car.At(y: Waist - 0.9f).Box(Width + 0.1f, 0.45f, Length - 0.6f, Palette.Wine);
        // The glass is 1.4 high and ends at 4.3, a little above the underside of the roof at 4.25,
        // so no gap shows between them.
        car.At(y: Waist, z: -0.6f)
            .Glowing(0.4f)
            .SoftBox(Width - 0.8f, Roof - Waist - 0.3f, 6.4f, Palette.Ice, 0.3f);
        car.At(y: Roof - 0.35f, z: -0.6f).SoftBox(Width - 0.7f, 0.4f, 6, Palette.Cream, bevel: 0.2f);
        // The windscreen leans back, and the rear window forward.
        var glassHeight = Roof - Waist - 0.3f;
        car.At(y: Waist, z: 3.2f).Glowing(0.4f).Wedge(Width - 0.9f, glassHeight, 1.3f, Palette.Ice);
        car.At(y: Waist, z: -4.3f).Turn(180).Glowing(0.4f).Wedge(Width - 0.9f, glassHeight, 1, Palette.Ice);
        car.At(y: Waist, z: -0.6f)
            .BothSides(side =>
                side.At(x: Width / 2 - 0.45f).Box(0.25f, Roof - Waist - 0.3f, 0.35f, Palette.Cream)
            );
        car.At(y: Waist + 0.05f, z: 4.2f).Box(Width - 1.2f, 0.12f, 2.4f, Palette.Wine);
        // The sign puts a bumper at each end and also picks the lamps: pale in front, red behind.
        foreach (var end in new[] { 1, -1 })
        {
            var bumper = car.At(y: Sill + 0.1f, z: end * (Length / 2 + 0.15f));
            bumper.Box(Width + 0.2f, 0.45f, 0.45f, Palette.Chrome);
            bumper.BothSides(side =>
                side.At(x: Width / 2 - 0.8f, y: 0.75f)
                    .Glowing()
                    .Box(0.9f, 0.45f, 0.2f, end > 0 ? Palette.Lamplight : Palette.Red)
            );
        }
        car.At(y: Sill + 0.7f, z: Length / 2 + 0.1f).Box(1.8f, 0.7f, 0.15f, Palette.Chrome);
        car.At(y: Waist + 0.05f, z: Length / 2 - 0.4f).Box(0.25f, 0.5f, 0.25f, Palette.Gold);
    }

    /// <summary>
    /// Each disc is smaller than the one before but wider, 0.8, 0.9 and 0.95, so the white ring and
    /// the chrome hub stand out of the tyre instead of being buried in it.
    /// </summary>
    private static void Wheel(ModelBuilder axle) =>
        axle.At(x: Width / 2 - 0.35f)
            .Wheel(WheelRadius, 0.8f, Palette.Ink, sides: 10)
            .Wheel(0.7f, 0.9f, Palette.White, sides: 8)
            .Wheel(0.45f, 0.95f, Palette.Chrome, sides: 6);
}

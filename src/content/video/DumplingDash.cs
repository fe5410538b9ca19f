/*
 * Poses a cutout film in which the runners keep their place across the frame and the course
 * scrolls past them. The constructor builds the widgets once under Frame; after that Pose sets
 * offsets, turns, text, scale and hiding from the time it is given, through PoseRunners and
 * PoseConfetti. No state is carried from one call to the next, so times may come in any order.
 * Positions are in frame units from the bottom left corner, with y upwards.
 */
namespace Tervalon.Content;

/// <summary>
/// The built-in film: a cadet races the academy's dog over a hurdle and a pond to the dumplings, and loses
/// his cap to it on the way. Every frame is a function of the time alone.
/// </summary>
internal sealed class DumplingDash
{
    public const float Width = 690;
    public const float Height = 500;

    private const float Track = 110;
    private const float Speed = 420;
    private const float CadetX = 190;
    /// <summary>
    /// The 140 between the runners takes a third of a second at Speed, which is the lead
    /// PoseRunners gives the dog's leaps.
    /// </summary>
    private const float DogX = 330;
    /// <summary>
    /// The obstacle times are when the cadet is right above each one, and Course derives their
    /// places from them. The hurdle lies at 190 + 420 * 1.1 = 652; after 1.1 s the course has
    /// scrolled by 462, which brings it to the cadet's 190.
    /// </summary>
    private const float HurdleTime = 1.1f;
    private const float PondTime = 2.4f;
    private const float ArrivalTime = 3.6f;
    private const float LeapSeconds = 0.7f;

    /// <summary>
    /// The texts are looked up once, when the film is made, and Pose picks one of the three by
    /// index.
    /// </summary>
    private readonly string[] _captions =
    [
        .. Enumerable.Range(10601, 3).Select(id => TextManager.instance.GetString($"text_{id}")),
    ];

    private readonly Label _caption = new() { FontSize = 32, Font = Font.Bold };
    private readonly Widget _sun = Patch(Palette.Lamplight, 110, 110, radius: 55);
    private readonly Widget _clouds = Group()
        .With(
            Cutout("cloud", 140, 60).Pinned(Align.Centre, 130, 420),
            Cutout("cloud", 100, 44).Pinned(Align.Centre, 420, 455),
            Cutout("cloud", 150, 64).Pinned(Align.Centre, 740, 400)
        );
    private readonly Widget _hills = Cutout("hills", 900, 220);
    private readonly Widget _course = Course();
    private readonly Widget _dog = Cutout("dog", 120, 84);
    private readonly Widget _cadet = Group();
    private readonly Widget _cap = Cutout("cap", 88, 39);
    private readonly Widget[] _legs = [Limb("limb", 34, 56, 4, 54), Limb("limb", 34, 56, 4, 54)];
    private readonly Widget[] _arms = [Limb("arm", 20, 48, 2, 96), Limb("arm", 20, 48, 2, 96)];
    private readonly Widget[] _confetti =
    [
        .. Enumerable.Range(0, 28).Select(i => Patch(Festive[i % Festive.Length], 16, 9, radius: 2)),
    ];

    public DumplingDash()
    {
        // Later children are painted over earlier ones, so one arm swings behind the body and the
        // other in front.
        _cadet.With(
            _arms[0],
            _legs[0],
            _legs[1],
            Cutout("cadet", 100, 140).Pinned(Align.Centre, 0, 110),
            _arms[1]
        );
        // The three bands all rise from the bottom edge and get shorter, 160, 132 and 84 high, so
        // each leaves only a strip of the one before in sight.
        Frame = new Image { Skin = [new(Palette.Sky, Palette.Ice, Radius: 0)] }
            .Sized(Width, Height)
            .Clipping()
            .With(_sun, _clouds, _hills)
            .With(
                Band(Palette.Grass, Track + 50),
                Band(Palette.Sand, Track + 22),
                Band(Palette.Leaf, Track - 26)
            )
            .With([_course, _dog, _cadet, _cap, .. _confetti])
            .With(_caption.Sized(Width - 40, 70).At(Align.Bottom, y: 6));
        // Place gives offsets from the frame's bottom left corner, so whatever it moves is pinned
        // there. The limbs are left out: they hang from the cadet by their own joints and are only
        // turned.
        foreach (var actor in (Widget[])[_sun, _clouds, _hills, _course, _dog, _cadet, _cap, .. _confetti])
            actor.Pinned(Align.BottomLeft);
    }

    public Widget Frame { get; }

    private static Colour[] Festive => [Palette.Gold, Palette.Red, Palette.White, Palette.Blue, Palette.Pink];

    public void Pose(float time)
    {
        // The course stops at the arrival, 1512 along, while the sun and clouds go on moving with
        // the time.
        var distance = Speed * Math.Min(time, ArrivalTime);
        Place(_sun, 590, 300 + 26 * time);
        Place(_clouds, -30 * time, 0);
        Place(_hills, 450 - distance * 0.13f, Track + 150);
        Place(_course, -distance, Track);
        // The captions change at 1.6 s, once the cadet has landed from the hurdle, and at 3.3 s,
        // just before the arrival.
        _caption.Text = _captions[
            time < HurdleTime + 0.5f ? 0
            : time < ArrivalTime - 0.3f ? 1
            : 2
        ];
        PoseRunners(time);
        PoseConfetti(time - ArrivalTime);
    }

    private void PoseRunners(float time)
    {
        var isRunning = time < ArrivalTime;
        var stride = MathF.Sin(time * 17);
        // Measured from the arrival, so the hop is zero at that moment and its height can change
        // from 9 to 36 without a jerk.
        var hop = MathF.Abs(MathF.Sin((time - ArrivalTime) * 8));
        var leap = Leaps(time);
        var cadet = new Vector2(CadetX, Track + 105 * leap + hop * (isRunning ? 9 : 36));
        Place(_cadet, cadet.X, cadet.Y, isRunning ? -7 : 0);
        // On the ground the limbs swing up to 48 degrees with the stride. In a leap they blend
        // into a fixed 70 degree split, reached once the leap is a third of its height.
        var swing = isRunning ? float.Lerp(48 * stride, 70, Math.Min(1, leap * 3)) : 14 * hop;
        for (var side = 0; side < 2; side++)
        {
            var sign = side * 2 - 1;
            Turn(_legs[side], sign * swing);
            // Each arm goes against the leg of the same side while running. After the arrival both
            // are thrown up, one to each side.
            Turn(_arms[side], -sign * (isRunning ? swing : 105 + 20 * hop));
        }

        // The dog is ahead, so it meets each obstacle sooner.
        var dog = new Vector2(DogX, Track + 42 + 85 * Leaps(time + (DogX - CadetX) / Speed) + hop * 14);
        Place(_dog, dog.X, dog.Y, isRunning ? 8 * stride : 14 * hop);

        // The cap stays on the cadet's head until he is over the pond, then flies for 1.2 s and
        // stays with the dog, as the clamp holds 1 from then on.
        var flight = Math.Clamp((time - PondTime) / (ArrivalTime - PondTime), 0, 1);
        var cap = Vector2.Lerp(
            cadet + new Vector2(isRunning ? 22 : 0, 168),
            dog + new Vector2(26, 48),
            flight
        );
        // Two full turns start and end at the same 7 degree tilt, which is also the cadet's lean
        // as he runs.
        Place(_cap, cap.X, cap.Y + 130 * Arc(flight), 720 * flight - 7);
        _cap.Node.LocalScale = new Vector3(float.Lerp(1, 0.7f, flight));
    }

    private void PoseConfetti(float age)
    {
        for (var i = 0; i < _confetti.Length; i++)
        {
            // The pieces fan out from about 52 degrees on the right to about 151 on the left, in
            // radians here.
            var (up, across) = MathF.SinCos(float.Lerp(0.9f, 2.7f, (float)i / _confetti.Length));
            // The remainder is taken before the 55 is applied, so speeds run from 380 to 600 in
            // steps of 55: piece 1 gives 7 % 5 = 2, hence 490. Neighbours differ, which breaks up
            // the arc.
            var reach = (380 + i * 7 % 5 * 55) * age;
            _confetti[i].IsHidden = age < 0;
            Place(_confetti[i], 500 + across * reach, 240 + up * reach - 260 * age * age, i * 40 + age * 500);
        }
    }

    /// <summary>How high a runner is in a leap, from 0 to 1.</summary>
    private static float Leaps(float time) =>
        Arc((time - HurdleTime) / LeapSeconds + 0.5f) + Arc((time - PondTime) / LeapSeconds + 0.5f);

    /// <summary>
    /// A parabola through 0, 1 and 0 at progress 0, 0.5 and 1; a quarter of the way gives 0.75.
    /// Outside that range it would turn negative, so it is held at 0, which lets Leaps add both
    /// leaps without a test.
    /// </summary>
    private static float Arc(float progress) => Math.Max(0, 4 * progress * (1 - progress));

    /// <summary>
    /// Built in course units and moved as one piece. The last stripe lies at 2250, beyond the 2202
    /// that the frame's right edge reaches at the stop.
    /// </summary>
    private static Widget Course() =>
        Group()
            .With([
                .. Enumerable
                    .Range(0, 16)
                    .Select(i => Patch(Palette.White, 60, 5, 2).Pinned(Align.Centre, i * 150, -14)),
            ])
            .With(
                Cutout("hurdle", 70, 70).Pinned(Align.Centre, CadetX + Speed * HurdleTime, 35),
                Cutout("pond", 150, 60).Pinned(Align.Centre, CadetX + Speed * PondTime, 16),
                Cutout("dumplings", 170, 170).Pinned(Align.Centre, 510 + Speed * ArrivalTime, 85)
            );

    /// <summary>
    /// Sets the turn as well, so leaving out the degrees puts the actor upright again.
    /// </summary>
    private static void Place(Widget actor, float x, float y, float degrees = 0)
    {
        actor.Offset = new Vector2(x, y);
        Turn(actor, degrees);
    }

    private static void Turn(Widget actor, float degrees) =>
        actor.Node.LocalRotation = Quaternion.CreateFromAxisAngle(
            Vector3.UnitZ,
            float.DegreesToRadians(degrees)
        );

    /// <summary>A point that carries other things about.</summary>
    private static Widget Group() => new Widget().Sized(1);

    private static Image Cutout(string name, float width, float height) =>
        new Image { Picture = Picture.Find($"Image/Video/{name}") }.Sized(width, height);

    /// <summary>A cutout that swings about a joint near its top.</summary>
    private static Image Limb(string name, float width, float height, float x, float y) =>
        Cutout(name, width, height)
            .Pinned(Align.Centre, x, y - 8)
            .Set(limb => limb.Pivot = new(0.45f, 0.85f));

    private static Image Patch(Colour colour, float width, float height, float radius) =>
        new Image { Skin = [new(colour, radius)] }.Sized(width, height);

    private static Image Band(Colour colour, float height) =>
        Patch(colour, Width, height, 0).At(Align.Bottom);
}

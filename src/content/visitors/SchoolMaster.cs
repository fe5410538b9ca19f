/*
 * Builds the school master's node: a figure made from Look, with a phone in its right hand, a
 * twinkle overhead, and the AdsSchoolMaster behaviour that is given them all. The status parameter
 * chooses the clip, as Statuses sets up one transition for each number. Static fields are set from
 * top to bottom, so Suit must stay above Look and Pacing above Clips; the poses are properties and
 * may stand anywhere.
 */
using System.Collections.Frozen;
using static Tervalon.Content.MapVisitors;
using static Tervalon.Content.Pose;
using static Tervalon.Content.PoseClips;

namespace Tervalon.Content;

/// <summary>
/// The school master: grey-haired, bespectacled, in a dark suit with a gold tie. He stands just inside the gate
/// and potters about in one of four idle ways until his phone rings, and then takes the call.
/// </summary>
public static class SchoolMaster
{
    private static readonly Colour Suit = Colour.Rgb(0x2F3A56);

    private static readonly Body Look = new(
        new(Suit, Suit.Darker(0.15f))
        {
            Skin = Complexions.Warm,
            HairColour = Complexions.GreyHair,
            Hair = Hairdos.Receding,
            Sleeves = Suit,
            Features = face =>
            {
                Heads.Spectacles(face);
                Heads.Moustache(Complexions.GreyHair)(face);
            },
            Trimmings = Torsos.Tie(Palette.Gold) + Torsos.Stripe(Palette.White),
        }
    );

    private static Pose HandsBehind => Standing.Arms(-28, 12, 45).Lean(-2);

    private static Pose ArmsFolded => Standing.Arms(18, 6, 100, across: 45).Lean(-4).Look(-8);

    private static Pose HandsOnHips => Standing.Arms(12, 40, 105);

    private static Pose Reading => Standing.Right(55, 0, 75, across: 25).Left(20, 5, 30).Look(22, -8);

    /// <summary>
    /// The call's other poses change only the left arm, the lean and the look, so the right hand
    /// keeps the phone where it is.
    /// </summary>
    private static Pose OnThePhone => Standing.Right(95, 35, 145, across: 25).Left(10, 38, 100).Look(-4, 10);

    /// <summary>
    /// Serves both as the clip he starts in and as status 1. Statuses drops the repeat, so the set
    /// holds it once.
    /// </summary>
    private static readonly Clip Pacing = Loop(
        "XZ_idle_1",
        5,
        HandsBehind.Look(-6, -20),
        HandsBehind.Look(-6, 20)
    );

    /// <summary>The idle poses by their status, 1 to 4, and the call, 5.</summary>
    private static readonly ClipSet Clips = Statuses(
        Pacing,
        (1, Pacing),
        (2, Loop("XZ_idle_2", 4, ArmsFolded, ArmsFolded.Look(4, 12).Lean(-6))),
        (
            3,
            Loop("XZ_idle_3", 6, HandsOnHips.Look(-10, -30), HandsOnHips.Look(-4), HandsOnHips.Look(-10, 30))
        ),
        (4, Loop("XZ_idle_4", 3, Reading, Reading.Look(26, -4))),
        (
            AdsSchoolMaster.CallStatus,
            Loop(
                ArrivingClip,
                2.4f,
                OnThePhone,
                OnThePhone.Left(35, 30, 60).Lean(4).Look(0, 20),
                OnThePhone.Left(50, 20, 40).Lean(-3).Look(-8, -5)
            )
        )
    );

    /// <summary>Where he stands on each map: inside the gate, beside the avenue.</summary>
    private static readonly FrozenDictionary<MapID, Vector3> Stands = new Dictionary<MapID, Vector3>
    {
        [MapID.JunShi] = new(SitePlan.AvenueX + 9, 0, SitePlan.Campus.Z + 8),
    }.ToFrozenDictionary();

    /// <summary>
    /// The case reaches 0.06 forward of its middle, and the glowing screen, 0.02 thick and set at
    /// 0.07, lies just on its front.
    /// </summary>
    private static readonly Mesh Phone = Model.MeshOf(phone =>
        phone
            .At(y: -0.25f)
            .Box(0.3f, 0.55f, 0.12f, Palette.Ink)
            .At(z: 0.07f, y: 0.06f)
            .Glowing()
            .Box(0.24f, 0.4f, 0.02f, Palette.Sky)
    );

    public static Node Build()
    {
        var model = Look.Create(clips: Clips);
        var phone = new Node("CellPhone") { LocalPosition = new(0, -0.1f, 0.12f) }.With(
            new MeshView(Phone) { MaterialName = Materials.People }
        );
        // Hung from the hand, the phone follows every pose without a track of its own. The figure
        // must have a node of that name, or this call fails on null.
        model.FindDescendant(Rig.Hand(BodySide.Right))!.AddChild(phone);
        var twinkle = model.AddChild(Twinkle(6.2f));
        // Declared before it is made because the tap handler inside the initialiser refers to it.
        // The handler captures the variable, not its value, so a tap finds the finished object.
        AdsSchoolMaster master = null!;
        // Both clip names are the call's: unlike the other visitors he has no clip for going away.
        master = new AdsSchoolMaster
        {
            behaviourType = AdType.Right_AD_Money_1,
            delayTime = 4,
            ani = model.Get<AnimationPlayer>(),
            aniArriveName = ArrivingClip,
            levelAniName = ArrivingClip,
            // Faces the gate and the camera.
            startRotation = new(0, 135, 0),
            _startPos = Stands,
            callSound = AudioManager.SoundName.LingSheng,
            cellPhone = phone,
            collider = new TapArea(3, 5.5f, 3, () => master.OnSelect()),
            arriveParticle = twinkle,
        };
        // The tap area is held by the behaviour and also added to the node beside it, so both work
        // with the same object.
        return new Node("XiaoZhang").With(model.With(master, master.collider));
    }
}

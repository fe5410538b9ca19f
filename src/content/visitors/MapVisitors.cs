namespace Tervalon.Content;

/// <summary>
/// The visitors who bring the ad offers onto the map, and what they share: the twinkle over one who waits to be
/// tapped, and the clips that keep a visitor out of sight until it is sent for.
/// </summary>
public static class MapVisitors
{
    /// <summary>The visitor's own node, which its clips move away from the node that is placed.</summary>
    public const string BodyPart = "Body";

    public const string ArrivingClip = "arrive";
    public const string LeavingClip = "leave";

    private static readonly Mesh Star = Model.MeshOf(star =>
        star.Ball(0.45f, Palette.White, sides: 4, bands: 2)
    );

    /// <summary>Gold stars that rise and fade over a visitor who waits to be tapped.</summary>
    public static ParticleLook Beckon { get; } =
        new()
        {
            Mesh = Star,
            Count = 8,
            Duration = 1.6f,
            Stagger = 1,
            Loops = true,
            Lifetime = 1.6f,
            Area = new(3, 1, 3),
            Velocity = new(0, 3.5f, 0),
            Scatter = new(1.5f, 1, 1.5f),
            Spin = 180,
            Sizes = [0, 1, 0.8f, 0],
            Tints = [Palette.Yellow, Palette.Gold, Palette.White],
        };

    public static void AddTo(Catalogue catalogue)
    {
        catalogue.AddTemplate(AdsManager.CarPath, VisitorCar.Build);
        catalogue.AddTemplate(AdsManager.HelicopterPath, VisitorHelicopter.Build);
        catalogue.AddTemplate(AdsManager.SchoolMasterPath, SchoolMaster.Build);
    }

    /// <summary>Nothing to see: the pose before a visitor's first arrival.</summary>
    public static Clip Gone => Clip.Once("gone", 0.1f, Track.Through(BodyPart, Channel.Scale, Vector3.Zero));

    /// <summary>Seen throughout a clip, or gone at its very end.</summary>
    public static Track Seen(bool toEnd = true) =>
        new(
            BodyPart,
            Channel.Scale,
            new Keyframe(0, Vector3.One),
            new Keyframe(0.99f, Vector3.One),
            new Keyframe(1, toEnd ? Vector3.One : Vector3.Zero)
        )
        {
            Ease = Ease.Linear,
        };

    /// <summary>The clip of each value of the status parameter, from whatever plays.</summary>
    public static ClipSet Statuses(Clip first, params (int Status, Clip Clip)[] clips) =>
        new(
            [.. clips.Select(each => each.Clip).Prepend(first).Distinct()],
            [
                .. clips.Select(each =>
                    Transition.When(AdsBehaviourBase.StatusParameter, each.Status, each.Clip.Name)
                ),
            ]
        );

    /// <summary>The twinkle, hung at a height over the visitor.</summary>
    public static Node Twinkle(float height) =>
        new Node("ArriveParticle") { LocalPosition = new(0, height, 0) }.With(new ParticleEmitter(Beckon));
}

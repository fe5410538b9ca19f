/*
 * Builds the two animated models that point out an event, a dancing fish with a gold sign above it
 * and a red sign alone, and registers them together with the event banners. Clips find what they
 * move by name, so the part names in Dances and Bobbing must match those drawn by Fish and
 * ExclamationMark. For the banners, PosedFish freezes a new fish in one dance, and MarkOn draws
 * the sign with no player.
 */
namespace Tervalon.Content;

/// <summary>
/// What shows that a campus event is on: the dancing fish, and the exclamation mark over a quarrel.
/// </summary>
public static class EventFigures
{
    /// <summary>
    /// Names the sign part of the fish, the Trouble model and the end of that model's catalogue
    /// path. EventBanners spells out the same text to find the sign, so both must change together.
    /// </summary>
    private const string Mark = "Gantanhao";

    /// <summary>
    /// The clip names are what callers pass to PosedFish. In "Yu_Huanhu" the fins turn by opposite
    /// angles, -80 and 80, and so mirror each other, while in "Yu_The Floss" both have the same
    /// reach and swing to the same side.
    /// </summary>
    private static readonly ClipSet Dances = new([
        Clip.Looping("Yu_Idle", 1.6f, Sway("Body", Channel.Turn, new(0, 0, 5))),
        Clip.Looping(
            "Yu_Huanhu",
            0.6f,
            Track.Swing("Body", Channel.Move, default, new(0, 1.4f, 0)),
            Track.Swing("LeftFin", Channel.Turn, default, new(0, 0, -80)),
            Track.Swing("RightFin", Channel.Turn, default, new(0, 0, 80))
        ),
        Clip.Looping(
            "Yu_Taikongwu",
            2.4f,
            Sway("Body", Channel.Move, new(0, 0, 2)),
            Sway("Body", Channel.Turn, new(-14, 0, 0))
        ),
        Clip.Looping(
            "Yu_The Floss",
            0.5f,
            Sway("Body", Channel.Turn, new(0, 20, 12)),
            Sway("LeftFin", Channel.Turn, new(0, 0, -50)),
            Sway("RightFin", Channel.Turn, new(0, 0, -50))
        ),
        Clip.Looping(
            "Yu_Wudao",
            1.2f,
            Track.Spin("Body", yaw: 360),
            Track.Swing("Body", Channel.Move, default, new(0, 0.6f, 0))
        ),
    ]);

    private static readonly ClipSet Bobbing = new([
        Clip.Looping("bob", 0.8f, Track.Swing("Sign", Channel.Move, default, new(0, 0.9f, 0))),
    ]);

    private static readonly Model DanceFish = Model.Moving(
        "DanceFish",
        figure =>
        {
            // The player goes on "npc_yu", above the parts that Dances moves. The sign is a
            // sibling with a player of its own, so it bobs on its own and does not follow the
            // dance.
            var fish = figure.In(Materials.People).Part("npc_yu").With(() => new BlobShadow(3, 3));
            Fish(fish.Part("Body"));
            fish.With(() => new AnimationPlayer(Dances));
            ExclamationMark(figure.At(y: 7).Part(Mark), Palette.Gold);
        }
    );

    private static readonly Model Trouble = Model.Moving(
        Mark,
        mark => ExclamationMark(mark.At(y: 3).Part("Mark"), Palette.Red)
    );

    public static void AddTo(Catalogue catalogue)
    {
        catalogue.AddTemplate("SERole/DanceFish", DanceFish.Create);
        catalogue.AddTemplate($"SERole/{Mark}", Trouble.Create);
        EventBanners.AddTo(catalogue);
    }

    /// <summary>The fish held still in one of its dances, for a picture.</summary>
    public static Node PosedFish(string dance, float time)
    {
        // The player is looked up under "npc_yu", where DanceFish puts it. Play sets the clip and
        // moment that Pose then applies, so Pose must come second.
        var fish = DanceFish.Create();
        var player = fish.Child("npc_yu").Get<AnimationPlayer>();
        player.Play(dance, time);
        player.Pose();
        return fish;
    }

    /// <summary>
    /// Swings evenly to both sides of rest: a reach of 5 runs from -5 to 5. A Track.Swing that
    /// starts at default goes to one side only.
    /// </summary>
    private static Track Sway(string part, Channel channel, Vector3 reach) =>
        Track.Swing(part, channel, -reach, reach);

    /// <summary>A goldfish that stands on its tail.</summary>
    private static void Fish(ModelBuilder body)
    {
        body.Taper(2.6f, 1.3f, 0.5f, 0.7f, 0.7f, Palette.Red);
        body.At(y: 1)
            .Lathe(Palette.Orange, 8, (0.4f, 0), (1.3f, 1.3f), (1.55f, 2.6f), (1.2f, 3.9f), (0.4f, 4.6f));
        body.At(y: 2.8f, z: 0.85f).Scaled(1, 1.3f, 0.75f).Ball(0.9f, Palette.Cream);
        body.At(y: 4.2f, z: 1.35f).Pitch(90).Hoop(0.3f, 0.24f, Palette.Pink, sides: 6);
        body.Profile(0.2f, Palette.Red, new(-1.1f, 2), new(-2.3f, 2.8f), new(-2, 4.4f), new(-0.9f, 4.9f));
        // The body starts at 1 and rises 4.6, to 5.6, so a cap placed at 5.4 sinks 0.2 into the
        // head and leaves no gap.
        body.At(y: 5.4f)
            .Cylinder(0.8f, 0.45f, Palette.Olive)
            .At(z: 0.8f)
            .Box(1.1f, 0.1f, 0.7f, Palette.Charcoal);
        // The pupil reaches 0.32 + 0.2 = 0.52 forward, just past the white's 0.45; any further
        // back and it would be buried.
        body.BothSides(side =>
            side.At(0.65f, 4.8f, 0.8f).Ball(0.45f, Palette.White).At(z: 0.32f).Ball(0.2f, Palette.Ink)
        );
        // The side flips both offset and roll, which mirrors the fins. Part comes before Roll, so
        // the slant belongs to the drawing inside the part and the clips can turn the fin from
        // zero.
        foreach (var (name, side) in new[] { ("LeftFin", -1), ("RightFin", 1) })
            body.At(1.35f * side, 3.4f)
                .Part(name)
                .Roll(-120 * side)
                .Taper(0.5f, 1.5f, 0.2f, 1.1f, 0.2f, Palette.Red);
    }

    /// <summary>The red mark of trouble, without its bobbing, for a picture.</summary>
    public static void MarkOn(ModelBuilder pen) =>
        pen.In(Materials.Bright)
            .Ball(0.55f, Palette.Red)
            .At(y: 1.7f)
            .Lathe(Palette.Red, 6, (0.35f, 0), (0.75f, 3), (0.4f, 3.4f));

    /// <summary>
    /// Repeats the measurements of MarkOn inside a part called "Sign", which Bobbing moves. Change
    /// both, or the sign in the pictures will differ from the one on the campus.
    /// </summary>
    private static void ExclamationMark(ModelBuilder mark, Colour colour)
    {
        var sign = mark.In(Materials.Bright).Part("Sign");
        sign.Ball(0.55f, colour).At(y: 1.7f).Lathe(colour, 6, (0.35f, 0), (0.75f, 3), (0.4f, 3.4f));
        mark.With(() => new AnimationPlayer(Bobbing));
    }
}

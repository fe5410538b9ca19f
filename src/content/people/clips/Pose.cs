namespace Tervalon.Content;

/// <summary>How an arm or a leg is held, in degrees from hanging straight down.</summary>
/// <param name="Across">Swings a raised limb towards the body's middle.</param>
public readonly record struct LimbPose(float Forward = 0, float Out = 0, float Bend = 0, float Across = 0);

/// <summary>
/// One attitude of the whole body. Each base pose says where the person's root lies, which is where an item puts
/// its action point: so a clip fits any seat, bed or bar.
/// </summary>
public readonly record struct Pose
{
    /// <summary>The root is on the floor, between the feet.</summary>
    public static Pose Standing =>
        new Pose { HasShadow = true }
            .Arms(@out: 6, bend: 8)
            .Look(down: -6);

    /// <summary>The root is on the seat, under the hips.</summary>
    public static Pose Seated =>
        new Pose().Shift(up: 0.27f - Rig.HipHeight).Legs(85, 5, 80).Arms(25, 0, 40).Look(down: -6);

    /// <summary>On the back. The root is on the mattress, under the body's middle, and faces the feet.</summary>
    public static Pose Lying =>
        new Pose().Shift(up: 0.45f - Rig.HipHeight, forward: 0.7f).Tip(-90).Arms(@out: 8).Look(down: 12);

    /// <summary>On the belly. The root is on the ground, under the body's middle, and faces the way the head does.</summary>
    public static Pose Prone =>
        new Pose().Shift(up: 0.48f - Rig.HipHeight, forward: -0.6f).Tip(88).Look(down: -65);

    /// <summary>The root is on the bar, between the hands.</summary>
    public static Pose Hanging =>
        new Pose().Shift(up: -3.6f, forward: -0.85f).Arms(137, 6).Legs(8, 3, 25).Look(down: -15);

    public Vector3 Offset { get; init; }

    public Vector3 Hips { get; init; }

    public Vector3 Spine { get; init; }

    public Vector3 Head { get; init; }

    public LimbPose LeftArm { get; init; }

    public LimbPose RightArm { get; init; }

    public LimbPose LeftLeg { get; init; }

    public LimbPose RightLeg { get; init; }

    public bool HasShadow { get; init; }

    /// <summary>The same with left and right swapped.</summary>
    public Pose Mirrored =>
        this with
        {
            Offset = Offset with { X = -Offset.X },
            Hips = Flipped(Hips),
            Spine = Flipped(Spine),
            Head = Flipped(Head),
            LeftArm = RightArm,
            RightArm = LeftArm,
            LeftLeg = RightLeg,
            RightLeg = LeftLeg,
        };

    /// <summary>Moves the whole body on from where it is.</summary>
    public Pose Shift(float up = 0, float forward = 0, float right = 0) =>
        this with
        {
            Offset = Offset + new Vector3(right, up, forward),
        };

    /// <summary>Turns the whole body about the hips.</summary>
    public Pose Tip(float forward = 0, float right = 0, float sway = 0) =>
        this with
        {
            Hips = new(forward, right, sway),
        };

    /// <summary>Bends at the waist.</summary>
    public Pose Lean(float forward = 0, float right = 0, float sway = 0) =>
        this with
        {
            Spine = new(forward, right, sway),
        };

    public Pose Look(float down = 0, float right = 0, float sway = 0) =>
        this with
        {
            Head = new(down, right, sway),
        };

    public Pose Arms(float forward = 0, float @out = 0, float bend = 0, float across = 0) =>
        Left(forward, @out, bend, across).Right(forward, @out, bend, across);

    /// <summary>The left arm.</summary>
    public Pose Left(float forward = 0, float @out = 0, float bend = 0, float across = 0) =>
        this with
        {
            LeftArm = new(forward, @out, bend, across),
        };

    /// <summary>The right arm.</summary>
    public Pose Right(float forward = 0, float @out = 0, float bend = 0, float across = 0) =>
        this with
        {
            RightArm = new(forward, @out, bend, across),
        };

    public Pose Legs(float forward = 0, float @out = 0, float bend = 0) =>
        Step(new(forward, @out, bend), new(forward, @out, bend));

    public Pose Step(LimbPose left, LimbPose right) => this with { LeftLeg = left, RightLeg = right };

    /// <summary>Bends both knees and lowers the hips so that the feet stay on the floor.</summary>
    public Pose Crouch(float degrees) =>
        Legs(degrees, 6, 2 * degrees).Shift(up: Rig.HipHeight * (float.CosPi(degrees / 180) - 1));

    private static Vector3 Flipped(Vector3 angles) => angles * new Vector3(1, -1, -1);
}

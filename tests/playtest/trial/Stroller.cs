/*
 * Keeps a figure walking without end: the first frame puts it at a chance place and sends it to
 * another, and each arrival picks the next. Places are drawn within the reach on both axes and
 * moved to the nearest spot of the NavGrid, which must therefore exist by the first frame.
 */
namespace Tervalon.Playtest;

/// <summary>
/// A figure that walks from one chance place to the next, within a square about the origin.
/// </summary>
public sealed class Stroller(float reach) : NavAgent
{
    private static readonly ClipSet Clips = new([
        Clip.Looping(
            "Walk",
            0.7f,
            Swing("LeftLeg", 35),
            Swing("RightLeg", -35),
            Swing("LeftArm", -40),
            Swing("RightArm", 40)
        ),
    ]);

    public static Node Create(float reach) =>
        TrialModels.Figure.Create().With(new AnimationPlayer(Clips), new Stroller(reach) { MaxSpeed = 6 });

    protected override void OnFirstFrame()
    {
        Node.Position = AnyPlace();
        // A chance starting point keeps the figures from walking in step.
        Node.Get<AnimationPlayer>().Play("Walk", from: Dice.Value);
        GoTo(AnyPlace());
    }

    protected override void OnTargetReached() => GoTo(AnyPlace());

    /// <summary>
    /// Swings from the angle to its opposite, so 35 and -35 put the two legs half a cycle apart.
    /// </summary>
    private static Track Swing(string limb, float degrees) =>
        Track.Swing(limb, Channel.Turn, new(degrees, 0, 0), new(-degrees, 0, 0));

    private Vector3 AnyPlace() =>
        NavGrid.Named().Nearest(new Vector3(Dice.Range(-reach, reach), 0, Dice.Range(-reach, reach)));
}

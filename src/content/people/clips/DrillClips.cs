/*
 * Builds the exercise clips in three groups, by what bears the body: the feet, a piece of
 * apparatus, or the ground and water. Each group has base poses with their own idea of where the
 * root lies, so a new clip should start from a pose that suits its place. Where hands or feet must
 * seem fixed, the shift of the body and the bend of the limbs are tuned as a pair.
 */
using static Tervalon.Content.Pose;
using static Tervalon.Content.PoseClips;

namespace Tervalon.Content;

/// <summary>Sport and training.</summary>
public static class DrillClips
{
    /// <summary>
    /// Both arms are bent by 100 and the feet are staggered at 20 and -12. The blow in SJSJ_daren
    /// straightens the right arm to a bend of 0 and twists the trunk by -28, leaving the left arm
    /// and the legs on guard.
    /// </summary>
    private static Pose Guard =>
        Standing.Step(new(20, 6, 20), new(-12, 6, 15)).Arms(45, 0, 100, across: 15).Lean(8);

    private static Pose Balancing => Standing.Arms(@out: 82);

    /// <summary>Held up on straight arms. The root is between the hands.</summary>
    private static Pose Supported => new Pose().Shift(up: -1.35f).Arms(@out: 8).Legs(10, 0, 50).Look(-8);

    /// <summary>The root is on the water's surface.</summary>
    private static Pose Plank => Prone.Tip(72).Look(-50);

    /// <summary>
    /// SitUp uses this for both keys and changes just the lean, by 68, so the legs stay put while
    /// the trunk rises.
    /// </summary>
    private static Pose KneesUp => Lying.Legs(50, 4, 100).Arms(150, 30, 115);

    /// <summary>
    /// The negative lean and look lift the chest and head from the prone pose, so that the person
    /// faces ahead and not into the ground.
    /// </summary>
    private static Pose OnElbows => Prone.Lean(-16).Legs(@out: 12).Look(-58);

    public static Clip[] All => [.. OnFoot, .. OnApparatus, .. OnTheGround];

    /// <summary>
    /// Spike and Throw return to Standing as their last key, so that the person has landed before
    /// the next crouch. Their events are added by a with expression, which copies the finished
    /// clip, as the call to Loop takes a name, a length and poses.
    /// </summary>
    private static Clip[] OnFoot =>
        [
            Alternate("SJSJ_daren", 0.8f, Guard, Guard.Right(92, 0, 0, across: 5).Lean(12, -28)),
            Loop("StarJumps", 0.7f, Standing, Standing.Arms(@out: 150).Legs(@out: 24).Shift(up: 0.3f)),
            Alternate("Balance", 1.8f, Balancing.Lean(sway: 14).Step(new(0), new(15, 22, 30))),
            Alternate(
                "Hop",
                1.1f,
                Balancing.Crouch(22),
                Balancing.Step(new(55, 0, 70), new(-15, 0, 30)).Shift(up: 0.7f)
            ),
            Loop(
                "Spike",
                1.6f,
                Standing.Crouch(30).Arms(40, 0, 10, across: 25),
                Standing.Shift(up: 1).Right(185, 10, 30).Look(-25),
                Standing.Right(80).Lean(14),
                Standing
            ) with
            {
                Events = [new(0.3f, "PaiQiu")],
            },
            Loop(
                "Throw",
                1.8f,
                Standing.Crouch(30).Arms(70, 0, 90),
                Standing.Shift(up: 0.8f).Arms(145, 0, 10).Look(-25),
                Standing.Look(-18),
                Standing
            ) with
            {
                Events = [new(0.25f, "TouLan")],
            },
        ];

    /// <summary>
    /// A shift without a matching bend would pull the hands off the bar. PullUp therefore rises by
    /// 0.85 as the elbows bend by 95, and Dip sinks by 0.45 as they bend by 100. Swing likewise
    /// sets a forward shift of 0.45 against a tip of -22, and a backward one of 0.4 against a tip
    /// of 18.
    /// </summary>
    private static Clip[] OnApparatus =>
        [
            Loop(
                "PullUp",
                1.5f,
                Hanging,
                Hanging.Shift(up: 0.85f, forward: 0.05f).Arms(55, 14, 95).Legs(20, 3, 60)
            ),
            Loop(
                "Swing",
                1.6f,
                Hanging.Tip(-22).Arms(115, 6).Shift(up: 0.05f, forward: 0.45f).Legs(35),
                Hanging.Tip(18).Arms(155, 6).Shift(up: 0.1f, forward: -0.4f).Legs(-15, 0, 45)
            ),
            Loop(
                "Dip",
                1.3f,
                Supported,
                Supported.Shift(up: -0.45f, forward: 0.15f).Arms(-55, 8, 100).Lean(16)
            ),
            Alternate(
                "Pommel",
                1.2f,
                Supported.Tip(sway: 28).Lean(sway: -28).Step(new(20, 35), new(20, 25)).Shift(up: 0.25f),
                Supported.Legs(70, 30).Shift(up: 0.2f)
            ),
            Alternate(
                "Climb",
                1.1f,
                new Pose().Left(150, 8, 15).Right(85, 8, 70).Step(new(15, 6, 20), new(75, 6, 95)).Look(-22)
            ),
            Loop("Spread", 1, new Pose().Arms(@out: 135).Legs(@out: 24)),
            Alternate(
                "Dangle",
                1.6f,
                new Pose().Arms(160, 22, 20).Step(new(25, 5, 40), new(5, 5, 15)).Look(-10)
            ),
        ];

    /// <summary>
    /// PushUp drops from 0.42 to 0.08 while the elbows bend to 105 and the body tips from 72 to 84,
    /// nearer to flat; these go together to keep the hands down. ShootProne repeats its first pose
    /// in three keys of four, so the kick of -0.14 is short.
    /// </summary>
    private static Clip[] OnTheGround =>
        [
            Loop("SitUp", 1.5f, KneesUp, KneesUp.Lean(68)),
            Loop(
                "PushUp",
                1.2f,
                Plank.Arms(72, 8).Shift(up: 0.42f),
                Plank.Tip(84).Arms(15, 35, 105).Shift(up: 0.08f)
            ),
            Alternate(
                "Crawl",
                1.1f,
                OnElbows.Left(145, 20, 30).Right(70, 35, 95).Step(new(0, 6), new(10, 50, 60)).Tip(88, 6)
            ),
            Loop(
                "ShootProne",
                0.9f,
                OnElbows.Arms(120, 0, 42, across: 8),
                OnElbows.Arms(120, 0, 50, across: 8).Shift(forward: -0.14f),
                OnElbows.Arms(120, 0, 42, across: 8),
                OnElbows.Arms(120, 0, 42, across: 8)
            ),
        ];
}

/*
 * Makes a walk from two poses, Stride and Passing: Walk adds their mirror images for the other
 * leg, then lets carry adjust all four. Running alternates Bound and Landing instead. All holds
 * the general clips and OfInstructor the instructor's, which reuse Walk and AtEase and borrow the
 * salute from CeremonyClips.
 */
using static Tervalon.Content.Pose;
using static Tervalon.Content.PoseClips;

namespace Tervalon.Content;

/// <summary>Walking, running and standing about, with and without luggage.</summary>
public static class GaitClips
{
    /// <summary>
    /// The length of the whole cycle of four poses, which is two steps and not one. The
    /// instructor's zou replaces it with 0.7 for a brisker march.
    /// </summary>
    private const float StrideSeconds = 1.15f;

    /// <summary>
    /// The hips are lowest here, at -0.1, because spread legs reach less far down. Passing lifts
    /// them to 0.06, a bob of 0.16 in each step.
    /// </summary>
    private static Pose Stride =>
        Standing
            .Step(new(34, Bend: 8), new(-30, Bend: 22))
            .Left(-30, 6, 15)
            .Right(32, 6, 35)
            .Lean(3, -6)
            .Shift(up: -0.1f);

    /// <summary>
    /// One leg is nearly upright and bears the body, while the other bends by 62 to clear the
    /// ground as it swings through.
    /// </summary>
    private static Pose Passing =>
        Standing.Step(new(-2), new(18, Bend: 62)).Arms(0, 6, 22).Lean(3).Shift(up: 0.06f);

    /// <summary>
    /// The top of the running step, 0.24 higher than Landing. The two share the same lean and look,
    /// so the trunk and head hold steady; change those values in both.
    /// </summary>
    private static Pose Bound =>
        Standing
            .Step(new(55, Bend: 35), new(-38, Bend: 70))
            .Left(-45, 8, 75)
            .Right(45, 8, 85)
            .Lean(14)
            .Look(-16)
            .Shift(up: 0.18f);

    private static Pose Landing =>
        Standing
            .Step(new(5, Bend: 22), new(25, Bend: 105))
            .Arms(0, 8, 80)
            .Lean(14)
            .Look(-16)
            .Shift(up: -0.06f);

    /// <summary>
    /// Negative angles forward and across bring the hands behind the back.
    /// </summary>
    private static Pose AtEase => Standing.Legs(@out: 6).Arms(-18, 4, 20, across: -25);

    /// <summary>
    /// Walk applies carry after mirroring, so a load on the right arm stays there through both
    /// steps: XS_tuoxiang sets that arm alone and the left goes on swinging. Carry comes last for
    /// the trunk too, as in the lean of XS_kangbao. XS_kangbaodaiji uses the same Right(50, 10,
    /// 125) as that walk, so the arm does not jump when the person stops. XS_daiji_2 repeats a
    /// glance to hold it for a while.
    /// </summary>
    public static Clip[] All =>
        [
            Walk("XS_zou", pose => pose),
            Walk("XS_baozhezou", pose => pose.Arms(35, 0, 55, across: 8)),
            Walk("XS_tuoxiang", pose => pose.Right(-24, 12)),
            Walk("XS_kangbao", pose => pose.Right(50, 10, 125).Lean(10)),
            Alternate("XS_pao", 0.95f, Bound, Landing).Flowing(),
            Alternate("Jog", 0.6f, Bound, Landing).Flowing(),
            Loop("XS_daiji_1", 2.6f, Standing, Standing.Lean(-2).Arms(2, 9, 12).Shift(up: 0.03f)),
            Loop(
                "XS_daiji_2",
                5,
                Standing,
                Standing.Look(-6, 35),
                Standing.Look(-6, 35),
                Standing,
                Standing.Look(-6, -35)
            ),
            Loop(
                "XS_daiji_4",
                4,
                Standing,
                Standing.Left(55, 15, 75, across: 55).Look(16, -12),
                Standing.Left(55, 15, 78, across: 55).Look(18, -12),
                Standing
            ),
            Loop(
                "XS_daiji_5",
                3.2f,
                Standing.Lean(sway: 4).Look(-6, sway: -7),
                Standing.Lean(sway: -4).Look(-6, sway: 7)
            ),
            Loop("XS_tuoxiangdaiji", 2.8f, Standing.Right(@out: 12), Standing.Right(@out: 12).Look(-6, -20)),
            Loop("XS_kangbaodaiji", 2.8f, Standing.Right(50, 10, 125), Standing.Right(52, 10, 125).Lean(4)),
            Loop("AtEase", 4, AtEase.Look(-8, 14), AtEase.Look(-8, -14)),
        ];

    /// <summary>The instructor's own names for marching, waiting and making his speech.</summary>
    public static Clip[] OfInstructor =>
        [
            Loop("JIAOGUANDAIJI", 3, AtEase, AtEase.Lean(-4).Shift(up: 0.08f)),
            Walk("zou", pose => pose) with
            {
                Seconds = 0.7f,
            },
            Once(
                "JIANGHUA",
                5,
                AtEase,
                Standing.Right(70, 20, 30).Look(-10, 15),
                Standing.Right(45, 10, 70).Look(-4),
                Standing.Arms(50, 45, 30).Look(-14),
                Standing.Left(75, 20, 25).Look(-10, -15),
                Standing.Right(160, 12, 10).Lean(-6).Look(-20),
                CeremonyClips.Saluting,
                CeremonyClips.Saluting
            ),
        ];

    /// <param name="carry">Changes each pose of the stride to suit what is being carried.</param>
    private static Clip Walk(string name, Func<Pose, Pose> carry) =>
        Loop(
                name,
                StrideSeconds,
                [.. new[] { Stride, Passing, Stride.Mirrored, Passing.Mirrored }.Select(carry)]
            )
            .Flowing();
}

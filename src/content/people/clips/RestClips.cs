/*
 * Builds the clips for sitting and lying from variations of Pose.Seated and Pose.Lying, which
 * PoseClips turns into tracks. Poses are values, so each call gives a changed copy and leaves its
 * base alone. Neither base has a shadow, so TracksOf adds to each clip a track that scales the
 * shadow to nothing.
 */
using static Tervalon.Content.Pose;
using static Tervalon.Content.PoseClips;

namespace Tervalon.Content;

/// <summary>What people do sitting and lying down.</summary>
public static class RestClips
{
    /// <summary>
    /// A later Left or Right replaces the whole arm: SitAnswer's Right(165, 14) also takes that
    /// arm's bend from 35 to 0 and its across from 14 to 0.
    /// </summary>
    private static Pose AtTable => Seated.Arms(55, 0, 35, across: 14).Lean(8);

    private static Pose Steering => Seated.Legs(80, 6, 40).Arms(60, 0, 28, across: 8);

    /// <summary>
    /// Variations must not call Tip, which would replace the -90 that lays the body down.
    /// </summary>
    private static Pose Asleep => Lying.Arms(12, 4, 70, across: 50).Look(12, 25);

    /// <summary>
    /// Loop repeats the first pose at the end, so SitAnswer's five poses fill 5 seconds at one
    /// second each. Alternate first adds the mirrored poses: SitType's single pose becomes two, 0.2
    /// seconds apart.
    /// </summary>
    public static Clip[] All =>
        [
            Alternate("XS_zuodaiji_1", 5, Seated.Look(-6, 22)),
            Alternate("XS_zuodaiji_2", 1.6f, Seated.Step(new(85, 5, 55), new(85, 5, 95))),
            Loop("XS_zhengzuo_1", 3, Seated, Seated.Lean(-3).Look(-9)),
            Loop("SitWrite", 0.8f, AtTable.Look(14), AtTable.Right(55, 0, 42, across: 30).Look(16, 4)),
            Alternate("SitType", 0.4f, AtTable.Left(58, 0, 48, across: 14).Look(0)),
            Loop("SitEat", 1.1f, AtTable.Look(12), AtTable.Right(70, 0, 95, across: 35).Look(-4)),
            Alternate("SitRead", 3, Seated.Arms(40, 0, 50, across: 18).Look(12, 9)),
            Loop(
                "SitLaugh",
                2.4f,
                Seated,
                Seated.Lean(10).Look(-14),
                Seated.Lean(-12).Look(-20).Arms(30, 10, 85),
                Seated.Lean(4),
                Seated.Lean(-10).Look(-18)
            ),
            Loop(
                "SitAnswer",
                5,
                AtTable.Look(12),
                AtTable.Look(-8),
                AtTable.Right(165, 14).Look(-12),
                AtTable.Right(160, 22).Look(-12),
                AtTable.Look(-8)
            ),
            Alternate("SitSteer", 2, Steering.Left(72, 0, 28).Right(48, 0, 28).Lean(sway: -7)),
            Loop("SitFire", 0.35f, Steering.Lean(6), Steering.Lean(-4).Shift(up: 0.05f)),
            Loop(
                "XueSheng_dunkeng_2",
                1.2f,
                Seated.Arms(35, 0, 95, across: 20).Lean(16),
                Seated.Arms(35, 0, 100, across: 20).Lean(22).Look(-12)
            ),
            Loop("XueSheng_sushe_shui", 3.4f, Asleep, Asleep.Lean(3).Look(9, 25)),
            Alternate("LieStill", 5, Lying.Look(12, 14)),
            Alternate("Lounge", 3, Lying.Lean(28).Arms(150, 35, 110).Step(new(35, 0, 70), new(4)).Look(0)),
        ];
}

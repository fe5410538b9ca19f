/*
 * Describes each clip as a name, a length in seconds and a few key poses, which are mostly small
 * changes to a shared base pose. The poses are properties, so each read builds them anew and a
 * clip can vary one without touching the others.
 */
using static Tervalon.Content.Pose;
using static Tervalon.Content.PoseClips;

namespace Tervalon.Content;

/// <summary>Great days and bad ones: graduating, dropping out, quarrelling, and the battlefield.</summary>
public static class CeremonyClips
{
    /// <summary>
    /// Public because the instructor's speech in GaitClips ends on it too.
    /// </summary>
    public static Pose Saluting => Standing.Left().Right(105, 48, 105, across: 10).Lean(-3).Look(-10);

    /// <summary>
    /// Sulk and Queasy both start from this, so a change here alters both.
    /// </summary>
    private static Pose Slumped => Standing.Arms(10, 0, 4).Lean(18).Look(24);

    private static Pose Aiming =>
        Standing
            .Step(new(18, 6, 10), new(-14, 6))
            .Right(45, 0, 45, across: 18)
            .Left(78, 0, 10, across: 42)
            .Look(0, sway: -8);

    /// <summary>
    /// In XS_buqiangsheji the plain aim fills three keys of four, which keeps the backward kick
    /// brief. XS_siwang is played by Once because it begins upright and ends lying down; as a loop
    /// it would bring the person back to their feet.
    /// </summary>
    public static Clip[] All =>
        [
            Loop("Salute", 2, Saluting, Saluting.Lean(-5)),
            Loop(
                "Cheer",
                0.7f,
                Standing.Crouch(25).Arms(60, 25, 80),
                Standing.Shift(up: 1.1f).Arms(165, 28).Legs(10, 8, 45).Look(-22)
            ),
            Alternate("Sulk", 2.4f, Slumped.Look(24, 18)),
            Alternate(
                "Quarrel",
                1.2f,
                Standing.Right(85, 5, 10).Left(-15, 30, 70).Lean(16).Look(-18),
                Standing.Arms(35, 35, 70).Lean(-4)
            ),
            Alternate("Queasy", 1.8f, Slumped.Arms(25, 0, 75, across: 45).Lean(22, sway: 10)),
            Alternate(
                "Dance",
                1,
                Standing.Tip(sway: 8).Left(150, 30).Right(20, 35, 60).Shift(up: 0.2f),
                Standing.Crouch(22).Arms(40, 20, 90)
            ),
            Loop("XS_buqiangsheji", 0.5f, Aiming, Aiming.Lean(-7).Shift(forward: -0.1f), Aiming, Aiming),
            Once(
                "XS_siwang",
                0.7f,
                Standing,
                Standing.Tip(-30).Arms(70, 50).Shift(up: 0.3f, forward: -0.5f),
                Lying.Arms(@out: 65).Legs(@out: 14).Shift(forward: -2)
            ),
        ];
}

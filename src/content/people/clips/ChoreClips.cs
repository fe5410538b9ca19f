/*
 * Builds clips for standing work from a few base poses, with each key naming just the limbs that
 * differ. All joins two lists: Lasting holds activities that repeat, made by Loop and Alternate,
 * and Brief holds single actions made by Gesture. Several base poses serve both lists, so
 * adjusting one can alter a repeated clip and a gesture together.
 */
using static Tervalon.Content.Pose;
using static Tervalon.Content.PoseClips;

namespace Tervalon.Content;

/// <summary>What people do on their feet about the campus: washing, cooking, serving, teaching.</summary>
public static class ChoreClips
{
    private static Pose AtCounter => Standing.Arms(50, 0, 40, across: 14).Lean(8).Look(8);

    /// <summary>
    /// Two gestures use this in opposite orders: XueSheng_kuaidi_didongxi ends on it, and
    /// XueSheng_kuaidi_nadongxi starts from it.
    /// </summary>
    private static Pose Offering => Standing.Arms(75, 0, 12, across: 10).Lean(12).Look(-12);

    /// <summary>
    /// The lift of 0.12 raises the whole figure along with the arm. Browse passes through this pose
    /// and Fetch begins with it.
    /// </summary>
    private static Pose Reaching => Standing.Right(125, 5, 10).Lean(6).Look(-20).Shift(up: 0.12f);

    /// <summary>
    /// The look of -10 works against the lean of 35, so that the face does not go down with the
    /// back.
    /// </summary>
    private static Pose Stooping => Standing.Crouch(55).Lean(35).Arms(65, 0, 10).Look(-10);

    /// <summary>
    /// Three positions of the right arm that do not lie on one line, so the hand goes round; two
    /// would send it back and forth. The left arm stays as AtCounter has it. Stir loops the three,
    /// and Cook strings them together.
    /// </summary>
    private static Pose[] Stirring =>
        [AtCounter.Right(68, 0, 25), AtCounter.Right(55, 0, 38, across: 35), AtCounter.Right(38, 8, 55)];

    public static Clip[] All => [.. Lasting, .. Brief];

    /// <summary>
    /// Most keys start again from Standing, so a limb that should keep still needs the same numbers
    /// in each key. Phone repeats Right(70, 28, 120) to hold that hand in place, and Urinal repeats
    /// its legs and arms while the trunk and head move. In Teach the two middle keys share a turn
    /// of 35, and the right arm drops from 105 to 85 between them.
    /// </summary>
    private static Clip[] Lasting =>
        [
            Alternate(
                "Talk",
                2.4f,
                Standing.Right(35, 18, 65).Look(-8, sway: 5),
                Standing.Right(25, 8, 45).Look(0)
            ),
            Alternate("Operate", 0.5f, AtCounter.Left(54, 0, 55, across: 14)),
            Loop("Stir", 0.9f, Stirring).Flowing(),
            Loop(
                "Browse",
                3.2f,
                Standing.Look(-10, -25),
                Reaching,
                Standing.Right(35, 0, 85, across: 30).Look(14),
                Standing.Look(-10, 25)
            ),
            Alternate("Read", 3, Standing.Arms(40, 0, 50, across: 18).Look(12, 9)),
            Loop(
                "Teach",
                4,
                Standing.Right(40, 20, 60),
                Standing.Right(20, 105, 10).Lean(right: 35).Look(-8, 35),
                Standing.Right(20, 85, 15).Lean(right: 35).Look(-8, 20),
                Standing.Arms(40, 28, 50)
            ),
            Loop(
                "Phone",
                2.2f,
                Standing.Right(70, 28, 120).Look(-6, sway: -8),
                Standing.Right(70, 28, 120).Left(30, 25, 60).Look(-12, -15, -8)
            ),
            Alternate("Lookout", 5, Standing.Arms(75, 0, 75, across: 25).Lean(right: 28)),
            Alternate(
                "XueSheng_sushe_xishou",
                0.45f,
                AtCounter.Left(58, 0, 22, across: 32).Right(44, 0, 42, across: 32).Lean(16)
            ),
            Alternate("Shower", 0.7f, Standing.Left(150, 20, 70).Right(125, 25, 105).Lean(sway: 5).Look(-10)),
            Loop(
                "Urinal",
                2.6f,
                Standing.Legs(@out: 9).Arms(18, 0, 18, across: 45).Look(14),
                Standing.Legs(@out: 9).Arms(18, 0, 18, across: 45).Lean(-5).Look(-22)
            ),
            Loop(
                "XueSheng_dasao",
                0.9f,
                Standing.Arms(28, 0, 12, across: 25).Lean(16, -22),
                Standing.Arms(38, 0, 12, across: 25).Lean(16, 22)
            ),
            Loop(
                "Suguan_hanhua",
                0.45f,
                Standing.Left(115, 25, 10).Right(65, 0, 105, across: 25).Look(-16),
                Standing.Left(105, 25, 55).Right(65, 0, 105, across: 25).Look(-20)
            ),
        ];

    /// <summary>
    /// The order of the poses is the order of the action. Gesture is given no length, so Cook sets
    /// its own: three rounds of Stirring make nine poses in 7 seconds, a much slower stir than the
    /// three poses in 0.9 seconds of Stir.
    /// </summary>
    private static Clip[] Brief =>
        [
            Gesture("XueSheng_kuaidi_didongxi", AtCounter, Offering),
            Gesture("XueSheng_kuaidi_nadongxi", Offering, AtCounter),
            Gesture("XueSheng_kuaidi_dunxiana", Stooping, AtCounter),
            Gesture(
                "XueSheng_ChaoShi_jiezhang",
                Standing.Right(-15, 15, 50).Look(14, 20),
                Standing.Right(80, 0, 10).Lean(10)
            ),
            Gesture(
                "ShouYin_ChaoShi_shouyin",
                AtCounter.Lean(8, -25),
                AtCounter.Lean(8, 25),
                Standing.Right(80, 0, 10)
            ),
            Gesture("Ladle", AtCounter.Right(35, 0, 20).Lean(18), AtCounter.Right(85, 0, 10)),
            Gesture("Fetch", Reaching, AtCounter),
            Gesture("Cook", [.. Stirring, .. Stirring, .. Stirring]).Flowing() with
            {
                Seconds = 7,
            },
        ];
}

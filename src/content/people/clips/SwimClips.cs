using static Tervalon.Content.PoseClips;

namespace Tervalon.Content;

/// <summary>What people do in the water, whose surface is their root, and on the way into it.</summary>
public static class SwimClips
{
    /// <summary>A dive has a pose every half second, with which the diving tower keeps time.</summary>
    public const float DiveSeconds = 8;

    /// <summary>Low in the water, so that only the head, the shoulders and the strokes break the surface.</summary>
    private static Pose Afloat => Pose.Prone.Shift(up: -1.05f).Tip(80);

    private static Pose Sunk => new Pose().Shift(up: -2.45f).Arms(70, 20, 15).Look(-14);

    private static Pose Risen => new Pose().Shift(up: -2.3f).Arms(25, 75, 15).Look(-14);

    private static Pose OnLadder =>
        new Pose().Left(150, 8, 15).Right(85, 8, 70).Step(new(15, 6, 20), new(75, 6, 95));

    private static Pose Streamlined => new Pose().Arms(172, 12);

    public static Clip[] All =>
        [
            Alternate(
                    "Swim",
                    1.3f,
                    Afloat.Left(175, 10).Right(0, 15).Step(new(14), new(-14, 0, 25)),
                    Afloat.Left(90, 10, 20).Right(0, 100, 50).Step(new(-14, 0, 25), new(14))
                )
                .Flowing(),
            Loop("Tread", 1.2f, Sunk, Risen),
            Loop(
                "Dive",
                DiveSeconds,
                [
                    .. (Pose[])[OnLadder, OnLadder.Mirrored, OnLadder],
                    new Pose().Step(new(30, 0, 20), new(-25)),
                    new Pose().Step(new(-25), new(30, 0, 20)),
                    Streamlined,
                    new Pose().Crouch(40).Lean(25).Arms(-50),
                    Streamlined.Tip(85),
                    Streamlined.Tip(172),
                    Streamlined.Tip(110),
                    .. (Pose[])[Sunk, Risen, Sunk, Risen, Sunk, Risen],
                ]
            ),
        ];
}

namespace Tervalon.Content;

/// <summary>Makes clips for the people's skeleton out of poses, which follow each other at even intervals.</summary>
public static class PoseClips
{
    /// <summary>Goes through the poses and back into the first.</summary>
    public static Clip Loop(string name, float seconds, params Pose[] poses) =>
        Clip.Looping(name, seconds, TracksOf([.. poses, poses[0]]));

    /// <summary>Goes through the poses, and then through their mirror images: a stride, a stroke, a climb.</summary>
    public static Clip Alternate(string name, float seconds, params Pose[] poses) =>
        Loop(name, seconds, [.. poses, .. poses.Select(pose => pose.Mirrored)]);

    public static Clip Once(string name, float seconds, params Pose[] poses) =>
        Clip.Once(name, seconds, TracksOf(poses));

    /// <summary>A short deed, from standing to standing. The game plays these at triple speed.</summary>
    public static Clip Gesture(string name, params Pose[] poses) =>
        Once(name, 0.9f * (poses.Length + 1), [Pose.Standing, .. poses, Pose.Standing]);

    /// <summary>The clip at an even pace from pose to pose, for movements that never rest.</summary>
    public static Clip Flowing(this Clip clip) =>
        clip with
        {
            Tracks = [.. clip.Tracks.Select(track => track with { Ease = Ease.Linear })],
        };

    private static Track[] TracksOf(Pose[] poses)
    {
        Track[] tracks =
        [
            Of(Rig.Root, Channel.Move, pose => pose.Offset),
            Of(Rig.Pelvis, Channel.Turn, pose => pose.Hips),
            Of(Rig.Spine, Channel.Turn, pose => pose.Spine),
            Of(Rig.Head, Channel.Turn, pose => pose.Head),
            .. Limbs(BodySide.Left, pose => pose.LeftArm, pose => pose.LeftLeg),
            .. Limbs(BodySide.Right, pose => pose.RightArm, pose => pose.RightLeg),
        ];
        return
        [
            .. tracks.Where(track => track.Keys.Any(key => key.Value != Vector3.Zero)),
            .. poses[0].HasShadow ? [] : new[] { Track.Through(Rig.Shadow, Channel.Scale, Vector3.Zero) },
        ];

        Track Of(string bone, Channel channel, Func<Pose, Vector3> value) =>
            Track.Through(bone, channel, [.. poses.Select(value)]);

        Track[] Limbs(BodySide side, Func<Pose, LimbPose> arm, Func<Pose, LimbPose> leg) =>
            [
                Of(Rig.UpperArm(side), Channel.Turn, pose => Swing(arm(pose), side)),
                Of(Rig.Forearm(side), Channel.Turn, pose => Vector3.UnitX * -arm(pose).Bend),
                Of(Rig.Thigh(side), Channel.Turn, pose => Swing(leg(pose), side)),
                Of(Rig.Calf(side), Channel.Turn, pose => Vector3.UnitX * leg(pose).Bend),
            ];
    }

    private static Vector3 Swing(LimbPose limb, BodySide side) =>
        new(-limb.Forward, -limb.Across * (int)side, limb.Out * (int)side);
}

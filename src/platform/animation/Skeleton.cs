/*
 * Poses a set of nodes from a clip's tracks and fades from the pose shown before when the clip
 * changes. Each call to Pose rebuilds every bone's Wanted from its rest pose, then Show writes
 * Wanted, or a mix of Left and Wanted, to the node. Calls with nothing new to show return early.
 */
namespace Tervalon.Platform;

/// <summary>The nodes that one player moves, with their rest poses.</summary>
internal sealed class Skeleton(Node root, string[] targets)
{
    /// <summary>
    /// The order matters, because a clip entry's Targets are indices into this array. Rest poses
    /// are read here, so the nodes must stand at rest when this is built.
    /// </summary>
    private readonly Bone[] _bones =
    [
        .. targets.Select(name => new Bone(name == "" ? root : root.FindDescendant(name))),
    ];
    private ClipSet.Entry? _posedState;
    private float _posedTime;
    private float _posedAt;
    /// <summary>
    /// Negative infinity makes the elapsed share infinite, which Pose caps at 1, so no blend takes
    /// place.
    /// </summary>
    private float _blendStart = float.NegativeInfinity;
    private bool _isBlending;

    public void Pose(ClipSet.Entry state, float time, float blendSeconds)
    {
        var now = Clock.Time;
        var isNewClip = !ReferenceEquals(state, _posedState);
        if (isNewClip)
            BeginBlend(now, blendSeconds);
        // Set after BeginBlend, which needs the previous call's time, and before the early return,
        // so that a pose held still counts as recently seen.
        _posedAt = now;
        if (!isNewClip && !_isBlending && (time == _posedTime || state.Clip.Tracks.Length == 0))
            return;

        (_posedState, _posedTime) = (state, time);
        // With a blend of 0.2 seconds begun at 1.00, a call at 1.05 gives 0.25.
        var blend = blendSeconds > 0 ? MathF.Min(1, (now - _blendStart) / blendSeconds) : 1;
        _isBlending = blend < 1;
        Sample(state, time);
        foreach (var bone in _bones)
            bone.Show(blend);
    }

    /// <summary>There is nothing to blend from if the last pose was not seen a moment ago.</summary>
    private void BeginBlend(float now, float blendSeconds)
    {
        _blendStart =
            _posedState is not null && now - _posedAt < blendSeconds ? _posedAt : float.NegativeInfinity;
        // Shown may itself be half blended, so interrupting a blend causes no jump.
        foreach (var bone in _bones)
            bone.Left = bone.Shown;
    }

    private void Sample(ClipSet.Entry state, float time)
    {
        // Tracks add to Wanted, so without this reset they would pile up from call to call. Bones
        // without a track return to rest.
        foreach (var bone in _bones)
            bone.Wanted = bone.Rest;
        for (var i = 0; i < state.Targets.Length; i++)
        {
            var track = state.Clip.Tracks[i];
            _bones[state.Targets[i]].Apply(track.Channel, track.At(time));
        }
    }

    private record struct Placement(Vector3 Position, Quaternion Rotation, Vector3 Scale);

    /// <summary>A model may lack a node that its clips name, and the tracks for it then do nothing.</summary>
    private sealed class Bone
    {
        private readonly Node? _node;

        public Bone(Node? node)
        {
            _node = node;
            if (node is not null)
                Shown = Rest = new Placement(node.LocalPosition, node.LocalRotation, node.LocalScale);
        }

        public Placement Rest { get; }

        public Placement Shown { get; private set; }

        /// <summary>Where the last clip left it.</summary>
        public Placement Left { get; set; }

        public Placement Wanted { get; set; }

        public void Apply(Channel channel, Vector3 value) =>
            Wanted = channel switch
            {
                Channel.Move => Wanted with { Position = Wanted.Position + value },
                Channel.Turn => Wanted with
                {
                    Rotation = Wanted.Rotation * Space.Euler(value.X, value.Y, value.Z),
                },
                _ => Wanted with { Scale = Wanted.Scale * value },
            };

        public void Show(float blend)
        {
            // Left no longer counts once the blend is complete.
            var placement = blend >= 1 ? Wanted : Blended(blend);
            if (_node is null || placement == Shown)
                return;
            (_node.LocalPosition, _node.LocalRotation, _node.LocalScale) = Shown = placement;
        }

        private Placement Blended(float blend) =>
            new(
                Vector3.Lerp(Left.Position, Wanted.Position, blend),
                Quaternion.Lerp(Left.Rotation, Wanted.Rotation, blend),
                Vector3.Lerp(Left.Scale, Wanted.Scale, blend)
            );
    }
}

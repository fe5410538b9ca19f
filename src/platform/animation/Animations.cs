namespace Tervalon.Platform;

/// <summary>Advances a host's live animation players.</summary>
public sealed class Animations : IFrameSystem
{
    FramePhase IFrameSystem.Phase => FramePhase.Animation;

    internal Roster<AnimationPlayer> Players { get; } = new();

    /// <summary>Poses whatever a camera may see. A renderer calls it before it reads any node's place.</summary>
    public void PoseFor(Camera camera)
    {
        foreach (var player in Players)
        {
            if (!player.IsAlwaysPosed && camera.Sees(player.Node.Position, player.Reach))
                player.Pose();
        }
    }

    void IFrameSystem.Step()
    {
        var delta = Clock.Delta;
        foreach (var player in Players)
            player.Advance(delta);
    }
}

/*
 * Moves the running tweens on by the frame's scaled time and drops those that have ended or whose
 * owner has died.
 */
namespace Tervalon.Platform;

/// <summary>Advances the current host's tweens.</summary>
internal sealed class Tweens : IFrameSystem
{
    public Roster<Tween> Running { get; } = new();

    public FramePhase Phase => FramePhase.Tweens;

    public void Step()
    {
        var delta = Clock.Delta;
        foreach (var tween in Running)
        {
            tween.Advance(delta);
            if (!tween.IsRunning)
                Running.Remove(tween);
        }
    }
}

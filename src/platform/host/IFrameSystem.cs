namespace Tervalon.Platform;

/// <summary>A service of the host that has work to do in every frame.</summary>
public interface IFrameSystem
{
    FramePhase Phase { get; }

    void Step();
}

/// <summary>The parts of a frame, in the order in which they run.</summary>
public enum FramePhase
{
    Input,
    Loading,
    FirstFrame,
    Physics,
    Frame,
    Routines,
    Tweens,
    Movement,
    Animation,
    LateFrame,
    Layout,

    /// <summary>Runs after the pause and quit hooks as well.</summary>
    End,
}

namespace Managers;

/// <summary>Where the campus's special events stand.</summary>
public enum SpecialEventRunState
{
    Idle,

    /// <summary>No event could start; the driver tries again.</summary>
    PrePare,
    Running,

    /// <summary>The event has run out, and its last dialog waits for the player.</summary>
    Wait,
}

namespace Tervalon.Platform;

/// <summary>A named moment of a clip, at a time from 0 to 1.</summary>
public readonly record struct ClipEvent(float Time, string Name);

/// <summary>A named movement of rigid parts. It is also a state of the player that plays it.</summary>
public sealed record Clip(string Name, float Seconds, bool Loops, params Track[] Tracks)
{
    public ClipEvent[] Events { get; init; } = [];

    public static Clip Looping(string name, float seconds, params Track[] tracks) =>
        new(name, seconds, true, tracks);

    /// <summary>A clip that plays once and then holds its last pose.</summary>
    public static Clip Once(string name, float seconds, params Track[] tracks) =>
        new(name, seconds, false, tracks);

    /// <summary>A state in which everything stays in its rest pose.</summary>
    public static Clip Rest(string name) => Once(name, seconds: 0.1f);
}

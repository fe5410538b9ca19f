namespace Tervalon.Platform;

/// <summary>What a routine waits for before its next step. Every wait lasts until the next frame at least.</summary>
public readonly struct Wait
{
    private Wait(float duration, bool isRealTime = false) => (Duration, IsRealTime) = (duration, isRealTime);

    public static Wait Frame => default;

    internal float Duration { get; }

    internal bool IsRealTime { get; }

    /// <summary>Game time, which follows <see cref="Clock.Scale"/>.</summary>
    public static Wait Seconds(float seconds) => new(seconds);

    public static Wait RealSeconds(float seconds) => new(seconds, isRealTime: true);
}

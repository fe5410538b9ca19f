namespace Tervalon.Platform;

/// <summary>What a routine waits for before its next step. Every wait lasts until the next frame at least.</summary>
public readonly struct Wait
{
    private Wait(float duration = 0, bool isRealTime = false, Func<bool>? condition = null) =>
        (Duration, IsRealTime, Condition) = (duration, isRealTime, condition);

    public static Wait Frame => default;

    internal float Duration { get; }

    internal bool IsRealTime { get; }

    internal Func<bool>? Condition { get; }

    /// <summary>Game time, which follows <see cref="Clock.Scale"/>.</summary>
    public static Wait Seconds(float seconds) => new(seconds);

    public static Wait RealSeconds(float seconds) => new(seconds, isRealTime: true);

    /// <summary>The first frame in which <paramref name="condition"/> holds.</summary>
    public static Wait Until(Func<bool> condition) => new(condition: condition);
}

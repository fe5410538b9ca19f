namespace Tervalon.Platform;

/// <summary>What a track changes about its node, always counted from the node's rest pose.</summary>
public enum Channel
{
    /// <summary>Added to the position.</summary>
    Move,

    /// <summary>Pitch, yaw and roll in degrees, after the node's own rotation.</summary>
    Turn,

    /// <summary>Multiplies the scale. A node at scale zero cannot be seen.</summary>
    Scale,
}

/// <summary>A track's value at a time that runs from 0 to 1 over its clip.</summary>
public readonly record struct Keyframe(float Time, Vector3 Value);

/// <summary>The keyframes of one named node below the player; the empty name is the player's own node.</summary>
public sealed record Track(string Target, Channel Channel, params Keyframe[] Keys)
{
    /// <summary>How it passes from each key to the next.</summary>
    public Ease Ease { get; init; } = Ease.InOutSine;

    /// <summary>Passes through values at even intervals, the first at the start and the last at the end.</summary>
    public static Track Through(string target, Channel channel, params Vector3[] values) =>
        new(
            target,
            channel,
            [.. values.Select((value, i) => new Keyframe(i / MathF.Max(1, values.Length - 1), value))]
        );

    /// <summary>Goes from one value to another and back.</summary>
    public static Track Swing(string target, Channel channel, Vector3 from, Vector3 to) =>
        Through(target, channel, from, to, from);

    /// <summary>Turns at an even pace by so many degrees of pitch, yaw and roll.</summary>
    public static Track Spin(string target, float pitch = 0, float yaw = 0, float roll = 0) =>
        Through(target, Channel.Turn, Vector3.Zero, new Vector3(pitch, yaw, roll)) with
        {
            Ease = Ease.Linear,
        };

    public Vector3 At(float time)
    {
        var next = 0;
        while (next < Keys.Length && Keys[next].Time <= time)
            next++;
        if (next == 0 || next == Keys.Length)
            return Keys[Math.Max(0, next - 1)].Value;

        var (from, to) = (Keys[next - 1], Keys[next]);
        return Vector3.Lerp(from.Value, to.Value, Ease.At((time - from.Time) / (to.Time - from.Time)));
    }
}

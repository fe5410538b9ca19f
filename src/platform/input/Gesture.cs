namespace Tervalon.Platform;

/// <summary>
/// What some fingers did together during one frame. A turn of the wheel is a two-finger pinch at the pointer.
/// </summary>
/// <param name="From">The fingers' centre before the frame, in screen pixels.</param>
/// <param name="To">Their centre now. It equals <paramref name="From"/> until they really drag.</param>
/// <param name="Pinch">Their earlier spread over their present one: above 1 when they move together.</param>
public readonly record struct Gesture(int Fingers, Vector2 From, Vector2 To, float Pinch)
{
    private const float PinchPerNotch = 1.14f;

    /// <summary>Fingers closer than this many pixels give no usable ratio.</summary>
    private const float LeastSpread = 4;

    public static Gesture None { get; } = new(0, default, default, 1);

    internal static Gesture Of(List<Finger> fingers, bool withCaught)
    {
        var (count, from, to) = (0, Vector2.Zero, Vector2.Zero);
        foreach (var finger in fingers)
        {
            if (finger.IsCaught && !withCaught)
                continue;
            count++;
            from += finger.IsDragging ? finger.Previous : finger.Position;
            to += finger.Position;
        }
        if (count == 0)
            return None;

        (from, to) = (from / count, to / count);
        var (before, now) = (0f, 0f);
        foreach (var finger in fingers)
        {
            if (finger.IsCaught && !withCaught)
                continue;
            before += Vector2.Distance(finger.Previous, from);
            now += Vector2.Distance(finger.Position, to);
        }
        return new(count, from, to, MathF.Min(before, now) > LeastSpread ? before / now : 1);
    }

    internal Gesture WithWheel(Vector2 pointer, float notches)
    {
        if (notches == 0)
            return this;
        var pinch = MathF.Pow(PinchPerNotch, -notches);
        return Fingers == 0
            ? new(2, pointer, pointer, pinch)
            : this with
            {
                Fingers = 2,
                Pinch = Pinch * pinch,
            };
    }
}

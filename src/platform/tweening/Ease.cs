namespace Tervalon.Platform;

/// <summary>How a change is spread over its time.</summary>
public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    OutCubic,

    /// <summary>Draws back a little before it sets off.</summary>
    InBack,

    /// <summary>Goes a little too far and comes back.</summary>
    OutBack,
    OutBounce,
}

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>How much of the change is made at a time from 0 to 1.</summary>
    public static float At(this Ease ease, float time) =>
        ease switch
        {
            _ when time <= 0 => 0,
            _ when time >= 1 => 1,
            Ease.InSine => 1 - float.CosPi(time / 2),
            Ease.OutSine => float.SinPi(time / 2),
            Ease.InOutSine => (1 - float.CosPi(time)) / 2,
            Ease.InQuad => time * time,
            Ease.OutQuad => time * (2 - time),
            Ease.InOutQuad => time < 0.5f ? 2 * time * time : 1 - 2 * (1 - time) * (1 - time),
            Ease.OutCubic => 1 - MathF.Pow(1 - time, 3),
            Ease.InBack => time * time * ((Overshoot + 1) * time - Overshoot),
            Ease.OutBack => 1 - Ease.InBack.At(1 - time),
            Ease.OutBounce => 1 - MathF.Abs(float.CosPi(2.5f * time)) * (1 - time) * (1 - time),
            _ => time,
        };
}

namespace Tervalon.Platform;

/// <summary>The state behind <see cref="Clock"/>. The sums are doubles, so that they stay exact for days.</summary>
internal sealed class FrameTime
{
    public float Scale { get; set; } = 1;

    public float Delta { get; private set; }

    public float RealDelta { get; private set; }

    public double Scaled { get; private set; }

    public double Real { get; private set; }

    public long Frame { get; private set; }

    public void Advance(float seconds, bool isHeld)
    {
        Frame++;
        RealDelta = seconds;
        Delta = isHeld ? 0 : seconds * Scale;
        Scaled += Delta;
        Real += isHeld ? 0 : seconds;
    }
}

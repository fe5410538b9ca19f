namespace Tervalon.Content;

/// <summary>
/// A reward that bursts in the middle of the screen, flies to its counter and flares there.
/// </summary>
public static class FlyingReward
{
    private const float FlightSeconds = 0.9f;

    /// <param name="symbol">The picture of one piece.</param>
    /// <param name="glow">The colour of the flare.</param>
    /// <param name="count">How many pieces fly.</param>
    public static Template Of(string symbol, Colour glow, int count)
    {
        ParticleLook pieces = new()
        {
            Picture = $"Image/Symbol/{symbol}",
            Count = count,
            Duration = 0.3f,
            Stagger = 1,
            Lifetime = FlightSeconds,
            Scatter = new(1900, 1500, 0),
            Drag = 5,
            Spin = 90,
            Sizes = [30, 76, 68, 46],
        };
        ParticleLook flare = new()
        {
            Count = 22,
            StartDelay = FlightSeconds,
            Duration = 0.7f,
            Stagger = 0.45f,
            Lifetime = 0.35f,
            Scatter = new(620, 620, 0),
            Drag = 3,
            Sizes = [36, 26, 0],
            Tints = [glow, Palette.White],
        };
        return new(() =>
        {
            var counter = new Widget().Named(symbol);
            return counter
                .With(
                    new Widget()
                        .Named(EffectManager.GlowName)
                        .Carrying(new ParticleEmitter(flare) { IsOnInterface = true }),
                    new Widget()
                        .Named(EffectManager.BurstName)
                        .Carrying(new ParticleEmitter(pieces) { IsOnInterface = true, Target = counter.Node })
                )
                .Node;
        });
    }
}

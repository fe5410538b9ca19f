namespace Tervalon.Platform;

/// <summary>A host's live particle emitters.</summary>
public sealed class Emitters
{
    private uint _plays;

    /// <summary>Those that are drawn with the world.</summary>
    public Roster<ParticleEmitter> InWorld { get; } = new();

    /// <summary>Particles are only drawn, so they leave the game's random source alone.</summary>
    internal uint NextSeed() => ++_plays * 0x85EBCA6B;
}

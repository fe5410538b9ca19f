/*
 * Counts the live particles of a ParticleEmitter at chosen moments, for a looping stream and for a
 * burst drawn to a target.
 */
namespace Tervalon.Platform.Tests;

public sealed class ParticleEmitterTests
{
    [Fact]
    public void A_stream_keeps_a_steady_number_and_dies_away_once_stopped()
    {
        using var host = new TestHost();
        var emitter = host.Add(
            new ParticleEmitter(
                new()
                {
                    Count = 10,
                    Stagger = 1,
                    Loops = true,
                    Lifetime = 2,
                }
            )
        );

        host.Run(7.05f);
        // Ten births a second, each living 2 s, leave 20 alive. One second after Stop the older
        // ten are gone, and 2.1 s after it the rest.
        Assert.Equal(20, Positions(emitter).Count);

        emitter.Stop();
        host.Run(1);
        Assert.Equal(10, Positions(emitter).Count);
        host.Run(1.1f);
        Assert.False(emitter.IsPlaying);
    }

    [Fact]
    public void A_burst_with_a_target_ends_on_it()
    {
        using var host = new TestHost();
        var target = host.Root.AddChild("Counter", new(100, 50, 0));
        var emitter = host.Add(new ParticleEmitter(new() { Scatter = new(30) }) { Target = target });

        host.Step(1, frameSeconds: 0.999f);

        // The settings give only Scatter, so the 12 rests on the default Count.
        Assert.Equal(12, Positions(emitter).Count(at => Vector3.Distance(at, target.Position) < 1));
    }

    private static List<Vector3> Positions(ParticleEmitter emitter)
    {
        var positions = new List<Vector3>();
        foreach (var particle in emitter.Particles)
            positions.Add(particle.Position);
        return positions;
    }
}

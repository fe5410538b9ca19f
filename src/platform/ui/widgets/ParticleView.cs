namespace Tervalon.Platform;

/// <summary>Throws out particles on the interface, in canvas units from its pivot.</summary>
public sealed class ParticleView(ParticleLook look) : Widget
{
    public ParticleEmitter Emitter { get; } = new(look) { IsOnInterface = true };

    protected override void OnCreate()
    {
        base.OnCreate();
        Node.Add(Emitter);
    }

    protected override void Draw(DrawList list, in Pen pen) => list.AddParticles(pen, Node);
}

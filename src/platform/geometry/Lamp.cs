namespace Tervalon.Platform;

/// <summary>A pool of light that lies round its node at night. It must not move while it is shown.</summary>
public sealed class Lamp(float radius, Colour colour) : Component
{
    public float Radius => radius;

    public Colour Colour => colour;

    protected override void OnActivate() => Host.Current.Get<Stage>().Lamps.Add(this);

    protected override void OnDeactivate() => Host.Current.Get<Stage>().Lamps.Remove(this);
}

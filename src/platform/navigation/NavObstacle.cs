namespace Tervalon.Platform;

/// <summary>Cuts a shape, given in its node's space, out of a grid while the node is live. It must not move.</summary>
public sealed class NavObstacle(Footprint shape) : Component
{
    public NavObstacle(float width, float depth)
        : this(Footprint.Box(0, 0, width, depth)) { }

    public string GridName { get; init; } = NavGrid.MainName;

    internal Footprint WorldShape => shape.Transformed(Node.World);

    protected override void OnActivate() => Host.Current.Get<Navigation>().Add(this);

    protected override void OnDeactivate() => Host.Current.Get<Navigation>().Remove(this);
}

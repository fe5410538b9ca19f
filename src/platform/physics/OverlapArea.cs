namespace Tervalon.Platform;

/// <summary>Makes its node's widget a body that others can bump into on the screen. Tested every physics step.</summary>
public sealed class OverlapArea : Component
{
    private readonly HashSet<OverlapArea> _touching = [];

    /// <summary>Another area, whose node is given, has begun to overlap this one.</summary>
    public event Action<Node>? Entered;

    private static Roster<OverlapArea> All => Host.Current.Get<Roster<OverlapArea>>();

    private Rect ScreenRect => Node.Get<Widget>().ScreenRect;

    protected override void OnActivate() => All.Add(this);

    protected override void OnDeactivate()
    {
        All.Remove(this);
        _touching.Clear();
        foreach (var other in All)
            other._touching.Remove(this);
    }

    protected override void OnPhysicsStep()
    {
        if (Entered is null)
            return;

        var own = ScreenRect;
        foreach (var other in All)
        {
            if (other == this || own.Intersect(other.ScreenRect).IsEmpty)
                _touching.Remove(other);
            else if (_touching.Add(other))
                Entered?.Invoke(other.Node);
        }
    }
}

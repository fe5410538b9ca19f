namespace Tervalon.Game;

/// <summary>
/// What the two kinds of manager in the scene share: there is one to a host, and a second destroys its own
/// node. Subclasses set up in <see cref="Init"/>, and call the base when they override <c>OnDestroy</c>.
/// </summary>
public abstract class ManagerComponent<T> : Component
    where T : ManagerComponent<T>
{
    private static readonly HostLocal<T?> Current = new();

    private static T? Living => Current.Value is { IsAlive: true } manager ? manager : null;

    public static bool HasInstance() => Living is not null;

    public virtual void DestroySelf()
    {
        Forget();
        Node.Destroy();
    }

    /// <summary>The instance, or else a manager in the open scenes that has yet to come to life.</summary>
    private protected static T? Locate() => Living ?? (Current.Value = Scenes.Find<T>());

    protected virtual void Init() { }

    private protected virtual void OnBecomeInstance() { }

    protected sealed override void OnCreate()
    {
        if (Living is { } first && first != this)
        {
            Node.Destroy();
            return;
        }

        Current.Value = (T)this;
        OnBecomeInstance();
        Init();
    }

    protected override void OnDestroy() => Forget();

    private void Forget()
    {
        if (Current.Value == this)
            Current.Value = null;
    }
}

namespace Tervalon.Game;

/// <summary>Base of the stores: plain objects, one to a host, made and set up on first use.</summary>
public abstract class SingletonBase<T>
    where T : SingletonBase<T>, new()
{
    private static readonly HostLocal<T?> Current = new();

    public static T instance => Current.Value ?? Create();

    /// <summary>Loads the store. <see cref="instance"/> already answers with it meanwhile.</summary>
    protected virtual void Init() { }

    private static T Create()
    {
        var store = new T();
        Current.Value = store;
        store.Init();
        return store;
    }
}

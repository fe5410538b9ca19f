namespace Tervalon.Game;

/// <summary>
/// Base of the managers that outlive scenes. One that no scene supplies is made on first use.
/// </summary>
public abstract class MonoSingleton<T> : ManagerComponent<T>
    where T : MonoSingleton<T>, new()
{
    private const string RootName = "BootObj";

    public static T GetInstance() => Locate() ?? Create();

    private protected sealed override void OnBecomeInstance() => Scenes.Keep(Node);

    private static T Create()
    {
        var root = Scenes.Lasting.Root.Find(RootName) ?? Scenes.Lasting.Root.AddChild(RootName);
        return root.AddChild(typeof(T).Name).Add(new T());
    }
}

namespace Tervalon.Game;

/// <summary>Base of the managers that are placed in the campus scene and die with it.</summary>
public abstract class MonoSingletonAuto<T> : ManagerComponent<T>
    where T : MonoSingletonAuto<T>
{
    /// <summary>The manager, for code that only runs while the campus is open.</summary>
    public static T Instance =>
        GetInstance() ?? throw new InvalidOperationException($"No open scene has a {typeof(T).Name}.");

    /// <summary>The manager, or null while the campus is not open. It is never created here.</summary>
    public static T? GetInstance() => Locate();
}

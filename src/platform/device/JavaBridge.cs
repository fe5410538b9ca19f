namespace Tervalon.Platform;

/// <summary>The classes of the host app that the game can reach by name.</summary>
public sealed class JavaBridge
{
    private readonly Dictionary<string, IJavaObject> _classes = [];

    public static JavaBridge Current => Host.Current.Get<JavaBridge>();

    public void Define(string name, IJavaObject javaClass) => _classes[name] = javaClass;

    public IJavaObject? FindClass(string name) => _classes.GetValueOrDefault(name);
}

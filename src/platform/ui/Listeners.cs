namespace Tervalon.Platform;

/// <summary>
/// Calls an event's listeners one by one, so that one which throws is logged and stops no other.
/// </summary>
internal static class Listeners
{
    public static void Raise(this Action? listeners)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            Log.Guard(listener);
    }

    public static void Raise<T>(this Action<T>? listeners, T value)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            Log.Guard(listener, value);
    }
}

using System.Runtime.CompilerServices;

namespace Tervalon.Game;

/// <summary>
/// The events through which the parts of the game talk without knowing each other. Every host has its own.
/// Buildings, rooms and items are addressed by building id, building index, room index and item index.
/// </summary>
public static partial class EventManager
{
    public static FEvent OnMoneyChanged => Named<FEvent>();
    public static FEvent OnDiamondChanged => Named<FEvent>();
    public static FEvent OnMeritChanged => Named<FEvent>();

    /// <summary>The hourly earnings or wages changed.</summary>
    public static FEvent OnEarnChanged => Named<FEvent>();

    public static FEvent OnMapStarChange => Named<FEvent>();

    /// <summary>The campus was loaded anew, so the screens start over.</summary>
    public static FEvent OnResetUI => Named<FEvent>();

    /// <summary>The save holds a new leaving time: what counts down while the game is closed counts from it.</summary>
    public static FEvent OnOfflineTimeChanged => Named<FEvent>();

    /// <summary>The current host's event that is named after the calling property.</summary>
    private static T Named<T>([CallerMemberName] string name = "")
        where T : class, new()
    {
        var events = Host.Current.Get<Events>();
        if (!events.TryGetValue(name, out var found))
            events[name] = found = new T();
        return (T)found;
    }

    private sealed class Events : Dictionary<string, object>;
}

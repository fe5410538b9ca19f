using System.Runtime.CompilerServices;

namespace RE;

/// <summary>A routine whose meta events go by the names of an enumeration.</summary>
public abstract class RoleEvent<TName>(Role role) : RoleEvent(role)
    where TName : struct, Enum
{
    /// <summary>The name of the current meta event.</summary>
    public TName CurME => Unsafe.BitCast<int, TName>(CurMEName);

    /// <inheritdoc cref="RoleEvent.GetEndName"/>
    protected abstract TName EndName { get; }

    protected sealed override int GetEndName() => KeyOf(EndName);

    protected T Add<T>(TName name, T metaEvent)
        where T : MetaEvent
    {
        Add(KeyOf(name), metaEvent);
        return metaEvent;
    }

    /// <summary>Switches to a meta event: at once when forced, otherwise as soon as the current one can stop.</summary>
    protected void EnterEvent(TName name, bool isForce = false) => EnterEvent(KeyOf(name), isForce);

    protected void EnterEvent(uint targetUid, TName name)
    {
        Role.TargetUid = targetUid;
        EnterEvent(name);
    }

    private static int KeyOf(TName name) => Unsafe.BitCast<TName, int>(name);
}

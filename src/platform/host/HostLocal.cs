using System.Runtime.CompilerServices;

namespace Tervalon.Platform;

/// <summary>
/// A variable of which every host has its own copy. It stands behind a static property wherever a static
/// field would tie two games together.
/// </summary>
public sealed class HostLocal<T>(Func<T> initial)
{
    private readonly int _slot = Host.NewSlot();

    /// <summary>A variable that starts as false, zero or null.</summary>
    public HostLocal()
        : this(static () => default!) { }

    public ref T Value
    {
        get
        {
            var host = Host.Current;
            return ref (Unsafe.As<Cell>(host.Read(_slot)) ?? Begin(host)).Value;
        }
    }

    private Cell Begin(Host host)
    {
        var cell = new Cell { Value = initial() };
        host.Write(_slot, cell);
        return cell;
    }

    private sealed class Cell
    {
        public required T Value;
    }
}

using System.Runtime.CompilerServices;

namespace Tervalon.Platform;

public sealed partial class Host
{
    private static int _slotCount;

    private readonly List<IDisposable> _disposables = [];
    private object?[] _slots = [];

    // Replaced rather than changed, so that a system may be added in the middle of a frame.
    private IFrameSystem[] _systems = [];

    /// <summary>This host's one <typeparamref name="T"/>, made on first use.</summary>
    public T Get<T>()
        where T : class, new() => Find<T>() ?? Provide(new T());

    /// <summary>This host's <typeparamref name="T"/>, if one was made or provided.</summary>
    public T? Find<T>()
        where T : class => Unsafe.As<T>(Read(Slot<T>.Index));

    /// <summary>
    /// Makes <paramref name="service"/> this host's <typeparamref name="T"/>. An <see cref="IFrameSystem"/> is
    /// stepped from the next frame on, and an <see cref="IDisposable"/> is disposed with the host.
    /// </summary>
    public T Provide<T>(T service)
        where T : class
    {
        Write(Slot<T>.Index, service);
        if (service is IFrameSystem system)
            AddSystem(system);
        if (service is IDisposable disposable)
            _disposables.Add(disposable);
        return service;
    }

    internal static int NewSlot() => Interlocked.Increment(ref _slotCount) - 1;

    internal object? Read(int slot) => slot < _slots.Length ? _slots[slot] : null;

    internal void Write(int slot, object value)
    {
        if (slot >= _slots.Length)
            Array.Resize(ref _slots, slot * 2 + 1);
        _slots[slot] = value;
    }

    internal void AddSystem(IFrameSystem system) =>
        _systems = [.. _systems.Append(system).OrderBy(each => each.Phase)];

    private void DisposeServices()
    {
        for (var i = _disposables.Count - 1; i >= 0; i--)
            Log.Guard(_disposables[i].Dispose);
    }

    private static class Slot<T>
    {
        public static readonly int Index = NewSlot();
    }
}

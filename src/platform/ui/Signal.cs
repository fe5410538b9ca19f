namespace Tervalon.Platform;

/// <summary>
/// Something that happens to a widget. The listeners that its layout binds stay for good and run first; those
/// that code adds can be replaced. Changes made while it is being raised count from the next time.
/// </summary>
public sealed class Signal
{
    private Action? _bound;
    private Action? _added;

    public bool HasListeners => _bound is not null || _added is not null;

    public void Bind(Action listener) => _bound += listener;

    public void Add(Action listener) => _added += listener;

    /// <summary>Makes a listener the only one that code has added.</summary>
    public void Replace(Action listener) => _added = listener;

    /// <summary>Removes the listeners that code has added.</summary>
    public void Clear() => _added = null;

    public void Raise()
    {
        var added = _added;
        _bound.Raise();
        added.Raise();
    }
}

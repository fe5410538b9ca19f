namespace Tervalon.Game;

/// <summary>
/// The handlers of one event. A raise calls them at once and in order, as they stood when it began; an
/// exception skips the rest and reaches the raiser.
/// </summary>
public abstract class FEventRegisterBase<THandler>
    where THandler : Delegate
{
    private Delegate? _delegate;

    protected THandler? Handlers => (THandler?)_delegate;

    public IRelease Subscribe(THandler cb)
    {
        AddEventHandler(cb);
        return new HandlerRemover(this, cb);
    }

    public void AddEventHandler(THandler cb) => _delegate = Delegate.Combine(_delegate, cb);

    /// <summary>Removes every occurrence of the handler.</summary>
    public void RemoveEventHandler(THandler cb) => _delegate = Delegate.RemoveAll(_delegate, cb);

    /// <summary>The handle of one subscription; it stays usable after a release.</summary>
    private sealed class HandlerRemover(FEventRegisterBase<THandler> source, THandler handler) : IRelease
    {
        // "_soruce" is how the handle has always named its event.
        private readonly FEventRegisterBase<THandler> _soruce = source;
        private readonly THandler _value = handler;

        public void Release() => _soruce.RemoveEventHandler(_value);
    }
}

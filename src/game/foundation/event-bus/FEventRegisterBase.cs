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

    private sealed class HandlerRemover(FEventRegisterBase<THandler> source, THandler handler) : IRelease
    {
        public void Release() => source.RemoveEventHandler(handler);
    }
}

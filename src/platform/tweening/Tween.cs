namespace Tervalon.Platform;

/// <summary>
/// A change spread over time. It runs from the moment it is made, reads its starting value when its delay is
/// over, and ends with the node that owns it.
/// </summary>
public abstract partial class Tween
{
    public const int Forever = -1;

    private Ease _ease;
    private float _delay;
    private int _rounds = 1;
    private bool _turnsBack;
    private Action? _then;
    private float _elapsed;
    private bool _hasBegun;
    private bool _hasEnded;

    private protected Tween(Node? owner, float seconds, Ease ease)
    {
        (Owner, Seconds, _ease) = (owner, seconds, ease);
        Host.Current.Get<Tweens>().Running.Add(this);
    }

    public bool IsRunning => !_hasEnded && Owner is not { IsAlive: false };

    internal Node? Owner { get; }

    /// <summary>Its whole length, with its delay and all its rounds.</summary>
    internal float Span => _delay + (_rounds == Forever ? float.PositiveInfinity : Seconds * _rounds);

    private protected float Seconds { get; }

    private float FinalProgress => _turnsBack && _rounds % 2 == 0 ? 0 : 1;

    public Tween Eased(Ease ease)
    {
        _ease = ease;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        _delay = seconds;
        return this;
    }

    /// <param name="turnsBack">Every second round runs backward.</param>
    public Tween Repeated(int rounds = Forever, bool turnsBack = false)
    {
        (_rounds, _turnsBack) = (rounds, turnsBack);
        return this;
    }

    /// <summary>Adds a call for when it has run to its end. A stopped tween makes none.</summary>
    public Tween Then(Action call)
    {
        _then += call;
        return this;
    }

    public void Stop() => _hasEnded = true;

    /// <summary>Jumps to its end, as if the time had passed. One that repeats for ever just stops.</summary>
    public void Finish()
    {
        if (_rounds != Forever)
            Seek(Span);
        Stop();
    }

    internal void Advance(float seconds) => Seek(_elapsed + seconds);

    internal void Seek(float elapsed)
    {
        _elapsed = elapsed;
        if (!IsRunning || elapsed < _delay)
            return;

        _hasEnded = elapsed >= Span;
        var isOver = _hasEnded;
        try
        {
            if (!_hasBegun)
                Begin();
            _hasBegun = true;
            Apply(_ease.At(isOver ? FinalProgress : ProgressAt(elapsed - _delay)));
        }
        catch (Exception failure)
        {
            _hasEnded = true;
            Log.Error(failure);
        }

        if (isOver)
            Log.Guard(_then);
    }

    /// <summary>Makes it ready for another round of the sequence that it is in.</summary>
    internal virtual void Rewind() => _hasEnded = false;

    private protected virtual void Begin() { }

    private protected abstract void Apply(float progress);

    private float ProgressAt(float time)
    {
        var round = (int)(time / Seconds);
        var progress = time / Seconds - round;
        return _turnsBack && round % 2 == 1 ? 1 - progress : progress;
    }
}

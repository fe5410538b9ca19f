namespace Tervalon.Platform;

/// <summary>A running timed routine: an iterator that is stepped whenever what it waits for has come.</summary>
public sealed class Routine
{
    /// <summary>Frame lengths are rounded, so thirty sixtieths of a second may fall just short of a half.</summary>
    private const double Tolerance = 1e-5;

    private readonly IEnumerator<Wait> _steps;
    private bool _hasEnded;
    private Wait _wait;
    private double _due;
    private long _lastFrame;

    internal Routine(IEnumerator<Wait> steps, Component? owner) => (_steps, Owner) = (steps, owner);

    public bool IsRunning => !_hasEnded && Owner is not { IsAlive: false };

    internal Component? Owner { get; }

    public void Stop() => _hasEnded = true;

    internal void StepIfDue(FrameTime time)
    {
        if (_lastFrame != time.Frame && (_wait.IsRealTime ? time.Real : time.Scaled) >= _due)
            Step(time);
    }

    internal void Step(FrameTime time)
    {
        try
        {
            _hasEnded |= !_steps.MoveNext();
        }
        catch (Exception failure)
        {
            _hasEnded = true;
            Log.Error(failure);
        }

        _wait = _steps.Current;
        _due = (_wait.IsRealTime ? time.Real : time.Scaled) + _wait.Duration - Tolerance;
        _lastFrame = time.Frame;
    }
}

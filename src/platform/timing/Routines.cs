namespace Tervalon.Platform;

/// <summary>
/// Runs the current host's timed routines. A component starts its own through <see cref="Component.Run"/>;
/// one without an owner lasts until it ends or is stopped.
/// </summary>
public sealed class Routines : IFrameSystem
{
    private readonly Roster<Routine> _running = new();

    FramePhase IFrameSystem.Phase => FramePhase.Routines;

    /// <summary>Starts a routine. Its first step runs at once.</summary>
    public static Routine Run(IEnumerator<Wait> steps, Component? owner = null)
    {
        var host = Host.Current;
        var routine = new Routine(steps, owner);
        if (routine.IsRunning)
        {
            host.Get<Routines>()._running.Add(routine);
            routine.Step(host.Time);
        }
        return routine;
    }

    public static Routine After(float seconds, Action call, Component? owner = null)
    {
        return Run(Steps(), owner);

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            call();
        }
    }

    /// <summary>Makes a call after a delay and then once in every period, also when one of them fails.</summary>
    public static Routine Repeat(float delay, float period, Action call, Component? owner = null)
    {
        return Run(Steps(), owner);

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Seconds(delay);
            while (true)
            {
                Log.Guard(call);
                yield return Wait.Seconds(period);
            }
        }
    }

    internal static void StopAll(Component owner)
    {
        foreach (var routine in Host.Current.Get<Routines>()._running)
        {
            if (routine.Owner == owner)
                routine.Stop();
        }
    }

    void IFrameSystem.Step()
    {
        var time = Host.Current.Time;
        foreach (var routine in _running)
        {
            if (routine.IsRunning)
                routine.StepIfDue(time);
            else
                _running.Remove(routine);
        }
    }
}

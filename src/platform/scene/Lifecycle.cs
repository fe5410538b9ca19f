/*
 * Sorts components into one roster for each hook, so that a frame visits only those that override
 * it. Pause and quit are owed from creation to destruction, the per-frame hooks only between
 * activation and deactivation. The host's phases drive the per-frame work through the systems
 * added here, while pause and quit wait for a caller of Send. A component with a first-frame hook
 * gets no other per-frame hook until BeginNewcomers has begun it.
 */
namespace Tervalon.Platform;

/// <summary>Keeps the components that are owed each hook, and calls them when the frame comes to it.</summary>
internal sealed class Lifecycle
{
    /// <summary>
    /// Indexed by the hook's number, so the enum's values must run from 0 without gaps.
    /// </summary>
    private readonly Roster<Component>[] _owed =
    [
        .. Enum.GetValues<Hook>().Select(_ => new Roster<Component>()),
    ];
    private float _physicsBacklog;

    private Roster<Component> this[Hook hook] => _owed[(int)hook];

    public void AddSystemsTo(Host host)
    {
        host.AddSystem(new Part(FramePhase.FirstFrame, BeginNewcomers));
        host.AddSystem(new Part(FramePhase.Physics, StepPhysics));
        host.AddSystem(new Part(FramePhase.Frame, () => Send(Hook.OnFrame)));
        host.AddSystem(new Part(FramePhase.LateFrame, () => Send(Hook.OnLateFrame)));
    }

    public void Created(Component component)
    {
        foreach (var hook in Hooks.Of(component))
        {
            if (!IsPerFrame(hook))
                this[hook].Add(component);
        }
    }

    public void Activated(Component component, bool hasBegun)
    {
        var hooks = Hooks.Of(component);
        // Hooks.Of lists hooks in enum order, so an overridden OnFirstFrame can only stand first.
        if (!hasBegun && hooks is [Hook.OnFirstFrame, ..])
        {
            this[Hook.OnFirstFrame].Add(component);
            return;
        }

        foreach (var hook in hooks)
        {
            if (IsPerFrame(hook) && hook != Hook.OnFirstFrame)
                this[hook].Add(component);
        }
    }

    /// <summary>
    /// This covers OnFirstFrame too: a component switched off before it has begun is owed its first
    /// frame again at the next activation.
    /// </summary>
    public void Deactivated(Component component)
    {
        foreach (var hook in Hooks.Of(component))
        {
            if (IsPerFrame(hook))
                this[hook].Remove(component);
        }
    }

    public void Destroyed(Component component)
    {
        foreach (var hook in Hooks.Of(component))
            this[hook].Remove(component);
    }

    /// <summary>Calls the components in the order in which they were created.</summary>
    public void Send(Hook hook)
    {
        foreach (var component in this[hook])
        {
            // Caught for each component, so that one failure does not cost the rest their call.
            try
            {
                component.Receive(hook);
            }
            catch (Exception failure)
            {
                Log.Error(failure);
            }
        }
    }

    /// <summary>
    /// Rests on the enum's order: a new per-frame hook must be declared before OnPause.
    /// </summary>
    private static bool IsPerFrame(Hook hook) => hook < Hook.OnPause;

    /// <summary>Goes on until none is left, since one first frame may bring further components to life.</summary>
    private void BeginNewcomers()
    {
        var newcomers = this[Hook.OnFirstFrame];
        while (newcomers.Count > 0)
        {
            foreach (var component in newcomers)
            {
                newcomers.Remove(component);
                component.Begin();
                // Its own first frame may have switched it off or destroyed it, and then it must
                // not join the rosters.
                if (component.IsLive)
                    Activated(component, hasBegun: true);
            }
        }
    }

    private void StepPhysics()
    {
        // Time short of a whole step carries over: with a step of 0.02, a frame of 0.05 sends two
        // steps and leaves 0.01.
        for (_physicsBacklog += Clock.Delta; _physicsBacklog >= Clock.PhysicsStep; )
        {
            _physicsBacklog -= Clock.PhysicsStep;
            Send(Hook.OnPhysicsStep);
        }
    }

    private sealed record Part(FramePhase Phase, Action Work) : IFrameSystem
    {
        public void Step() => Work();
    }
}

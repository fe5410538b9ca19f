namespace Tervalon.Platform;

/// <summary>
/// Behaviour attached to a <see cref="Platform.Node"/>. A subclass does nothing in its constructor that needs
/// its node or its neighbours: those are there from <see cref="OnCreate"/> on. Only the hooks that it overrides
/// are visited, and an exception in one is logged and ends only that call.
/// </summary>
public abstract class Component
{
    private Node? _node;
    private bool _isCreated;
    private bool _hasBegun;

    public Node Node => _node ?? throw new InvalidOperationException($"{GetType().Name} is on no node yet.");

    /// <summary>False once the component or its node has been destroyed.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>Whether it is switched on and its node is live, so that it gets its per-frame hooks.</summary>
    public bool IsLive { get; private set; }

    /// <summary>The component's own switch. <see cref="OnCreate"/> runs even while it is off.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    internal bool IsAttached => _node is not null;

    private bool IsOnLiveNode => IsAlive && _node is { IsLive: true };

    /// <summary>Starts a timed routine, whose first step runs at once. It ends with this component.</summary>
    public Routine Run(IEnumerator<Wait> steps) => Routines.Run(steps, this);

    public Routine After(float seconds, Action call) => Routines.After(seconds, call, this);

    public Routine Repeat(float delay, float period, Action call) =>
        Routines.Repeat(delay, period, call, this);

    public void StopRoutines() => Routines.StopAll(this);

    /// <summary>Destroys this component alone; its node stays.</summary>
    public void Remove()
    {
        Destroy();
        Node.Forget(this);
    }

    internal void AttachTo(Node node) => _node = node;

    /// <summary>Runs the hooks that a change of its node or its switch has made due. Safe to repeat.</summary>
    internal void Refresh()
    {
        if (!_isCreated && IsOnLiveNode)
        {
            _isCreated = true;
            Host.Current.Get<Lifecycle>().Created(this);
            Log.Guard(static self => self.OnCreate(), this);
        }

        var isLive = Enabled && IsOnLiveNode;
        if (isLive == IsLive)
            return;

        IsLive = isLive;
        if (isLive)
        {
            Host.Current.Get<Lifecycle>().Activated(this, _hasBegun);
            Log.Guard(static self => self.OnActivate(), this);
        }
        else
        {
            Host.Current.Get<Lifecycle>().Deactivated(this);
            Log.Guard(static self => self.OnDeactivate(), this);
        }
    }

    internal void Begin()
    {
        _hasBegun = true;
        Log.Guard(static self => self.OnFirstFrame(), this);
    }

    internal void Destroy()
    {
        if (!IsAlive)
            return;

        IsAlive = false;
        Refresh();
        if (!_isCreated)
            return;

        Host.Current.Get<Lifecycle>().Destroyed(this);
        Log.Guard(static self => self.OnDestroy(), this);
    }

    internal void Receive(Hook hook)
    {
        switch (hook)
        {
            case Hook.OnPhysicsStep:
                OnPhysicsStep();
                break;
            case Hook.OnFrame:
                OnFrame();
                break;
            case Hook.OnLateFrame:
                OnLateFrame();
                break;
            case Hook.OnPause:
                OnPause(Host.Current.IsPaused);
                break;
            case Hook.OnQuit:
                OnQuit();
                break;
        }
    }

    /// <summary>A child of the node has come, gone, changed place, or been shown or hidden.</summary>
    internal virtual void OnChildrenChanged() { }

    /// <summary>The node has become live for the first time. Children hear of it before their parents.</summary>
    protected virtual void OnCreate() { }

    /// <summary><see cref="IsLive"/> has become true.</summary>
    protected virtual void OnActivate() { }

    /// <summary>Runs once, at the start of the next frame, before any other per-frame hook.</summary>
    protected virtual void OnFirstFrame() { }

    /// <summary>Runs once for every <see cref="Clock.PhysicsStep"/> of game time.</summary>
    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    /// <summary>Runs after routines, tweens, movement and animation.</summary>
    protected virtual void OnLateFrame() { }

    /// <summary><see cref="IsLive"/> has become false, also on the way to destruction.</summary>
    protected virtual void OnDeactivate() { }

    /// <summary>Runs only if <see cref="OnCreate"/> did.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>The game is being paused or resumed. Reaches every created component, live or not.</summary>
    protected virtual void OnPause(bool isPaused) { }

    /// <summary>The game is about to end. Reaches every created component, live or not.</summary>
    protected virtual void OnQuit() { }
}

namespace Tervalon.Platform;

/// <summary>
/// Plays clips on the named nodes below its own. Clip time always advances, but the nodes are only moved when
/// somebody asks for the <see cref="Pose"/>, as the renderer does for what is in view.
/// </summary>
public sealed class AnimationPlayer(ClipSet clips) : Component
{
    private readonly Dictionary<string, float> _parameters = [];
    private List<(string Clip, ClipEvent Event)>? _addedEvents;
    private ClipSet.Entry _state = clips.First;
    private Skeleton? _skeleton;
    private int _plays;

    /// <summary>The clip has come to one of its events, which is given by name.</summary>
    public event Action<string>? Reached;

    public ClipSet Clips => clips;

    public Clip Clip => _state.Clip;

    /// <summary>How many times the clip has played through. It keeps growing, looping or not.</summary>
    public float NormalisedTime { get; private set; }

    public float Speed { get; set; } = 1;

    /// <summary>Poses in every frame, seen or not: for nodes whose place the game's rules read.</summary>
    public bool IsAlwaysPosed { get; set; }

    /// <summary>How far from its node the moving parts can be, for deciding whether they are in view.</summary>
    public float Reach { get; init; } = 12;

    /// <summary>How long it takes to pass from the pose of one clip into the next.</summary>
    public float BlendSeconds { get; init; } = 0.15f;

    /// <summary>A numeric parameter, 0 until it is set.</summary>
    public float this[string parameter]
    {
        get => _parameters.GetValueOrDefault(parameter);
        set => _parameters[parameter] = value;
    }

    public void Set(string parameter, bool value) => this[parameter] = value ? 1 : 0;

    public bool IsPlaying(string clip) => Clip.Name == clip;

    /// <summary>Plays a clip from its start, or from a time between 0 and 1.</summary>
    public void Play(string clip, float from = 0)
    {
        if (clips.EntryOf(clip) is not { } state)
        {
            Log.Error($"{Node.Path} has no clip {clip}.");
            return;
        }

        (_state, NormalisedTime) = (state, from);
        _plays++;
    }

    /// <summary>Adds an event to a clip, for this player alone.</summary>
    public void AddEvent(string clip, ClipEvent added) => (_addedEvents ??= []).Add((clip, added));

    /// <summary>Takes back the events that were added to a clip for this player.</summary>
    public void RemoveEvents(string clip) => _addedEvents?.RemoveAll(added => added.Clip == clip);

    /// <summary>Moves the nodes to where the clip has them now.</summary>
    public void Pose()
    {
        var time = Clip.Loops ? NormalisedTime % 1 : MathF.Min(NormalisedTime, 1);
        (_skeleton ??= new Skeleton(Node, clips.Targets)).Pose(_state, time, BlendSeconds);
    }

    internal void Advance(float seconds)
    {
        if (_state.Exits.Length > 0)
            FollowTransitions();

        var before = NormalisedTime;
        NormalisedTime += seconds * Speed / Clip.Seconds;
        if (Reached is not null)
            RaiseEvents(before, NormalisedTime);
        if (IsAlwaysPosed)
            Pose();
    }

    protected override void OnActivate() => Host.Current.Get<Animations>().Players.Add(this);

    protected override void OnDeactivate() => Host.Current.Get<Animations>().Players.Remove(this);

    private void FollowTransitions()
    {
        foreach (var exit in _state.Exits)
        {
            if (exit.Parameter is { } name && this[name] != exit.Value)
                continue;
            Play(exit.To);
            return;
        }
    }

    /// <summary>Stops as soon as a listener has started another clip.</summary>
    private void RaiseEvents(float from, float to)
    {
        var (clip, plays) = (Clip, _plays);
        foreach (var each in clip.Events)
            RaiseIfPassed(each);
        for (var i = 0; i < _addedEvents?.Count; i++)
        {
            if (_addedEvents[i].Clip == clip.Name)
                RaiseIfPassed(_addedEvents[i].Event);
        }

        void RaiseIfPassed(ClipEvent each)
        {
            var due = each.Time + (clip.Loops ? MathF.Max(0, MathF.Ceiling(from - each.Time)) : 0);
            if (plays == _plays && from <= due && due < to)
                Log.Guard(static call => call.Player.Reached?.Invoke(call.Name), (Player: this, each.Name));
        }
    }
}

namespace Brim.Manager;

// Pooled particle effects, in the world and on the screen.
public sealed partial class EffectManager
{
    /// <summary>
    /// The child of a screen effect that bursts in the middle of the screen and flies to the counter.
    /// </summary>
    public const string BurstName = "DollarbillBlast";

    /// <summary>
    /// The child of a screen effect that flares at the counter. Its start delay is the time of the flight.
    /// </summary>
    public const string GlowName = "Glow";

    private const float ObjectRewardDelay = 0.2f;
    private const float ObjectRewardTrim = 0.1f;

    private readonly Dictionary<ParticleName, Queue<Node>> _pool = [];
    private readonly List<DelayedAction> _waitingActions = [];
    private Dictionary<ParticleName, Template> _particleTemplates = [];

    public enum ParticleName
    {
        /// <summary>The puff left by a person who is put somewhere else.</summary>
        QieHuan,
        UIMoney,
        ObjectMoney,

        /// <summary>A volleyball.</summary>
        PaiQiu,

        /// <summary>A shot at the basket.</summary>
        TouLan,

        /// <summary>The smoke of a level-up.</summary>
        YanWu,
        UIDiamond,
        UICard,
        UIMerit,
        ObjectMerit,
    }

    public IReadOnlyList<ParticleMap> ParticleMaps { get; init; } = [];

    /// <summary>The canvas that the screen effects are drawn on, above every popup.</summary>
    public Canvas? ScreenLayer { get; init; }

    /// <summary>
    /// The counter that each screen effect flies to. The screens that show them enter them here.
    /// </summary>
    public Dictionary<ParticleName, Widget> Counters { get; } = [];

    /// <summary>Plays one effect. A zero direction or scale leaves the template's as it is.</summary>
    /// <param name="delayAction">
    /// Runs once, when the effect's start delay has passed: as flying coins arrive.
    /// </param>
    public void PlayParticle(
        ParticleName name,
        Vector3 pos = default,
        Vector3 dir = default,
        Vector3 scale = default,
        Action? delayAction = null
    )
    {
        if (TakeParticle(name) is not { } effect)
        {
            Log.Error($"没有找到该粒子:{name}");
            delayAction?.Invoke();
            return;
        }

        if (scale != Vector3.Zero)
            effect.LocalScale = scale;
        effect.Active = true;
        var emitters = effect.AllBelow<ParticleEmitter>();
        emitters.ForEach(emitter => emitter.Play());

        var (startDelay, endDelay) = IsOnScreen(name)
            ? PlayUIEffect(name, effect)
            : PlayInWorld(emitters[0].Look);
        Run(collectParticle(name, effect, startDelay, endDelay, delayAction));

        (float, float) PlayInWorld(ParticleLook look)
        {
            (effect.Position, effect.Forward) = (pos, dir);
            return name is ParticleName.ObjectMoney or ParticleName.ObjectMerit
                ? (ObjectRewardDelay, look.Duration - ObjectRewardTrim)
                : (look.StartDelay, look.Duration + look.Lifetime);
        }
    }

    /// <summary>
    /// Runs at once whatever still waits for an effect, so that no reward is in flight when the game is
    /// saved.
    /// </summary>
    public void RunDelayedActions()
    {
        while (_waitingActions is [var first, ..])
            RunOnce(first);
    }

    private static bool IsOnScreen(ParticleName name) =>
        name is ParticleName.UIMoney or ParticleName.UIDiamond or ParticleName.UICard or ParticleName.UIMerit;

    private Node? TakeParticle(ParticleName name) =>
        PoolOf(name).TryDequeue(out var spent)
            ? spent
            : _particleTemplates.GetValueOrDefault(name)?.Spawn(IsOnScreen(name) ? ScreenLayer?.Node : Node);

    private Queue<Node> PoolOf(ParticleName name) => _pool.GetValueOrDefault(name) ?? (_pool[name] = []);

    private (float StartDelay, float EndDelay) PlayUIEffect(ParticleName name, Node effect)
    {
        effect.Get<Widget>().MoveToScreen(CounterPosition(name));
        effect.Child(BurstName).Get<Widget>().MoveToScreen(Screen.Size / 2);
        var glow = effect.Child(GlowName).Get<ParticleEmitter>().Look;
        return (glow.StartDelay, glow.Duration);
    }

    /// <summary>
    /// The counter itself, wherever the window's shape has put it; failing that, its place on a phone.
    /// </summary>
    private Vector2 CounterPosition(ParticleName name) =>
        Counters.GetValueOrDefault(name) is { IsAlive: true } counter
            ? counter.ScreenCentre
            : Screen.Size
                * name switch
                {
                    ParticleName.UICard => new Vector2(0.85f, 0.25f),
                    ParticleName.UIDiamond => new Vector2(0.4f, 0.92f),
                    _ => new Vector2(0.1f, 0.92f),
                };

    private IEnumerator<Wait> collectParticle(
        ParticleName name,
        Node effect,
        float startDelay,
        float endDelay,
        Action? action
    )
    {
        var delayed = new DelayedAction(action);
        _waitingActions.Add(delayed);
        yield return Wait.Seconds(startDelay);
        RunOnce(delayed);
        yield return Wait.Seconds(endDelay);
        effect.Active = false;
        PoolOf(name).Enqueue(effect);
    }

    private void RunOnce(DelayedAction delayed)
    {
        if (_waitingActions.Remove(delayed))
            Log.Guard(delayed.Action);
    }

    /// <summary>The template of one kind of particle effect.</summary>
    public sealed record ParticleMap(ParticleName name, Template particle);

    /// <summary>
    /// One call that is owed. Two effects may carry the same action, and each owes its own.
    /// </summary>
    private sealed class DelayedAction(Action? action)
    {
        public Action? Action => action;
    }
}

namespace Objects.Battle;

// The unit's model, its effects and the bar that floats over it.
public abstract partial class CombatUnit
{
    /// <summary>Whatever is drawn in a material whose name begins so takes the colour of the unit's side.</summary>
    public const string SideMaterialPrefix = "swar";

    /// <summary>The animation parameter that is true while a cannon or a tank fires.</summary>
    public const string FiringParameter = "isAttack";

    public const string AttackEffect = "FX";
    public const string HitEffect = "FX2";
    public const string DeathEffect = "FX3";

    private Node? underAttackFX;
    private Node? damageFX;
    private ProgressBar? _bloodBar;

    /// <summary>The unit's alternative looks, of which one is shown.</summary>
    public required IReadOnlyList<Node> models { get; init; }

    protected Node targetModel => models[Math.Min(ModelIndex, models.Count - 1)];

    protected AnimationPlayer Animator => targetModel.Get<AnimationPlayer>();

    protected Node? attackFX { get; set; }

    protected virtual int ModelIndex => Property.modelLevel - 1;

    private Material SideMaterial =>
        Property.isMe ? BattleManager.Instance.MyMaterial : BattleManager.Instance.EnemyMaterial;

    public void SetUIFollow() =>
        _bloodBar?.MoveToScreen(
            BattleManager.Instance.BattleCamera.WorldToScreen(Node.Position + Config.BATTLE_UINT_OFFSET)
        );

    /// <summary>Shows an effect from its beginning, whether or not it was showing.</summary>
    protected static void Replay(Node? effect)
    {
        effect?.Active = false;
        effect?.Active = true;
    }

    protected virtual void PlayAttackAni() => Replay(attackFX);

    protected virtual void PlayMoveAni() { }

    protected virtual void PlayIdleAni() => attackFX?.Active = false;

    protected virtual void PlayDieAni() => damageFX?.Active = true;

    /// <summary>The effect of that name in the shown model, hidden.</summary>
    protected Node? TakeEffect(string name)
    {
        var effect = targetModel.FindDescendant(name);
        effect?.Active = false;
        return effect;
    }

    // Units move between physics steps too, and the window can be resized under one that stands still.
    protected override void OnLateFrame()
    {
        if (_bloodBar is { IsLive: true })
            SetUIFollow();
    }

    protected override void OnDeactivate()
    {
        Node.StopTweens();
        attackFX?.Active = false;
        damageFX?.Active = false;
        HideBloodBar();
    }

    private void ShowModel()
    {
        foreach (var model in models)
            model.Active = model == targetModel;
        (attackFX, underAttackFX, damageFX) = (
            TakeEffect(AttackEffect),
            TakeEffect(HitEffect),
            TakeEffect(DeathEffect)
        );

        foreach (var view in targetModel.AllBelow<MeshView>())
        {
            if (view.Material.Name.StartsWith(SideMaterialPrefix, StringComparison.OrdinalIgnoreCase))
                view.Material = SideMaterial;
        }
    }

    private void ShowState()
    {
        if (State == _previousState)
            return;

        _previousState = State;
        if (State == UnitState.Walk)
            PlayMoveAni();
        else if (State == UnitState.Idle)
            PlayIdleAni();
    }

    private void ShowBloodBar()
    {
        var manager = BattleManager.Instance;
        if (_bloodBar is null && manager.BattleView is { } view)
        {
            _bloodBar = manager.BloodBarTemplate.Spawn(view.Node).Get<ProgressBar>();
            _bloodBar.Node.SiblingIndex = 0;
        }

        _bloodBar?.Node.Active = true;
        _bloodBar?.Bar.Colour = SideMaterial.Colour;
        _bloodBar?.Snap(1);
    }

    private void HideBloodBar() => _bloodBar?.Node.Active = false;
}

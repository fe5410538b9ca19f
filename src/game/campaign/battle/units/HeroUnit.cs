namespace Objects.Battle;

/// <summary>A hero. Its models are named "Hero_" and the hero's id; their clips are numbered by their order.</summary>
public sealed class HeroUnit : FootUnit
{
    public const string HeroAttackEffect = "ATK";

    /// <summary>The one hero with a fall of its own.</summary>
    private const int OwnDeathAnimationId = 7;

    private (string Attack, string Idle, string Death) _clips;

    private Dictionary<int, int> ModelIndices =>
        field ??= models
            .Index()
            .ToDictionary(model => Global.IntParse(model.Item.Name.Split('_')[1]), model => model.Index);

    public override CombatUnitType type => CombatUnitType.Hero;

    protected override int ModelIndex => ModelIndices[Property.modelLevel];

    protected override string IdleClip => _clips.Idle;

    protected override string DeathClip => _clips.Death;

    /// <summary>The names of a hero's clips for attacking (gongji), waiting (daiji) and dying (siwang).</summary>
    public static (string Attack, string Idle, string Death) ClipsOf(int animationId) =>
        (
            $"Hero_{animationId:D2}_gongji",
            $"Hero_{animationId:D2}_daiji",
            animationId == OwnDeathAnimationId ? $"Hero_{animationId:D2}_siwang" : FallClip
        );

    public override void Init(UnitProperty property, Vector3 initDes, Vector3 initDir)
    {
        base.Init(property, initDes, initDir);
        _clips = ClipsOf(ModelIndex + 1);
        Animator["currentSpeed"] = AI.MaxSpeed;
        attackFX = TakeEffect(HeroAttackEffect);
    }

    protected override void PlayAttackAni()
    {
        Animator.Speed = 1;
        Animator.Play(_clips.Attack);
        base.PlayAttackAni();
    }
}

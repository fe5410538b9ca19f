namespace Tervalon.Content;

/// <summary>How one hero looks, and how they hold their weapon.</summary>
public sealed class HeroLook(int id, Weapon weapon, Pose aiming, Outfit outfit)
{
    private const float Stature = 2.6f;

    private static readonly Model Ring = Model.Moving(
        "Ring",
        ring => ring.Painted().At(y: 0.08f).Band(1.5f, 1.95f, Sides.Bright, sides: 14)
    );

    public int Id => id;

    public Body Body { get; } = new(outfit);

    public (string Attack, string Idle, string Death) Clips => HeroUnit.ClipsOf(id - Heroes.FirstId + 1);

    private Model HeldWeapon => field ??= weapon.Held("Weapon", HeroUnit.HeroAttackEffect);

    private ClipSet OwnClips => field ??= new(MakeClips());

    public Node Create() => Soldiers.Armed(Body.Create($"Hero_{id}", OwnClips), HeldWeapon, Stature);

    /// <summary>Heroes wear their own clothes on either side, so a ring at their feet tells which it is.</summary>
    public Node CreateForBattle() => Create().With(Ring.Create());

    private Clip[] MakeClips()
    {
        var ready = Pose.Standing.Legs(@out: 8).Right(30, 0, 45, across: 52).Left(-5, 38, 70, across: 60);
        Clip[] clips =
        [
            PoseClips.Loop(Clips.Idle, 1.8f, ready, ready.Shift(up: -0.05f).Lean(3)),
            PoseClips.Once(
                Clips.Attack,
                0.45f,
                aiming,
                aiming.Lean(-10).Shift(forward: -0.2f),
                aiming,
                aiming
            ),
            .. PeopleClips.All.Clips.Where(clip => clip.Name is ActionName.Pao or FootUnit.FallClip),
        ];
        return Clips.Death == FootUnit.FallClip ? clips : [.. clips, RunningDown()];
    }

    /// <summary>A machine does not fall: it sits down, and its head drops.</summary>
    private Clip RunningDown() =>
        PoseClips.Once(
            Clips.Death,
            1.2f,
            Pose.Standing,
            Pose.Standing.Arms(@out: 80).Look(right: 170),
            Pose.Seated.Legs(88, 18).Lean(25).Look(down: 40).Arms(10, 20)
        );
}

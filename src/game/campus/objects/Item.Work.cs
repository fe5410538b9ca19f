namespace Objects;

// How an item shows that it is in use.
public sealed partial class Item
{
    /// <summary>The point uid that stands for the whole item.</summary>
    private const uint WholeItem = 0;

    private const string Working = "isWorking";

    private Tank? _tank;

    /// <summary>
    /// What an item's extra object does while the item works, and whether it is hidden otherwise.
    /// </summary>
    public enum OtherObjectType
    {
        HideAnimation,
        HideParticle,
        ShowAnimation,
        ShowParticle,
    }

    public OtherObjectType otherObjectType { get; set; }

    /// <summary>
    /// Something outside the model that the item's work drives, such as a target down the range.
    /// </summary>
    public Node? otherObject { get; set; }

    /// <summary>For a tank's firing place: the garage whose tank drives to it.</summary>
    public Item? garage { get; set; }

    public bool IsWorking { get; private set; }

    /// <summary>The tank of a built garage, made when it is first asked for.</summary>
    public Tank? tank => id == ItemID.TanKeCheKu && Lv > 0 ? _tank ??= Spawner.Instance.GetTank() : null;

    private bool HidesOtherObject =>
        otherObjectType is OtherObjectType.HideAnimation or OtherObjectType.HideParticle;

    public void StartItemWork(uint pointUid)
    {
        SetWorking(true, pointUid);
        garage?.tank?.StartWorke();
    }

    public void EndItemWork(uint pointUid)
    {
        SetWorking(false, pointUid);
        garage?.tank?.EndWorke();
    }

    public void SetAnimatorsWorking(bool isWorking) => SetWorking(Animators, isWorking);

    public AnimationPlayer? GetAnimator() => Animators is [var first, ..] ? first : null;

    private static void SetWorking(IEnumerable<AnimationPlayer> players, bool isWorking)
    {
        foreach (var player in players)
            player.Set(Working, isWorking);
    }

    private void SetWorking(bool isWorking, uint pointUid)
    {
        IsWorking = isWorking;
        ShowPointEffects(isWorking, pointUid);
        SetAnimatorsWorking(isWorking);
        if (otherObject is not null)
            DriveOtherObject(otherObject, isWorking);
    }

    private void ShowPointEffects(bool isWorking, uint pointUid)
    {
        if (PointFXDict.Count < 2)
            PointFXDict.GetValueOrDefault(0)?.Active = isWorking;
        else if (pointUid != WholeItem)
            PointFXDict.GetValueOrDefault(Global.GetPointIdx(pointUid))?.Active = isWorking;
        else
        {
            foreach (var (position, effect) in PointFXDict)
                effect.Active = points[position].isUsing;
        }
    }

    private void DriveOtherObject(Node other, bool isWorking)
    {
        if (HidesOtherObject)
            other.Active = isWorking;

        if (otherObjectType is OtherObjectType.HideAnimation or OtherObjectType.ShowAnimation)
        {
            SetWorking(other.AllBelow<AnimationPlayer>(), isWorking);
            return;
        }
        foreach (var emitter in other.AllBelow<ParticleEmitter>())
        {
            if (isWorking)
                emitter.Play();
            else
                emitter.Stop();
        }
    }

    private void UpdateTank()
    {
        if (id == ItemID.TanKeWei && garage is { Lv: > 0, _tank: null })
            garage.tank?.Init(this);
        _tank?.ChangeModel(Lv);
    }
}

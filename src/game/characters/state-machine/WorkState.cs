/*
 * Entering takes the action from the order's id or else from the item at the person's target, then
 * shows the object, plays the clip and prepares the sound. The first exit request swaps the
 * object, undoes changed looks and stops or plays the sound. Leaving follows once the clip allows
 * it, and sets a rider down. The item, point, sound source and ride flag are kept from entry for
 * those later steps.
 */
namespace FSM;

/// <summary>Doing something, at an item's point or from the action table, with its objects and its sound.</summary>
public sealed class WorkState(Role role) : FSMState(role)
{
    /// <summary>The state in which an item's model rests.</summary>
    public const string RestingState = "New State";

    private Item? _targetItem;
    private Item.ItemPoint? _point;
    private AudioSource? _source;
    private SoundTiming _soundTiming;
    private bool _isRiding;

    /// <summary>
    /// PrepareSound casts the table's soundPos to this, so the order of the values matters: 1 is
    /// Throughout, 3 is AtEnd.
    /// </summary>
    private enum SoundTiming
    {
        AtStart,
        Throughout,
        Never,
        AtEnd,
    }

    public override void onEnter(StateOrder order)
    {
        base.onEnter(order);
        Role.AI.CanMove = false;
        (_targetItem, _point) = (null, null);
        RoleObjName = order.ObjName ?? "";

        // With an id, item and point stay null and onExit leaves the held object alone. TakeUpItem
        // overwrites RoleObjName, so the object is shown only afterwards.
        var action = order.ActionId is { } id ? GameConfigManager.instance.ActionConfig[id] : TakeUpItem();
        Role.SetObjectShow(RoleObjName);
        Role.PlayAni(action.aniName);
        PrepareSound(action);
    }

    public override void onUpdate(float dt)
    {
        // On a ride the item's animation decides the end, not the person's clip: an exit request
        // waits until that animation loops, has played out or rests.
        if (!_isRiding || IsAwaited || _targetItem?.GetAnimator() is not { } ride)
            base.onUpdate(dt);
        else if (IsExiting && (ride.Clip.Loops || ride.NormalisedTime >= 1 || ride.IsPlaying(RestingState)))
            Leave();
    }

    public override void onExit(StateName next)
    {
        var wasExiting = IsExiting;
        base.onExit(next);
        // A repeated request only changes the next state; the object, looks and sound are dealt
        // with once.
        if (wasExiting)
            return;

        if (_targetItem is not null && _point is not null)
        {
            Role.SetObjectShow(AfterObject(_targetItem, _point));
            ChangeLooks(_targetItem, isUsing: false);
        }
        if (_soundTiming == SoundTiming.AtEnd)
            AudioManager.GetInstance().PlaySound(_source);
        else if (_soundTiming == SoundTiming.Throughout)
            _source?.Stop();
    }

    public override void onTearDown() => _source?.Stop();

    protected override void Leave()
    {
        if (_isRiding && Role is Trainee rider && _point is not null)
        {
            // The ride has held on to its rider since the routine let go, so it is set down only now.
            rider.EndIn();
            rider.Node.Position = Ground.Beside(_point);
            rider.Node.Forward = _point.actPoint.Forward;
        }
        // Cleared before the base call, which may enter this same object again and start a new
        // ride.
        _isRiding = false;
        base.Leave();
    }

    private static string AfterObject(Item item, Item.ItemPoint point)
    {
        // One entry per level, the last serving higher ones: with "a|b|c", level 2 gives b, and
        // level 5 gives c and logs an error. A single entry serves all levels silently.
        var byLevel = item.GetAfterObj(point.actPoint).Split('|');
        if (byLevel.Length > 1 && item.Lv > byLevel.Length)
            Log.Error($"该物品道具显示数量与等级不一致, 查看Item表:{item.id}");
        return byLevel[Math.Min(item.Lv, byLevel.Length) - 1];
    }

    private ActionConfig TakeUpItem()
    {
        var campus = GameManager.Instance;
        _targetItem = campus.GetItem(Role.TargetUid);
        _point = campus.GetPoint(Role.TargetUid);
        RoleObjName = _targetItem.GetWorkingObj(_point.actPoint);
        if (!ChangeLooks(_targetItem, isUsing: true) && _targetItem.isStudentFollow && Role is Trainee rider)
        {
            _isRiding = true;
            rider.StartIn();
        }
        return _targetItem.GetActionConifg(_point.actPoint);
    }

    /// <summary>Students go red in the face on the toilet and undress for the shower. False for other items.</summary>
    private bool ChangeLooks(Item item, bool isUsing)
    {
        if (Role is not Student student)
            return false;
        Action? change = item.id switch
        {
            ItemID.MaTong_SS or ItemID.MaTong_JS => isUsing ? student.StartLianHong : student.EndLianHong,
            ItemID.MuYu_SS => isUsing ? student.StartTuoYiFu : student.EndTuoYiFu,
            _ => null,
        };
        change?.Invoke();
        return change is not null;
    }

    private void PrepareSound(ActionConfig action)
    {
        // Cleared first, so an action whose sound name is unknown does not keep the previous
        // action's source.
        _source = null;
        _soundTiming = (SoundTiming)action.soundPos;
        if (!Enum.IsDefined(typeof(AudioManager.SoundName), action.sound))
            return;

        var sound = Enum.Parse<AudioManager.SoundName>(action.sound);
        _source = AudioManager
            .GetInstance()
            .PreLoadSound(sound, Role.Node, _soundTiming == SoundTiming.Throughout, isTriggerDistance: true);
        if (_soundTiming is SoundTiming.AtStart or SoundTiming.Throughout)
            AudioManager.GetInstance().PlaySound(_source);
    }
}

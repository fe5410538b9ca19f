namespace RE;

/// <summary>
/// Takes the dormitory keeper from room to room. Wherever it leaves him doing nothing, he follows the clock himself.
/// </summary>
public sealed class RE_SuGuan : RoleEvent<RE_SuGuan.MetaEventName>
{
    private readonly SuGuan _suGuan;
    private readonly IdleWalk _stroll;

    public RE_SuGuan(SuGuan keeper)
        : base(keeper)
    {
        _suGuan = keeper;
        _stroll = Add(MetaEventName.Idle, new IdleWalk(keeper));
        Add(MetaEventName.EnterRoom, new EnterRoom(keeper));
        Add(MetaEventName.DoNothing, new DoNothing(keeper));
        Add(MetaEventName.OutRoom, new OutRoom(keeper));
    }

    public enum MetaEventName
    {
        Idle,
        EnterRoom,
        DoNothing,
        OutRoom,
    }

    protected override MetaEventName EndName => MetaEventName.OutRoom;

    private static int Hour => Calendar.GetCurrentHour();
    private static bool IsSweepingTime => Hour is >= SuGuan.SweepingHour and < SuGuan.EveningHour;

    private bool IsAtHome => Role.TargetUid == _suGuan.WorkRoom.Uid;

    private bool HasAnErrand =>
        (Hour == SuGuan.RisingHour && !_suGuan.IsEndQihuang)
        || (IsSweepingTime && !_suGuan.IsEndDaSao)
        || (Hour == SuGuan.BedtimeHour && !_suGuan.IsEndShuiJiao);

    public override void OnEnter()
    {
        base.OnEnter();
        _stroll.StrollIn(_suGuan.WorkRoom);
        EnterEvent(MetaEventName.Idle);
    }

    public void StopDoNothing() => MoveNextTarget();

    protected override void MoveNextTarget()
    {
        switch (CurME)
        {
            case MetaEventName.Idle when IsAtHome && HasAnErrand:
                EnterEvent(MetaEventName.OutRoom);
                break;
            case MetaEventName.Idle:
                EnterEvent(
                    IsAtHome && Hour >= SuGuan.RisingHour ? MetaEventName.Idle : MetaEventName.DoNothing
                );
                break;
            case MetaEventName.EnterRoom when IsAtHome:
                ComeHome();
                break;
            case MetaEventName.EnterRoom:
                EnterEvent(MetaEventName.DoNothing);
                _suGuan.ReachRoom();
                break;
            case MetaEventName.DoNothing when Role.IsInRoom:
                EnterEvent(_suGuan.isEndLaShi && IsAtHome ? MetaEventName.Idle : MetaEventName.OutRoom);
                break;
            case MetaEventName.DoNothing or MetaEventName.OutRoom when IsSweepingTime:
                enterSushe();
                break;
            case MetaEventName.DoNothing:
                enterSuGuanShi();
                break;
            case MetaEventName.OutRoom:
                EnterEvent(MetaEventName.DoNothing);
                break;
        }
    }

    /// <summary>Goes to the next bedroom (su she) that wants sweeping or, when none does, home.</summary>
    private void enterSushe()
    {
        _suGuan.WorkRoom.Parent.suGuanIsDaSao = true;
        if (_suGuan.GetDaSaoSuShe() is { } bedroom)
        {
            EnterEvent(bedroom.Uid, MetaEventName.EnterRoom);
            return;
        }
        _suGuan.EndSweepingTour();
        enterSuGuanShi();
    }

    /// <summary>Goes to the keeper's own room.</summary>
    private void enterSuGuanShi() => EnterEvent(_suGuan.WorkRoom.Uid, MetaEventName.EnterRoom);

    private void ComeHome()
    {
        var needsToilet = _suGuan is { IsEndShuiJiao: false, IsEndQihuang: true, isEndLaShi: false };
        if (needsToilet)
            _suGuan.SetActionToLaShi();
        else
            _suGuan.SetActionDefault();
        EnterEvent(needsToilet || _suGuan.IsEndShuiJiao ? MetaEventName.DoNothing : MetaEventName.Idle);
    }
}

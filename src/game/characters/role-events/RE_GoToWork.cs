namespace RE;

/// <summary>A shift: to the work point, work until the shift is over, and home by the staff entrance.</summary>
public class RE_GoToWork : RoleEvent<RE_GoToWork.MetaEventName>
{
    private const float PieceOfWorkSeconds = 5;

    private readonly Worker _worker;
    private readonly Work _work;

    public RE_GoToWork(Worker worker)
        : base(worker)
    {
        _worker = worker;
        Add(MetaEventName.EnterRoom, new EnterRoom(worker));
        _work = Add(MetaEventName.Work, new Work(worker));
        Add(MetaEventName.OutRoom, new OutRoom(worker));
        Add(MetaEventName.OutSchool, new GotoTarget(worker, Paths.WorkerPoint));
        Add(MetaEventName.EnterSchool, new EnterSchool(worker));
    }

    public enum MetaEventName
    {
        EnterRoom,
        Work,
        OutRoom,
        OutSchool,
        EnterSchool,
    }

    protected override MetaEventName EndName => MetaEventName.OutRoom;

    /// <summary>The work action loops, instead of playing once for each piece of work.</summary>
    protected virtual bool IsWorkLasting => Role.RoleId is not (RoleID.KuaiDiYuan or RoleID.DaFan);

    /// <summary>The piece of work in hand is finished, instead of being dropped.</summary>
    protected virtual bool FinishesWork => _worker.IsWorking;

    /// <summary>How somebody who comes from outside the campus begins.</summary>
    protected virtual MetaEventName WayIn => MetaEventName.EnterRoom;

    public override void OnEnter()
    {
        base.OnEnter();
        _work.IsLasting = IsWorkLasting;
        EnterEvent(
            Role.RegisterPointUid,
            Role switch
            {
                { RegisterPointUid: 0 } => MetaEventName.OutSchool,
                { IsInSchool: false } => WayIn,
                { IsInRoom: true } => MetaEventName.Work,
                _ => MetaEventName.EnterRoom,
            }
        );
    }

    protected override void RoleActionCondition()
    {
        if (_worker.IsToStudentWork)
            CompleteAfter(GameConfigManager.instance.GetItemCheckTime(Campus.GetItem(Role.RegisterPointUid)));
        else
            CompleteWhen(!FinishesWork || (checkTimer += CHECK_INTERVAL) >= PieceOfWorkSeconds);
    }

    protected override void MoveNextTarget()
    {
        if (CurME == MetaEventName.OutSchool)
            LeaveCampus();
        else
            EnterEvent(CurME == MetaEventName.EnterSchool ? MetaEventName.EnterRoom : CurME + 1);
    }
}

namespace RE;

/// <summary>A teacher's class (shang ke): to a lectern, teach until the period is over, and out again.</summary>
public class RE_GoToShangKe : RoleEvent<RE_GoToShangKe.MetaEventName>
{
    private readonly Teacher _teacher;

    public RE_GoToShangKe(Teacher teacher)
        : this(teacher, new EnterRoom(teacher), new ShangKe(teacher), new OutRoom(teacher)) { }

    protected RE_GoToShangKe(Teacher teacher, MetaEvent wayIn, MetaEvent lesson, MetaEvent wayOut)
        : base(teacher)
    {
        _teacher = teacher;
        Add(MetaEventName.EnterRoom, wayIn);
        Add(MetaEventName.ShangKe, lesson);
        Add(MetaEventName.OutRoom, wayOut);
        Add(MetaEventName.OutSchool, new GotoTarget(teacher, Paths.WorkerPoint));
    }

    public enum MetaEventName
    {
        EnterRoom,
        ShangKe,
        OutRoom,
        OutSchool,
    }

    protected override MetaEventName EndName => MetaEventName.OutRoom;

    public override void OnEnter()
    {
        base.OnEnter();
        Role.TargetUid =
            Role.WishTargetUid != 0 ? Role.WishTargetUid : Campus.GetNoTeacherTargetJiangTaiPoint();
        Role.WishTargetUid = 0;
        Campus.GetRoom(Role.TargetUid)?.CheckLackWorker();
        EnterEvent(MetaEventName.EnterRoom);
    }

    // Class time begins half an hour early, so that a teacher who is early stays at the lectern.
    protected override void RoleActionCondition() =>
        CompleteWhen(!_teacher.IsWorking || !Teacher.IsClassTime);

    protected override void MoveNextTarget()
    {
        if (CurME == MetaEventName.OutSchool)
            LeaveCampus();
        else if (CurME == MetaEventName.OutRoom && _teacher.IsWorking)
            OnExit();
        else
            EnterEvent(CurME + 1);
    }
}

/*
 * Takes a dropout through the stages of MetaEventName, from the bedroom to the leave point.
 * RoleActionCondition decides when the waiting stages end: Wait on Campus.isAutoTuiXue, Idle on
 * the procession being gathered, Shengqi on a fixed time. MoveNextTarget then carries out what the
 * finished stage brings about and enters the next. The procession in Campus.Dropouts is shared
 * between dropouts, so one student's arrival can release others from Idle.
 */
namespace RE;

/// <summary>
/// A dropout (tui xue) goes back to its bedroom (su she) and waits there in case it is won back. If not, it forms
/// up with the others at the gate, protests (sheng qi) and goes.
/// </summary>
public sealed class RE_Dropout : RoleEvent<RE_Dropout.MetaEventName>
{
    private const float ProtestSeconds = 5;

    private readonly Student _student;
    private readonly IdleWalk _standby;
    private readonly GotoTarget _formUp;

    public RE_Dropout(Student student)
        : base(student)
    {
        _student = student;
        Add(MetaEventName.toSushe, new EnterRoom(student));
        _standby = Add(MetaEventName.Standby, new IdleWalk(student));
        Add(MetaEventName.Wait, new DoAction(student, student.Node, ActionName.IdleID));
        _formUp = Add(MetaEventName.Tuixue, new GotoTarget(student, Paths.Gate));
        Add(MetaEventName.Idle, new DoAction(student, Paths.Gate, ActionName.IdleID));
        Add(MetaEventName.Shengqi, new DoAction(student, Paths.Gate, ActionName.TuiXueID));
        Add(MetaEventName.OutSchool, new GotoTarget(student, Paths.LeavePoint));
    }

    /// <summary>
    /// The order of these values is the order of the stages, because MoveNextTarget enters CurME +
    /// 1; a new stage has to be declared where it should happen.
    /// </summary>
    public enum MetaEventName
    {
        toSushe,
        Standby,
        Wait,
        Tuixue,
        Idle,
        Shengqi,
        OutSchool,
    }

    protected override MetaEventName EndName => MetaEventName.OutSchool;

    private static Procession Dropouts => Campus.Dropouts;

    public override void OnEnter()
    {
        base.OnEnter();
        var bedroom = Campus.RoomOf(Role.RegisterPointUid);
        _standby.StrollIn(bedroom);
        // The place is worked out once, on entry, from the student's index and the number of
        // members, so later changes in membership do not shift it. With 7 members a row holds 5,
        // and index 6 stands in the second row, 2 to the right and 2 back.
        _formUp.setOffset(Dropouts.OffsetOf(_student, Paths.Gate));
        EnterEvent(bedroom.Uid, Role.IsInRoom ? MetaEventName.Standby : MetaEventName.toSushe);
    }

    protected override void RoleActionCondition()
    {
        switch (CurME)
        {
            case MetaEventName.Wait:
                CompleteWhen(Campus.isAutoTuiXue);
                break;
            case MetaEventName.Idle:
                CompleteWhen(Dropouts.IsGatheredFor(_student));
                break;
            case MetaEventName.Shengqi:
                IsCanBreak = false;
                CompleteAfter(ProtestSeconds);
                break;
        }
    }

    protected override void MoveNextTarget()
    {
        switch (CurME)
        {
            case MetaEventName.Wait:
                _student.tuiXue();
                break;
            case MetaEventName.Tuixue:
                Dropouts.Arrive(_student);
                EventManager.RemoveObjUI.BroadCastEvent(Role.Node);
                break;
            case MetaEventName.Shengqi:
                EventManager.OnStudentTuiXue.BroadCastEvent(false);
                break;
            case MetaEventName.OutSchool:
                Dropouts.Finish(_student);
                LeaveCampus();
                // Nothing follows the last stage, so this must not fall through to CurME + 1.
                return;
        }
        EnterEvent(CurME + 1);
    }
}

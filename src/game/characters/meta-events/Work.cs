namespace RE.MetaEvents;

/// <summary>
/// A shift at a work point: one piece of work after another, each ended by the routine's poll. Somebody who serves
/// students waits for the next of them in between.
/// </summary>
public sealed class Work(Worker worker) : Duty(worker)
{
    private bool _isMidWork;

    /// <summary>The action loops during the work. Otherwise the worker stands, and plays it once at the end.</summary>
    public bool IsLasting { get; set; } = true;

    protected override Action[] Steps => [WalkToItem, WalkToAct, Idle, DoWork, StopUse];

    protected override void NextStep()
    {
        if (!_isMidWork)
        {
            base.NextStep();
            return;
        }

        Role.IsChecked = true;
        if (IsLasting)
        {
            BackToIdle();
            return;
        }
        Hold();
        PlayOnce(then: FinishPlayedWork);
    }

    protected override void WalkToAct()
    {
        base.WalkToAct();
        Role.IsInPosition = true;
    }

    protected override void StopUse()
    {
        base.StopUse();
        Role.TargetUid = Global.GetRoomUid(PointUid);
        Role.RegisterPointUid = 0;
    }

    protected override void Release()
    {
        base.Release();
        _isMidWork = false;
        Role.CheckRole = null;
    }

    private void Idle()
    {
        isCanStop = true;
        if (!worker.IsWorking && Role.CheckRole is null)
            BeginStep(StepOf(StopUse));
        else if (!worker.IsToStudentWork || TakeNextCustomer())
            Complete();
        else
            Repeat();
    }

    private bool TakeNextCustomer()
    {
        StandIdle();
        if (Campus.GetOtherRole(Role.RoleId, PointUid) is not { } customer || customer == Role.CheckRole)
            return false;

        // The last customer may have walked off before being served; that service is not this one's.
        (Role.CheckRole, Role.IsChecked) = (customer, false);
        return true;
    }

    private void DoWork()
    {
        isCanStop = false;
        _isMidWork = true;
        Role.StandAt(Point.actPoint);
        StartWork(IsLasting ? StateName.Work : StateName.Idle);
    }

    private void FinishPlayedWork()
    {
        if (!_isMidWork)
            return;
        BackToIdle();
        (Role as Chef)?.isWorkStepEnd = true;
    }

    private void BackToIdle()
    {
        _isMidWork = false;
        BeginStep(StepOf(Idle));
    }
}

namespace Objects.Roles;

/// <summary>A teacher: at a desk in the office like any worker, and at a free lectern for every class period.</summary>
public sealed class Teacher : Worker
{
    private const int MinuteOfSettingOut = 30;

    /// <summary>A class period is running, or begins within half an hour.</summary>
    public static bool IsClassTime
    {
        get
        {
            var clock = TimeManager.GetInstance();
            var hour = clock.GetCurrentHour();
            foreach (var period in clock.BusinessTimeDic[TimeManager.ScheduleType.ShangKe])
            {
                var isComingUp =
                    hour + 1 == period.startTime && clock.GetCurrentMinute() > MinuteOfSettingOut;
                if (isComingUp || clock.IsBusiness(period))
                    return true;
            }
            return false;
        }
    }

    private RE_GoToShangKe GoToShangKe => field ??= new(this);
    private RE_GoToDrive GoToDrive => field ??= new(this);

    /// <summary>Leaves the desk to teach from a point: a lectern's or, for a drill, the tank's firing place.</summary>
    public void TeachAt(uint pointUid)
    {
        WishTargetUid = pointUid;
        TransitionToEvent(Campus.GetItem(pointUid).id == ItemID.TanKeWei ? GoToDrive : GoToShangKe);
    }

    protected override void Step()
    {
        if (CurrentRE is { isCompleting: false } routine)
        {
            if (IsClassTime)
                LookForALectern(routine);
            else if (routine == GoToShangKe || (routine == GoToDrive && routine.isCompleted))
                TransitionToEvent(GoToWork);
        }
        base.Step();
    }

    private void LookForALectern(RoleEvent routine)
    {
        if (
            routine == GoToWork
            && IsWorking
            && Campus.GetNoTeacherTargetJiangTaiPoint() is not 0 and var lectern
        )
            TeachAt(lectern);
    }
}

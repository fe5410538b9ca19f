namespace RE;

// When the use of an item is over.
public partial class RE_StudentRoutine
{
    private const float HoursToWaitForAPlace = 2;
    private const float HoursToWaitForStaff = 0.5f;

    private bool _isShowObjUI;

    private static bool IsBedtime => Calendar.IsBusinessSchedule(TimeManager.ScheduleType.ShuiJiao);

    private float UseTime => GameConfigManager.instance.GetItemCheckTime(Role.TargetUid);
    private bool HidesDisplay => Campus.GetItem(Role.TargetUid).isStudentUIHide;

    protected override void RoleActionCondition()
    {
        switch (InUse.itemConditionType)
        {
            case RoleEventItemConditionType.SleepTime:
                Sleep();
                break;
            case RoleEventItemConditionType.CheckTarget:
                AwaitPlace(
                    getItemPointUid(
                        DomainOf(InUse.GetRandomTargetID(this, ItemEventDomain.TargetType.Success))
                    )
                );
                break;
            case RoleEventItemConditionType.WaitWoker:
                AwaitService();
                break;
            case RoleEventItemConditionType.Study when Role is Student student:
                Study(student);
                break;
            case RoleEventItemConditionType.CheckAllStartItems:
                AwaitPlace(FirstFreeStartPoint());
                break;
            default:
                UseForItsTime();
                break;
        }
    }

    protected void UseForItsTime()
    {
        IsCanBreak = false;
        var useTime = UseTime;
        if (IsDisplayDue())
            showHeadUI(useTime);
        if (CompleteAfter(useTime))
            Reward();
    }

    private void Sleep()
    {
        if (CompleteWhen(!IsBedtime))
            Reward();
        (Role as Student)?.ClearLimitDic();
    }

    private void AwaitPlace(uint pointUid)
    {
        if (CompleteWhen(pointUid != 0))
            (Role.WishTargetUid, waitTimer) = (pointUid, 0);
        else
            WaitAtMost(HoursToWaitForAPlace);
    }

    private void AwaitService()
    {
        IsCanBreak = false;
        if (Campus.GetOtherRole(Role.RoleId, Role.TargetUid) is not { } worker)
        {
            WaitAtMost(HoursToWaitForStaff);
            return;
        }

        waitTimer = 0;
        if (IsDisplayDue())
            showHeadUI(UseTime);
        if (CompleteWhen(worker.CheckRole == Role && worker.IsChecked))
            Reward();
    }

    private void Study(Student student)
    {
        IsCanBreak = false;
        var useTime = UseTime;
        if (IsDisplayDue())
            student.ShowMyPropertyUIByItems(LessonItems(), useTime);
        if (CompleteWhen((checkTimer += CHECK_INTERVAL) >= useTime))
        {
            student.PropertyAddByItems(LessonItems());
            _isShowObjUI = false;
        }
    }

    /// <summary>The desk and, while somebody teaches from it, the lectern.</summary>
    private uint[] LessonItems() =>
        Campus.isHaveTeachInJiangTai(Global.GetRoomUid(Role.TargetUid), out var lectern)
            ? [Role.TargetUid, lectern]
            : [Role.TargetUid];

    private uint FirstFreeStartPoint()
    {
        foreach (var itemId in _eventConfig.startTargetItemIds)
        {
            if (getItemPointUid(DomainOf(itemId)) is not 0 and var point)
                return point;
        }
        return 0;
    }

    private void WaitAtMost(float hours)
    {
        if (IsRoomOpen && (waitTimer += CHECK_INTERVAL) <= TimeManager.GetRealTimeByGameHour(hours))
            return;
        waitTimer = 0;
        WalkOut();
    }

    /// <summary>True once in each use, unless the item hides what floats over its user.</summary>
    private bool IsDisplayDue()
    {
        if (_isShowObjUI || HidesDisplay)
            return false;
        return _isShowObjUI = true;
    }
}

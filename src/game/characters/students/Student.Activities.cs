namespace Objects;

// How a student chooses the next kind of room to visit.
public sealed partial class Student
{
    /// <summary>How far the lowest need moves an activity up the list, and the highest moves one down.</summary>
    private const int NeedWeight = 500;

    private const int HoursBetweenVisits = 3;

    private readonly List<REDomain> _rePriorityList = [];

    /// <summary>For each kind of room visited today: the business window of the visit, or the hours still to wait.</summary>
    private readonly Dictionary<RoomType, int> _limitDic = [];

    private (RoomType Type, Action? StartAction) _nextVisit;

    /// <summary>The activities that the campus offers, the most wanted first.</summary>
    public IReadOnlyList<REDomain> Priorities => _rePriorityList;

    private List<REDomain> Activities =>
        field ??= [
            .. GameConfigManager.instance.StudentActivity.Values.Select(row => new REDomain(row, _limitDic)),
        ];

    private Action SwitchRoomAction => field ??= SwitchRoom;

    /// <summary>Ranks the activities anew. The needs have a say out of class hours, or when one of them presses.</summary>
    public void CheckEventPriority()
    {
        _property.GetMax(out var highest);
        var doNeedsCount =
            _property.GetMin(out var lowest) < PressingValue
            || !TimeManager.GetInstance().IsOpenedSchedule(TimeManager.ScheduleType.ShangKe, 0);

        _rePriorityList.Clear();
        foreach (var activity in Activities)
        {
            var isOver = activity.RoomType == RoomType.BaoDao && IsRegistered;
            if (isOver || !Campus.GetRoomsByType(activity.RoomType).Exists(room => room.IsStanding))
                continue;
            activity.Shift =
                !doNeedsCount ? 0
                : activity.Serves(lowest) ? -NeedWeight
                : activity.Serves(highest) ? NeedWeight
                : 0;
            _rePriorityList.Add(activity);
        }
        Global.Shuffle(_rePriorityList);
        _rePriorityList.Sort((a, b) => a.Priority.CompareTo(b.Priority));
    }

    /// <summary>Forgets today's visits.</summary>
    public void ClearLimitDic() => _limitDic.Clear();

    /// <summary>
    /// Sends the student to a kind of room, unless it is bound for one already. False when there is none for it.
    /// </summary>
    /// <param name="cb">Runs when the student gets there.</param>
    public bool changeRoomTarget(RoomType roomType, Action? cb)
    {
        if (!HasRoomOpenToMe(roomType))
            return false;
        if (!IsVisiting(roomType))
        {
            _nextVisit = (roomType, cb);
            CurrentRE?.EndThen(SwitchRoomAction);
        }
        return true;
    }

    private void checkPriorityList()
    {
        foreach (var activity in _rePriorityList)
        {
            if (TakesUp(activity))
                return;
        }
    }

    private bool TakesUp(REDomain activity)
    {
        var type = activity.RoomType;
        if (activity.LimitType == StudentActivityLimitType.NoLimit)
            return changeRoomTarget(type, null);
        if (!TimeManager.GetInstance().IsBusiness(type, out var window))
            return false;
        return activity.IsAllowedIn(window)
            ? changeRoomTarget(type, activity.CountVisitIn(window))
            : IsVisiting(type);
    }

    private bool IsVisiting(RoomType type) =>
        CurrentRE is { isCompleted: false } && GameConfigManager.instance.GetRoomType(TargetRoomId) == type;

    private bool HasRoomOpenToMe(RoomType type)
    {
        foreach (var room in Campus.GetRoomsByType(type))
        {
            if (IsOpenToMe(room, type))
                return true;
        }
        return false;
    }

    private bool IsOpenToMe(Room room, RoomType type)
    {
        var building = room.Parent;
        if (building.id == BuildingID.Dormitory && building.Uid != Global.GetBuildingUid(RegisterPointUid))
            return false;
        return room.IsStanding
            && (
                !Global.IsNeedWorker(type)
                || Store.GetBuildingData(building.id, building.Index).workers.Count > 0
            );
    }

    private void SwitchRoom()
    {
        if (!IsRegistered || CurrentRE != Routine)
            return;
        var (type, startAction) = _nextVisit;
        var rooms = Campus.GetRoomsByType(type).FindAll(room => IsOpenToMe(room, type));
        if (rooms.Min() is not { } emptiest)
            return;

        // Among several rooms of one kind the routine makes its own choice, so none of them is told to expect anyone.
        var isOnlyOfItsKind = rooms.Count(room => room.id == emptiest.id) == 1;
        Routine.Visit(emptiest.id, isOnlyOfItsKind ? emptiest : null, startAction);
    }

    private void CountDownHourLimits()
    {
        foreach (var activity in _rePriorityList)
        {
            var isWaitedFor = activity.LimitType == StudentActivityLimitType.HourLimit;
            if (isWaitedFor && _limitDic.GetValueOrDefault(activity.RoomType) > 0)
                _limitDic[activity.RoomType]--;
        }
    }

    /// <summary>A kind of room as one student sees it: how much it wants to go, and whether it may go again.</summary>
    public sealed class REDomain(RoomCondition row, Dictionary<RoomType, int> limits)
    {
        private int _window;

        public RoomType RoomType => (RoomType)row.roomType;
        public StudentActivityLimitType LimitType => (StudentActivityLimitType)row.roomLimitType;

        /// <summary>Lower comes first.</summary>
        public int Priority => row.priority + Shift;

        internal int Shift { get; set; }

        private Action CountVisit =>
            field ??= () =>
                limits[RoomType] =
                    LimitType == StudentActivityLimitType.HourLimit ? HoursBetweenVisits : _window;

        internal bool Serves(StudentPropertyName need) => row.targetProperties.Contains((int)need);

        internal bool IsAllowedIn(int window) =>
            !limits.TryGetValue(RoomType, out var counter)
            || (LimitType == StudentActivityLimitType.TimeLineLimit && counter != window)
            || (LimitType == StudentActivityLimitType.HourLimit && counter == 0);

        /// <summary>The action that notes a visit in a business window, for when the student gets there.</summary>
        internal Action CountVisitIn(int window)
        {
            _window = window;
            return CountVisit;
        }
    }
}

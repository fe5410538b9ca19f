using System.Globalization;

namespace Brim.Manager;

// Opening hours. A schedule is open while its staff are at work, and in business while students are served.
public sealed partial class TimeManager
{
    private const int NoWindow = -1;

    private readonly Dictionary<RoomType, int> _businessDicByRoomType = [];

    /// <summary>The schedule that governs a room type: the last one to name it.</summary>
    private readonly Dictionary<RoomType, ScheduleType> _scheduleByRoomType = [];

    private MapID _curMapID;

    public Dictionary<ScheduleType, Timeline> OpenTimeDic { get; } = [];
    public Dictionary<ScheduleType, List<Timeline>> BusinessTimeDic { get; } = [];

    /// <summary>
    /// Whether the hour lies in the schedule's open window, moved later by <paramref name="delay"/> hours.
    /// </summary>
    public bool IsOpenedSchedule(ScheduleType type, int delay = 0) =>
        OpenTimeDic[type] is var open && (open == Timeline.Always || open.Contains(_hour - delay));

    public bool IsBusiness(Timeline window) => window.Contains(_hour);

    /// <param name="idx">Which of its schedule's business windows the room type is in; -1 in none.</param>
    public bool IsBusiness(RoomType type, out int idx) =>
        (idx = _businessDicByRoomType.GetValueOrDefault(type, NoWindow)) != NoWindow;

    /// <inheritdoc cref="IsBusiness(RoomType, out int)"/>
    public bool IsBusiness(RoomID room, out int idx) =>
        IsBusiness(GameConfigManager.instance.GetRoomType(room), out idx);

    public bool IsBusinessSchedule(ScheduleType type)
    {
        if (type == ScheduleType.Default)
            return true;
        if (BusinessTimeDic.TryGetValue(type, out var windows))
            return CurrentWindow(windows) != NoWindow;
        Log.Warning($"时间表里没有类型:{type}");
        return false;
    }

    /// <summary>
    /// Whether a room is in business; room id 0 stands for the building's first. Bedrooms always are.
    /// </summary>
    public bool IsBusinessSchedule(BuildingID building, int roomId)
    {
        var tables = GameConfigManager.instance;
        var room = (RoomID)(roomId == 0 ? tables.BuildingConfig[building].roomIds[0] : roomId);
        var type = tables.GetRoomType(room);
        return type == RoomType.SuShe || IsBusinessSchedule(_scheduleByRoomType.GetValueOrDefault(type));
    }

    /// <summary>
    /// A door stands open from an hour before its open window to an hour after, and while people are in.
    /// </summary>
    public void CheckDoor()
    {
        foreach (var (roomType, schedule) in _scheduleByRoomType)
        {
            var isOpen = IsOpenedSchedule(schedule, delay: -1) || IsOpenedSchedule(schedule, delay: 1);
            foreach (var room in GameManager.Instance.GetRoomsByType(roomType))
            {
                if (!room.Parent.IsBuilt || !room.IsBuilt || room.Node.Find(CampusNodes.Door) is not { } door)
                    continue;
                foreach (var leaf in door.AllBelow<AnimationPlayer>())
                    leaf.Set(CampusNodes.Opening, isOpen || room.RoleNum > 0);
            }
        }
    }

    private void ReadSchedules()
    {
        OpenTimeDic.Clear();
        BusinessTimeDic.Clear();
        _businessDicByRoomType.Clear();
        _scheduleByRoomType.Clear();
        foreach (var (type, schedule) in GameConfigManager.instance.ActivitySchedule)
        {
            OpenTimeDic[type] = Timeline.Parse(schedule.openCLoseTime);
            BusinessTimeDic[type] = [.. schedule.businessTime.Select(Timeline.Parse)];
            foreach (var roomType in schedule.impactRoomTypes)
                _scheduleByRoomType[(RoomType)roomType] = type;
        }
        _curMapID = Global.curMapID;
    }

    private void updateBusinessDic()
    {
        foreach (var (type, schedule) in GameConfigManager.instance.ActivitySchedule)
        {
            if (BusinessTimeDic[type] is not { Count: > 0 } windows)
                continue;
            foreach (var roomType in schedule.impactRoomTypes)
                _businessDicByRoomType[(RoomType)roomType] = CurrentWindow(windows);
        }
    }

    private int CurrentWindow(List<Timeline> windows)
    {
        for (var i = 0; i < windows.Count; i++)
        {
            if (IsBusiness(windows[i]))
                return i;
        }
        return NoWindow;
    }

    /// <summary>
    /// A window of game hours, without its end hour. An end before the start runs past midnight.
    /// </summary>
    public readonly record struct Timeline(int startTime, int endTime)
    {
        public static Timeline Always => new(0, HoursPerDay);

        /// <summary>Reads a window written as "22~6".</summary>
        public static Timeline Parse(string text) =>
            text.Split('~') is [var start, var end]
                ? new(
                    int.Parse(start, CultureInfo.InvariantCulture),
                    int.Parse(end, CultureInfo.InvariantCulture)
                )
                : throw new FormatException($"\"{text}\" is not a window of two hours.");

        public bool Contains(int hour) =>
            endTime >= startTime ? hour >= startTime && hour < endTime : hour >= startTime || hour < endTime;
    }
}

using System.Globalization;

namespace Managers;

/// <summary>
/// The target of a task, read from its row. As it stands, it is a plain number to be reached.
/// </summary>
public class TaskDomain(TaskConfig config)
{
    public int taskId { get; } = config.id;

    public TaskType type { get; } = (TaskType)config.taskType;

    /// <summary>The progress at which the task is complete.</summary>
    public virtual int targetValue => Piece(0);

    protected static GameManager Campus => GameManager.Instance;

    protected string[] datas { get; } = config.targetData.Split(',');

    public static TaskDomain For(TaskConfig config) =>
        (TaskType)config.taskType switch
        {
            TaskType.BuildBuilding => new BuildBuildingDomain(config),
            TaskType.BuildRoom => new BuildRoomDomain(config),
            TaskType.LvUpItem => new LvUpItemDomain(config),
            TaskType.HireWorker => new HireWorkerDomain(config),
            TaskType.CompleteEvent => new CompleteEventDomain(config),
            TaskType.UnLockMap => new UnLockMapDomain(config),
            TaskType.TrainedSoldier => new TrainedSoldierDomain(config),
            TaskType.MissionComplete => new MissionCompleteDomain(config),
            _ => new TaskDomain(config),
        };

    /// <summary>
    /// Leads the player to where the task is worked on. False when there is nothing to show.
    /// </summary>
    public virtual bool GotoTarget() => false;

    /// <summary>The progress as the campus stands, or null where that does not tell.</summary>
    public virtual int? Count() => null;

    protected static bool Open(string popup)
    {
        EventManager.OnPopUI.BroadCastEvent(popup);
        return true;
    }

    protected static bool Focus(Node? place)
    {
        if (place is not null)
            EventManager.OnCameraFocus.BroadCastEvent(place.Position, CameraCtrl.FocusPos.Center, false);
        return place is not null;
    }

    protected int Piece(int index) => int.Parse(datas[index], CultureInfo.InvariantCulture);

    /// <summary>
    /// Sums a figure over the standing rooms of a kind; null when the campus has no such kind.
    /// </summary>
    protected int? SumOverRooms(RoomID roomId, Func<Room, int> figure)
    {
        if (Campus.GetRoomsByRoomId(roomId) is { Count: > 0 } rooms)
            return rooms.Where(room => room.IsStanding).Sum(figure);
        Log.Warning($"任务-id:{taskId}没有找到房间 + roomID: {roomId}");
        return null;
    }
}

namespace Managers;

/// <summary>
/// The current campus's task and achievements: it fills their slots and counts their progress. The screen
/// that takes a claim pays the award.
/// </summary>
public sealed partial class TaskManager : SingletonBase<TaskManager>
{
    /// <summary>Keeps the red point to one announcement between two refills of the slots.</summary>
    private bool _isHaveCompleted;

    public enum DataType
    {
        Task,
        Achievement,
    }

    public Dictionary<int, TaskDomain> TaskDic { get; private set; } = [];

    public Dictionary<int, TaskDomain> AchievementDic { get; private set; } = [];

    /// <summary>
    /// Reads the current campus's tables and, but for the first time, fills the free slots.
    /// </summary>
    public void ResetTask(bool isFirst)
    {
        TaskDic = parseConfig(GameConfigManager.instance.TaskConfig);
        AchievementDic = parseConfig(GameConfigManager.instance.AchievementDic);
        if (isFirst)
            return;

        FreshTasks();
        FreshAchievement();
    }

    public void FreshTasks() => fresh(DataType.Task);

    public void FreshAchievement() => fresh(DataType.Achievement);

    public List<TaskData> GetCurTaskDataByType(TaskType type) => Running(DataType.Task, type);

    public List<TaskData> GetCurAchievementDataByType(TaskType type) => Running(DataType.Achievement, type);

    /// <summary>Claims a task, which makes way for the next if its target has been reached.</summary>
    public void CompleteTask(int taskId)
    {
        UserBehavior.instance.AppendGetTaskAwardBehavior(taskId);
        complete(DataType.Task, taskId);
    }

    public void CompleteAchievement(int taskId) => complete(DataType.Achievement, taskId);

    protected override void Init() => ResetTask(isFirst: true);

    private static Dictionary<int, TaskDomain> parseConfig(Dictionary<int, TaskConfig> table) =>
        table.ToDictionary(row => row.Key, row => TaskDomain.For(row.Value));

    private void fresh(DataType kind)
    {
        var (targets, running, claimed, slots) = LedgerOf(kind);
        var next = targets
            .Keys.Except(claimed)
            .Except(running.Select(task => task.id))
            .Take(slots - running.Count);
        running.AddRange([.. next.Select(id => new TaskData { id = id, value = 0 })]);
        _isHaveCompleted = false;
        if (kind == DataType.Task)
            RecountAll();
    }

    private void complete(DataType kind, int taskId)
    {
        var (targets, running, claimed, _) = LedgerOf(kind);
        var task = running.Find(task => task.id == taskId);
        if (task is null || task.value < targets[taskId].targetValue)
            return;

        running.Remove(task);
        claimed.Add(taskId);
        fresh(kind);
    }

    private List<TaskData> Running(DataType kind, TaskType type)
    {
        var (targets, running, _, _) = LedgerOf(kind);
        List<TaskData> found = [];
        foreach (var task in running)
        {
            if (!targets.TryGetValue(task.id, out var target))
                Log.Warning($"没有找到任务id：{task.id}");
            else if (target.type == type)
                found.Add(task);
        }
        return found;
    }

    private Ledger LedgerOf(DataType kind)
    {
        var map = GameDataManager.instance.GetMapData();
        return kind == DataType.Task
            ? new(TaskDic, map.tasks, map.taskCompletedIds, Config.TASK_MAX_NUM)
            : new(AchievementDic, map.achievements, map.achievementCompletedIds, Config.ACHIEVEMENT_MAX_NUM);
    }

    /// <summary>The table of one kind, with the saved game's own lists for it.</summary>
    private readonly record struct Ledger(
        Dictionary<int, TaskDomain> Targets,
        List<TaskData> Running,
        List<int> Claimed,
        int Slots
    );
}

namespace Managers;

// The hooks that are called where something countable happens. Most count the campus anew, so a task may be
// complete the moment it is taken.
public sealed partial class TaskManager
{
    public void UpdateBuildBuildingTask() => Recount(TaskType.BuildBuilding);

    public void UpdateBuildRoomTask() => Recount(TaskType.BuildRoom);

    public void UpdateLvUpItemTask() => Recount(TaskType.LvUpItem);

    public void UpdateHireWorkerTask() => Recount(TaskType.HireWorker);

    public void UpdateUnLockMap() => Recount(TaskType.UnLockMap);

    public void UpdateMissionCompleteTask() => Recount(TaskType.MissionComplete);

    /// <summary>Sets the progress to the value or, for graduations, to the campus's total.</summary>
    public void UpdateNormalTask(TaskType type, int value)
    {
        var progress =
            type == TaskType.Graduation ? GameDataManager.instance.GetMapData().graduationNum : value;
        Update(type, (_, _) => progress);
    }

    /// <summary>Counts one use of an item.</summary>
    public void UpdateCompleteEventTask(ItemID itemID) =>
        Update(
            TaskType.CompleteEvent,
            (task, target) =>
                task.value + (((CompleteEventDomain)target).eventItemIDs.Contains(itemID) ? 1 : 0)
        );

    /// <summary>Counts one soldier trained to this level.</summary>
    public void UpdateTrainedSoldier(int soldLv)
    {
        foreach (var achievement in GetCurAchievementDataByType(TaskType.TrainedSoldier))
        {
            if (((TrainedSoldierDomain)AchievementDic[achievement.id]).soldierLv <= soldLv)
                achievement.value++;
        }
    }

    private void RecountAll()
    {
        UpdateBuildBuildingTask();
        UpdateBuildRoomTask();
        UpdateLvUpItemTask();
        UpdateHireWorkerTask();
        UpdateUnLockMap();
        UpdateMissionCompleteTask();
        UpdateNormalTask(TaskType.Graduation, 1);
        if (_isHaveCompleted)
            return;

        EventManager.OnTaskRedPointShow.BroadCastEvent(false);
        EventManager.OnRefreshTaskUI.BroadCastEvent();
    }

    private void Recount(TaskType type) =>
        Update(type, static (task, target) => target.Count() ?? task.value);

    private void Update(TaskType type, Func<TaskData, TaskDomain, int> progress)
    {
        var tasks = GetCurTaskDataByType(type);
        foreach (var task in tasks)
        {
            var target = TaskDic[task.id];
            task.value = progress(task, target);
            if (task.value >= target.targetValue && !_isHaveCompleted)
            {
                _isHaveCompleted = true;
                EventManager.OnTaskRedPointShow.BroadCastEvent(true);
            }
        }

        if (tasks.Count > 0)
            EventManager.OnRefreshTaskUI.BroadCastEvent();
    }
}

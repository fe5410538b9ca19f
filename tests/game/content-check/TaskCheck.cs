/*
 * Plays through the task table with a scripted player who does only what the current task asks.
 * For each row the main test finds the current task, lets WorkOn act on the campus, notes whether
 * the task became claimable, then completes it so that the next one comes up. Campus, levels and
 * save carry over from task to task, so the order of the rows is itself under test. Two smaller
 * tests cover the clinic's place and price, and the targets and rewards.
 */
namespace Tervalon.Game.Tests;

/// <summary>
/// The tasks lead from the first bed to the last battle, and each can be done when its turn comes.
/// </summary>
public sealed class TaskCheck : IDisposable
{
    private const int LeastTasks = 120;
    private const float ClinicGuideMoney = 5000;

    /// <summary>
    /// The money is there so that the price of things does not decide whether a task can be done.
    /// </summary>
    private readonly TestGame _game = TestGame.Boot(Saves.AfterTutorial, money: 1e7f);

    private static GameConfigManager Tables => GameConfigManager.instance;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_player_who_buys_only_what_is_asked_finishes_every_task()
    {
        var faults = new List<string>();
        foreach (var row in Tables.TaskConfig.Values)
        {
            var task = Assert.IsType<CurrentTask>(CurrentTask.Find());
            // Looked at before any work: a task that is already claimable would give the player
            // nothing to do.
            if (task.IsClaimable)
                faults.Add($"Task {row.id} is done before it is set");
            // Must come before the progress is forced below, or a task that cannot be done would
            // look finished.
            WorkOn(task);
            if (!task.IsClaimable)
                faults.Add($"Task {row.id} ({row.targetData}) stops at {task.Progress.value}");
            // Forces the progress to its target, so that a task which got stuck is noted and the
            // later ones still get their turn.
            task.Progress.value = task.Target.targetValue;
            TaskManager.instance.CompleteTask(row.id);
        }

        Faults.AssertNone(faults);
        // Nothing but the tasks has built since the boot, so a room that does not stand here is
        // one that no task led to.
        Assert.All(
            _game.Campus.GetRooms(),
            room => Assert.True(Stands(room), $"No task leads to {room.id}.")
        );
        Assert.True(LeveDesignManager.instance.GetLevelState(LeveDesignManager.LastLevel).isFinished);
        Assert.InRange(Tables.TaskConfig.Count, LeastTasks, int.MaxValue);
    }

    [Fact]
    public void The_clinic_follows_the_task_that_its_guide_waits_for_and_costs_no_more_than_that_guide_does()
    {
        // After the skip, element 0 is the task that the guide waits for and element 1 the one
        // that follows. This relies on TaskDic keeping the order of the tasks, and throws if none
        // follows.
        var next = TaskManager
            .instance.TaskDic.Values.SkipWhile(task => task.taskId != Config.GUIDE_TRIGGER_MONEY_TASK_ID)
            .ElementAt(1);

        Assert.Equal(BuildingID.Clinic, Assert.IsType<BuildBuildingDomain>(next).buildingId);
        // The limits are inclusive: a cost of 5000 passes, while a free clinic does not.
        Assert.InRange(Config.GetBuidlingCost(BuildingID.Clinic, 0), 1, ClinicGuideMoney);
    }

    [Fact]
    public void Every_task_and_achievement_has_a_target_and_pays_money_or_diamonds() =>
        Faults.AssertNone(
            from row in Tables.TaskConfig.Values.Concat(Tables.AchievementDic.Values)
            where
                TaskDomain.For(row).targetValue <= 0
                || row.awardValue <= 0
                || (RewardType)row.awardType is not (RewardType.money or RewardType.diamond)
            select $"{row.minDes}: {row.targetData} pays {row.awardValue} of type {row.awardType}"
        );

    /// <summary>
    /// A room can be built while its building is not, so both are asked.
    /// </summary>
    private static bool Stands(Room room) => room.IsBuilt && room.Parent.IsBuilt;

    /// <summary>
    /// The target value caps the number of steps, so a step that has no effect cannot loop for
    /// ever. With a target of 3 it runs at most three times, and fewer if the task becomes
    /// claimable sooner.
    /// </summary>
    private static void Repeat(CurrentTask task, Action step)
    {
        for (var i = 0; i < task.Target.targetValue && !task.IsClaimable; i++)
            step();
    }

    /// <summary>Does what the task asks, as far as the campus allows it.</summary>
    private void WorkOn(CurrentTask task)
    {
        var (campus, tasks) = (_game.Campus, TaskManager.instance);
        // A kind of task with no case here is left undone, and the caller then reports where it
        // stopped.
        switch (task.Target)
        {
            case BuildBuildingDomain target:
                // The query runs anew at each step and takes the first building not yet built, so
                // one step grants one building. With none left, the step does nothing.
                Repeat(
                    task,
                    () =>
                        campus
                            .GetBuildings(target.buildingId)
                            .Where(building => !building.IsBuilt)
                            .Take(1)
                            .ToList()
                            .ForEach(_game.Grant)
                );
                break;
            case BuildRoomDomain target:
                foreach (var room in campus.GetRoomsByRoomId(target.roomId))
                {
                    // A room is granted only if it is ready to be built and its building stands. A
                    // room task set before its building's task therefore stops short and is
                    // reported.
                    if (
                        !task.IsClaimable
                        && room is { IsBuilt: false, IsPreBuilt: true, Parent.IsBuilt: true }
                    )
                        _game.Grant(room);
                }
                break;
            case LvUpItemDomain target:
                foreach (
                    var item in campus.GetItemsByItemId(target.itemID).Where(item => Stands(item.Parent))
                )
                {
                    // Stops when the task is done, the item has the level asked for or it can go
                    // no higher. The work then moves on to the next item of that kind.
                    while (!task.IsClaimable && item.Lv < target.needLv && !campus.ItemIsMaxLv(item))
                        _game.Grant(item);
                }
                break;
            case HireWorkerDomain target:
                Repeat(
                    task,
                    () => EventManager.OnGuYong.BroadCastEvent(target.roleId, WorkManager.AnyBuilding)
                );
                break;
            case CompleteEventDomain target:
                // Takes the first item that a student or soldier could really use by now. If there
                // is none, no event is counted and the task is reported as stuck.
                if (
                    target.eventItemIDs.SelectMany(campus.GetItemsByItemId).FirstOrDefault(IsUsed) is { } used
                )
                    Repeat(task, () => tasks.UpdateCompleteEventTask(used.id));
                break;
            case MissionCompleteDomain target:
                // The win has to be recorded first, so that the level counts as finished when the
                // tasks are updated.
                LeveDesignManager.instance.RecordWin(target.MissionId);
                tasks.UpdateMissionCompleteTask();
                break;
            case { type: TaskType.Graduation }:
                _game.Store.GetMapData().graduationNum = task.Target.targetValue;
                tasks.UpdateNormalTask(TaskType.Graduation, 1);
                break;
            // Raids count only once the first level is won, so a raid task that comes before that
            // battle stops at no progress.
            case { type: TaskType.RaidsCount }
                when LeveDesignManager.instance.GetLevelState(LeveDesignManager.FirstLevel).isFinished:
                tasks.UpdateNormalTask(TaskType.RaidsCount, 1);
                break;
        }

        // In use means bought, which is a level above 0, in a room that stands, and with a point
        // for a student or soldier.
        static bool IsUsed(Item item) =>
            item.Lv > 0
            && Stands(item.Parent)
            && item.points.Exists(point => Global.isStudentOrSoldier(point.roleId));
    }
}

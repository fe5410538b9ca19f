/*
 * Checks how TaskManager starts, advances, claims and locates tasks, using the save of a
 * SmallAcademy. Begin writes the task table, opens the campus and resets the tasks; a test then
 * reports progress through the Update methods, claims with CompleteTask or asks GotoTarget for the
 * way. Results are read from the map's save data and from _heard, which collects the events
 * raised. Rows get ids from 1 upwards, so the first task of a test is task 1.
 */
namespace Tervalon.Game.Tests;

public sealed class TaskManagerTests : IDisposable
{
    private readonly SmallAcademy _academy = new();
    private readonly List<string> _heard = [];

    private static TaskManager Tasks => TaskManager.instance;

    /// <summary>
    /// Single throws unless exactly one task is in the save, so each read also checks that a later
    /// row is still waiting for the slot.
    /// </summary>
    private (int Id, int Value) Current => _academy.Map.tasks.Select(task => (task.id, task.value)).Single();

    public void Dispose() => _academy.Dispose();

    [Theory]
    [InlineData(TaskType.BuildBuilding, "3,2", 1, 2)]
    [InlineData(TaskType.BuildRoom, "301,3", 1, 3)]
    [InlineData(TaskType.LvUpItem, "301,30101,4,1", 1, 4)]
    [InlineData(TaskType.LvUpItem, "301,30101,4,2", 0, 4)]
    [InlineData(TaskType.HireWorker, "7,2", 1, 2)]
    [InlineData(TaskType.Graduation, "20", 30, 20)]
    [InlineData(TaskType.UnLockMap, "2", -1, 1)]
    [InlineData(TaskType.MissionComplete, "1", 1, 1)]
    [InlineData(TaskType.MissionComplete, "2", 0, 1)]
    [InlineData(TaskType.RaidsCount, "1", 0, 1)]
    public void A_task_starts_from_what_the_campus_already_has(
        TaskType type,
        string data,
        int value,
        int target
    )
    {
        // The campus has to be filled before Begin, because the reset inside it takes the starting
        // value from what is there. With workers 7 and 9, for instance, the row "7,2" starts at 1
        // of 2.
        _academy.Map.graduationNum = 30;
        _academy.Map.buildings[1].isBuilt = 1;
        _academy.Map.buildings[1].workers = [7, 9];
        LeveDesignManager.instance.RecordWin(1);

        Begin((type, data));

        Assert.Equal((value, target), (Current.Value, Tasks.TaskDic[1].targetValue));
        // The reset announces the red point once, and it shows if the target is already met. The
        // value is not capped: 30 graduates against a target of 20 stay 30.
        Assert.Equal([$"red point {value >= target}"], _heard);
    }

    [Fact]
    public void A_task_can_be_claimed_once_reached_and_the_next_takes_its_slot()
    {
        Begin((TaskType.CompleteEvent, "30101|30107,2"), (TaskType.BuildBuilding, "3,1"));
        Tasks.UpdateCompleteEventTask(ItemID.Chuang);
        Tasks.UpdateCompleteEventTask(ItemID.RanQiTai);
        // Only one of the two events above counts towards this task, so it stands at 1 of 2 and
        // the claim leaves it in place.
        Tasks.CompleteTask(1);
        Assert.Equal((1, 1), Current);

        Tasks.UpdateCompleteEventTask(ItemID.BiDeng);
        Tasks.UpdateCompleteEventTask(ItemID.BiDeng);
        Tasks.CompleteTask(1);
        // The second claim of task 1 finds task 2 in the slot, already at 1 of 1. It must not
        // claim that one in its stead, which is why the id matters and not just the slot.
        Tasks.CompleteTask(1);
        Assert.Equal((2, 1), Current);

        Tasks.CompleteTask(2);
        Assert.Empty(_academy.Map.tasks);
        Assert.Equal([1, 2], _academy.Map.taskCompletedIds);
        Assert.Equal(["red point False", "red point True", "red point True", "red point False"], _heard);
    }

    [Fact]
    public void Three_achievements_run_at_a_time()
    {
        // Five rows compete for three places. Row n carries the data "1,n", so training soldier 2
        // raises row 2 and leaves row 3 at 0. Once row 1 is claimed, row 4 moves up with a value
        // of 0 and row 5 still waits.
        foreach (var id in Enumerable.Range(1, 5))
            GameConfigManager.instance.AchievementDic[id] = Row(id, TaskType.TrainedSoldier, $"1,{id}");
        Begin();

        Tasks.UpdateTrainedSoldier(2);
        Tasks.CompleteAchievement(1);

        Assert.Equal(
            [(2, 1), (3, 0), (4, 0)],
            _academy.Map.achievements.Select(each => (each.id, each.value))
        );
    }

    [Theory]
    [InlineData(TaskType.BuildBuilding, "3,2", "building Dormitory 1")]
    [InlineData(TaskType.BuildRoom, "301,2", "room Dormitory 0 1")]
    [InlineData(TaskType.LvUpItem, "301,30107,1,1", "item Dormitory 0 0 1")]
    [InlineData(TaskType.LvUpItem, "301,30101,2,1", "look at 0 2")]
    [InlineData(TaskType.CompleteEvent, "40102|30101,5", "look at 0 1")]
    [InlineData(TaskType.CompleteEvent, "40102|90101,5", null)]
    [InlineData(TaskType.HireWorker, "7,1", "ZhaoMuYuanGong")]
    [InlineData(TaskType.MissionComplete, "1", "LevelDesign")]
    [InlineData(TaskType.Graduation, "1", null)]
    public void A_task_leads_to_where_it_is_worked_on(TaskType type, string data, string? shown)
    {
        Begin((type, data));
        // Begin has already recorded a red point; it must go, or the single entry expected below
        // would be a second one.
        _heard.Clear();
        EventManager.OnPopUI.Subscribe(_heard.Add);
        EventManager.OnShowBuildingUI.Subscribe((id, building) => _heard.Add($"building {id} {building}"));
        EventManager.OnShowRoomUI.Subscribe(
            (id, building, room) => _heard.Add($"room {id} {building} {room}")
        );
        EventManager.OnShowTaskBagUI.Subscribe(
            (id, building, room, item) => _heard.Add($"item {id} {building} {room} {item}")
        );
        EventManager.OnCameraFocus.Subscribe((place, _, _) => _heard.Add($"look at {place.X} {place.Z}"));

        Assert.Equal(shown is not null, Tasks.TaskDic[1].GotoTarget());
        // SingleOrDefault gives null when nothing was raised, which matches the rows that lead
        // nowhere, and throws if a task opens two places at once.
        Assert.Equal(shown, _heard.SingleOrDefault());
    }

    private static TaskConfig Row(int id, TaskType type, string data) =>
        new()
        {
            id = id,
            taskType = (int)type,
            targetData = data,
        };

    private void Begin(params (TaskType Type, string Data)[] rows)
    {
        var table = GameConfigManager.instance.TaskConfig;
        table.Clear();
        // The id is the table's size plus one, so the rows are numbered 1, 2 and so on without
        // gaps. With no rows the table stays empty, as the achievement test wants it.
        foreach (var (type, data) in rows)
            table.Add(table.Count + 1, Row(table.Count + 1, type, data));
        _academy.OpenCampus();
        // Subscribing just before the reset makes the red point of the reset the first entry in
        // _heard.
        EventManager.OnTaskRedPointShow.Subscribe(isShown => _heard.Add($"red point {isShown}"));
        Tasks.ResetTask(isFirst: false);
    }
}

namespace Constant.UI.PopUp;

// Raising every item at once.
public sealed partial class DebugPanel
{
    /// <summary>More levels than any campus has; the store keeps the total to its maximum.</summary>
    private const int EveryLevel = 1_000_000;

    /// <param name="buildAll">Every building and room is built first.</param>
    public void LvOne(bool buildAll) => RaiseItems(steps: 1, buildAll);

    /// <inheritdoc cref="LvOne"/>
    public void LvMax(bool buildAll) => RaiseItems(EveryLevel, buildAll);

    private static void RaiseItems(int steps, bool buildAll)
    {
        if (buildAll)
            Campus.GetBuildings().ForEach(Build);
        var standing = Campus
            .GetItems()
            .Where(item => item.Parent is { IsBuilt: true, Parent.IsBuilt: true });
        var raised = standing.Sum(item => Raise(item, steps));
        Store.ChangeTotalLv(buildAll ? EveryLevel : raised);

        var tasks = TaskManager.instance;
        if (buildAll)
        {
            TimeManager.GetInstance().CheckDoor();
            tasks.UpdateBuildBuildingTask();
            tasks.UpdateBuildRoomTask();
        }
        tasks.UpdateLvUpItemTask();
        EventManager.OnEarnChanged.BroadCastEvent();
        WorkManager.CheckWorker();
        EventManager.OnCheckLackWorker.BroadCastEvent();
        EventManager.OnStudentInfoChange.BroadCastEvent();
    }

    private static void Build(Building building)
    {
        var record = Store.GetBuildingData(building.id, building.Index);
        record.isBuilt = 1;
        record.rooms.ForEach(room => room.isBuilt = 1);
        building.UpdateAllBuild(isFirst: true);
        EventManager.OnBuildingUnlock.BroadCastEvent((int)building.id, building.Index);
    }

    /// <summary>Raises an item as far as its levels go, and says by how many.</summary>
    private static int Raise(Item item, int steps)
    {
        var record = Store.GetItemData(item.Uid);
        var raised = Math.Min(steps, GameConfigManager.instance.ItemDataConfigDic[item.id].Count - record.Lv);
        record.Lv += raised;
        item.ChangeModel(record.Lv);
        return raised;
    }
}

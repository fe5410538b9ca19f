using System.Runtime.InteropServices;

namespace Brim.Manager;

/// <summary>
/// Decides who works in which building, by keeping each building's saved list of workers. The spawner turns
/// the lists into people. Recruited (zhao mu) staff are hired by the player; the others come with their
/// items.
/// </summary>
public static class WorkManager
{
    /// <summary>The building index that leaves the choice of building to the staffing.</summary>
    public const int AnyBuilding = -1;

    private static GameDataManager Store => GameDataManager.instance;
    private static GameConfigManager Tables => GameConfigManager.instance;

    public static void Init()
    {
        EventManager.OnGuYong.AddEventHandler(OnGuYong);
        EventManager.OnJieGu.AddEventHandler(OnJieGu);
        EventManager.OnJieGuCostHighest.AddEventHandler(OnJieGuCostHighest);
    }

    /// <summary>Gives every built building one automatic worker for each item that needs one.</summary>
    public static void CheckWorker()
    {
        foreach (var (kind, role) in Tables.RoleConfig)
        {
            if (role.isNeedZhaoMu || Global.isStudentOrSoldier(kind))
                continue;
            var buildings = role.targetBuildIds.SelectMany(id =>
                GameManager.Instance.GetBuildings((BuildingID)id)
            );
            foreach (var building in buildings.Where(building => building.IsBuilt))
            {
                var record = Store.GetBuildingData(building.id, building.Index);
                var missing = workerPosNumInBuidling(building, role) - Employed(record, role);
                record.workers.AddRange(Enumerable.Repeat(role.id, Math.Max(0, missing)));
            }
        }
    }

    /// <summary>How many staff of a role a building's saved list holds.</summary>
    public static int Employed(BuildingData building, RoleConfig role) =>
        CollectionsMarshal.AsSpan(building.workers).Count(role.id);

    /// <summary>Hires (gu yong) one member of staff, given a free position and the money.</summary>
    private static void OnGuYong(RoleID roleID, int bIdx)
    {
        var role = Tables.RoleConfig[roleID];
        var workplace = Candidates(role.targetBuildIds, bIdx)
            .FirstOrDefault(building => Employed(building, role) < Store.GetWorkPlaceNum(building, role));
        if (workplace is null || Store.GetMoney() < role.guYongCost)
            return;

        Store.CostMoney(role.guYongCost);
        workplace.workers.Add(role.id);
        EventManager.OnEarnChanged.BroadCastEvent();
        TaskManager.instance.UpdateHireWorkerTask();
        EventManager.OnCheckLackWorker.BroadCastEvent();
    }

    /// <summary>
    /// Dismisses (jie gu) the last recruit of a building: by default, of the one that has the most.
    /// </summary>
    private static void OnJieGu(int[] bids, int bIdx)
    {
        var workplace = Candidates(bids, bIdx).MaxBy(building => building.workers.Count(IsRecruited));
        if (workplace is null || !workplace.workers.Exists(IsRecruited))
            return;

        var kind = workplace.workers.FindLast(IsRecruited);
        SendHome((RoleID)kind, (BuildingID)workplace.id, Store.GetBuildingIndex(workplace));
        workplace.workers.Remove(kind);
        EventManager.OnEarnChanged.BroadCastEvent();
        EventManager.OnCheckLackWorker.BroadCastEvent();
    }

    /// <summary>
    /// The wages cannot be paid: dismisses from the buildings of the best-paid kind that has come to work.
    /// </summary>
    private static void OnJieGuCostHighest()
    {
        var people = GameManager.Instance.RoleDic;
        var dearest = Tables
            .RoleConfig.Values.Where(role => role.isNeedZhaoMu && people.ContainsKey((RoleID)role.id))
            .MaxBy(role => role.hourCost);
        if (dearest is not null)
            OnJieGu(dearest.targetBuildIds, AnyBuilding);
    }

    private static IEnumerable<BuildingData> Candidates(int[] buildingIds, int bIdx) =>
        Store
            .GetBuildingsData(buildingIds)
            .Where((building, index) => building.isBuilt == 1 && (bIdx == AnyBuilding || index == bIdx));

    private static bool IsRecruited(int kind) => Tables.RoleConfig[(RoleID)kind].isNeedZhaoMu;

    private static void SendHome(RoleID kind, BuildingID building, int index)
    {
        var staff = GameManager.Instance.People(kind);
        for (var i = staff.Length - 1; i >= 0; i--)
        {
            if (
                staff[i] is not Worker worker
                || (worker.WorkBuildingId, worker.WorkBuildingIdx) != (building, index)
            )
                continue;
            if (worker.Dismissal())
                return;
        }
    }

    /// <summary>Automatic staff come one to an item, however many points it has.</summary>
    private static int workerPosNumInBuidling(Building building, RoleConfig role) =>
        building
            .rooms.Where(room => room.IsBuilt)
            .SelectMany(room => room.items)
            .Count(item => item.Lv != 0 && role.targetItemIds.Contains((int)item.id));
}

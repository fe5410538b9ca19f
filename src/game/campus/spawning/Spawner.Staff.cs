using System.Collections.Frozen;
using ScheduleType = Brim.Manager.TimeManager.ScheduleType;

namespace Brim.Manager;

// Turns the buildings' saved lists of workers into people while their schedules are open.
public sealed partial class Spawner
{
    /// <summary>
    /// Staff whose schedule opened within this many hours are not restored; they are seen to arrive.
    /// </summary>
    private const int RestoreDelay = 1;

    private static readonly FrozenDictionary<ScheduleType, Shift> Shifts = new Dictionary<ScheduleType, Shift>
    {
        [ScheduleType.BaoDao] = new([RoleID.DengJiYuan]),
        [ScheduleType.ChiFan] = new([RoleID.ChuShi, RoleID.DaFan]),
        [ScheduleType.ShangKe] = new([RoleID.LaoShi]),
        [ScheduleType.GouWu] = new([RoleID.ShouYinYuan]),
        [ScheduleType.KuaiDi] = new([RoleID.KuaiDiYuan]),
        [ScheduleType.YiSheng] = new([RoleID.YiSheng]),
        [ScheduleType.TuShuGuan] = new([RoleID.TuShuGuan]),
        [ScheduleType.Swim] = new([RoleID.Swim], Delay: 1),
    }.ToFrozenDictionary();

    /// <summary>The staffed schedules of this map, in the table's order.</summary>
    private ScheduleType[] StaffedSchedules =>
        field ??= [.. GameConfigManager.instance.ActivitySchedule.Keys.Where(Shifts.ContainsKey)];

    /// <summary>
    /// Adds one member of staff who is employed but not on the campus. False when nobody is missing.
    /// </summary>
    public bool CreateWorker(RoleID roleID)
    {
        var role = GameConfigManager.instance.RoleConfig[roleID];
        var buildings = GameDataManager.instance.GetBuildingsData(role.targetBuildIds);
        for (var i = 0; i < buildings.Count; i++)
        {
            var id = (BuildingID)buildings[i].id;
            var present = GameManager.Instance.GetWorkerAmountInBuilding(roleID, id, i);
            if (buildings[i].isBuilt == 0 || present >= WorkManager.Employed(buildings[i], role))
                continue;
            CreateWorker(roleID, id, i, isWorking: false);
            return true;
        }
        return false;
    }

    private bool AddMissingWorker()
    {
        foreach (var schedule in StaffedSchedules)
        {
            var (kinds, delay) = Shifts[schedule];
            if (!TimeManager.GetInstance().IsOpenedSchedule(schedule, delay))
                continue;
            foreach (var kind in kinds)
            {
                if (CreateWorker(kind))
                    return true;
            }
        }
        return false;
    }

    private IEnumerable<RoleID> StaffAlreadyAtWork() =>
        StaffedSchedules
            .Where(schedule => TimeManager.GetInstance().IsOpenedSchedule(schedule, RestoreDelay))
            .SelectMany(schedule => Shifts[schedule].Kinds);

    private IEnumerable<Wait> CreateWorkerRoutine(RoleID roleID)
    {
        var role = GameConfigManager.instance.RoleConfig[roleID];
        foreach (
            var (index, building) in GameDataManager.instance.GetBuildingsData(role.targetBuildIds).Index()
        )
        {
            for (var i = 0; building.isBuilt != 0 && i < WorkManager.Employed(building, role); i++)
            {
                CreateWorker(roleID, (BuildingID)building.id, index, isWorking: true);
                yield return Wait.Frame;
            }
        }
    }

    /// <summary>Who works a schedule, in the order they come, and how many hours after it opens.</summary>
    private sealed record Shift(RoleID[] Kinds, int Delay = 0);
}

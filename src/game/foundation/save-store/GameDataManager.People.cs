namespace Brim.Data;

// The current map's students, soldiers and staff.
public sealed partial class GameDataManager
{
    public void UpdateStudentData(uint registerUid, List<float> property, int sex)
    {
        var student = FindStudent(registerUid);
        if (student is null)
            GetMapData().students.Add(student = new StudentData { registerUid = registerUid });
        student.property = property;
        student.sex = sex;
    }

    public void RemoveStudent(uint registerUid)
    {
        if (FindStudent(registerUid) is { } student)
            GetMapData().students.Remove(student);
    }

    /// <summary>Updates the soldier's record, if there is one.</summary>
    public void UpdateSoldierData(int id, float trainingValue) =>
        GetMapData().soldiers.Find(soldier => soldier.id == id)?.trainingValue = trainingValue;

    /// <summary>The needs, from Clean to Health, in which the students average below half.</summary>
    public List<int> GetMinProperty()
    {
        var students = GetMapData().students;
        var threshold = students.Count * Config.STUDENT_PORPERTY_MAX / 2;
        return
        [
            .. Enumerable
                .Range(0, (int)StudentPropertyName.Health + 1)
                .Where(need =>
                    students.Sum(student => student.property.ElementAtOrDefault(need)) < threshold
                ),
        ];
    }

    public int GetWorkerNumById(RoleID roleId) =>
        Workplaces(Tables.RoleConfig[roleId])
            .Sum(building => building.workers.Count(id => id == (int)roleId));

    public int GetBuildingWorkerNum(BuildingID bid) =>
        GetBuildingsData((int)bid)
            .Where(building => building.isBuilt == 1)
            .Sum(building => building.workers.Count);

    /// <summary>
    /// For one kind of staff: its bought buildings, its people, its work places and its wages.
    /// </summary>
    public void GetBuildingAboutWorkers(
        RoleConfig config,
        out int builtBuildingCount,
        out int curWorker,
        out int sumWorker,
        out float sumCost
    )
    {
        var buildings = Workplaces(config).ToList();
        builtBuildingCount = buildings.Count;
        curWorker = buildings.Sum(building => building.workers.Count(id => id == config.id));
        sumWorker = buildings.Sum(building => GetWorkPlaceNum(building, config));
        sumCost = config.hourCost * curWorker;
    }

    /// <summary>How many of this kind of staff the building's bought items have a point for.</summary>
    public int GetWorkPlaceNum(BuildingData building, RoleConfig config) =>
        building
            .rooms.Where(room => room.isBuilt != 0)
            .SelectMany(room => room.items)
            .Where(item => item.Lv > 0 && config.targetItemIds.Contains(item.id))
            .Sum(item => Tables.ItemConfig[item.id].points.Count(point => point.RoleId == config.id));

    /// <summary>The wages of one game hour. Only recruited staff are paid.</summary>
    public float GetSumCost() =>
        GetMapData()
            .buildings.Where(building => building.isBuilt == 1)
            .SelectMany(building => building.workers)
            .Select(id => Tables.RoleConfig[(RoleID)id])
            .Where(role => role.isNeedZhaoMu)
            .Sum(role => role.hourCost);

    private IEnumerable<BuildingData> Workplaces(RoleConfig role) =>
        GetBuildingsData(role.targetBuildIds).Where(building => building.isBuilt == 1);

    private StudentData? FindStudent(uint registerUid)
    {
        foreach (var student in GetMapData().students)
        {
            if (student.registerUid == registerUid)
                return student;
        }
        return null;
    }
}

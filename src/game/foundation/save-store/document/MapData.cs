namespace Brim.Data;

/// <summary>The saved state of one campus.</summary>
public sealed class MapData : ISaveRecord<MapData>
{
    public int id = -1;

    /// <summary>Older saves had a purse for each map; loading moves it to the root.</summary>
    public float money = -1;

    public float merit = -1;

    /// <summary>The soldiers that the army can call on.</summary>
    public float population = -1;

    public int isUnLocked = -1;
    public int graduationNum = -1;
    public List<BuildingData> buildings = [];
    public List<TaskData> tasks = [];
    public List<int> taskCompletedIds = [];
    public List<TaskData> achievements = [];
    public List<int> achievementCompletedIds = [];

    /// <summary>The seconds of double income left.</summary>
    public int doubleIncomeTime = -1;

    public int doubleIncomeAdTimes;
    public string doubleIncomeDate = "";

    /// <summary>Older saves had a leaving time for each map; loading moves it to the root.</summary>
    public string offLineTime = "";

    /// <summary>The hour on the map's clock.</summary>
    public int offLineHour = -1;

    public int soldierTrainingLv = 1;
    public List<StudentData> students = [];
    public List<SoldierData> soldiers = [];
    public long offLineSecond;

    /// <summary>The rubbish in each building, under keys such as "Dormitory0".</summary>
    public Dictionary<string, List<RubbishData>> rubbishPointsDic = [];

    public Dictionary<int, int> lvSoldierNumDic = [];

    public void CheckProperty(MapData template)
    {
        Missing.Fill(ref id, template.id);
        Missing.Fill(ref isUnLocked, template.isUnLocked);
        Missing.Fill(ref graduationNum, template.graduationNum);
        Missing.Fill(ref doubleIncomeTime, template.doubleIncomeTime);
        if (merit < 0)
            merit = template.merit;
        if (population < 0)
            population = template.population;
        Missing.Complete(buildings, template.buildings);
        Missing.FillRecords(tasks, template.tasks);
        Missing.FillRecords(achievements, template.achievements);
        Missing.FillIds(taskCompletedIds, template.taskCompletedIds);
    }
}

namespace Brim.Data;

/// <summary>The player's progress through the campaign. Every change to it is stored at once.</summary>
public sealed partial class LeveDesignManager : SingletonBase<LeveDesignManager>
{
    public const string Key = "LevelData";
    public const int FirstLevel = 1;
    public const int LastLevel = 25;
    public const int MaxGarrison = 100;

    private const int MaxIncome = 10_000_000;

    public SaveLevelData mLevelSaveData { get; private set; } = new();

    /// <summary>The conquest income of all levels, per game hour.</summary>
    public float KeepHoursMony { get; private set; }

    /// <summary>The level being fought or swept.</summary>
    public int CurLevelId { get; set; }

    /// <summary>The hero in each slot of the line-up being sent to war.</summary>
    public List<int> CurGoHeroList { get; set; } = [];

    /// <summary>The troops being sent to war.</summary>
    public List<TroopsBattleData> CurGoEmbattle { get; set; } = [];

    /// <summary>Whether a won level is being swept, which pays without a battle.</summary>
    public bool CurisLevelAgain { get; set; }

    private Dictionary<int, Level> Levels => mLevelSaveData.SavelDataDic;

    public Dictionary<int, Level> GetAllState() => Levels;

    public Level GetLevelState(int id) => Levels[id];

    public void SaveData() => SaveStore.Save(Key, GameJson.Write(mLevelSaveData));

    /// <summary>Sums the conquest income again, after a level's has changed.</summary>
    public void DataUpdate() => KeepHoursMony = Levels.Values.Sum(level => (float)level.ZhengfuMoney);

    /// <summary>Records a win. Only the first opens the next level and starts the conquest income.</summary>
    public void RecordWin(int id)
    {
        var level = GetLevelState(id);
        if (!level.isFinished)
        {
            level.isFinished = true;
            Levels.GetValueOrDefault(id + 1)?.isSelect = true;
            if (level.isGarrison)
                level.ZhengfuMoney = GetGarrison(id).GetGarrison;
        }
        SaveData();
        DataUpdate();
    }

    /// <summary>
    /// For developers: closes the highest open level, and makes the one before it unfought.
    /// </summary>
    public void BackOnLevel()
    {
        var highest = Levels.Where(level => level.Value.isSelect).Max(level => level.Key);
        Reset(GetLevelState(highest), isOpen: false);
        Reset(GetLevelState(Math.Max(highest - 1, FirstLevel)), isOpen: true);
        SaveData();
        DataUpdate();
    }

    public void Clear()
    {
        SaveStore.Delete(Key);
        Init();
    }

    protected override void Init()
    {
        var stored = SaveStore.Load(Key, Parse);
        mLevelSaveData = stored ?? new SaveLevelData();
        StartLevel();
        if (stored is null)
            SaveData();
        DataUpdate();
    }

    private static SaveLevelData? Parse(string text) =>
        GameJson.Parse<SaveLevelData>(text) is { } stored && stored.SavelDataDic.Values.HasNoGaps()
            ? stored
            : null;

    /// <summary>
    /// Gives each level of the table a record, and keeps the way forward open whatever was stored.
    /// </summary>
    private void StartLevel()
    {
        var stored = Levels;
        mLevelSaveData.SavelDataDic = [];
        foreach (var row in GameConfigManager.instance.m_LevelConfig)
        {
            var level = stored.GetValueOrDefault(row.id) ?? new Level { isGarrison = HasGarrison(row) };
            level.isSelect |=
                row.id == FirstLevel || stored.GetValueOrDefault(row.id - 1) is { isFinished: true };
            level.KeepVaule = Math.Clamp(level.KeepVaule, 0, MaxGarrison);
            level.ZhengfuMoney = Math.Clamp(level.ZhengfuMoney, 0, MaxIncome);
            Levels.Add(row.id, level);
        }
    }

    private static void Reset(Level level, bool isOpen) =>
        (level.isSelect, level.isFinished, level.KeepVaule, level.ZhengfuMoney) = (isOpen, false, 0, 0);
}

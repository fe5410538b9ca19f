namespace Brim.Data;

/// <summary>
/// The saved game. Its operations, and whoever holds one of its records, change it in memory; only
/// <see cref="SaveGame"/> stores it.
/// </summary>
public sealed partial class GameDataManager : SingletonBase<GameDataManager>
{
    public const string Key = "SaveData";
    public const string TemplateFile = "Config/initSaveConfig";

    /// <summary>What some older saves hold in place of a leaving time.</summary>
    private const string AbandonedTime = "Abandoned";

    private static readonly HostLocal<bool> Ready = new();

    private SaveData _data = new();
    private Dictionary<int, MapData> _mapData = [];

    /// <summary>
    /// The clock has counted the time since the stored leaving time, so each save may store its own moment in
    /// its place: a game that ends without quitting has then been away only since its last save.
    /// </summary>
    private bool _isOfflineTimeCounted;

    public static bool IsInit => Ready.Value;

    private static GameConfigManager Tables => GameConfigManager.instance;

    public void SaveGame()
    {
        if (_isOfflineTimeCounted)
            StoreOfflineTime(LeavingTime.Write(Clock.UtcNow));
        SaveStore.Save(Key, GameJson.Write(_data));
    }

    /// <summary>Throws the saved game away and starts a new one.</summary>
    public void Clear()
    {
        Ready.Value = false;
        SaveStore.Delete(Key);
        Load();
    }

    public SaveData GetData() => _data;

    public MapData GetMapData() => _mapData[(int)Global.curMapID];

    /// <summary>The map's record, or a blank one that belongs to no save.</summary>
    public MapData GetMapData(MapID mapID) => _mapData.GetValueOrDefault((int)mapID) ?? new MapData();

    public void UnLockMap(int configID) => GetMapData((MapID)configID).isUnLocked = 1;

    public int GetGuideStepId() => _data.guideStepId;

    public void SetGuideStepId(int stepId) => _data.guideStepId = stepId;

    public string GetOfflineTime() => _data.offLineTime;

    /// <summary>Stores a leaving time, which saves keep until the clock has counted the time since it.</summary>
    public void SetOfflineTime(string time)
    {
        _isOfflineTimeCounted = false;
        StoreOfflineTime(time);
    }

    /// <summary>The clock has counted the time away; from now on every save is a moment of leaving.</summary>
    public void CountedOfflineTime() => _isOfflineTimeCounted = true;

    public int GetOfflineHour(MapID mapID) => GetMapData(mapID).offLineHour;

    public void SetOfflineHour(MapID mapID, int hour) => GetMapData(mapID).offLineHour = hour;

    protected override void Init()
    {
        Load();
        WorkManager.Init();
        Host.Current.Provide(new StorageToasts());
    }

    private void Load()
    {
        var template = DesignTable.Document<SaveData>(TemplateFile);
        var stored = SaveStore.Load(Key, text => freshSaveData(GameJson.Parse<SaveData>(text), template));
        _data = stored ?? new SaveData(template);
        _mapData = _data.maps.ToDictionary(map => map.id);
        CountLevels();
        var movedMoney = MoveMoneyFromMaps();
        var movedTime = MoveLeavingTimeFromMap();
        if (stored is null || movedMoney || movedTime)
            SaveGame();
        ParseCurMap();
        Ready.Value = true;
    }

    /// <summary>The stored document, completed and repaired; null when it is beyond that.</summary>
    private static SaveData? freshSaveData(SaveData? stored, SaveData template)
    {
        if (stored is null || !SaveShape.IsSound(stored, template))
            return null;
        stored.CheckProperty(template);
        SaveRepair.Repair(stored, template);
        return stored;
    }

    private void StoreOfflineTime(string time)
    {
        _data.offLineTime = time;
        EventManager.OnOfflineTimeChanged.BroadCastEvent();
    }

    private bool MoveMoneyFromMaps()
    {
        var sum = _data.maps.Sum(map => map.money);
        _data.maps.ForEach(map => map.money = 0);
        if (sum > 0)
            _data.money = sum;
        return sum > 0;
    }

    private bool MoveLeavingTimeFromMap()
    {
        if (_data.offLineTime is not ("" or AbandonedTime))
            return false;
        _data.offLineTime = GetMapData().offLineTime;
        return true;
    }
}

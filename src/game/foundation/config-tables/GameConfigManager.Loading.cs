/*
 * Fills the store's table properties from the JSON resources. Init reads them one after another
 * through DesignTable and raises the Ready flag at the end. Tables looked up by id go through
 * Keyed, which throws on a duplicate, while Rows keeps a plain list in file order. Items, item
 * levels and the per-map tables need another shape or rule, so they have their own helpers.
 */
using static Brim.Data.DesignTable;

namespace Brim.Data;

// Loading. A broken table throws a DesignTableException at whoever first touches the store.
public sealed partial class GameConfigManager
{
    /// <summary>
    /// Exceptions from DesignTable are not caught here, so a broken table leaves the later
    /// properties empty and Ready unset.
    /// </summary>
    protected override void Init()
    {
        ActionConfig = Keyed(actionFile, (ActionConfig row) => row.id);
        MeshConfig = Keyed(meshFile, (MeshNameConfig row) => row.id);
        RoomConfig = Keyed(roomFile, (RoomConfig row) => row.id);
        ItemConfig = LoadItems();
        // The cast to an enum checks nothing, so an id without a matching enum member still
        // becomes a key.
        BuildingConfig = Keyed(buildingFile, (BuildingConfig row) => (BuildingID)row.id);
        MapSchedule = LoadSchedules();
        RoleConfig = Keyed(roleFile, (RoleConfig row) => (RoleID)row.id);
        MapConfig = Keyed(mapFile, (MapConfig row) => (MapID)row.id);
        MapTaskConfig = LoadTasks(taskFile);
        GuideConfig = Keyed(guideFile, (GuideConfig row) => row.id);
        TipsConfig = Keyed(tipsFile, (TipsConfig row) => row.id);
        EventConfig = Keyed(eventFile, (EventConfig row) => (RoomID)row.roomId);
        StudentActivity = Keyed(studentActivityFile, (RoomCondition row) => (RoomType)row.roomType);
        CardConfigDic = Keyed(cardFile, (CardConfig row) => row.id);
        m_LevelConfig = Rows<LevelConfig>(LevelConfigFile);
        // Built from the list just loaded, so this line must follow it; both collections share the
        // same row objects.
        m_LevelConfigDic = Keyed(LevelConfigFile, m_LevelConfig, row => row.id);
        CardBoxConfigDic = Keyed(cardBoxFile, (CardBoxConfig row) => row.id);
        SevenDayLoginConfigs = Rows<SevenLoginConfig>(sevenLoginFile);
        GoodSpecialConfig = Rows<GoodSpecialConfig>(goodSpecialConfigFile);
        BadSpecialConfig = Rows<BadSpecialConfig>(badSpecialConfigFile);
        DialogBubbleConfig = Rows<DialogBubbleConfig>(dialogBubbleConfigFile);
        // Keyed serves here only to reject duplicate ids; its values are then flattened back into
        // a list.
        TextConfigs = [.. Keyed(textFile, (TextConfig row) => row.id).Values];
        ItemDataConfigDic = LoadItemLevels();
        MapAchievementDic = LoadTasks(achievementFile);
        mHeroDataDic = Keyed(heroDataFile, (HeroConfig row) => row.id);
        GoodsConfigDic = Keyed(goodsConfigFile, (GoodsConfig row) => row.id);
        TroopsConfigDic = Keyed(troopsFile, (TroopsConfig row) => row.id);
        questionBanks = Rows<Question>(subjectFile);
        // Must stay last, because IsInit tells callers that the tables above are filled.
        Ready.Value = true;
        Log.Info("config init finish");
    }

    /// <summary>
    /// Unlike Keyed, this tolerates a duplicate id: the first row is kept and later ones only log a
    /// warning.
    /// </summary>
    private static Dictionary<int, ItemConfig> LoadItems()
    {
        var items = new Dictionary<int, ItemConfig>();
        foreach (var row in Rows<ItemConfig>(itemFile))
        {
            if (!items.TryAdd(row.id, row))
                Log.Warning($"物品表有重复id:{row.id}");
        }
        return items;
    }

    /// <summary>
    /// GroupBy keeps the file order inside each group, and GetItemLevel relies on it: level 3 reads
    /// index 2.
    /// </summary>
    private static Dictionary<ItemID, List<ItemDataConfig>> LoadItemLevels() =>
        Rows<ItemDataConfig>(itemDataConfigFile)
            .GroupBy(row => (ItemID)row.itemID)
            .ToDictionary(levels => levels.Key, levels => levels.ToList());

    /// <summary>
    /// Schedule ids must be unique within one map only, so two maps can each have a row with id 1.
    /// </summary>
    private static Dictionary<
        MapID,
        Dictionary<TimeManager.ScheduleType, ActivitySchedule>
    > LoadSchedules() =>
        Keyed(scheduleFile, (MapSchedule row) => (MapID)row.id)
            .ToDictionary(
                map => map.Key,
                map => Keyed(scheduleFile, map.Value.schedule, row => (TimeManager.ScheduleType)row.id)
            );

    /// <summary>
    /// Serves both tasks and achievements; the path is passed on to the inner Keyed so that a
    /// duplicate task id is reported against the right table.
    /// </summary>
    private static Dictionary<MapID, Dictionary<int, TaskConfig>> LoadTasks(string path) =>
        Keyed(path, (MapTaskConfig row) => (MapID)row.id)
            .ToDictionary(map => map.Key, map => Keyed(path, map.Value.tasks, row => row.id));
}

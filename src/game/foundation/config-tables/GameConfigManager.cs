/*
 * Holds the paths of the design tables, the loaded tables themselves and the flag that says they
 * are ready. Init replaces the empty collections below with the parsed ones and then sets Ready.
 * Private setters keep other classes from replacing a collection but not from changing its
 * contents, so callers must treat the rows as read-only. The last three properties pick the
 * current map's part anew on each read, so their result follows Global.curMapID and should not be
 * kept across a change of map.
 */
namespace Brim.Data;

/// <summary>The design tables, loaded together on first use. Nothing in the game changes them.</summary>
public sealed partial class GameConfigManager : SingletonBase<GameConfigManager>
{
    /// <summary>
    /// Paths carry no extension; DesignTableException adds ".json" when it names the file in a
    /// message.
    /// </summary>
    public const string actionFile = "Config/actionConfig";
    public const string meshFile = "Config/meshConfig";
    public const string roomFile = "Config/roomConfig";
    public const string itemFile = "Config/itemConfig";
    public const string buildingFile = "Config/buildingConfig";
    public const string scheduleFile = "Config/schedule";
    public const string roleFile = "Config/roleConfig";
    public const string mapFile = "Config/mapConfig";
    public const string taskFile = "Config/taskConfig";
    public const string guideFile = "Config/guideConfig";
    public const string tipsFile = "Config/tipsConfig";
    public const string eventFile = "Config/eventConfig";
    public const string studentActivityFile = "Config/studentActivities";
    public const string cardFile = "Config/cardConfig";
    /// <summary>
    /// Feeds both m_LevelConfig and m_LevelConfigDic from a single read.
    /// </summary>
    public const string LevelConfigFile = "Config/LevelData";
    public const string cardBoxFile = "Config/cardBoxConfig";
    public const string sevenLoginFile = "Config/sevenLoginConfig";
    public const string goodSpecialConfigFile = "Config/goodSpecialConfig";
    public const string badSpecialConfigFile = "Config/badSpecialConfig";
    public const string dialogBubbleConfigFile = "Config/dialogBubbleConfig";
    public const string textFile = "Config/textConfig";
    public const string itemDataConfigFile = "Config/itemDataConfig";
    public const string achievementFile = "Config/achievement";
    public const string heroDataFile = "Config/heroDataConfig";
    public const string goodsConfigFile = "Config/goodsConfig";
    public const string troopsFile = "Config/SoldierDataConfig";
    public const string subjectFile = "Config/subject";

    private static readonly HostLocal<bool> Ready = new();

    /// <summary>
    /// Reads the static flag without going through the instance, so asking does not itself start
    /// the load.
    /// </summary>
    public static bool IsInit => Ready.Value;

    public Dictionary<int, ActionConfig> ActionConfig { get; private set; } = [];
    public Dictionary<int, MeshNameConfig> MeshConfig { get; private set; } = [];
    /// <summary>
    /// Keyed by plain int, so a RoomID has to be cast first, as GetRoomType does.
    /// </summary>
    public Dictionary<int, RoomConfig> RoomConfig { get; private set; } = [];
    public Dictionary<int, ItemConfig> ItemConfig { get; private set; } = [];
    public Dictionary<BuildingID, BuildingConfig> BuildingConfig { get; private set; } = [];
    /// <summary>
    /// Keyed by map, then by schedule type. A map without a row makes ActivitySchedule throw a
    /// KeyNotFoundException while that map is current.
    /// </summary>
    public Dictionary<MapID, Dictionary<TimeManager.ScheduleType, ActivitySchedule>> MapSchedule
    {
        get;
        private set;
    } = [];
    public Dictionary<RoleID, RoleConfig> RoleConfig { get; private set; } = [];
    public Dictionary<MapID, MapConfig> MapConfig { get; private set; } = [];
    public Dictionary<MapID, Dictionary<int, TaskConfig>> MapTaskConfig { get; private set; } = [];
    public Dictionary<int, GuideConfig> GuideConfig { get; private set; } = [];
    /// <summary>
    /// LoadingTips indexes this by the rows from GetMinProperty, or by 4 when there are none, so
    /// each of those ids needs a row.
    /// </summary>
    public Dictionary<int, TipsConfig> TipsConfig { get; private set; } = [];
    /// <summary>
    /// Keyed by the row's roomId, as an EventConfig has no id of its own; a room kind can therefore
    /// have one routine at most.
    /// </summary>
    public Dictionary<RoomID, EventConfig> EventConfig { get; private set; } = [];
    /// <summary>
    /// Keyed by roomType, so two activities for the same room type stop the load.
    /// </summary>
    public Dictionary<RoomType, RoomCondition> StudentActivity { get; private set; } = [];
    public Dictionary<int, CardConfig> CardConfigDic { get; private set; } = [];
    /// <summary>
    /// Keeps the campaign levels in file order; m_LevelConfigDic finds the same rows by id.
    /// </summary>
    public List<LevelConfig> m_LevelConfig { get; private set; } = [];
    public Dictionary<int, LevelConfig> m_LevelConfigDic { get; private set; } = [];
    public Dictionary<int, CardBoxConfig> CardBoxConfigDic { get; private set; } = [];
    public List<SevenLoginConfig> SevenDayLoginConfigs { get; private set; } = [];
    public List<GoodSpecialConfig> GoodSpecialConfig { get; private set; } = [];
    public List<BadSpecialConfig> BadSpecialConfig { get; private set; } = [];
    public List<DialogBubbleConfig> DialogBubbleConfig { get; private set; } = [];
    public List<TextConfig> TextConfigs { get; private set; } = [];
    /// <summary>
    /// The position in each list stands for the level: index 0 is level 1, so the rows of an item
    /// must be in level order in the file.
    /// </summary>
    public Dictionary<ItemID, List<ItemDataConfig>> ItemDataConfigDic { get; private set; } = [];
    /// <summary>
    /// Has the same shape as MapTaskConfig and the same loader, but is read from achievementFile.
    /// </summary>
    public Dictionary<MapID, Dictionary<int, TaskConfig>> MapAchievementDic { get; private set; } = [];
    public Dictionary<int, HeroConfig> mHeroDataDic { get; private set; } = [];
    public Dictionary<int, GoodsConfig> GoodsConfigDic { get; private set; } = [];
    public Dictionary<int, TroopsConfig> TroopsConfigDic { get; private set; } = [];
    public List<Question> questionBanks { get; private set; } = [];

    /// <summary>The current map's timetable.</summary>
    public Dictionary<TimeManager.ScheduleType, ActivitySchedule> ActivitySchedule =>
        MapSchedule[Global.curMapID];

    /// <summary>The current map's tasks.</summary>
    public Dictionary<int, TaskConfig> TaskConfig => MapTaskConfig[Global.curMapID];

    /// <summary>The current map's achievements.</summary>
    public Dictionary<int, TaskConfig> AchievementDic => MapAchievementDic[Global.curMapID];
}

/*
 * Builds the small game that the store tests run on. The constructor writes a fixed text for each
 * design table into the host's own data directory, which also serves as the asset directory,
 * before a store is read. Save and Map then load the game on first use, and RestartWith stores
 * changed records and loads them again. The other half of the class turns the same saved
 * buildings, rooms and items into scene nodes, so the campus matches the save.
 */
using static Brim.Data.GameConfigManager;

namespace Tervalon.Game.Tests;

/// <summary>
/// A host whose design tables are few and fixed, so that tests of the stores do not move with the balance. It
/// has two dormitories (the second not bought) and a canteen.
/// </summary>
internal sealed partial class SmallAcademy : TestHost
{
    /// <summary>The first place in the bed of the first bedroom; the second is one more.</summary>
    public const uint Bunk = 0x03101011;

    /// <summary>
    /// Keyed by the path each table is loaded from; a key that matches no project table would be
    /// ignored without an error. The rows of one item stand for its levels in order, even with
    /// other items between them: 30101 costs 10, 20 and 30 at levels 1 to 3. The last entry is the
    /// initial save. Many tests have numbers worked out from these rows, such as the 11 levels
    /// behind the star rating, so a changed or added row can break tests far from here.
    /// </summary>
    private static readonly Dictionary<string, string> Tables = new()
    {
        [buildingFile] = """[{"id":3,"cost":300,"roomIds":[301,301]}, {"id":4,"cost":200,"roomIds":[401]}]""",
        [roomFile] = """[{"id":301,"type":3}, {"id":401,"type":5}]""",
        [itemFile] = """
            [{"id":30101,"points":[{"RoleId":1},{"RoleId":1}]},
             {"id":30107,"interactID":[30101]},
             {"id":40102,"points":[{"RoleId":7},{"RoleId":7},{"RoleId":9}]}]
            """,
        [itemDataConfigFile] = """
            [{"itemID":30101,"time":8,"price":10,"valueIds":[2,-1],"values":[5,9]},
             {"itemID":30107,"time":1,"price":1,"valueIds":[2,3],"values":[2,1]},
             {"itemID":30101,"time":6,"price":20,"merit":3,"valueIds":[2],"values":[7]},
             {"itemID":30101,"time":4,"price":30},
             {"itemID":40102,"time":2,"price":4,"valueIds":[1],"values":[6]}]
            """,
        [roleFile] = """
            [{"id":7,"isNeedZhaoMu":true,"hourCost":12,"targetBuildIds":[4],"targetItemIds":[40102]},
             {"id":9,"hourCost":5,"targetBuildIds":[4],"targetItemIds":[40102]}]
            """,
        [scheduleFile] = """
            [{"id":1,"schedule":[{"id":3,"impactRoomTypes":[3],"openCLoseTime":"0~24"},
                                 {"id":1,"impactRoomTypes":[3],"openCLoseTime":"0~24"}]}]
            """,
        [taskFile] = """[{"id":1,"tasks":[{"id":1,"taskType":6,"targetData":"2"}]}]""",
        [achievementFile] = """[{"id":1}]""",
        [LevelConfigFile] = """
            [{"id":1,"heroData":"101,2;102,3","soldierData":"1,20,3","firstPass":"1,500;7,102;2,1","mopUp":"3,5;2,1"},
             {"id":2,"garrison":"20,0"},
             {"id":3,"garrison":"35,0"}]
            """,
        [heroDataFile] = """
            [{"id":103,"type":2,"hpBase":100,"atkBase":10,"upgRatio":1},
             {"id":101,"type":0,"hpBase":100,"hpAdd":10,"atkBase":10,"upgRatio":1.5},
             {"id":102,"type":1,"hpBase":200,"atkBase":10,"upgRatio":1}]
            """,
        [troopsFile] = """
            [{"id":1,"unlockbuilding":3,"hpBase":10,"atkBase":1,"num":10,"initpeo":5,"upgPeo":10,"peoAdd":2,"upgRate":10,"upgRatio":2},
             {"id":2,"unlockbuilding":4,"hpBase":90,"atkBase":9,"num":30,"initpeo":2,"upgPeo":4,"peoAdd":1,"upgRate":20,"upgRatio":1}]
            """,
        [cardBoxFile] = """[{"id":4,"type":3}]""",
        [textFile] = """[{"id":2458,"en":"grade at {0}"}, {"id":2459,"en":"{1} more at {0}"}]""",
        [GameDataManager.TemplateFile] = """
            {"diamond":10,"money":250,"guideStepId":1,"CardBoxSaveDic":{"1":{},"2":{},"3":{},"4":{}},"maps":[
              {"id":1,"money":0,"merit":0,"population":0,"isUnLocked":1,"graduationNum":0,"doubleIncomeTime":0,"offLineHour":9,
               "buildings":[
                {"id":3,"isBuilt":1,"rooms":[
                  {"id":301,"isBuilt":1,"items":[{"id":30101,"Lv":1},{"id":30107,"Lv":0}]},
                  {"id":301,"isBuilt":0,"items":[{"id":30101,"Lv":1}]}]},
                {"id":4,"isBuilt":0,"rooms":[{"id":401,"isBuilt":1,"items":[{"id":40102,"Lv":1}]}]},
                {"id":3,"isBuilt":0,"rooms":[{"id":301,"isBuilt":1,"items":[{"id":30101,"Lv":1}]}]}]}]}
            """,
    };

    /// <summary>
    /// Pointing the assets at the data directory makes the game read the tables planted below
    /// instead of the real ones.
    /// </summary>
    public SmallAcademy()
        : base(BareContent(), options => options with { AssetDirectory = options.DataDirectory })
    {
        Directory.CreateDirectory(Path.Combine(DataDirectory, "Config"));
        // Goes through the project's tables, not the dictionary, so that a table without an entry
        // here is an empty list and not a missing file.
        foreach (
            var path in ProjectFiles.Tables.Select(file => $"Config/{Path.GetFileNameWithoutExtension(file)}")
        )
            Plant(path, Tables.GetValueOrDefault(path, "[]"));
    }

    /// <summary>
    /// Asks for the instance each time, because a restart replaces the store and a kept reference
    /// would show the old one.
    /// </summary>
    public GameDataManager Save => GameDataManager.instance;

    /// <summary>
    /// The live record of the current map: changes to it are in the game at once, but reach the
    /// disk only with SaveGame.
    /// </summary>
    public MapData Map => Save.GetMapData();

    /// <summary>The game's content without the campus's own screens, which know only the real campus.</summary>
    private static Catalogue BareContent()
    {
        // Only the master canvas is replaced by a bare one; what is not found here comes from the
        // game's own catalogue.
        var catalogue = new Catalogue(fallback: GameContent.Catalogue);
        catalogue.AddTemplate(MasterCanvas.Path, () => MasterCanvas.Bare().Node);
        return catalogue;
    }

    /// <summary>Stores a new game with some changes, and starts again on it.</summary>
    public void RestartWith(Action<MapData> change)
    {
        // Saving must come between the change and the restart, or the change is lost. Records
        // taken before this call belong to the old store afterwards, so tests read Map again.
        change(Map);
        Save.SaveGame();
        RestartHost();
    }
}

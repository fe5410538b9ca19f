/*
 * Plays a real game far enough to fill all four stored documents, then checks that they survive a
 * restart unchanged and have exactly the expected shape. Play changes and saves the stores, the
 * host restarts, and the text on disk is compared with what the reloaded stores would write.
 * RecordsIn reduces the same text to a list of members for each kind of record, which must equal
 * Records. A new stored member or record kind therefore needs an entry in Records, and Play has to
 * produce at least one such record.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Tervalon.Game.Tests;

/// <summary>The four stored documents of a real game, as they lie on disk.</summary>
public sealed partial class StoredGameTests
{
    /// <summary>
    /// These keys also begin the paths in Records, which keeps the records of different documents
    /// apart when they are merged.
    /// </summary>
    private static readonly string[] Keys =
    [
        GameDataManager.Key,
        LeveDesignManager.Key,
        HeroDataManager.Key,
        TroopsDataManager.Key,
    ];

    /// <summary>Members whose value is a dictionary: the records below them are named "*".</summary>
    private static readonly HashSet<string> Dictionaries =
    [
        "CardSaveDic",
        "CardBoxSaveDic",
        "AdDataDic",
        "rubbishPointsDic",
        "lvSoldierNumDic",
        "SavelDataDic",
        "mTroopsList",
    ];

    /// <summary>Every kind of record in the stored documents, and its members in the order written.</summary>
    private static readonly Dictionary<string, string> Records = new()
    {
        [GameDataManager.Key] =
            "diamond money offLineTime offLineHour guideStepId completeGuideIds maps CardSaveDic CardBoxSaveDic "
            + "LevelSaveList lastOpenCardDate lastLoginDate loginDays AdDataDic",
        ["SaveData/maps"] =
            "id money merit population isUnLocked graduationNum buildings tasks taskCompletedIds achievements "
            + "achievementCompletedIds doubleIncomeTime doubleIncomeAdTimes doubleIncomeDate offLineTime "
            + "offLineHour soldierTrainingLv students soldiers offLineSecond rubbishPointsDic lvSoldierNumDic",
        ["SaveData/maps/buildings"] = "id isBuilt rooms workers",
        ["SaveData/maps/buildings/rooms"] = "id isBuilt items",
        ["SaveData/maps/buildings/rooms/items"] = "id Lv",
        ["SaveData/maps/tasks"] = "id value",
        ["SaveData/maps/achievements"] = "id value",
        ["SaveData/maps/students"] = "registerUid property sex",
        ["SaveData/maps/soldiers"] = "id junYingId trainingValue",
        ["SaveData/maps/rubbishPointsDic/*"] = "pointId rubbishType",
        ["SaveData/CardSaveDic/*"] = "curChip curLv",
        ["SaveData/CardBoxSaveDic/*"] = "curAdCount curTimer curTimerIndex",
        ["SaveData/LevelSaveList"] = "isSelect isFinished KeepVaule ZhengfuMoney",
        ["SaveData/AdDataDic/*"] = "lastOpenDate playAdCount refuseAdCount",
        [LeveDesignManager.Key] = "SavelDataDic",
        ["LevelData/SavelDataDic/*"] = "isSelect isFinished isGarrison KeepVaule ZhengfuMoney",
        [HeroDataManager.Key] = "mHeros mSuipian",
        ["HeroData/mHeros"] = "id level star isunlock",
        [TroopsDataManager.Key] = "mTroopsList",
        ["TroopsData/mTroopsList/*"] = "id lv",
    };

    [Theory]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    public void A_new_game_changed_and_saved_reads_back_under_every_key_with_every_member(string culture)
    {
        using var scope = new CultureScope(culture);
        using var game = TestGame.Boot();
        Play(game);
        game.RestartHost();
        // The text is read from disk before the stores are asked for their data, so the comparison
        // below is between the file and what loading made of it.
        var stored = Keys.ToDictionary(key => key, game.Stored);

        var written = new Dictionary<string, string>
        {
            [GameDataManager.Key] = GameJson.Write(GameDataManager.instance.GetData()),
            [LeveDesignManager.Key] = GameJson.Write(LeveDesignManager.instance.mLevelSaveData),
            [HeroDataManager.Key] = GameJson.Write(HeroDataManager.instance.mCurHeroData),
            [TroopsDataManager.Key] = GameJson.Write(TroopsDataManager.instance.mSaveData),
        };

        Assert.Equal(stored, written);
        // Equal text is not enough: a save that was rejected and replaced would also read back
        // well.
        Assert.Empty(game.SetAside());
        // The comparison works both ways: an unknown kind of record fails, and so does a listed
        // kind that Play did not produce.
        Assert.Equal(
            Records,
            Keys.SelectMany(key => RecordsIn(key, JsonNode.Parse(stored[key]))).ToDictionary()
        );
        var save = stored[GameDataManager.Key];
        Assert.Contains("\"money\":1234.75,", save);
        Assert.Contains("\"trainingValue\":7.25}", save);
        // The captured value includes its quotes. It may be empty or a year-month-day date with
        // hyphens, whatever the culture; a German 01.03.2027 would fail.
        Assert.All(
            DateMembers().Matches(save),
            date => Assert.Matches("^\"(|\\d{4}-\\d{2}-\\d{2})\"$", date.Groups[1].Value)
        );
        // The refusal is counted once, and the ad itself was not played.
        Assert.Contains(
            """
            "AdDataDic":{"1":{"lastOpenDate":"2027-03-01","playAdCount":0,"refuseAdCount":1}}
            """,
            save
        );
        Assert.Contains(
            """
            "1":{"isSelect":true,"isFinished":true,"isGarrison":false,"KeepVaule":4,"ZhengfuMoney":0}
            """,
            stored[LeveDesignManager.Key]
        );
        Assert.Contains("""{"id":101,"level":3,"star":1,"isunlock":true}""", stored[HeroDataManager.Key]);
        Assert.Contains("""{"id":1,"lv":12}""", stored[TroopsDataManager.Key]);
    }

    /// <summary>Changes every kind of record, as play and the screens do, and saves as they do.</summary>
    private static void Play(TestGame game)
    {
        // An hour of play lets the running game make its own changes before the ones below.
        game.RunHours(1);
        var store = GameDataManager.instance;
        var save = store.GetData();
        var map = store.GetMapData();
        store.SetGuideStepId(4);
        // Adds the difference, so the total is 1234.75 whatever the hour of play earned or cost.
        store.AddMoney(1234.75f - store.GetMoney());
        store.AddDiamond(12);
        store.AddMerit(3.5f);
        store.AddPopulation(6);
        // Students returns a change to a save, which is applied here to the live data. The
        // fractions show whether decimals survive both cultures.
        Saves.Students(2, [0.5f, 140, 150.25f, 199, 3])(save);
        map.soldiers.Add(new SoldierData { id = 1, junYingId = (int)JunYingID.Hai });
        // The soldier with id 1 has to be in the list first, since the update finds him by that
        // id.
        store.UpdateSoldierData(1, 7.25f);
        map.rubbishPointsDic["Dormitory0"] = [new RubbishData { pointId = "0_3", rubbishType = 4 }];
        map.tasks = [new TaskData { id = 1, value = 2 }];
        map.achievements = [new TaskData { id = 1, value = 5 }];
        map.lvSoldierNumDic[2] = 3;
        save.CardSaveDic[3] = new CardData { curLv = 2, curChip = 5 };
        // Box 4 is already there in a new game, so its record is changed and not added.
        save.CardBoxSaveDic[4].curTimer = 30;
        save.LevelSaveList.Add(new LevelDesData { isFinished = true, KeepVaule = 2 });
        // The returned factor is not needed; together with the refusal this call leaves the ad
        // record under 1 that the test looks for.
        AdsManager.GetLocalAdRewardFactor(1, null);
        AdsManager.SaveRefuseCount(1);
        // Saves only the main document. The campaign, heroes and troops each have a store of their
        // own, so each is saved separately below.
        store.SaveGame();

        var campaign = LeveDesignManager.instance;
        campaign.RecordWin(1);
        // The state is a live record, so setting a value on it is enough for SaveData to write it.
        campaign.GetLevelState(1).KeepVaule = 4;
        campaign.SaveData();
        var heroes = HeroDataManager.instance;
        heroes.GetHeroDataByID(HeroDataManager.StarterHero)!.level = 3;
        heroes.AddSuiPianByQuality(1, 5);
        heroes.SaveData();
        TroopsDataManager.instance.GetCurTroops(1).lv = 12;
        TroopsDataManager.instance.SaveData();
    }

    /// <summary>The members of each kind of record below a node, by the path that leads to it.</summary>
    private static IEnumerable<KeyValuePair<string, string>> RecordsIn(string path, JsonNode? node)
    {
        var records = new Dictionary<string, string>();
        Walk(path, node);
        return records;

        // Collects into the outer dictionary as it descends. Plain values and nulls match no case
        // and end the descent.
        void Walk(string at, JsonNode? below)
        {
            switch (below)
            {
                case JsonArray list:
                    // Elements keep the path of their list, so the rooms of all buildings are one
                    // kind of record.
                    foreach (var element in list)
                        Walk(at, element);
                    break;
                case JsonObject record:
                    // Looks at the last part of the path. At the root there is no slash,
                    // LastIndexOf gives -1, and the slice starts at 0 with the whole key.
                    var isDictionary = Dictionaries.Contains(at[(at.LastIndexOf('/') + 1)..]);
                    // The keys of a dictionary are data, not members, so it gets no entry of its
                    // own.
                    if (!isDictionary)
                    {
                        var members = string.Join(' ', record.Select(member => member.Key));
                        // The first record of a kind is compared with itself and passes; later
                        // ones must have the same members in the same order.
                        Assert.Equal(records.GetValueOrDefault(at, members), members);
                        records[at] = members;
                    }
                    foreach (var (name, value) in record)
                        Walk($"{at}/{(isDictionary ? "*" : name)}", value);
                    break;
            }
        }
    }

    /// <summary>
    /// Finds the date members by name at any depth; group 1 is the value with its quotes. A new
    /// date member must be added here to be checked.
    /// </summary>
    [GeneratedRegex("\"(?:lastOpenCardDate|lastLoginDate|doubleIncomeDate|lastOpenDate)\":(\"[^\"]*\")")]
    private static partial Regex DateMembers();
}

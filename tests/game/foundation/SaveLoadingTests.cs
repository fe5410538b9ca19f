/*
 * Checks how the main save is written, read back, completed from the initial save, or set aside
 * when it cannot be used. A test plants raw text under the key, or changes live records through
 * RestartWith. The first read of Save then makes the store load, so planting has to come before
 * it. RestartHost drops the loaded store, so whatever is asserted afterwards has come from disk.
 * The expected numbers follow from the tables and the initial save in SmallAcademy.
 */
using System.Text.Json.Nodes;

namespace Tervalon.Game.Tests;

public sealed class SaveLoadingTests : IDisposable
{
    private const string Key = GameDataManager.Key;
    private const uint Bunk = SmallAcademy.Bunk;

    private readonly SmallAcademy _academy = new();

    private GameDataManager Save => _academy.Save;

    public void Dispose() => _academy.Dispose();

    /// <summary>
    /// German writes a decimal comma and Turkish has its own casing of i, so either would show up
    /// in text made with the current culture. Money goes from 250 to 250 - 1234.5 = -984.5 and must
    /// be stored with a point.
    /// </summary>
    [Theory]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    public void A_game_reads_back_exactly_as_it_was_saved(string cultureName)
    {
        using var culture = new CultureScope(cultureName);
        Save.CostMoney(1234.5f);
        Save.UpdateStudentData(Bunk, [0.1f, 2, 3, 4, 200], sex: 1);
        Save.GetData().CardSaveDic[12] = new CardData { curLv = 2, curChip = 1 };
        Save.SaveGame();
        // Taken before the restart, so the reloaded game is compared with the text it was loaded
        // from.
        var stored = _academy.Stored(Key);

        _academy.RestartHost();

        Assert.Equal(stored, GameJson.Write(Save.GetData()));
        Assert.Contains("\"money\":-984.5,", stored);
        Assert.Contains("""[{"registerUid":51384337,"property":[0.1,2,3,4,200],"sex":1}]""", stored);
        Assert.Contains("""{"12":{"curChip":1,"curLv":2}}""", stored);
    }

    [Fact]
    public void A_new_game_is_stored_at_once_with_every_member()
    {
        // Reading the property is the whole action: the store loads, finds no save and writes the
        // initial one.
        _ = Save;

        var root = JsonNode.Parse(_academy.Stored(Key));

        Assert.Equal(
            "diamond money offLineTime offLineHour guideStepId completeGuideIds maps CardSaveDic CardBoxSaveDic "
                + "LevelSaveList lastOpenCardDate lastLoginDate loginDays AdDataDic",
            Members(root)
        );
        Assert.Equal(
            "id money merit population isUnLocked graduationNum buildings tasks taskCompletedIds achievements "
                + "achievementCompletedIds doubleIncomeTime doubleIncomeAdTimes doubleIncomeDate offLineTime "
                + "offLineHour soldierTrainingLv students soldiers offLineSecond rubbishPointsDic lvSoldierNumDic",
            Members(root?["maps"]?[0])
        );
    }

    /// <summary>
    /// Money held by the map moves to the root and leaves 0 behind, while absent values such as the
    /// 10 diamonds come from the initial save. Buildings and items are matched by place, not by id:
    /// the first item keeps its level 3 but becomes 30101, the empty one becomes 30107 at level 0,
    /// and the third has no place and goes. The first dormitory is bought again because the initial
    /// save has it so.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    public void An_older_save_is_completed_from_the_initial_one_and_keeps_its_progress(string culture)
    {
        using var scope = new CultureScope(culture);
        _academy.Plant(
            Key,
            """
            {"offLineTime":"Abandoned","maps":[{"money":500.25,"offLineTime":"-85","buildings":[
              {"id":3,"isBuilt":0,"rooms":[{"items":[{"id":30107,"Lv":3},{},{"id":30109,"Lv":1}]}]},
              {"id":4,"isBuilt":1}]}]}
            """
        );

        Assert.Equal(
            (500.25f, 0f, 10f, "-85"),
            (Save.GetMoney(), _academy.Map.money, Save.GetDiamond(), Save.GetOfflineTime())
        );
        Assert.Equal(
            [(3, 1), (4, 1), (3, 0)],
            _academy.Map.buildings.Select(each => (each.id, each.isBuilt))
        );
        Assert.Equal([(30101, 3), (30107, 0)], Save.RoomOf(Bunk).items.Select(item => (item.id, item.Lv)));
        Assert.Equal([1, 2, 3, 4], Save.GetData().CardBoxSaveDic.Keys);
        // The completed save must already be on disk, without a call to SaveGame.
        Assert.Equal(GameJson.Write(Save.GetData()), _academy.Stored(Key));
    }

    /// <summary>
    /// Broken JSON, a wrong root or value type, missing maps, a map id the initial save lacks, a
    /// repeated id, and nulls where a list or record belongs all reject the whole save. Money is
    /// then the initial 250, not the planted 9, and the planted text is kept unchanged.
    /// </summary>
    [Theory]
    [InlineData("""{"money":9,"maps":[{"id":1""")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("""{"money":9}""")]
    [InlineData("""{"money":"nine","maps":[{"id":1}]}""")]
    [InlineData("""{"money":9,"maps":[{"id":2}]}""")]
    [InlineData("""{"money":9,"maps":[{"id":1},{"id":1}]}""")]
    [InlineData("""{"money":9,"maps":[{"id":1,"students":null}]}""")]
    [InlineData("""{"money":9,"maps":[{"id":1,"buildings":[{"rooms":[null]}]}]}""")]
    public void A_save_beyond_repair_is_kept_aside_and_a_new_game_begins(string text)
    {
        using var culture = new CultureScope("tr-TR");
        _academy.Plant(Key, text);

        Assert.Equal(250, Save.GetMoney());
        Assert.Equal([text], _academy.SetAside());
    }

    /// <summary>
    /// Unlike two maps that both say id 1, these are repaired: a missing id is filled in by
    /// position, the first map with its merit of 40 stays, and the surplus one is dropped without
    /// setting the save aside.
    /// </summary>
    [Theory]
    [InlineData("""{"money":9,"maps":[{"merit":40},{"merit":7}]}""")]
    [InlineData("""{"money":9,"maps":[{"merit":40},{"id":1,"merit":7}]}""")]
    [InlineData("""{"money":9,"maps":[{"id":1,"merit":40},{"merit":7}]}""")]
    public void A_map_without_an_id_takes_the_one_of_its_place_and_one_too_many_is_dropped(string text)
    {
        _academy.Plant(Key, text);

        Assert.Equal((9f, 40f), (Save.GetMoney(), _academy.Map.merit));
        Assert.Equal([1], Save.GetData().maps.Select(map => map.id));
        Assert.Empty(_academy.SetAside());
    }

    [Fact]
    public void Only_students_with_a_bed_of_their_own_are_loaded()
    {
        // Item 30101 has two places, so only Bunk and Bunk + 1 remain. The repeated Bunk is loaded
        // once, and the other values lead to no place a student may have.
        uint[] beds =
        [
            Bunk,
            Bunk,
            Bunk + 1,
            Bunk + 2,
            Bunk + 0x10,
            Bunk + 0x1000,
            Bunk + 0x100000,
            0,
            uint.MaxValue,
        ];

        _academy.RestartWith(map =>
            map.students = [
                .. beds.Select(bed => new StudentData
                {
                    registerUid = bed,
                    property = [-5, 900],
                    sex = 7,
                }),
            ]
        );

        Assert.Equal([Bunk, Bunk + 1], _academy.Map.students.Select(student => student.registerUid));
        // Values are held within 0 to 200, so -5 becomes 0 and 900 becomes 200; the three missing
        // ones are filled with 140, 140 and 0.
        Assert.Equal([0, 200, 140, 140, 0], _academy.Map.students[0].property);
        Assert.Equal(1, _academy.Map.students[0].sex);
    }

    [Fact]
    public void Ids_and_levels_that_the_tables_lack_are_dropped()
    {
        // Set before the store is first read, so both loads happen while the chosen map is one
        // that does not exist.
        Settings.SetInt(Global.CurMapKey, 99);
        _academy.RestartWith(map =>
        {
            map.tasks = [new TaskData { id = 77 }, new TaskData { id = 1, value = -9 }];
            map.buildings[0].rooms[0].items[0].Lv = 50;
            map.buildings[0].workers = [7];
            map.buildings[1].id = 99;
            // The canteen has to be built here, or it would lose its staff for that reason and the
            // check of role ids would prove nothing.
            map.buildings[1].isBuilt = 1;
            map.buildings[1].workers = [7, 55, 9];
        });

        Assert.Equal([(1, 0)], _academy.Map.tasks.Select(task => (task.id, task.value)));
        // Level 50 falls to 3 because the item table has three rows for 30101.
        Assert.Equal(3, Save.GetItemData(Bunk).Lv);
        // Role 7 exists, but its target buildings do not include the dormitory. In the canteen
        // only 55, which is no role, is removed, and the building's id 99 is put back to 4 by its
        // place.
        Assert.Empty(Save.GetBuildingData(BuildingID.Dormitory, 0).workers);
        Assert.Equal([7, 9], Save.GetBuildingData(BuildingID.Canteen, 0).workers);
    }

    /// <summary>
    /// Only 1 counts as built; other numbers are treated like 0.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    [InlineData(7)]
    public void A_building_that_is_not_built_loses_its_staff(int isBuilt)
    {
        _academy.RestartWith(map =>
        {
            map.buildings[1].isBuilt = isBuilt;
            map.buildings[1].workers = [7, 9];
        });

        Assert.Empty(Save.GetBuildingData(BuildingID.Canteen, 0).workers);
    }

    [Fact]
    public void Clearing_starts_a_new_game_on_disk_too()
    {
        _academy.RestartWith(map => map.merit = 40);

        Save.Clear();
        // Without the restart the test would see only the cleared memory, not the file.
        _academy.RestartHost();

        Assert.Equal(0, _academy.Map.merit);
    }

    /// <summary>
    /// Joins the names in stored order, so the comparisons check order as well as presence. A
    /// missing record gives an empty string.
    /// </summary>
    private static string Members(JsonNode? record) =>
        string.Join(' ', record?.AsObject().Select(member => member.Key) ?? []);
}

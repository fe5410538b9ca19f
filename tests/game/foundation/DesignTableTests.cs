/*
 * Checks how the design tables are read: which faults stop the start, which are only logged, and
 * how rows are looked up afterwards. Each test gets its own academy, whose files can be replaced
 * or deleted until something first asks for the tables. Tests of faults must therefore plant their
 * text before they touch Save or Tables.
 */
namespace Tervalon.Game.Tests;

public sealed class DesignTableTests : IDisposable
{
    private readonly SmallAcademy _academy = new();

    private static GameConfigManager Tables => GameConfigManager.instance;

    public void Dispose() => _academy.Dispose();

    /// <summary>
    /// Each row gives a table, its broken text and a piece of the message expected, which is either
    /// the repeated id or the JSON path of the bad value. The space that ends "id 3 " keeps a
    /// longer id such as 30 from passing. A null text stands for a file that is not there.
    /// </summary>
    [Theory]
    [InlineData("Config/roomConfig", """[{"id":301}, {"id":301}]""", "id 301")]
    [InlineData("Config/buildingConfig", """[{"id":3}, {"id":3}]""", "id 3 ")]
    [InlineData("Config/taskConfig", """[{"id":1,"tasks":[{"id":8}, {"id":8}]}]""", "id 8")]
    [InlineData("Config/textConfig", """[{"id":5}, {"id":5}]""", "id 5")]
    [InlineData("Config/cardConfig", """[{"id":"one"}]""", "$[0].id")]
    [InlineData("Config/cardConfig", "[null]", "$[0] is null")]
    [InlineData("Config/schedule", """[{"id":1,"schedule":[null]}]""", "$[0].schedule[0] is null")]
    [InlineData(
        "Config/schedule",
        """[{"id":1,"schedule":[{"id":3,"businessTime":["8~9",null]}]}]""",
        "$[0].schedule[0].businessTime[1] is null"
    )]
    [InlineData("Config/guideConfig", """[{"id":1,"steps":[null]}]""", "$[0].steps[0] is null")]
    [InlineData(
        "Config/guideConfig",
        """[{"id":1,"steps":[{"guideType":"Touch","data":["UI",null]}]}]""",
        "$[0].steps[0].data[1] is null"
    )]
    [InlineData("Config/goodSpecialConfig", """[{"fail":{"awardList":[null]}}]""", "$[0].fail.awardList[0]")]
    [InlineData("Config/subject", null, "missing")]
    public void A_broken_table_stops_the_start_and_is_named(string path, string? text, string fault)
    {
        if (text is null)
            File.Delete(_academy.FileOf(path));
        else
            _academy.Plant(path, text);

        // The first use of Save is what loads the tables, so the exception surfaces here and not
        // when the file is planted.
        var message = Assert.Throws<DesignTableException>(() => _academy.Save).Message;

        Assert.Contains(path, message);
        Assert.Contains(fault, message);
        Assert.False(GameConfigManager.IsInit);
        // Flushing first means that a save still waiting to be written would reach the disk and be
        // caught by the next line.
        SaveStore.Flush();
        Assert.False(File.Exists(_academy.FileOf(GameDataManager.Key)));
    }

    [Fact]
    public void A_repeated_item_keeps_its_first_row()
    {
        // Unlike the tables above, a repeated item id does not stop the start: the later row is
        // dropped and a line is logged.
        _academy.Plant(
            GameConfigManager.itemFile,
            """[{"id":30101,"name":"first"}, {"id":30101,"name":"second"}]"""
        );

        Assert.Equal("first", Tables.ItemConfig[30101].name);
        Assert.Contains("物品表有重复id:30101", _academy.Log.Lines);
    }

    [Fact]
    public void A_room_follows_the_first_schedule_that_names_its_type()
    {
        Assert.Equal(3, Tables.GetScheduleByBuildingId((int)BuildingID.Dormitory).id);
        Assert.Equal(0, Tables.GetScheduleByBuildingId((int)BuildingID.Canteen).id);
    }

    /// <summary>
    /// With the helper unbuilt, level 0 takes 8 and level 2 takes 6. A helper at level 1 adds 1,
    /// which makes the latter 7, and level 9 comes to 4 + 1 = 5.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 8)]
    [InlineData(2, 0, 6)]
    [InlineData(2, 1, 7)]
    [InlineData(9, 1, 5)]
    public void The_time_of_a_use_is_its_levels_plus_that_of_built_helpers(
        int level,
        int lampLevel,
        float time
    )
    {
        var room = _academy.Save.RoomOf(SmallAcademy.Bunk);
        room.items[1].Lv = lampLevel;

        Assert.Equal(time, Tables.GetItemCheckTime(room.items[0], room, level));
    }
}

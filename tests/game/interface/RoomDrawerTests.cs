/*
 * Exercises the drawer in which a room's items are built and raised, its staff hired and its tasks
 * followed. A test opens it by tapping a room or, through OpenOn, by broadcasting the event for a
 * given item, and then works its buttons. SetLevels replaces an item's table of levels beforehand,
 * so that prices and figures are known. The last test walks through one item of each id in a
 * finished campus and collects layout faults in two languages.
 */
namespace Tervalon.Game.Tests;

public sealed class RoomDrawerTests : CampusScreenTest
{
    private const string TaskButton = "LvUpPanel/Container/TaskButton";

    private Item Bed => Game.Item(ItemID.Chuang);

    [Fact]
    public void Exactly_enough_money_raises_a_bed_for_good_and_a_penny_less_does_not()
    {
        SetLevels(Bed, new() { cost = 10 }, new() { cost = 120 }, new() { cost = 300 });
        // The bed starts at level 1, so its next price is the second entry, 120.
        Money = 120;
        Game.Tap(Bed.Parent);
        Game.AwaitPanes();
        Assert.Equal("1", Reads("0/CanLvUp/text"));

        Game.Tap("CostButton");
        Assert.Equal((2, 0, "2"), (Bed.Lv, Money, Reads("0/MaxLv/text")));

        // A hundredth short of the 300 for level 3. Reading the level after a restart shows both
        // that this tap was refused and that the earlier raise was saved.
        Money = 299.99f;
        Game.Tap("CostButton");
        Game.Restart();
        Assert.Equal(2, Game.SavedLevel(Bed.Uid));
    }

    [Fact]
    public void A_double_click_on_the_last_level_pays_once_and_the_button_gives_way()
    {
        SetLevels(Bed, new() { cost = 10 }, new() { cost = 120 });
        OpenOn(Bed);

        DoubleClick("CostButton");

        // One charge of 120 out of 5000 leaves 4880; a second one would leave 4760.
        Assert.Equal((2, 4880), (Bed.Lv, Money));
        Assert.Equal((false, true), (Shows("CostButton"), Shows("Introduction/Done")));
    }

    /// <summary>
    /// Figures are rounded to one decimal: 2.25 shows as 2.2 and the step to 4, which is 1.75, as
    /// +1.8. A change of zero is left out, and at the last level no change is shown. From level 2
    /// to 3 Clean falls from 4.5 to 4, and that fall is not shown, whereas the fall of Time from 6
    /// to 5 is.
    /// </summary>
    [Theory]
    [InlineData(0, "Money 0 +2.2|Clean 4|Time 6", null)]
    [InlineData(1, "Money 2.2 +1.8|Merit 3 +1|Clean 4 +0.5|Time 6 -1", "Merit 3 +1")]
    [InlineData(2, "Money 4|Merit 4|Clean 4.5|Time 5 +2", "Merit 4")]
    [InlineData(3, "Money 4|Merit 4|Clean 4|Time 7", "Merit 4")]
    public void The_detail_shows_an_items_figures_and_what_the_next_level_adds(
        int level,
        string expected,
        string? roomMerit
    )
    {
        var wardrobe = Game.Item(ItemID.YiGui);
        SetLevels(wardrobe, Level(2.25f, 3, 4, 6), Level(4, 4, 4.5f, 5), Level(4, 4, 4, 7));
        // The first grant builds the wardrobe and each further one raises it a level, so 0 leaves
        // it unbuilt.
        for (var i = 0; i < level; i++)
            Game.Grant(wardrobe);

        OpenOn(wardrobe);

        var rows = Game.Shown<Widget>("ChildProperty").Node.Children.Where(row => row.Active);
        Assert.Equal(
            expected.Split('|'),
            rows.Select(row => $"{row.Name} {Global.GetExcludeRichString(row.LabelAt("Text").Text)}")
        );
        // An unbuilt item already carries the badge of level 1, the level it would be built at.
        Assert.Equal($"LV.{Math.Max(level, 1)}", Reads("Badge/Lv"));
        // An unbuilt item's merit is not shown, so the room's summary does not promise it either.
        var summary = Game.Shown<Widget>("GeneralProperty").Node.Children.Where(row => row.Active);
        // A missing Merit row gives null, and a second one makes SingleOrDefault throw.
        Assert.Equal(
            roomMerit,
            summary
                .Where(row => row.Name == "Merit")
                .Select(row => $"{row.Name} {Global.GetExcludeRichString(row.LabelAt("Text").Text)}")
                .SingleOrDefault()
        );

        // The value 9 is paired with the id -1 and appears in none of the expected rows, so such
        // an entry has to be skipped.
        static ItemDataConfig Level(float price, float merit, float clean, float time) =>
            new()
            {
                price = price,
                merit = merit,
                time = time,
                valueIds = [0, -1],
                values = [clean, 9],
            };
    }

    [Fact]
    public void An_unbuilt_item_is_a_ghost_on_the_campus_only_while_it_is_selected()
    {
        var wardrobe = Game.Item(ItemID.YiGui);
        OpenOn(wardrobe);
        Assert.True(wardrobe.Model?.Active);

        Game.Tap("Items/0");
        Assert.False(wardrobe.Model?.Active);

        Game.Tap($"Items/{wardrobe.index}");
        // Closing the drawer while the wardrobe is selected must remove the ghost as well.
        Game.Tap("LvUpPanel/Overlay");
        Assert.False(wardrobe.Model?.Active);
    }

    [Fact]
    public void Stepping_goes_round_the_built_rooms_and_the_camera_is_given_back_once()
    {
        var (bed, heard) = (Bed, new List<string>());
        EventManager.OnCameraSavePre.Subscribe(() => heard.Add("save"));
        EventManager.OnHideBagUI.Subscribe(() => heard.Add("hide"));
        EventManager.OnCameraRecover.Subscribe(() => heard.Add("recover"));

        OpenOn(bed);
        foreach (var step in (string[])["RightBtn", "RightBtn", "LeftBtn"])
        {
            Game.Tap(step);
            heard.Add(Reads("TitleBg/Title"));
        }
        DoubleClick("CloseButton");

        // Just two rooms are built, so the second step right comes back to the bedroom and the
        // step left goes round to the bathhouse. The camera is saved once for the whole visit, not
        // once per room.
        Assert.Equal(["save", "Bathhouse", "Bedroom", "Bathhouse", "hide", "recover"], heard);
    }

    [Fact]
    public void Teachers_are_hired_and_dismissed_within_the_places_and_the_money()
    {
        var office = Game.Store.GetBuildingData(BuildingID.Office, 0);
        var teacher = Tables.RoleConfig[RoleID.LaoShi];
        var places = Game.Store.GetWorkPlaceNum(office, teacher);
        Game.Grant(Game.Building(BuildingID.Teaching));
        Money = 0;
        OpenOn(Game.Item(BuildingID.Teaching, room: 0, item: 0));
        Assert.True(Shows("RightBtn"));
        Game.Tap("StaffTag");

        Game.Tap("GuYongButton");
        Assert.Empty(office.workers);

        // Pays for one teacher more than there are places, so the last tap is refused for want of
        // a place, and the price of one teacher is left over.
        Money = teacher.guYongCost * (places + 1);
        for (var i = 0; i <= places; i++)
            Game.Tap("GuYongButton");
        Assert.Equal(($"{places}/{places}", teacher.guYongCost), (Reads("Badge/Count"), Money));

        // One tap more than there are teachers, so the count must stop at 0.
        for (var i = 0; i <= places; i++)
            Game.Tap("JieGuButton");
        Assert.Equal(($"0/{places}", "0"), (Reads("Badge/Count"), Reads("Row/Total")));
    }

    [Fact]
    public void The_drawer_follows_a_task_from_bed_to_bed_and_its_bar_pays_once()
    {
        // The task is met by three beds at level 2. The bed granted next counts as the first, so
        // two purchases finish it and the fourth bed stays at level 1. The reward of 12.7 is paid
        // as 12.
        SetTask(TaskType.LvUpItem, "301,30101,3,2", RewardType.diamond, amount: 12.7f);
        Game.Grant(Bed);

        Game.Tap(Bed.Parent);
        Game.Tap("CostButton");
        Game.Tap("CostButton");
        Assert.Equal([2, 2, 2, 1], Bed.Parent.items.Take(4).Select(bed => bed.Lv));

        DoubleClick(TaskButton);
        Game.Run(seconds: 5);
        Assert.Equal((12, false), (Game.Store.GetDiamond(), Drawer.AnyOpen));
    }

    [Fact]
    public void Choosing_another_item_ends_the_following()
    {
        SetTask(TaskType.LvUpItem, "301,30101,4,2");
        var wardrobe = Game.Item(ItemID.YiGui);
        Game.Tap(Bed.Parent);

        Game.Tap($"Items/{wardrobe.index}");
        Game.Tap("CostButton");
        Game.Tap("CostButton");

        // The first tap builds the wardrobe and the second raises it to level 2; had the task
        // still been followed, the money would have gone to the beds.
        Assert.Equal((2, 1), (wardrobe.Lv, Bed.Lv));
    }

    [Theory]
    [InlineData("English")]
    [InlineData("Chinese")]
    public void Every_item_and_staff_page_is_shown_without_a_fault(string language)
    {
        // One level is taken off every item so that the pages also have a next level to show.
        Boot(Saves.Finished + AllButTheLastLevel, language);
        var faults = new List<string>();
        foreach (var item in Game.Campus.GetItems().DistinctBy(item => item.id))
        {
            OpenOn(item);
            faults.AddRange(
                ScreenAudit
                    .Faults(Game.Shown<Drawer>(RoomDrawerLayout.Name))
                    .Select(fault => $"{item.id}: {fault}")
            );
            // The staff page belongs to the room and not to the item, so it is looked at from the
            // first item alone.
            if (item.index > 0 || !Shows("StaffTag"))
                continue;
            Game.Tap("StaffTag");
            faults.AddRange(ScreenAudit.Faults(Game.Shown<Drawer>(RoomDrawerLayout.Name)));
            Assert.EndsWith($"/{Game.WidgetsAt("Heads/Head").Count()}", Reads("Badge/Count"));
        }
        Faults.AssertNone(faults);

        static void AllButTheLastLevel(SaveData save)
        {
            foreach (var room in save.maps[0].buildings.SelectMany(building => building.rooms))
                room.items.ForEach(item => item.Lv--);
        }
    }

    /// <summary>
    /// Entry 0 is the price of building the item, and entry n that of raising it from level n. The
    /// list is stored under the id, so it applies to every item of that id.
    /// </summary>
    private static void SetLevels(Item item, params List<ItemDataConfig> levels) =>
        Tables.ItemDataConfigDic[item.id] = levels;

    private void OpenOn(Item item)
    {
        var room = item.Parent;
        EventManager.OnShowBagUI.BroadCastEvent(
            room.Parent.id,
            room.Parent.Index,
            room.index,
            item.index,
            true
        );
        Game.Step();
        Game.AwaitPanes();
    }
}

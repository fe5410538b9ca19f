/*
 * Checks the building, student and statistics pages of the management popup by tapping through
 * them as a player would. OpenPage broadcasts a page number, the test then taps or reads widgets,
 * and subscriptions to other events record where a button leads. Prices, wages and item values are
 * altered in the config tables before the page is opened, so that the expected order and figures
 * follow from them.
 */
namespace Tervalon.Game.Tests;

public sealed class ManagementTests : CampusScreenTest
{
    private const int BuildPage = 0;
    private const int StudentPage = 1;
    private const int StatisticsPage = 2;

    /// <summary>
    /// Looked up afresh on each access, so it still serves after the popup has been closed and
    /// shown again.
    /// </summary>
    private List<uiBuildingHead> Heads =>
        Game.Shown<Popup>(UIConst.Popup_GuanLi).Node.AllBelow<uiBuildingHead>();

    [Fact]
    public void Buildings_are_listed_cheapest_first_and_complete_last_and_lead_to_the_next_of_their_kind()
    {
        Boot();
        Tables.BuildingConfig[BuildingID.Dormitory].cost = 1;
        // Money is set to 10, which is also what the dormitory row asks below, so exactly enough
        // has to count as affordable.
        Tables.BuildingConfig[BuildingID.Hai_BoJi].cost = Money = 10;
        OpenPage(BuildPage);
        Assert.Equal([true, false, true, false], Heads.Select(head => head.mRedPoint.Active));

        Game.Tap("Band/Show");
        var rows = Heads[0].Node.AllBelow<uiBuildingItem>();
        Assert.Equal(
            ("Dormitory", "1/3", "10"),
            (rows[0].nameText.Text, rows[0].builtText.Text, rows[0].costBtn.Caption.Text)
        );
        Assert.False(rows[1].costBtn.Interactable);
        // SkipWhile drops the leading rows that still have a price, so an unfinished row listed
        // after a complete one would turn up here as an extra name. Sorting leaves the order among
        // the complete ones open.
        Assert.Equal(
            ["Office", "Registration Hall"],
            rows.SkipWhile(row => row.costBtn.Node.Active).Select(row => row.nameText.Text).Order()
        );

        Game.Tap(rows[0].costBtn);
        Game.Tap("BuyButton");
        Assert.True(Game.Building(BuildingID.Dormitory, 1).IsBuilt);
    }

    [Fact]
    public void A_header_scrolls_to_the_top_as_it_unfolds_and_is_folded_again_at_the_next_showing()
    {
        OpenPage(BuildPage);

        Game.Tap(Heads[2].mShow.Get<Button>());
        Assert.Equal(340, Game.Shown<ScrollList>("Build/ScrollView").Content.Offset.Y, tolerance: 0.01f);

        Game.Tap("CloseButton");
        OpenPage(BuildPage);
        Assert.DoesNotContain(Heads, head => head.mRoot.Active);
    }

    /// <summary>
    /// Share is needs / 200 and discontent is the rest: 40 gives 0.2 and 0.8. With no students both
    /// are 0, so an empty campus does not show as discontented.
    /// </summary>
    [Theory]
    [InlineData(0, 200, 0, 0, "#52DFFD")]
    [InlineData(2, 200, 1, 0, "#52DFFD")]
    [InlineData(2, 100, 0.5f, 0.5f, "#f8d64e")]
    [InlineData(2, 40, 0.2f, 0.8f, "#FC4C59")]
    public void The_student_page_averages_the_needs(
        int students,
        float needs,
        float share,
        float discontent,
        string colour
    )
    {
        // The fifth need stays at 10 to show that it is left out: counted in, needs of 100 would
        // average 82 and give a discontent of 0.59, outside the tolerance.
        Boot(Saves.Students(students, [needs, needs, needs, needs, 10]));
        OpenPage(StudentPage);

        var gauge = Game.Shown<ProgressBar>("Discontent");
        Assert.Equal(
            share,
            Game.Shown<Image>("PropertyItem_0/progressFrame/progress").Fill,
            tolerance: 0.03f
        );
        Assert.Equal(discontent, gauge.Value, tolerance: 0.03f);
        Assert.Equal(Colour.Parse(colour), gauge.Bar.Colour);
    }

    [Fact]
    public void Improving_a_need_leads_to_its_cheapest_item_then_to_a_room_and_then_to_a_building()
    {
        var (shower, leads) = (Game.Item(ItemID.MuYu_SS), new List<string>());
        EventManager.OnShowBagUI.Subscribe((_, _, room, item, _) => leads.Add($"item {room}/{item}"));
        EventManager.OnShowRoomUI.Subscribe((_, building, room) => leads.Add($"room {building}/{room}"));
        EventManager.OnShowBuildingUI.Subscribe((id, building) => leads.Add($"{id} {building}"));
        // The entry at index Lv holds the price of the next level, since index 0 belongs to level
        // 1.
        Tables.ItemDataConfigDic[shower.id][shower.Lv].cost = 1;

        ImproveHygiene();
        // With no value left in any level, no item can improve the need, and the button has to
        // turn to an unbuilt room.
        foreach (var level in Tables.ItemDataConfigDic.Values.SelectMany(levels => levels))
            Array.Clear(level.values);
        ImproveHygiene();
        Game.Building(BuildingID.Dormitory).rooms.FindAll(room => !room.IsBuilt).ForEach(Game.Grant);
        ImproveHygiene();

        // Indexes count from 0: room 0/2 is the third room of the first dormitory, and Dormitory 1
        // is the second dormitory.
        Assert.Equal([$"item 1/{shower.index}", "room 0/2", "Dormitory 1"], leads);

        void ImproveHygiene()
        {
            OpenPage(StudentPage);
            Game.Tap("PropertyItem_1/Container_Btn/UIButton");
            Game.Tap("CloseButton");
        }
    }

    /// <summary>
    /// The shower costs 1. A wardrobe dearer by 0.0005 counts as equal and wins by its place in the
    /// tables; one dearer by 0.002 loses.
    /// </summary>
    [Theory]
    [InlineData(1.0005f, true)]
    [InlineData(1.002f, false)]
    public void Items_alike_in_price_to_a_thousandth_are_offered_in_the_order_of_the_tables(
        float wardrobeCost,
        bool isWardrobeOffered
    )
    {
        // The bedroom's wardrobe comes before the washroom's shower, and both make the students cleaner.
        var (wardrobe, shower) = (Game.Item(ItemID.YiGui), Game.Item(ItemID.MuYu_SS));
        var offered = new List<Item>();
        EventManager.OnShowBagUI.Subscribe(
            (id, building, room, item, _) => offered.Add(Game.Item(id, room, item, building))
        );
        Tables.ItemDataConfigDic[shower.id][shower.Lv].cost = 1;
        Tables.ItemDataConfigDic[wardrobe.id][wardrobe.Lv].cost = wardrobeCost;

        OpenPage(StudentPage);
        Game.Tap("PropertyItem_1/Container_Btn/UIButton");

        Assert.Equal([isWardrobeOffered ? wardrobe : shower], offered);
    }

    [Fact]
    public void Wages_above_the_income_show_as_a_loss_and_lead_to_the_hiring()
    {
        Boot(Saves.FullyStaffed);
        Tables.RoleConfig[RoleID.LaoShi].hourCost = 1000;
        OpenPage(StatisticsPage);
        Assert.Equal((true, false), (Shows("fushouyi"), Shows("zhengshouyi")));
        Assert.StartsWith("-", Reads("fushouyi/money/Text"));

        Game.Tap("SubTabs/Tab_2");
        Assert.Equal(("Cook", "6:00 - 19:00"), (Reads("Card/name"), Reads("time_bg/time")));
        Game.Tap("Container_Btn/Btn");
        Game.AwaitPanes();

        Assert.Equal((true, false), (Shows(UIConst.Popup_ZhaoMu), Shows(UIConst.Popup_GuanLi)));
    }

    [Fact]
    public void The_bedroom_list_is_remembered_and_grows_with_the_dormitory()
    {
        OpenPage(StatisticsPage);
        Game.Tap("SubTabs/Tab_1");
        Game.Tap("CloseButton");
        // Granted while the popup is closed, so the next opening has to list it anew. That opening
        // taps no tab and relies on the remembered one.
        Game.Grant(Game.Room(BuildingID.Dormitory, 2));

        OpenPage(StatisticsPage);

        Assert.Equal(
            ["Room 101", "Room 103"],
            Game.WidgetsAt("Card/name").Cast<Label>().Select(name => name.Text)
        );
    }

    [Fact]
    public void A_facility_whose_first_building_is_complete_leads_to_the_second()
    {
        // Unbuilding the last canteen of the finished save leaves one of two built: hence the
        // progress of 0.5 and the offer of index 1.
        Boot(
            Saves.Finished
                + (
                    save =>
                        save.maps[0]
                            .buildings.FindLast(each => each.id == (int)BuildingID.Canteen)
                            ?.isBuilt = 0
                )
        );
        (BuildingID, int)? offered = null;
        EventManager.OnShowBuildingUI.Subscribe((id, index) => offered = (id, index));
        OpenPage(StatisticsPage);
        var row = Game.WidgetsAt("Card/name")
            .Cast<Label>()
            .Single(name => name.Text == "Canteen")
            .Node.Parent;
        Assert.Equal(0.5f, row?.Child("progressor").Get<ProgressBar>().Value);

        Game.Tap(Assert.IsType<Button>(row?.Child("Container_Btn/Btn").Get<Widget>()));

        Assert.Equal((BuildingID.Canteen, 1), offered);
    }

    private void OpenPage(int page)
    {
        // Waits first so that a popup still closing is out of the way, and again below so that
        // callers can tap at once.
        Game.AwaitPanes();
        EventManager.OnShowGuanLiUI.BroadCastEvent(page);
        Game.AwaitPanes();
    }
}

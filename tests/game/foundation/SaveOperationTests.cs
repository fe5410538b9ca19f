/*
 * Checks the operations of a loaded game store: currencies and their events, star ratings, lookup
 * of buildings and rooms, earnings, wages and the weakest student properties. Each test starts
 * from the initial save of a new SmallAcademy and changes it through the store or directly on the
 * records it hands out, which are live. Expected values are worked out from the small tables
 * there.
 */
namespace Tervalon.Game.Tests;

public sealed class SaveOperationTests : IDisposable
{
    private const uint Bunk = SmallAcademy.Bunk;

    private readonly SmallAcademy _academy = new();

    private GameDataManager Save => _academy.Save;

    public void Dispose() => _academy.Dispose();

    /// <summary>
    /// The handlers read the store instead of an argument, so they would record the old value if
    /// the event came first. Money runs 250 + 100 = 350, then 350 - 500 = -150: costs may take
    /// money and merit below zero.
    /// </summary>
    [Fact]
    public void Listeners_hear_of_a_currency_after_it_has_changed()
    {
        List<float> heard = [];
        EventManager.OnMoneyChanged.Subscribe(() => heard.Add(Save.GetMoney()));
        EventManager.OnMeritChanged.Subscribe(() => heard.Add(_academy.Map.merit));
        EventManager.OnStudentInfoChange.Subscribe(() => heard.Add(Save.GetPopulation()));

        Save.AddMoney(100);
        Save.CostMoney(500);
        Save.CostMerit(3);
        Save.AddPopulation(4);

        Assert.Equal([350, -150, -3, 4], heard);
    }

    /// <summary>
    /// With a price of 5, 7 leaves 2. 4.6 rounds to 5, so the purchase goes through and the balance
    /// stops at 0 instead of -0.4. 4.5 is not enough, so nothing changes and no event is sent.
    /// </summary>
    [Theory]
    [InlineData(7f, 2f, 1)]
    [InlineData(4.6f, 0f, 1)]
    [InlineData(4.5f, 4.5f, 0)]
    public void Diamonds_are_spent_only_if_they_round_to_enough(float held, float left, int notices)
    {
        Save.GetData().diamond = held;
        var heard = 0;
        EventManager.OnDiamondChanged.Subscribe(() => heard++);

        Save.CostDiamond(5);

        Assert.Equal((left, notices), (Save.GetDiamond(), heard));
    }

    [Fact]
    public void Stars_are_the_share_of_levels_bought()
    {
        // Five stars are spread over the 11 item levels of the whole map: 4 and 3 in the first
        // dormitory's rooms, 1 in the canteen and 3 in the second dormitory. A new game owns one
        // of them.
        const float starsPerLevel = 5 / 11f;
        Assert.Equal(starsPerLevel, Save.GetStarByMap(MapID.JunShi), 1e-5);

        Save.ChangeTotalLv(BuildingID.Dormitory, 1);
        Save.ChangeTotalLv(BuildingID.Dormitory, 0, 1);
        Assert.Equal(3 * starsPerLevel, Save.GetStarByMap(MapID.JunShi), 1e-5);
        Assert.Equal((0f, 1f), (Save.GetTotalStar(1), Save.GetTotalStar(2)));

        // The count stops at 11 when 100 are added, so taking one away leaves 10.
        Save.ChangeTotalLv(100);
        Save.ChangeTotalLv(-1);
        Assert.Equal(10 * starsPerLevel, Save.GetStarByMap(MapID.JunShi), 1e-5);
    }

    /// <summary>
    /// The second dormitory has index 1 among dormitories but 2 in the saved list, where the
    /// canteen lies between. A missing building gives a record with id -1 and a missing room gives
    /// null; both log an error, and the room's message counts from one.
    /// </summary>
    [Fact]
    public void A_building_is_addressed_among_those_of_its_kind()
    {
        var second = Save.GetBuildingData(BuildingID.Dormitory, 1);
        Assert.Equal(
            (1, 2),
            (Save.GetBuildingIndex(second), Save.GetBuildingSaveIdx(BuildingID.Dormitory, 1))
        );

        Assert.Equal(-1, Save.GetBuildingData(BuildingID.Dormitory, 7).id);
        Assert.Null(Save.GetRoomData(BuildingID.Dormitory, 0, 5));
        Assert.Equal(
            ["想要获取:Dormitory->7 没有获取到。", "获取:Dormitory-0里的第6个房间失败"],
            _academy.Log.TakeErrors()
        );
    }

    /// <summary>
    /// Level 2 of item 30101 has price 20 and merit 3. The item at level 0 and the second room, not
    /// bought, add nothing.
    /// </summary>
    [Fact]
    public void Only_bought_rooms_and_items_earn()
    {
        Save.GetItemData(Bunk).Lv = 2;

        Assert.Equal(
            (20f, 3f),
            (Save.GetBuildEarn(Save.GetBuildingData(Bunk)), Save.GetRoomMerit(Save.RoomOf(Bunk)))
        );
    }

    /// <summary>
    /// Role 7 needs recruiting and costs 12 an hour; role 9 does not, so its 5 is left out. Nothing
    /// is due until the canteen is built.
    /// </summary>
    [Fact]
    public void Only_recruited_staff_in_bought_buildings_are_paid()
    {
        var canteen = Save.GetBuildingData(BuildingID.Canteen, 0);
        canteen.workers = [7, 9];
        Assert.Equal(0, Save.GetSumCost());

        canteen.isBuilt = 1;
        var cook = GameConfigManager.instance.RoleConfig[RoleID.ChuShi];
        Save.GetBuildingAboutWorkers(cook, out var buildings, out var cooks, out var places, out var wages);

        Assert.Equal((1, 1, 2, 12f), (buildings, cooks, places, wages));
        Assert.Equal(12, Save.GetSumCost());
    }

    /// <summary>
    /// The first and third values tie as the lowest of the leading four, and both indexes must
    /// appear once. The fifth is 0 for both students, yet is not listed.
    /// </summary>
    [Fact]
    public void Each_weak_property_is_listed_once_even_when_two_are_equal()
    {
        Assert.Empty(Save.GetMinProperty());

        Save.UpdateStudentData(Bunk, [0, 0, 0, 0, 0], 0);
        Save.UpdateStudentData(Bunk, [50, 100, 50, 150, 0], 0);
        Save.UpdateStudentData(Bunk + 1, [60, 100, 60, 150, 0], 0);

        Assert.Equal([0, 2], Save.GetMinProperty());
    }
}

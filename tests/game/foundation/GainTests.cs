/*
 * Each test sets up rooms, staff, buffs or income in a small academy and then asks the save or the
 * tables for the resulting figure. Items are addressed by packed uids, in which 0x10 steps to the
 * next item of a room and 1 to the first point of an item. Income is set by changing a price in
 * the loaded table.
 */
namespace Tervalon.Game.Tests;

/// <summary>What rooms give to students, and what offers pay.</summary>
public sealed class GainTests : IDisposable
{
    private const uint Bunk = SmallAcademy.Bunk;
    private const uint Stove = 0x04101010;

    private readonly SmallAcademy _academy = new();

    private GameDataManager Save => _academy.Save;

    public void Dispose() => _academy.Dispose();

    [Fact]
    public void A_built_helper_adds_its_gains_once_for_each_item_that_it_helps()
    {
        var room = Save.RoomOf(Bunk);
        Assert.Equal([new(2, 5)], Save.GetItemRealValue(Bunk).ToList());

        // The helper adds 2 to gain 2 and 1 to gain 3, so the first bunk goes from 5 to 7. The new
        // bunk gives 9 with the same help, and 7 + 9 = 16. The room's total is equal to that of
        // the two bunks, so the helper is not counted again by itself.
        room.items[1].Lv = 1;
        room.items.Add(new ItemData { id = (int)ItemID.Chuang, Lv = 2 });

        Assert.Equal([new(2, 7), new(3, 1)], Save.GetItemRealValue(Bunk).ToList());
        Assert.Equal([new(2, 16), new(3, 2)], Save.GetItemsRealValue([Bunk, Bunk + 0x20]).ToList());
        Assert.Equal([new(2, 16), new(3, 2)], Save.GetRoomTotalItemValue(Bunk).ToList());
    }

    /// <summary>
    /// The item counts only if the cook is working, is in position and has a point of this very
    /// item as target. Each later row breaks one of the three.
    /// </summary>
    [Theory]
    [InlineData(true, true, Stove + 1, 1)]
    [InlineData(false, true, Stove + 1, 0)]
    [InlineData(true, false, Stove + 1, 0)]
    [InlineData(true, true, Bunk, 0)]
    public void An_item_that_needs_staff_counts_only_while_somebody_works_at_it(
        bool isWorking,
        bool isThere,
        uint target,
        int gains
    )
    {
        var cook = new Worker { IsInPosition = isThere, TargetUid = target };
        // Reflection sets the state directly, whatever the access of the setter, so no work has to
        // be played through.
        typeof(Worker).GetProperty(nameof(Worker.IsWorking))?.SetValue(cook, isWorking);
        _academy.OpenCampus().AddRole(RoleID.ChuShi, cook);

        Assert.Equal(gains, Save.GetRoomTotalItemValue(Stove).Count);
        // With a room uid of 0 the staffing is not looked at, so the item counts in all four rows.
        Assert.Single(Save.GetRoomTotalItemValue(Save.RoomOf(Stove), roomUid: 0));
    }

    /// <summary>
    /// Without a buff the factor is 1 and the use takes 8 seconds. Each row changes one of the two
    /// and expects the other to stay.
    /// </summary>
    [Theory]
    [InlineData(SpecialAwardType.MoneyBuff, 2, 8)]
    [InlineData(SpecialAwardType.TimeBuff, 1, 4)]
    public void A_buildings_buff_changes_only_what_it_is_for(
        SpecialAwardType buff,
        float moneyFactor,
        float seconds
    )
    {
        _academy.OpenCampus().BuildingOf(Bunk).StartGoodSEBuff(isDouble: false, buff, 2);

        Assert.Equal(
            (moneyFactor, seconds),
            (Global.MoneyAddition(Bunk), GameConfigManager.instance.GetItemCheckTime(Bunk))
        );
        // The buff is found through an item's uid; the building's own uid still gives the plain
        // factor.
        Assert.Equal(1, Global.MoneyAddition(Global.GetBuildingUid(Bunk)));
    }

    /// <summary>
    /// The first row expects about 9600 and the second, at 29 seconds, only 1. Ten times the income
    /// over nearly the same time as the first row would pay some 96,000, but the cap holds it near
    /// 50,000.
    /// </summary>
    [Theory]
    [InlineData(1000, 3629, 9599, 9601)]
    [InlineData(1000, 29, 1, 1)]
    [InlineData(10_000, 3600, 42_500, 52_500)]
    public void Time_away_pays_by_the_whole_game_hour_up_to_a_cap(
        float hourly,
        int seconds,
        float least,
        float most
    )
    {
        Earn(hourly);

        Assert.InRange(Save.GetOfflineIncome(seconds), least, most);
    }

    [Theory]
    [InlineData(0, false, 0, 1062, 1438)]
    [InlineData(0, true, 0, 1700, 2300)]
    [InlineData(8800, false, 0, 29_400, 39_200)]
    [InlineData(8800, true, 60, 88_200, 102_900)]
    public void A_video_pays_some_hours_of_income_or_a_floor(
        float hourly,
        bool isGood,
        int doubleIncomeTime,
        int least,
        int most
    )
    {
        Earn(hourly);
        Save.SetDoubleIncomeTime(doubleIncomeTime);

        // The payment varies at random, so it is drawn 50 times, and each draw must lie within the
        // bounds.
        Assert.All(Enumerable.Range(0, 50), _ => Assert.InRange(Save._GetAdIncome(isGood), least, most));
    }

    private static void Earn(float hourly) =>
        GameConfigManager.instance.GetItemLevel((int)ItemID.Chuang, 1).price = hourly;
}

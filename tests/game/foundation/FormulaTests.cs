/*
 * Fixes known results of the game's arithmetic: the packing of addresses into uids, prices,
 * advertisement figures and battle odds. The expected numbers are written out, so a change to a
 * formula or to a table behind it shows up here.
 */
namespace Tervalon.Game.Tests;

public sealed class FormulaTests
{
    /// <summary>
    /// From the top, a uid holds 8 bits of building id, 4 of building index, 8 of room, 8 of item
    /// and 4 of point. Each index is stored plus one, so zero means "none": 3, 0, 0, 0, 2 gives 03
    /// 1 01 01 3, and the second row fills every index field.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 0, 0, 2, 0x03101013u)]
    [InlineData(26, 14, 254, 254, 14, 0x1affffffu)]
    public void A_uid_holds_the_whole_address(int id, int building, int room, int item, int point, uint uid)
    {
        Assert.Equal(
            uid,
            Global.GetPointUid(Global.GetItemUid(Global.GetRoomUid(id, building, room), item), point)
        );
        Assert.Equal(
            ((BuildingID)id, building, room, item, point),
            (
                Global.GetBuildingID(uid),
                Global.GetBuildingIdx(uid),
                Global.GetRoomIdx(uid),
                Global.GetItemIdx(uid),
                Global.GetPointIdx(uid)
            )
        );

        var roomUid = Global.GetRoomUid(uid);
        Assert.Equal(
            (true, false, false),
            (Global.IsRoom(roomUid), Global.IsItem(roomUid), Global.IsPoint(roomUid))
        );
        // A building's uid has a zero room field, which reads back as 0 - 1 = -1.
        Assert.Equal(-1, Global.GetRoomIdx(Global.GetBuildingUid(uid)));
    }

    [Fact]
    public void Prices_grow_with_what_is_already_owned()
    {
        using var academy = new SmallAcademy();

        Assert.Equal(1000, Config.GetSuShePrice(1000, 1, 0));
        Assert.Equal(33_250, Config.GetSuShePrice(1000, 2, 1));
        Assert.Equal(300 * 100, Config.GetBuidlingCost(BuildingID.Dormitory, 2));
        Assert.Equal(200, Config.GetBuidlingCost(BuildingID.Canteen, 2));
        Assert.Equal(
            (110, 160),
            (Config.UpgradeConsumption(100, 1, 1), Config.UpgradeConsumption(100, 1, 2))
        );
    }

    [Fact]
    public void Ad_figures_stop_growing_at_their_caps()
    {
        // German writes decimals with a comma, so the figures must not depend on the culture's
        // number format.
        using var culture = new CultureScope("de-DE");

        Assert.Equal((40f, 80f), (Config.GetCurAdCd(29, 30, 10, 5), Config.GetCurAdCd(250, 30, 10, 5)));
        Assert.Equal(
            (1f, 1.32f),
            (Config.GetCurAdReward(0, 0.1f, 0.5f), Config.GetCurAdReward(50, 0.1f, 0.5f))
        );
    }

    [Fact]
    public void Defence_and_dexterity_each_halve_the_damage_taken_at_their_even_point()
    {
        using var host = new TestHost();

        Assert.Equal(0.5f, Config.ReduceDamage(150));
        // About half of 1000 throws should miss. One standard deviation is about 16, so the margin
        // of 50 leaves room for chance.
        Assert.InRange(Enumerable.Range(0, 1000).Count(_ => Config.isMiss(300)), 450, 550);
        Assert.DoesNotContain(Enumerable.Range(0, 1000), _ => Config.isMiss(0));
        // Halving the damage taken doubles the strength, and the two effects multiply: 70 * 2 * 2
        // = 280.
        Assert.Equal((70, 280), (Config.strength(100, 7, 0, 0), Config.strength(100, 7, 150, 300)));
    }
}

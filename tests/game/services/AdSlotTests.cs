/*
 * Checks the counters that AdsManager keeps for each ad slot in the save: the wait and reward
 * factor worked out from them, their daily reset, and the mapping between pages and slots. The
 * tests call AdsManager for a slot before they reach into AdDataDic for its record.
 */
using System.Globalization;

namespace Tervalon.Game.Tests;

public sealed class AdSlotTests : IDisposable
{
    private const int Car = (int)AdType.Right_AD_Money_2;

    private readonly TestHost _test = new(GameContent.Catalogue);

    public void Dispose() => _test.Dispose();

    [Theory]
    [InlineData(2, 0, 0, 60, 1)]
    [InlineData(2, 9, 1, 60, 1.1f)]
    [InlineData(4, 10, 2, 65, 1.14f)]
    [InlineData(2, 150, 30, 110, 1.32f)]
    [InlineData(3, 150, 30, 90, 1.23f)]
    public void Views_lengthen_the_wait_and_refusals_raise_the_reward(
        int slot,
        int views,
        int refusals,
        float wait,
        float factor
    )
    {
        // German writes a decimal comma, so parsing that followed the current culture would
        // misread a number written with a point.
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        var text = NativeBridgeManager.GetAdParam(slot);
        AdsManager.SaveRefuseCount(slot);
        // With isInit false the call clears the refusal saved just before. The first row shows it:
        // with no refusals added afterwards, the factor is back at 1.
        AdsManager.GetLocalAdCd(slot, text, isInit: false);
        GameDataManager.instance.GetData().AdDataDic[slot].playAdCount = views;
        for (var i = 0; i < refusals; i++)
            AdsManager.SaveRefuseCount(slot);

        Assert.Equal(wait, AdsManager.GetLocalAdCd(slot, text, isInit: true));
        Assert.Equal(factor, AdsManager.GetLocalAdRewardFactor(slot, text));
    }

    [Theory]
    [InlineData("2027-03-01", 2027, 1)]
    [InlineData("2027-02-28", 2027, 0)]
    [InlineData("", 2027, 0)]
    [InlineData("1.3.27", 2027, 0)]
    [InlineData("2027-02-28", 2019, 1)]
    public void The_counts_start_afresh_on_another_server_day(string saved, int serverYear, int viewsLeft)
    {
        // This call counts one view, the 1 that some rows expect to keep, and a parameter text
        // without enough fields still gives a wait of 60.
        Assert.Equal(60, AdsManager.GetLocalAdCd(Car, "too,short", isInit: false));
        var slot = GameDataManager.instance.GetData().AdDataDic[Car];
        slot.lastOpenDate = saved;
        TimeUtil.ServerTime = new DateTime(serverYear, 3, 1);

        // An empty or unreadable saved date counts as another day. A server clock in 2019, earlier
        // than the saved date, leaves both count and date alone.
        AdsManager.ClearAdCounts();

        Assert.Equal(
            (viewsLeft, viewsLeft == 0 ? "2027-03-01" : saved),
            (slot.playAdCount, slot.lastOpenDate)
        );
    }

    [Fact]
    public void Pages_and_slots_map_onto_each_other()
    {
        // The indexes run from -1 to 4, so the first and last fall outside the pages and give slot
        // 0, which maps back to page 0 just as slot 4 does.
        AdType[] slots = [.. Enumerable.Range(-1, 6).Select(AdsManager.GetAdTypeByIndex)];

        Assert.Equal([0, 4, 3, 2, 14, 0], slots.Select(slot => (int)slot));
        Assert.Equal([0, 0, 1, 2, 3, 0], slots.Select(AdsManager.GetAdsBtnIndex));
    }
}

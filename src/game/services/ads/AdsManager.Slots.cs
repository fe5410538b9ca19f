using System.Collections.Immutable;
using System.Globalization;

namespace Brim.Manager;

// The ad slots' daily counts. An offer comes back more slowly the more it has been watched, and grows
// richer the more it has been refused. None of this needs a manager on the map.
public sealed partial class AdsManager
{
    private const string DefaultParameters = "60,10,5,0.1,0.5";
    private const int ParameterCount = 5;

    private static readonly ImmutableArray<AdType> SlotsByPage =
    [
        AdType.Right_AD_Money_1,
        AdType.LackMoney,
        AdType.Right_AD_Money_2,
        AdType.AddSoldier,
    ];

    private static Dictionary<int, AdData> Slots => GameDataManager.instance.GetData().AdDataDic;

    /// <summary>A slot's cool-down in seconds. Unless <paramref name="isInit"/>, a view is counted first.</summary>
    /// <param name="result">The slot's parameter text: "base,step,add,a,b".</param>
    public static float GetLocalAdCd(int loc, string? result, bool isInit)
    {
        var (baseSeconds, step, add) = (Whole(0), Whole(1), Whole(2));
        var slot = Slot(loc);
        if (!isInit)
        {
            slot.playAdCount++;
            slot.refuseAdCount = 0;
        }
        var coolDown = Config.GetCurAdCd(slot.playAdCount, baseSeconds, step, add);
        Log.Debug($"Ad slot {loc} ({result}): {slot.playAdCount} views, back in {coolDown} s");
        return coolDown;

        int Whole(int index) => int.Parse(Parameters(result)[index], CultureInfo.InvariantCulture);
    }

    public static void SaveRefuseCount(int loc)
    {
        var refusals = ++Slot(loc).refuseAdCount;
        Log.Debug($"Ad slot {loc}: {refusals} refusals");
    }

    public static float GetLocalAdRewardFactor(int loc, string? result)
    {
        var slot = Slot(loc, openedOn: TimeUtil.ServerDate);
        return Config.GetCurAdReward(slot.refuseAdCount, Fraction(3), Fraction(4));

        float Fraction(int index) => float.Parse(Parameters(result)[index], CultureInfo.InvariantCulture);
    }

    /// <summary>The daily reset. It does nothing until the server has told the date.</summary>
    public static void ClearAdCounts()
    {
        if (!TimeUtil.HasServerTime)
            return;
        foreach (var slot in Slots.Values.Where(slot => !TimeUtil.IsServerDate(slot.lastOpenDate)))
            (slot.lastOpenDate, slot.playAdCount, slot.refuseAdCount) = (TimeUtil.ServerDate, 0, 0);
    }

    /// <summary>The slot's page of the offer popup, which is also its button on the main screen.</summary>
    public static int GetAdsBtnIndex(AdType type) => Math.Max(0, SlotsByPage.IndexOf(type));

    public static AdType GetAdTypeByIndex(int index) => SlotsByPage.ElementAtOrDefault(index);

    private static AdData Slot(int loc, string openedOn = "")
    {
        if (!Slots.TryGetValue(loc, out var slot))
            Slots[loc] = slot = new AdData { lastOpenDate = openedOn };
        return slot;
    }

    private static string[] Parameters(string? text) =>
        text?.Split(',') is { Length: ParameterCount } parts ? parts : DefaultParameters.Split(',');
}

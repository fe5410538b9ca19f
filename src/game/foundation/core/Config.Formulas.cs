using System.Collections.Frozen;
using System.Globalization;

namespace Constant;

// The balance formulas that several parts of the game share.
public static partial class Config
{
    /// <summary>The defence at which half of all damage is absorbed.</summary>
    private const float EvenDefence = 150;

    /// <summary>The dexterity at which half of all attacks miss.</summary>
    private const float EvenDexterity = 300;

    private const int MaxCountedVideos = 100;
    private const int MaxCountedRefusals = 10;

    /// <summary>What each further building of a kind multiplies the price by.</summary>
    public static readonly FrozenDictionary<BuildingID, float> buildingCostDic = new Dictionary<
        BuildingID,
        float
    >
    {
        [BuildingID.Canteen] = 1,
        [BuildingID.Clinic] = 20,
        [BuildingID.Dormitory] = 10,
        [BuildingID.Shop] = 2.5f,
    }.ToFrozenDictionary();

    /// <summary>The price of a bedroom in the dormitory at <paramref name="buildIdx"/>.</summary>
    /// <param name="idx">How many bedrooms that dormitory has already.</param>
    public static float GetSuShePrice(float price, int idx, int buildIdx)
    {
        var dormitory = MathF.Pow(5, buildIdx);
        return MathF.Pow(2.75f, idx - 1) * price * dormitory + dormitory * 1500 * (idx + 1) - 3000;
    }

    public static float GetBuidlingCost(int bId, int bIdx) => GetBuidlingCost((BuildingID)bId, bIdx);

    public static float GetBuidlingCost(BuildingID bId, int bIdx) =>
        GameConfigManager.instance.BuildingConfig[bId].cost
        * MathF.Pow(buildingCostDic.GetValueOrDefault(bId, 1), bIdx)
        * CardSystem.GetCost(CardSystem.CardCostType.CreateBuilding, 0);

    /// <summary>
    /// An ad slot's cool-down: <paramref name="add"/> more every <paramref name="step"/> videos.
    /// </summary>
    public static float GetCurAdCd(int count, int baseCd, float step, float add) =>
        MathF.Floor(Math.Min(count, MaxCountedVideos) / step) * add + baseCd;

    /// <summary>An ad offer's reward factor, which grows each time the player refuses it.</summary>
    public static float GetCurAdReward(int refuseCount, float scale, float exponent) =>
        ToTwoDecimals(MathF.Pow(Math.Min(refuseCount, MaxCountedRefusals), exponent) * scale + 1);

    public static void RefreshRubbishFactor(int count) =>
        State.RubbishFactor = ToTwoDecimals(1 + 0.035f * MathF.Pow(count, 0.625f));

    /// <summary>A battle figure at a level, and at a hero's star or a troop's grade.</summary>
    public static float MainAttributeCalculation(
        float baseValue,
        float addValue,
        int level,
        float upgRatio,
        int upgNum
    ) => (float)(Math.Pow(upgRatio, upgNum - 1) * ((level - 1) * addValue + baseValue));

    /// <summary>What one level adds to a battle figure at a star or grade.</summary>
    public static float AddAttributeCalculation(float addValue, float upgRatio, int upgNum) =>
        MathF.Pow(upgRatio, upgNum - 1) * addValue;

    /// <summary>The price of leaving a level, raised to the next multiple of 10.</summary>
    public static int UpgradeConsumption(float baseValue, float upRatio, int level)
    {
        var price = Math.Pow(upRatio, level - 1) * baseValue + (level - 1) * (double)baseValue * 0.5;
        return (int)((Math.Floor(price / 10) + 1) * 10);
    }

    /// <summary>The war value of a set of battle figures.</summary>
    public static int strength(int hp, float atk, float def, float dex) =>
        (int)(hp * atk * (1 + def / EvenDefence) * (1 + dex / EvenDexterity) / 10);

    /// <summary>Draws whether a defender of this dexterity dodges an attack.</summary>
    public static bool isMiss(float dex) =>
        Dice.Range(0f, 1f) > Math.Clamp(EvenDexterity / (dex + EvenDexterity), 0, 1);

    /// <summary>The share of damage that this defence absorbs.</summary>
    public static float ReduceDamage(float def) => Math.Clamp(def / (def + EvenDefence), 0, 1);

    private static float ToTwoDecimals(float value) =>
        float.Parse(value.ToString("F2", CultureInfo.InvariantCulture), CultureInfo.InvariantCulture);
}

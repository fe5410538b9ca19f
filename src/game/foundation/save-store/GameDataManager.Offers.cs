namespace Brim.Data;

// What time away and rewarded videos pay.
public sealed partial class GameDataManager
{
    private const float SecondsPerGameHour = Config.REALSECOND_GAMEMINUTE * 60;
    private const float OfflineIncomeCap = 50_000;
    private const int BestPoorRoll = 74;
    private const float GoodAdFloor = 2000;
    private const float NormalAdFloor = 1250;
    private const float AdBonusPerStar = 0.25f;
    private const double AdShareUnderDoubleIncome = 0.75;

    public float GetOfflineIncome(int second)
    {
        var hourly = TimeManager.GetInstance().GetSumEarnAllMap();
        var cards = CardSystem.GetInCome(CardSystem.CardInComeType.OffLine);
        var hours = (int)(second / SecondsPerGameHour);
        var cap = OfflineIncomeCap * Dice.Range(0.85f, 1.05f);
        return Math.Clamp(hourly * Config.OFFLINE_EARN_COEFF * cards * hours, 1, cap);
    }

    /// <summary>
    /// Draws the money of an ad offer. The first is always a good one, as is a quarter of the rest.
    /// </summary>
    public int GetAdIncome(bool isFirst)
    {
        var roll = Dice.Range(1, 100);
        Log.Debug($"random={roll}");
        var isGood = roll > BestPoorRoll || isFirst;
        var income = _GetAdIncome(isGood);
        Log.Debug($"{(isGood ? "优质" : "劣质")}={income}");
        return income;
    }

    /// <summary>Some hours of the campus's net income, and never less than a floor.</summary>
    public int _GetAdIncome(bool isGood)
    {
        var share = GetDoubleIncomeTime() > 0 ? AdShareUnderDoubleIncome : 1;
        var hours = isGood
            ? Dice.Range(Config.AD_MIN_GOOD, Config.AD_MAX_GOOD)
            : Dice.Range(Config.AD_MIN_NORMAL, Config.AD_MAX_NORMAL);
        var hourly = TimeManager.GetInstance().GetSumEarnAllMap() - GetSumCost();
        var income = share * hourly * (hours * (GetStarByMap(Global.curMapID) * AdBonusPerStar + 1));
        var floor = (isGood ? GoodAdFloor : NormalAdFloor) * Dice.Range(0.85f, 1.15f);
        return (int)Math.Round(Math.Max(income, floor));
    }
}

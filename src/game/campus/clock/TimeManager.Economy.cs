namespace Brim.Manager;

// What the campus earns and pays by the hour.
public sealed partial class TimeManager
{
    private const float FundPerStar = 0.1f;
    private const float AllMapFundPerStar = 0.08f;
    private const int DailyServingsFactor = 3;
    private const float NoticeableChange = 0.01f;

    private float _preEarn;

    /// <summary>
    /// Books one game hour. Wages that cannot be paid cost a member of staff, and are taken all the same.
    /// </summary>
    public void CheckEarn()
    {
        var store = GameDataManager.instance;
        var earn = GetSumEarn(out _, out _, out _);
        var cost = store.GetSumCost();
        var change =
            (earn - cost) * CardSystem.GetInCome(CardSystem.CardInComeType.Map, (int)Global.curMapID);
        if (change > 0)
        {
            store.AddMoney(change);
        }
        else
        {
            if (store.GetMoney() < -change)
                EventManager.OnJieGuCostHighest.BroadCastEvent();
            store.CostMoney(-change);
        }

        if (MathF.Abs(_preEarn - change) > NoticeableChange)
        {
            _preEarn = change;
            EventManager.OnEarnChanged.BroadCastEvent();
        }
        EventManager.OnShowEarnUI.BroadCastEvent(CurrencyType.Money, earn, "text_1");
        EventManager.OnShowEarnUI.BroadCastEvent(CurrencyType.Money, -cost, "text_2");
        PayGarrisonMerit();
    }

    /// <summary>The hourly income of this map: dormitories, student fund and garrisons.</summary>
    /// <param name="sheshi">
    /// What the facilities in business would earn. They are paid by the use, not the hour.
    /// </param>
    /// <param name="sushe">The dormitories' part.</param>
    /// <param name="fund">The student fund's part.</param>
    public float GetSumEarn(out float sheshi, out float sushe, out float fund)
    {
        var store = GameDataManager.instance;
        var map = store.GetMapData();
        var factor = map.doubleIncomeTime > 0 ? 2 : 1;
        (sheshi, sushe, fund) = (0, 0, Fund(map, FundPerStar) * factor);
        foreach (var building in map.buildings.Where(building => building.isBuilt == 1))
        {
            var kind = (BuildingID)building.id;
            var earnings = store.GetBuildEarnMulCardCoefficient(building) * factor;
            if (kind == BuildingID.Dormitory)
                sushe += earnings;
            else if (IsBusinessSchedule(kind, roomId: 0))
                sheshi +=
                    earnings * (kind is BuildingID.Canteen or BuildingID.Clinic ? DailyServingsFactor : 1);
        }
        return sushe + fund + LeveDesignManager.instance.KeepHoursMony;
    }

    /// <summary>
    /// The hourly income of every unlocked map, facilities included: the base of offline and ad money.
    /// </summary>
    public float GetSumEarnAllMap()
    {
        var store = GameDataManager.instance;
        var (total, doubleIncomeTime) = (0f, 0);
        foreach (var map in store.GetData().maps.Where(map => map.isUnLocked != 0))
        {
            foreach (var building in map.buildings.Where(building => building.isBuilt == 1))
            {
                var isDormitory = (BuildingID)building.id == BuildingID.Dormitory;
                total += store.GetBuildEarn(building) * (isDormitory ? 1 : Config.SheShiAdCoefficient);
            }
            total += Fund(map, AllMapFundPerStar);
            doubleIncomeTime += map.doubleIncomeTime;
        }
        return doubleIncomeTime > 0 ? total * 2 : total;
    }

    private static float Fund(MapData map, float bonusPerStar) =>
        CardSystem.GetInCome(CardSystem.CardInComeType.Fund, 0)
        * Config.FUND
        * (GameDataManager.instance.GetStarByMap((MapID)map.id) * bonusPerStar + 1)
        * map.students.Count;

    private static void PayGarrisonMerit()
    {
        var merit = LeveDesignManager.instance.KeepHoursMony;
        if (merit <= 0)
            return;
        GameDataManager.instance.AddMerit(merit);
        EventManager.OnShowEarnUI.BroadCastEvent(CurrencyType.Merit, merit, "text_3008");
    }
}

namespace Brim.Data;

// Money and diamonds are one purse for all maps; merit and population belong to the current map. Callers
// check that they can pay: only diamonds refuse to go below zero.
public sealed partial class GameDataManager
{
    public float GetMoney() => _data.money;

    public float AddMoney(float money)
    {
        _data.money += money;
        EventManager.OnMoneyChanged.BroadCastEvent();

        // The tutorial comes with the campus; money that arrives before it has nothing to teach.
        if (GuideManager.HasInstance())
            GuideManager.GetInstance().TriggerGuideInGame(GuideManager.GuideId.UpToMoney, force: false);
        return _data.money;
    }

    public void CostMoney(float cost)
    {
        _data.money -= cost;
        EventManager.OnMoneyChanged.BroadCastEvent();
    }

    public float GetDiamond() => _data.diamond;

    public float AddDiamond(float diamond)
    {
        _data.diamond += diamond;
        EventManager.OnDiamondChanged.BroadCastEvent();
        return _data.diamond;
    }

    public void CostDiamond(int cost)
    {
        if (MathF.Round(_data.diamond) < cost)
        {
            Log.Info("钻石不够");
            return;
        }

        _data.diamond = Math.Max(0, _data.diamond - cost);
        EventManager.OnDiamondChanged.BroadCastEvent();
        UserBehavior.instance.AppendCostDiamondBehavior(cost);
    }

    public float AddMerit(float num)
    {
        GetMapData().merit += num;
        EventManager.OnMeritChanged.BroadCastEvent();
        return GetMapData().merit;
    }

    public float CostMerit(float num) => AddMerit(-num);

    public float GetPopulation() => GetMapData().population;

    public float AddPopulation(float population)
    {
        GetMapData().population += population;
        EventManager.OnStudentInfoChange.BroadCastEvent();
        return GetPopulation();
    }

    public void CostPopulation(float cost) => AddPopulation(-cost);

    public int GetDoubleIncomeTime() => GetMapData().doubleIncomeTime;

    public int AddDoubleIncomeTime(int time) => GetMapData().doubleIncomeTime += time;

    public int SetDoubleIncomeTime(int time) => GetMapData().doubleIncomeTime = time;

    /// <summary>
    /// Double income runs down on every map together. Returns what the current one has left.
    /// </summary>
    public int ReduceDoubleIncomeTime(int reduceTime)
    {
        foreach (var map in _data.maps)
            map.doubleIncomeTime = reduceTime < map.doubleIncomeTime ? map.doubleIncomeTime - reduceTime : 0;
        return GetDoubleIncomeTime();
    }
}

namespace Brim;

/// <summary>The facts by which the ad-value server can price an offer.</summary>
public enum AdRewardEnum
{
    none,
    profitPerSecond,
    stayAdTime,
    diamond,
    aiCount,
    money,
}

/// <summary>Answers those of the <see cref="AdRewardEnum"/> facts that can be asked for.</summary>
public interface IAdReward
{
    double stayAdTime();

    double diamond();

    double money();
}

/// <summary>This game's answers: prices are asked for one diamond and one unit of money.</summary>
public sealed class AdReward : IAdReward
{
    public double stayAdTime() => Config.StayAdTime;

    public double diamond() => 1;

    public double money() => 1;
}

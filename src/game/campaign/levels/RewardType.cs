namespace Constant;

/// <summary>What a campaign level pays.</summary>
public enum RewardType
{
    money = 1,
    diamond = 2,
    merit = 3,
    hero = 4,
}

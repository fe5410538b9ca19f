namespace Brim.Data;

/// <summary>The reward of one login day.</summary>
public sealed class SevenLoginConfig
{
    public int id;
    public int rewardType;
    public int[] rewardId = [];
    public int count;
}

namespace Brim.Data;

/// <summary>A box of cards.</summary>
public sealed class CardBoxConfig
{
    public int id;
    public int type;
    public string name = "";
    public int costType;
    public int costCount;
    public int costAdCount;
    public int totalCount;

    /// <summary>The least number of rare cards.</summary>
    public int xiYouCount;

    /// <summary>The least number of epic cards.</summary>
    public int shiShiCount;

    /// <summary>The wait before each of the day's free openings.</summary>
    public int[] time = [];

    /// <summary>The odds of each quality.</summary>
    public int[] odds = [];
}

namespace Brim.Data;

/// <summary>A campus map and what it takes to unlock.</summary>
public sealed class MapConfig
{
    public int id;
    public string name = "";
    public string des = "";
    public int needStar;
    public float unlockCost;
}

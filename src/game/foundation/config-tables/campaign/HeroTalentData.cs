namespace Brim.Data;

/// <summary>One level of a hero's talent.</summary>
public sealed class HeroTalentData
{
    public int level;
    public int cost;
    public float dataper;
}

namespace Brim.Data;

/// <summary>A hero: each battle figure at level 1, and what a level adds to it.</summary>
public sealed class HeroConfig
{
    public int id;
    public string name = "";
    public string des = "";

    /// <summary>Its quality, 0 to 2.</summary>
    public int type;

    public string skillName = "";
    public string skillDes = "";
    public int hpBase;
    public int hpAdd;
    public float atkBase;
    public float atkAdd;
    public float defBase;
    public float defAdd;
    public float dexBase;
    public float dexAdd;
    public int levelupBase;
    public float levelupRatio;
    public int upgBase;

    /// <summary>What each star multiplies the figures by.</summary>
    public float upgRatio;
}

namespace Brim.Data;

/// <summary>A troop type: each battle figure at level 1, and what a level adds to it.</summary>
public sealed class TroopsConfig
{
    public int id;
    public int unlockbuilding;
    public int hpBase;
    public int hpAdd;
    public float atkBase;
    public float atkAdd;
    public float defBase;
    public float defAdd;
    public float dexBase;
    public float dexAdd;

    /// <summary>The population that one unit takes.</summary>
    public int num;

    /// <summary>The most units in one battle, at level 1.</summary>
    public int initpeo;

    /// <summary>Every so many levels, that limit grows by <see cref="peoAdd"/>.</summary>
    public int upgPeo;

    public int peoAdd;
    public int levelupBase;
    public float levelupRatio;

    /// <summary>Every so many levels, the model grade rises and <see cref="upgRatio"/> applies.</summary>
    public int upgRate;

    public float upgRatio;
}

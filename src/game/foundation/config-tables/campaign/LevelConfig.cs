namespace Brim.Data;

/// <summary>A level of the campaign. In its texts ";" separates entries and "," their fields.</summary>
public sealed class LevelConfig
{
    public int id;

    /// <summary>The enemy heroes: id, level.</summary>
    public string heroData = "";

    /// <summary>The enemy troops: id, count, level.</summary>
    public string soldierData = "";

    /// <summary>The two rewards of the first win: type, value.</summary>
    public string firstPass = "";

    /// <summary>The two rewards of each later win.</summary>
    public string mopUp = "";

    /// <summary>The garrison's base income and a second figure; empty where there is none.</summary>
    public string garrison = "";
}

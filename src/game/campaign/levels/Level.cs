namespace Brim.Data;

/// <summary>The player's progress in one level of the campaign.</summary>
public sealed class Level
{
    /// <summary>Whether the level is open.</summary>
    public bool isSelect;

    public bool isFinished;

    /// <summary>Whether the level can hold a garrison.</summary>
    public bool isGarrison;

    /// <summary>The soldiers stationed there.</summary>
    public int KeepVaule;

    /// <summary>The conquest income, per game hour.</summary>
    public int ZhengfuMoney;
}

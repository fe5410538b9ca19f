namespace Constant;

/// <summary>The three barracks (jun ying).</summary>
public enum JunYingID
{
    /// <summary>The army.</summary>
    Lu = 1,

    /// <summary>The navy.</summary>
    Hai = 2,

    /// <summary>The air force.</summary>
    Kong = 3,
}

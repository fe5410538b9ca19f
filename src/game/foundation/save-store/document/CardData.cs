namespace Brim.Data;

/// <summary>An owned card.</summary>
public sealed class CardData
{
    /// <summary>The chips gathered towards the next level.</summary>
    public int curChip;

    public int curLv;
}

namespace Tervalon.Game;

/// <summary>One card on show: from the collection, or as a draw has just changed it.</summary>
public sealed class CardItemStruct
{
    public Node? card;

    /// <summary>True for the detail of a collection card, false for the result of a draw.</summary>
    public bool isShowMessage;

    public bool isHad;
    public bool isHero;
    public int id;
    public int lastChipCount;
    public int curChipCount;
    public int chipAddCount;
    public int lvAdd;
}

namespace Brim.Data;

/// <summary>One use of an item within a room's routine.</summary>
public sealed class ItemEventConfig
{
    public int targetItemId;

    /// <summary>How many uses are allowed; -1 for any number.</summary>
    public int useCount;

    public int itemGetType;

    /// <summary>Where to go next: up to 1000 a step of the routine, above that an item id.</summary>
    public List<int> successTarget = [];

    public List<int> failedTarget = [];
    public int conditionType;
    public int headUIType;
    public int addValueType;
}

namespace Brim.Data;

/// <summary>One level of an item. An item's rows stand in the order of its levels.</summary>
public sealed class ItemDataConfig
{
    public int itemID;

    /// <summary>
    /// The student properties raised, each by its entry in <see cref="values"/>; -1 is none.
    /// </summary>
    public int[] valueIds = [];

    public float[] values = [];

    /// <summary>The price of this level.</summary>
    public float cost;

    /// <summary>The seconds that one use takes.</summary>
    public float time;

    public float merit;

    /// <summary>The money that a use earns.</summary>
    public float price;

    public int[] interactID = [];
}

namespace Brim.Data;

/// <summary>A card or hero that can be drawn from a box.</summary>
public sealed class GoodsConfig
{
    public int id;
    public int quality;

    /// <summary>Whether the id names a card or a hero.</summary>
    public int idtype;

    public string name = "";
    public int probWeight;
}

namespace Brim.Data;

/// <summary>
/// A kind of building. Like all names and descriptions in the tables, its own are text keys.
/// </summary>
public sealed class BuildingConfig
{
    public int id;
    public string name = "";
    public string des1 = "";
    public string des2 = "";

    /// <summary>The price of the first building of the kind.</summary>
    public float cost;

    /// <summary>The id of each room, by room index.</summary>
    public int[] roomIds = [];

    /// <summary>The student properties that the building serves.</summary>
    public int[] properties = [];
}

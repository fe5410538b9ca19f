namespace Brim.Data;

/// <summary>A kind of item. Its figures, level by level, are in <see cref="ItemDataConfig"/>.</summary>
public sealed class ItemConfig
{
    public int id;
    public string name = "";
    public string des = "";
    public string icon = "";

    /// <summary>The name of its models, to which the level is appended.</summary>
    public string fileName = "";

    /// <summary>Its interaction points, in the order of the scene's.</summary>
    public List<PointConfig> points = [];

    /// <summary>The items of its room that it helps; a lone -1 marks a dormitory bonus item.</summary>
    public int[] interactID = [];
}

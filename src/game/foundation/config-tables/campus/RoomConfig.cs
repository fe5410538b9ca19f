namespace Brim.Data;

/// <summary>A kind of room.</summary>
public sealed class RoomConfig
{
    public int id;

    /// <summary>Its <see cref="RoomType"/>.</summary>
    public int type;

    public string name = "";
    public string des1 = "";
    public string des2 = "";
    public float cost;

    /// <summary>The student properties that the room raises.</summary>
    public int[] properties = [];

    public int[] itemIDs = [];
}

/*
 * Holds a saved room and repairs it, items included, from the initial save's room at the same
 * position.
 */
namespace Brim.Data;

/// <summary>A saved room.</summary>
public sealed class RoomData : ISaveRecord<RoomData>
{
    public int id = -1;

    /// <summary>1 once it is bought.</summary>
    public int isBuilt = -1;

    public List<ItemData> items = [];

    public void CheckProperty(RoomData template)
    {
        Missing.Fill(ref id, template.id);
        if (isBuilt == 0)
            isBuilt = template.isBuilt;
        // Surplus items are cut; lacking ones are the template's own objects.
        Missing.Complete(items, template.items);
    }
}

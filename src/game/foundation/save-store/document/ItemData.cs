namespace Brim.Data;

/// <summary>A saved item.</summary>
public sealed class ItemData : ISaveRecord<ItemData>
{
    public int id = -1;

    /// <summary>Its level; 0 until it is bought.</summary>
    public int Lv = -1;

    public void CheckProperty(ItemData template)
    {
        id = template.id;
        Missing.Fill(ref Lv, template.Lv);
    }
}

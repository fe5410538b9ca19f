namespace Brim.Data;

/// <summary>A saved building. Its index is its position among the map's buildings of the same id.</summary>
public sealed class BuildingData : ISaveRecord<BuildingData>
{
    public int id = -1;

    /// <summary>1 once it is bought.</summary>
    public int isBuilt = -1;

    public List<RoomData> rooms = [];

    /// <summary>The <see cref="RoleID"/> of everybody who works here.</summary>
    public List<int> workers = [];

    public void CheckProperty(BuildingData template)
    {
        Missing.Fill(ref id, template.id);
        if (isBuilt == 0)
            isBuilt = template.isBuilt;
        Missing.Complete(rooms, template.rooms);
        Missing.FillIds(workers, template.workers);
    }
}

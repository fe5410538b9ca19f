namespace Brim.Data;

/// <summary>Tells a saved game that can be repaired from one that must be set aside.</summary>
internal static class SaveShape
{
    public static bool IsSound(SaveData save, SaveData template) =>
        save.maps.HasNoGaps()
        && save.CardSaveDic.Values.HasNoGaps()
        && save.CardBoxSaveDic.Values.HasNoGaps()
        && save.AdDataDic.Values.HasNoGaps()
        && save.LevelSaveList.HasNoGaps()
        && save.maps.All(IsSound)
        && HasEachMapInItsPlace(save.maps, template.maps);

    /// <summary>
    /// Maps are repaired by position, so one out of place would be mixed up with another. One that lacks its id
    /// takes the id of its place.
    /// </summary>
    private static bool HasEachMapInItsPlace(List<MapData> maps, List<MapData> template) =>
        maps.Count > 0
        && maps.Where(map => map.id != -1).CountBy(map => map.id).All(ids => ids.Value == 1)
        && maps.Zip(template).All(pair => pair.First.id == -1 || pair.First.id == pair.Second.id);

    private static bool IsSound(MapData map) =>
        map.tasks.HasNoGaps()
        && map.achievements.HasNoGaps()
        && map.students.HasNoGaps()
        && map.soldiers.HasNoGaps()
        && map.rubbishPointsDic.Values.HasNoGaps()
        && map.rubbishPointsDic.Values.All(pieces => pieces.HasNoGaps())
        && map.buildings.HasNoGaps()
        && map.buildings.All(IsSound);

    private static bool IsSound(BuildingData building) =>
        building.rooms.HasNoGaps() && building.rooms.All(room => room.items.HasNoGaps());
}

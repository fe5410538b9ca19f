/*
 * Clamps, replaces or removes out-of-range values in a loaded save, in place. GameDataManager
 * calls it while loading, after the shape check and CheckProperty and before any record is
 * indexed. The work runs from the save down through maps, buildings and rooms to items, pairing
 * each record with the template's by position, so both must share one order. Students come last in
 * each map, because their beds are judged by the repaired buildings, rooms and items.
 */
namespace Brim.Data;

/// <summary>
/// Brings the values of a saved game back to what play can produce, so that the rest of the game may trust
/// them. It changes nothing in a game that was saved as it stood.
/// </summary>
internal static class SaveRepair
{
    /// <summary>Far beyond any play, yet with room left to add and multiply.</summary>
    private const float MaxMoney = 1e30f;

    private const float MaxStock = 1e9f;
    private const int MaxCount = 1_000_000;
    private const int MaxCardLevel = 10_000;
    private const int HoursPerDay = 24;

    private static GameConfigManager Tables => GameConfigManager.instance;

    public static void Repair(SaveData save, SaveData template)
    {
        // Money may be negative, as CostMoney subtracts without a check; CostDiamond stops at
        // zero, so diamonds do here too.
        save.money = Within(save.money, -MaxMoney, MaxMoney);
        save.diamond = Within(save.diamond, 0, MaxStock);
        save.loginDays = Counted(save.loginDays);
        if (save.guideStepId < 0)
            save.guideStepId = template.guideStepId;
        RepairCards(save);
        foreach (var slot in save.AdDataDic.Values)
            (slot.playAdCount, slot.refuseAdCount) = (Counted(slot.playAdCount), Counted(slot.refuseAdCount));
        foreach (var (map, initial) in save.maps.Zip(template.maps))
            Repair(map, initial);
    }

    private static void RepairCards(SaveData save)
    {
        // Cards start at level 1, so a stored 0 becomes 1.
        foreach (var card in save.CardSaveDic.Values)
            (card.curLv, card.curChip) = (Math.Clamp(card.curLv, 1, MaxCardLevel), Counted(card.curChip));
        foreach (var (id, box) in save.CardBoxSaveDic)
        {
            box.curAdCount = Counted(box.curAdCount);
            box.curTimer = Counted(box.curTimer);
            box.curTimerIndex = Counted(box.curTimerIndex);
            // A .NET Dictionary allows Remove during its own enumeration; adding an entry here
            // would throw.
            if (id is < 1 or > SaveData.CardBoxCount)
                save.CardBoxSaveDic.Remove(id);
        }
    }

    private static void Repair(MapData map, MapData template)
    {
        // Loading later adds this field up over the maps into the shared purse, so a NaN left here
        // would spread to it.
        map.money = Within(map.money, -MaxMoney, MaxMoney);
        map.merit = Within(map.merit, 0, MaxStock);
        map.population = Within(map.population, 0, MaxStock);
        map.graduationNum = Counted(map.graduationNum);
        map.doubleIncomeTime = Math.Clamp(map.doubleIncomeTime, 0, MaxCount);
        map.doubleIncomeAdTimes = Counted(map.doubleIncomeAdTimes);
        map.soldierTrainingLv = Math.Clamp(map.soldierTrainingLv, 1, MaxCount);
        if (map.isUnLocked != 1)
            map.isUnLocked = template.isUnLocked;
        // Hours run from 0 to 23; a stored 24 falls back to the template's hour.
        if (map.offLineHour is < 0 or >= HoursPerDay)
            map.offLineHour = template.offLineHour;
        foreach (var (building, initial) in map.buildings.Zip(template.buildings))
            Repair(building, initial);
        foreach (var piece in map.rubbishPointsDic.Values.SelectMany(pieces => pieces))
            piece.rubbishType = Math.Clamp(piece.rubbishType, 0, Config.RubbishTypeCounts - 1);
        // A map without a task table gets an empty one, which removes all its tasks.
        RepairTasks(map.tasks, Tables.MapTaskConfig.GetValueOrDefault((MapID)map.id, []));
        RepairTasks(map.achievements, Tables.MapAchievementDic.GetValueOrDefault((MapID)map.id, []));
        RepairStudents(map);
    }

    private static void Repair(BuildingData building, BuildingData template)
    {
        // The position decides which building this is. The id and built flag must be settled
        // before the staff check below reads them.
        building.id = template.id;
        building.isBuilt = BuiltFlag(building.isBuilt, template.isBuilt);
        // Staff work only in a building that stands, and only in one that their kind works in.
        building.workers.RemoveAll(role =>
            building.isBuilt != 1
            || Tables.RoleConfig.GetValueOrDefault((RoleID)role)?.targetBuildIds.Contains(building.id) != true
        );
        foreach (var (room, initial) in building.rooms.Zip(template.rooms))
            Repair(room, initial);
    }

    private static void Repair(RoomData room, RoomData template)
    {
        room.id = template.id;
        room.isBuilt = BuiltFlag(room.isBuilt, template.isBuilt);
        foreach (var (item, initial) in room.items.Zip(template.items))
        {
            // A negative level returns to the template's, then the table caps it: level 7 of an
            // item with 5 levels becomes 5. An item missing from the table keeps its level.
            if (item.Lv < 0)
                item.Lv = initial.Lv;
            if (Tables.ItemDataConfigDic.TryGetValue((ItemID)item.id, out var levels))
                item.Lv = Math.Min(item.Lv, levels.Count);
        }
    }

    /// <summary>
    /// A task that the table lacks could never be finished, and would hold its slot for good.
    /// </summary>
    private static void RepairTasks(List<TaskData> tasks, Dictionary<int, TaskConfig> table)
    {
        var seen = new HashSet<int>();
        // The first of several tasks with one id stays: ids 3, 9, 3 with 9 not in the table leave
        // a single 3.
        tasks.RemoveAll(task => !table.ContainsKey(task.id) || !seen.Add(task.id));
        tasks.ForEach(task => task.value = Counted(task.value));
    }

    /// <summary>Every student needs a bed of their own, in a room that stands.</summary>
    private static void RepairStudents(MapData map)
    {
        var taken = new HashSet<uint>();
        // The uid names a bed, so two students with the same uid share one; the first keeps it.
        map.students.RemoveAll(student =>
            !IsBed(map, student.registerUid) || !taken.Add(student.registerUid)
        );
        foreach (var student in map.students)
        {
            student.sex = Math.Clamp(student.sex, 0, 1);
            // Rebuilds the list to exactly one value per property up to Study, dropping extras and
            // filling gaps.
            student.property =
            [
                .. Enumerable
                    .Range(0, (int)StudentPropertyName.Study + 1)
                    .Select(index => Property(student, index)),
            ];
        }
    }

    private static float Property(StudentData student, int index)
    {
        if (index < student.property.Count)
            return Within(student.property[index], 0, Config.STUDENT_PORPERTY_MAX);
        // A missing Study value starts at 0, the other properties at their initial value.
        return index == (int)StudentPropertyName.Study ? 0 : Config.STUDENT_PORPERTY_INIT;
    }

    /// <summary>
    /// Follows the uid through building, room, item and point; an index out of range gives null and
    /// so false. It searches the given map directly, because GetBuildingData covers only the
    /// current map and its index is not built yet.
    /// </summary>
    private static bool IsBed(MapData map, uint uid) =>
        map
            .buildings.Where(building => building.id == (int)Global.GetBuildingID(uid))
            .ElementAtOrDefault(Global.GetBuildingIdx(uid))
            is { isBuilt: 1 } dormitory
        && dormitory.rooms.ElementAtOrDefault(Global.GetRoomIdx(uid)) is { isBuilt: 1 } bedroom
        && bedroom.items.ElementAtOrDefault(Global.GetItemIdx(uid)) is { id: (int)ItemID.Chuang, Lv: > 0 } bed
        && Tables.ItemConfig[bed.id].points.ElementAtOrDefault(Global.GetPointIdx(uid)) is not null;

    /// <summary>
    /// Accepts -1, 0 and 1; a stored 2 gives way to the template's flag.
    /// </summary>
    private static int BuiltFlag(int saved, int initial) => saved is >= -1 and <= 1 ? saved : initial;

    private static int Counted(int count) => Math.Clamp(count, 0, MaxCount);

    /// <summary>
    /// Math.Clamp lets NaN through, hence the test before it; infinities end at the bounds. The
    /// range must include 0, as NaN becomes 0 whatever the bounds.
    /// </summary>
    private static float Within(float value, float min, float max) =>
        float.IsNaN(value) ? 0 : Math.Clamp(value, min, max);
}

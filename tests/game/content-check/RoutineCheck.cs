/*
 * Boots a finished game and tests the rules that keep students and staff moving. For each room
 * that students choose, ChainFaults examines the event row by itself, as a graph of items that
 * lead to items, and FittingFaults then compares the row with the items in the room. StaffFaults
 * weighs an item's points against the roles that look for it. Other tests cover the timetable, the
 * priority of going to bed and the speech bubbles.
 */
using static RE.ItemEventDomain;

namespace Tervalon.Game.Tests;

/// <summary>The rules that the tables and the scene must keep for nobody to be stuck, sent in circles or left out.</summary>
public sealed class RoutineCheck : IDisposable
{
    /// <summary>
    /// Held as a number because the target lists mix item ids and step ids as plain integers.
    /// </summary>
    private const int RoomQueue = (int)RE_StudentRoutine.MetaEventName.QueueInRoom;
    private const int BedroomLead = 1000;

    private readonly TestGame _game = TestGame.Boot(Saves.Finished);

    private static GameConfigManager Tables => GameConfigManager.instance;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// A room without an event row gets a single fault, as there is nothing to pass to the two
    /// helpers.
    /// </summary>
    [Fact]
    public void Every_room_that_students_choose_has_a_routine_that_ends() =>
        Faults.AssertNone(
            from room in _game.Campus.GetRooms()
            where Tables.StudentActivity.ContainsKey(Tables.GetRoomType(room.id))
            from fault in Tables.EventConfig.TryGetValue(room.id, out var row)
                ? ChainFaults(row).Concat(FittingFaults(room, row))
                : ["has no event row"]
            select $"{room.id} {fault}"
        );

    /// <summary>
    /// Covers the rooms that the test above leaves out: if students do not choose a room, some item
    /// in it must be a work point.
    /// </summary>
    [Fact]
    public void Every_room_is_visited_or_worked_in() =>
        Faults.AssertNone(
            from room in _game.Campus.GetRooms()
            where !Tables.StudentActivity.ContainsKey(Tables.GetRoomType(room.id))
            where !room.items.Exists(item => item.IsWorkPoint)
            select $"{room.id} is of use to nobody"
        );

    [Fact]
    public void Staff_have_points_to_take_and_counters_have_two_equal_sides() =>
        Faults.AssertNone(
            _game
                .Campus.GetItems()
                .SelectMany(item => StaffFaults(item).Select(fault => $"{item.id} {fault}"))
        );

    [Fact]
    public void The_timetable_lets_staff_go_home_and_students_go_to_bed()
    {
        // Bedtime is left out, so it alone need not start before it ends.
        var schedules = _game.Time.OpenTimeDic.Where(each => each.Key != TimeManager.ScheduleType.ShuiJiao);
        var (activities, bedroom) = (Tables.StudentActivity.Values, Tables.StudentActivity[RoomType.SuShe]);

        Assert.All(schedules, each => Assert.True(each.Value.startTime < each.Value.endTime));
        Assert.InRange(_game.Time.OpenTimeDic[TimeManager.ScheduleType.BaoDao].startTime, 0, 8);
        Assert.True(_game.Time.IsBusinessSchedule(TimeManager.ScheduleType.BaoDao));
        // The bedroom must be the one activity without a limit, so that a student whom the others
        // turn away still has somewhere to go.
        Assert.Equal(
            [bedroom],
            activities.Where(each => each.roomLimitType == (int)StudentActivityLimitType.NoLimit)
        );
        // Other activities must stay more than BedroomLead below the bedroom. With the bedroom at
        // 3000, a priority of 1999 passes, while 2000 reaches 3000 and fails.
        Assert.Equal([bedroom], activities.Where(each => each.priority + BedroomLead >= bedroom.priority));
    }

    /// <summary>
    /// A negative roomType marks a row that is not tied to a room. Each type but the lowest needs
    /// such a row with at least three lines.
    /// </summary>
    [Fact]
    public void Every_kind_of_bubble_has_three_lines_that_fit_anywhere() =>
        Faults.AssertNone(
            from type in Enum.GetValues<DialogBubbleType>().Skip(1)
            where
                !Tables.DialogBubbleConfig.Exists(row =>
                    row is { roomType: < 0, dialogStrings.Length: >= 3 } && row.id == (int)type
                )
            select $"{type} has too few"
        );

    [Fact]
    public void No_English_bubble_holds_the_mark_that_becomes_a_Chinese_word() =>
        Faults.AssertNone(
            from key in Tables.DialogBubbleConfig.SelectMany(row => row.dialogStrings)
            where TextManager.instance.GetString(key).Contains('#')
            select key
        );

    /// <summary>
    /// Examines the row without the room. Targets above LastStepTarget are item ids and must have
    /// an event of their own; those up to it are steps and lead to no other item.
    /// </summary>
    private static IEnumerable<string> ChainFaults(EventConfig row)
    {
        // Throws if two events share a target item, so an item has at most one event in a row.
        var uses = row.events.ToDictionary(use => use.targetItemId);
        var named = row
            .events.SelectMany(use => use.successTarget.Concat(use.failedTarget))
            .Concat(row.startTargetItemIds);
        foreach (var id in named.Where(id => id > LastStepTarget && !uses.ContainsKey(id)))
            yield return $"names {(ItemID)id} without an event";
        if (row.startTargetItemIds.Count == 0)
            yield return "has no start item";

        foreach (var (id, use) in uses)
        {
            // Between items nothing may call a student away, so a way back would keep one there for good.
            if (LeadsBack(id, each => [.. each.successTarget, .. each.failedTarget]))
                yield return $"leads from {(ItemID)id} back to it";
            // A student may fall back to the room's queue only if some start item has a negative
            // useCount. If the counts are all zero or more, they can run out and leave the queue
            // waiting for nothing.
            if (
                use.failedTarget.Contains(RoomQueue)
                && row.startTargetItemIds.All(start => uses[start].useCount >= 0)
            )
                yield return $"queues for {(ItemID)id} even when every use is spent";
            if (
                (ItemID)id == ItemID.BaoDaoDian
                && use.successTarget.Exists(target => target > LastStepTarget)
            )
                yield return "sends a student on from the desk to another item";
        }

        // Follows the targets from start with a stack. Start is not marked as seen at the outset,
        // so finding it there at the end means that some path came back: A to B to A gives true, A
        // to B alone gives false.
        bool LeadsBack(int start, Func<ItemEventConfig, List<int>> targetsOf)
        {
            HashSet<int> seen = [];
            for (Stack<int> open = new(targetsOf(uses[start])); open.TryPop(out var id); )
            {
                // Expanding an id only the first time it is seen ends the walk even on a loop that
                // does not include start. Ids without an event, such as steps, are noted but lead
                // nowhere.
                if (seen.Add(id) && uses.TryGetValue(id, out var use))
                    targetsOf(use).ForEach(open.Push);
            }
            return seen.Contains(start);
        }
    }

    private static IEnumerable<string> FittingFaults(Room room, EventConfig row)
    {
        // The room's own queue needs points only if some event sends students to it on failure.
        if (room.queuePoints.Count == 0 && row.events.Exists(use => use.failedTarget.Contains(RoomQueue)))
            yield return "has no lane to queue in";

        foreach (var use in row.events)
        {
            var items = room.items.FindAll(item => (int)item.id == use.targetItemId);
            var name = (ItemID)use.targetItemId;
            // An item that the room lacks is reported here alone, since Exists is false on the
            // empty list in the two checks below.
            if (items.Count == 0 || items.Exists(item => item.GetPoint(RoleID.XueSheng) is null))
                yield return $"has no point for students on {name}";
            if (
                use.itemGetType == (int)RoleEventItemGetType.MinQueue
                && items.Exists(item => item.queuePoints.Count == 0)
            )
                yield return $"picks the shortest lane of {name}, which has none";
            // Each item of this id must be a work point, because a student may be given any of
            // them and would wait there for staff.
            if (
                use.conditionType == (int)RoleEventItemConditionType.WaitWoker
                && items.Exists(item => !item.IsWorkPoint)
            )
                yield return $"waits for service at {name}, where nobody works";
        }
    }

    private static IEnumerable<string> StaffFaults(Item item)
    {
        // Points for students and soldiers count as the customer side, the rest as staff.
        var staff = item.points.FindAll(point => !Global.isStudentOrSoldier(point.roleId));
        var customers = item.points.Count - staff.Count;
        // Equal numbers are asked for only where both sides exist: three staff points with two
        // customers is a fault, three with none is not.
        if (staff.Count > 0 && customers > 0 && staff.Count != customers)
            yield return $"has {staff.Count} staff points for {customers} customers";

        foreach (var kind in Tables.RoleConfig.Values)
        {
            var points = staff.Count(point => (int)point.roleId == kind.id);
            var isTarget = kind.targetItemIds.Contains((int)item.id);
            // A role that needs no hiring brings one person, so two points would leave one empty
            // and none would leave that person without a place.
            if (isTarget && !kind.isNeedZhaoMu && points != 1)
                yield return $"brings one {(RoleID)kind.id} for {points} points";
            // A staff point is no use if its role does not list the item as a target. The items in
            // jiangTais are exempt.
            if (!isTarget && points > 0 && !GameManager.Instance.jiangTais.Contains(item))
                yield return $"has a point that no {(RoleID)kind.id} looks for";
        }
    }
}

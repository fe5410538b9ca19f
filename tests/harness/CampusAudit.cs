/*
 * Compares what the campus records as taken with what its people are doing, and collects each
 * mismatch as a line of text. Every frame notes which items are in use; once in each game hour, at
 * half past, the places are checked and people who have stayed on one step are counted. Failed
 * walks arrive separately, through the event of TripTally. LeakedPlaces keeps no state, so it can
 * also be called directly for a check at one moment.
 */
namespace Tervalon.Testing;

/// <summary>
/// Watches the campus for places that are held by nobody and for people who get nowhere. Add one to a game with
/// <c>game.Add(new CampusAudit())</c>; it then looks every game hour.
/// </summary>
public sealed class CampusAudit : Component
{
    private const int HoursInADay = 24;

    /// <summary>
    /// For each person, the step seen at the last look and how many looks in a row have found it
    /// unchanged.
    /// </summary>
    private Dictionary<Role, (int Step, int Hours)> _progress = [];
    /// <summary>
    /// The clock reading of the previous frame, which keeps the many frames of one game minute from
    /// repeating the hourly look.
    /// </summary>
    private (int Hour, int Minute) _lastLook;

    /// <summary>Every fault found so far, each named once.</summary>
    public HashSet<string> Leaks { get; } = [];

    /// <summary>The kinds of item at which somebody has been seen acting.</summary>
    public HashSet<ItemID> UsedItems { get; } = [];

    /// <summary>Who could not get where, for each of the <see cref="StuckJumps"/>.</summary>
    public List<string> StuckWalks { get; } = [];

    public int Trips => TripTally.Current.Trips;
    public int StuckJumps => TripTally.Current.StuckJumps;

    private static GameManager Campus => GameManager.Instance;

    /// <summary>
    /// Held-back students are included because they may already hold places while missing from the
    /// role lists.
    /// </summary>
    private static IEnumerable<Role> Everybody =>
        Campus
            .RoleDic.Values.SelectMany(people => people)
            .Concat(Campus.HeldBackStudents)
            .Where(person => person.IsPresent);

    /// <summary>The points, queue places, room counts and elevator places that match no person at this moment.</summary>
    public static List<string> LeakedPlaces() =>
        [.. LeakedPoints(), .. LeakedQueuePlaces(), .. WrongRoomCounts(), .. LeakedElevatorPlaces()];

    /// <summary>
    /// The text is made when the event fires, since the walker's position and destination change
    /// afterwards.
    /// </summary>
    protected override void OnCreate() =>
        TripTally.Current.Stuck += walker =>
            StuckWalks.Add($"{Describe(walker)} at {walker.Node.Position:0} for {walker.AI.Destination:0}");

    protected override void OnFrame()
    {
        var clock = TimeManager.GetInstance();
        var now = (Hour: clock.GetCurrentHour(), Minute: clock.GetCurrentMinute());
        // Runs before the early return, as an item may be used and left again between two looks.
        NoteUses();
        if (now == _lastLook)
            return;

        // Half past, when no newcomer is being held back from the campus's lists.
        if (now.Minute == 30)
        {
            Leaks.UnionWith(LeakedPlaces());
            FindTheStuck();
        }
        _lastLook = now;
    }

    private static string Describe(Role person) =>
        $"{person.RoleId} in {person.CurrentRE?.GetType().Name}/{Doing(person)?.GetType().Name} "
        + $"of {Campus.GetRoom(person.TargetUid)?.id}";

    /// <summary>
    /// Gives null unless the current event is running, so a person between events counts as holding
    /// nothing.
    /// </summary>
    private static MetaEvent? Doing(Role person) =>
        person.CurrentRE?.CurrentMetaEvent is { RunState: MetaEvent.MetaEventState.Running } doing
            ? doing
            : null;

    /// <summary>
    /// A taken point needs exactly one holder and a free one none. A taken point with 0 or 2
    /// holders is reported, and so is a free point with 1.
    /// </summary>
    private static IEnumerable<string> LeakedPoints()
    {
        var holders = Everybody.Select(Doing).OfType<UseItem>().ToLookup(use => use.HeldPointUid);
        return from item in Campus.GetItems()
            from point in item.points
            let count = holders[point.uid].Count()
            where count != (point.isUsing ? 1 : 0)
            select $"Point {point.uid:x} of {item.id} is {(point.isUsing ? "taken" : "free")}, with {count} on it.";
    }

    /// <summary>
    /// Someone in an item's queue must be running a UseItem aimed at that item. Someone in a room's
    /// queue must be at the QueueInRoom stage of a visit to that same room.
    /// </summary>
    private static IEnumerable<string> LeakedQueuePlaces() =>
        Enumerable.Concat(
            from item in Campus.GetItems()
            from person in item.QueueRoles
            where Doing(person) is not UseItem || Global.GetItemUid(person.TargetUid) != item.Uid
            select $"The queue of {item.id} holds a {Describe(person)}.",
            from room in Campus.GetRooms()
            from person in room.QueueRoles
            where
                person.CurrentRE
                    is not RE_StudentRoutine { CurME: RE_StudentRoutine.MetaEventName.QueueInRoom } visit
                || visit.TargetRoom != room
            select $"The queue of {room.id} holds a {Describe(person)}."
        );

    /// <summary>
    /// Recounts both numbers from the students' routines: RoleNum against those whose TargetRoom is
    /// the room, WillEnterRoleNum against those with it as ExpectedIn. One wrong number is enough
    /// for a report.
    /// </summary>
    private static IEnumerable<string> WrongRoomCounts()
    {
        var visits = Everybody.Select(person => person.CurrentRE).OfType<RE_StudentRoutine>().ToList();
        return from room in Campus.GetRooms()
            let inside = visits.Count(visit => visit.TargetRoom == room)
            let expected = visits.Count(visit => visit.ExpectedIn == room)
            where (room.RoleNum, room.WillEnterRoleNum) != (inside, expected)
            select $"{room.id} counts {room.RoleNum} and {room.WillEnterRoleNum}, not {inside} and {expected}.";
    }

    /// <summary>
    /// Only a person who is running a RoomPassage may be counted in by an elevator.
    /// </summary>
    private static IEnumerable<string> LeakedElevatorPlaces() =>
        from building in Campus.GetBuildings()
        from link in building.Transports
        from person in link.MyTransport.CountedIn
        where Doing(person) is not RoomPassage
        select $"An elevator holds a place for a {Describe(person)}.";

    private void NoteUses()
    {
        foreach (var people in Campus.RoleDic.Values)
        foreach (var person in people)
        {
            // A target may be something other than an item, so IsItem is asked before the item is
            // looked up.
            if (Doing(person) is { IsActing: true } && Global.IsItem(person.TargetUid))
                UsedItems.Add(Campus.GetItem(person.TargetUid).id);
        }
    }

    private void FindTheStuck()
    {
        // Builds the new table from the old one, which drops people who have left. Someone first
        // seen on step 7 gets (7, 0); 24 looks later, still on step 7, the entry is (7, 24) and is
        // reported. A new step starts again from 0.
        _progress = Everybody.ToDictionary(
            person => person,
            person =>
                _progress.TryGetValue(person, out var last) && last.Step == person.StepsBegun
                    ? (last.Step, last.Hours + 1)
                    : (person.StepsBegun, 0)
        );
        foreach (var (person, _) in _progress.Where(each => each.Value.Hours >= HoursInADay))
            Leaks.Add($"A {Describe(person)} has been on one step for a day.");
    }
}

/*
 * Photographs campus life in four independent scenes, each run only if the studio wants it. Every
 * scene boots its own game through Open, waits for a condition on the campus rather than for a
 * fixed moment, and takes its pictures through Shoot. Because no scene leans on another's state,
 * any of them can be run alone.
 */
namespace Tervalon.Playtest;

/// <summary>The people at their routines: arriving, each kind of room at its busiest, graduating, dropping out.</summary>
public sealed class LifeShots() : ShotSet("life")
{
    private const float Plenty = 1e7f;
    /// <summary>
    /// At four looks an hour, BusyRooms makes 24 × 4 = 96 looks, a quarter of a game hour apart.
    /// </summary>
    private const int LooksInAnHour = 4;

    public override void Take(Studio studio)
    {
        if (studio.Wants("arrival"))
            Arrival(studio);
        if (studio.Wants("room"))
            BusyRooms(studio);
        if (studio.Wants("graduation"))
            Graduation(studio);
        if (studio.Wants("dropouts"))
            Dropouts(studio);
    }

    private static void Arrival(Studio studio)
    {
        var game = Open(studio, Saves.Finished);
        game.RunHoursUntil(() => game.Campus.GetRoleAmount(RoleID.XueSheng) >= 12, withinHours: 2);
        Shoot(studio, "arrival-bus", PathManager.Instance.Gate.Position, zoom: 26);
        game.RunHoursUntil(() => game.Campus.GetRegRoleAmount(RoleID.XueSheng) >= 3, withinHours: 2);
        Shoot(studio, "arrival-desk", game.Item(ItemID.BaoDaoDian).Node.Position, zoom: 20);
    }

    /// <summary>Lives through a day, and replaces a room's picture whenever more people are busy in it.</summary>
    private static void BusyRooms(Studio studio)
    {
        var game = Open(studio, Saves.FullHouse);
        Dictionary<RoomID, int> busiest = [];
        for (var look = 0; look < 24 * LooksInAnHour; look++)
        {
            game.RunHours(1f / LooksInAnHour);
            // A person counts as busy while the current meta event is acting and the target is an
            // item; the item's uid then tells which room the person is counted in.
            var crowds = game
                .Campus.RoleDic.Values.SelectMany(people => people)
                .Where(person =>
                    person.CurrentRE?.CurrentMetaEvent.IsActing == true && Global.IsItem(person.TargetUid)
                )
                .CountBy(person => game.Campus.RoomOf(person.TargetUid));
            foreach (var (room, count) in crowds.ToList())
            {
                // An unseen room counts as 0, so its first busy person earns a picture, and a tie
                // keeps the earlier one. Counts of 3, 5, 5 and 4 give pictures at 3 and at the
                // first 5.
                if (count <= busiest.GetValueOrDefault(room.id))
                    continue;
                busiest[room.id] = count;
                var places = room.items.ConvertAll(item => item.Node.Position);
                // These are opposite corners of the box around the room's items. Aggregate has no
                // seed here and throws on an empty list, so the room must hold at least one item.
                var (low, high) = (places.Aggregate(Vector3.Min), places.Aggregate(Vector3.Max));
                // The view widens with the room: corners 30 apart give 30 × 0.33 + 7 = 16.9, and a
                // single item gives 7. The name is the same at each look, so a busier picture
                // takes the place of the last.
                Shoot(
                    studio,
                    $"room-{room.id}",
                    (low + high) / 2,
                    zoom: Vector3.Distance(low, high) * 0.33f + 7
                );
            }
        }
    }

    private static void Graduation(Studio studio)
    {
        var game = Open(
            studio,
            Saves.Finished + Saves.AtHour(6) + Saves.Students(20, [140, 140, 140, 140, 200])
        );
        var paths = PathManager.Instance;
        // The wait ends when all 20 students placed by the save are waiting to graduate, so the
        // speech has its full crowd.
        game.RunHoursUntil(() => game.Campus.GraduateWaitingStudent == 20, withinHours: 3);
        game.Run(2);
        Shoot(studio, "graduation-speech", paths.Graduation.Position, zoom: 22);
        game.RunHoursUntil(() => paths.LiHua.Active, withinHours: 1);
        game.Run(3);
        Shoot(studio, "graduation-cheers", paths.Graduation.Position, zoom: 28);
    }

    private static void Dropouts(Studio studio)
    {
        var game = Open(studio, Saves.AfterTutorial + Saves.AtHour(7) + Saves.Students(5, [9, 9, 0, 0, 0]));
        game.RunHoursUntil(() => game.Campus.DropoutWaitingStudent > 0, withinHours: 3);
        game.Run(4);
        Shoot(studio, "dropouts", PathManager.Instance.Gate.Position, zoom: 20);
    }

    private static TestGame Open(Studio studio, Action<SaveData> save)
    {
        var game = studio.Boot(save, Plenty);
        // The main canvas is hidden after the boot, which leaves the campus without its screen
        // controls in the pictures.
        Canvas.Master?.Node.Active = false;
        return game;
    }

    private static void Shoot(Studio studio, string name, Vector3 point, float zoom)
    {
        // The aim is raised two units above the point, as the positions passed in are those of
        // nodes and items, not of the people around them.
        studio.Aim(point + Vector3.UnitY * 2, zoom);
        studio.Save(name);
    }
}

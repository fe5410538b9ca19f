/*
 * Turns saved buildings, rooms and roles into plain records that the three lists draw. Each record
 * has a static Of that does the sums; those for building kinds and roles return null when there is
 * nothing to show, and RowsFor drops the nulls. The records are snapshots, so they have to be made
 * again after the game changes.
 */
namespace UI.PopUp;

// The figures of one row in each of the three lists, worked out from the saved game.
public sealed partial class GuanLi
{
    private static string Hours(int from, int to) => $"{from}:00 - {to}:00";

    private static float EarnOf(RoomData room) => Store.GetRoomEarn(room) * Global.MoneyAddition(room.id);

    private sealed record SubBuidldingShouRuDomain(
        BuildingID id,
        string name,
        string openTime,
        float earn,
        int curLv,
        int maxLv
    )
    {
        /// <summary>Nothing for a kind of which none is built, or that keeps no hours.</summary>
        public static SubBuidldingShouRuDomain? Of(List<BuildingData> kind)
        {
            var id = (BuildingID)kind[0].id;
            // Only the first building's rooms are asked for opening hours, and the first window
            // that is not empty stands for the whole kind.
            var built = kind.FindAll(building => building.isBuilt == 1);
            var opening = kind[0]
                .rooms.Select(room => Tables.GetScheduleByBuildingId((int)id, room.id).openCLoseTime)
                .FirstOrDefault(window => window != "");
            if (built is [] || opening is null)
                return null;

            // A window of "8~17" becomes "8:00 - 17:00".
            var hours = Global.ParseNumbers(opening, '~');
            // Earnings and current levels count only built rooms in built buildings, but the
            // maximum below counts all rooms of the kind. With one of two equal buildings built,
            // its items at level 2 of 5, the row reads 2 of 10.
            var standing = built
                .SelectMany(building => building.rooms)
                .Where(room => room.isBuilt == 1)
                .ToList();
            return new(
                id,
                Tables.BuildingConfig[id].name,
                Hours(hours[0], hours[1]),
                standing.Sum(EarnOf),
                standing.SelectMany(room => room.items).Sum(item => item.Lv),
                kind.SelectMany(building => building.rooms).SelectMany(room => room.items).Sum(MaxLevel)
            );
        }
    }

    private sealed record SubSuSheShouRuDomain(
        int curLv,
        int curMaxLv,
        float earn,
        int targetBuilidIdx,
        int targetRoomIdx
    )
    {
        /// <summary>
        /// The two indexes are places in the saved lists, counted from 0, and the row's button uses
        /// them to find the room again.
        /// </summary>
        public static SubSuSheShouRuDomain Of(RoomData room, int bIdx, int rIdx) =>
            new(room.items.Sum(item => item.Lv), room.items.Sum(MaxLevel), EarnOf(room), bIdx, rIdx);
    }

    private sealed record SubWorkerDomain(
        RoleID id,
        string name,
        string workTime,
        float cost,
        int curCount,
        int maxCount
    )
    {
        /// <summary>Nothing for a role that has no work places yet.</summary>
        public static SubWorkerDomain? Of(RoleConfig role)
        {
            // The first building found decides: if there is none, or it is not built, the role is
            // left out.
            if (Store.GetBuildingsData(role.targetBuildIds) is not [{ isBuilt: 1 } building, ..])
                return null;
            Store.GetBuildingAboutWorkers(role, out _, out var workers, out var places, out var wages);
            if (places == 0)
                return null;

            // Several shifts are shown as one span: 6~9 and 18~22 give "6:00 - 22:00". The pair of
            // zeros keeps Min and Max from failing when a room has no business time.
            var shifts = Tables
                .GetScheduleByBuildingId(building.id, building.rooms[0].id)
                .businessTime.Select(window => Global.ParseNumbers(window, '~'))
                .DefaultIfEmpty([0, 0])
                .ToList();
            var hours = Hours(shifts.Min(shift => shift[0]), shifts.Max(shift => shift[1]));
            return new((RoleID)role.id, role.name, hours, wages, workers, places);
        }
    }
}

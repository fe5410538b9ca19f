namespace Brim.Manager;

// The searches by which people choose rooms and items. They keep nothing between calls, because the answers
// depend on where everybody is heading at this very moment. A point uid of 0 means "none".
public sealed partial class GameManager
{
    /// <summary>Scratch space: the head of a queue asks for a free point in every other frame.</summary>
    private readonly List<Item> _candidates = [];

    /// <summary>The least crowded built room of a kind in one building.</summary>
    public Room? GetMinRoleRoomInBuilding(RoomID rid, uint buildingUid)
    {
        if (GetBuilding(buildingUid) is { } building)
            return LeastCrowded(building.rooms, rid);
        Log.Error($"没有在此建筑物找到目标room:{rid}");
        return null;
    }

    /// <summary>The least crowded built room of a kind on the campus.</summary>
    public Room? GetMinRoleRoom(RoomID rid) => LeastCrowded(GetRoomsByRoomId(rid), rid);

    /// <summary>
    /// Whether any built item of a kind in the room is full, or has its free point spoken for.
    /// </summary>
    public bool isHaveStudentUsing(uint roomUid, ItemID iid)
    {
        foreach (var item in RoomOf(roomUid).items)
        {
            if (IsBuilt(item, iid) && UnclaimedStudentPoint(item) == 0)
                return true;
        }
        return false;
    }

    /// <summary>A free point that nobody is heading for, on a random item of a kind in the room.</summary>
    public uint GetNoStudentTargetItemPointInRoom(uint roomUid, ItemID iid)
    {
        _candidates.Clear();
        foreach (var item in RoomOf(roomUid).items)
        {
            if (IsBuilt(item, iid))
                _candidates.Add(item);
        }
        Global.Shuffle(_candidates);
        foreach (var item in _candidates)
        {
            if (UnclaimedStudentPoint(item) is not 0 and var uid)
                return uid;
        }
        return 0;
    }

    /// <summary>Whether a teacher stands at, or walks to, a lectern (jiang tai) of the room.</summary>
    public bool isHaveTeachInJiangTai(uint roomUid, out uint lecternUid)
    {
        foreach (var lectern in jiangTais)
        {
            if (lectern.Parent.Uid != Global.GetRoomUid(roomUid))
                continue;
            var pointUid = lectern.GetPoint(RoleID.LaoShi)?.uid;
            foreach (var teacher in People(RoleID.LaoShi))
            {
                if (teacher.TargetUid != pointUid)
                    continue;
                lecternUid = lectern.Uid;
                return true;
            }
        }
        lecternUid = 0;
        return false;
    }

    /// <summary>The free point of the first built lectern that no teacher is heading for.</summary>
    public uint GetNoTeacherTargetJiangTaiPoint()
    {
        foreach (var lectern in jiangTais)
        {
            if (lectern.Lv == 0 || lectern.GetNoUsingPoint(RoleID.LaoShi) is not { } point)
                continue;
            if (!IsAimedAt(point, RoleID.LaoShi))
                return point.uid;
        }
        return 0;
    }

    /// <summary>
    /// The person's point on the item of a kind with the shortest queue in its target room.
    /// </summary>
    public uint GetMinQueueItemPoint(Role role, ItemID iid)
    {
        var (best, shortest) = (0u, int.MaxValue);
        foreach (var item in RoomOf(role.TargetUid).items)
        {
            if (IsBuilt(item, iid) && item.QueueCount < shortest && item.GetPoint(role.RoleId) is { } point)
                (best, shortest) = (point.uid, item.QueueCount);
        }
        return best;
    }

    /// <summary>
    /// Who stands on the other side of a counter. An item's customer points and staff points pair up in
    /// order.
    /// </summary>
    public Role? GetOtherRole(RoleID me, uint pointUid)
    {
        var item = GetItem(pointUid);
        if (CountOnSide(item, isCustomer: true, item.points.Count) * 2 != item.points.Count)
        {
            Log.Error($"{item.id}-{item.id}的工作点和学生点没有相对应");
            return null;
        }

        var isCustomer = me is RoleID.XueSheng or RoleID.Soldier;
        var rank = CountOnSide(item, isCustomer, Global.GetPointIdx(pointUid));
        foreach (var point in item.points)
        {
            if (Global.isStudentOrSoldier(point.roleId) != isCustomer && rank-- == 0)
                return PersonAt(point);
        }
        return null;
    }

    private static bool IsBuilt(Item item, ItemID kind) => item.id == kind && item.Lv > 0;

    private static Room? LeastCrowded(List<Room> rooms, RoomID kind)
    {
        Room? best = null;
        foreach (var room in rooms)
        {
            if (room.IsBuilt && room.id == kind && (best is null || Crowd(room).CompareTo(Crowd(best)) < 0))
                best = room;
        }
        return best;

        static (int Inside, int Expected) Crowd(Room room) => (room.RoleNum, room.WillEnterRoleNum);
    }

    /// <summary>
    /// How many of the points before a position are on the customers' side, or on the staff's.
    /// </summary>
    private static int CountOnSide(Item item, bool isCustomer, int before)
    {
        var count = 0;
        for (var i = 0; i < before; i++)
        {
            if (Global.isStudentOrSoldier(item.points[i].roleId) == isCustomer)
                count++;
        }
        return count;
    }

    private uint UnclaimedStudentPoint(Item item) =>
        item.GetNoUsingPoint(RoleID.XueSheng) is { } point
        && RoleDic.ContainsKey(RoleID.XueSheng)
        && !IsAimedAt(point, RoleID.XueSheng)
        && !IsAimedAt(point, RoleID.Soldier)
            ? point.uid
            : 0;

    private bool IsAimedAt(Item.ItemPoint point, RoleID kind)
    {
        foreach (var person in People(kind))
        {
            if (person.TargetUid == point.uid || person.WishTargetUid == point.uid)
                return true;
        }
        return false;
    }

    private Role? PersonAt(Item.ItemPoint point)
    {
        foreach (var person in People(point.roleId))
        {
            if (person.TargetUid == point.uid && person.IsInPosition)
                return person;
        }
        return null;
    }
}

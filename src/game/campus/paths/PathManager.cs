namespace Brim.Manager;

/// <summary>
/// Finds people their paths to buildings, rooms and items, and holds the campus's named waypoints.
/// </summary>
public sealed partial class PathManager : MonoSingletonAuto<PathManager>
{
    /// <summary>The door index that stands for whichever door is nearest.</summary>
    public const int NearestDoor = -1;

    /// <summary>Entry points closer together than this share a flood.</summary>
    private const float FloodReach = 2;

    private readonly List<FloodField> _floods = [];
    private int _finishedFloods;

    /// <summary>
    /// In-points lie outside a door and out-points inside; at an item they are its walk and act points.
    /// </summary>
    public enum SeekDir
    {
        ToIn,
        InToOut,
        OutToIn,
        ToOut,
    }

    /// <summary>The way to every entry point has been worked out.</summary>
    public bool IsCalculated { get; private set; }

    protected override void OnFirstFrame()
    {
        var campus = GameManager.Instance;
        var entries = campus
            .GetBuildings()
            .SelectMany(building => building.InPoints)
            .Concat(campus.GetRooms().SelectMany(room => room.inPoints));
        _floods.AddRange(entries.Select(entry => NavGrid.Named().Flood(entry.Position, OnPathDelegate)));
    }

    /// <summary>A searched path.</summary>
    public NavPath GetABPath(Vector3 from, Vector3 to) => NavPath.Searched(from, to);

    /// <inheritdoc cref="GetABPath(Vector3, Vector3)"/>
    public NavPath GetABPath(Node from, Node to) => GetABPath(from.Position, to.Position);

    /// <summary>A straight walk, whatever lies between.</summary>
    public NavPath GetFakePath(Node from, Node to) => NavPath.Straight(from.Position, to.Position);

    /// <summary>The path to an entry point, traced on its flood instead of searched.</summary>
    public NavPath GetFloodPath(Node from, Node to)
    {
        var entry = to.Position;
        foreach (var flood in _floods)
        {
            if (Global.GetDistanceOnYPlane(flood.Origin, entry) < FloodReach)
                return flood.PathFrom(from.Position);
        }
        Log.Warning("没有找到FLood路径");
        return GetABPath(from, to);
    }

    /// <summary>The first of the points that lie nearest, heights aside.</summary>
    public Node? GetNearPoint(Node from, List<Node> points) =>
        points.MinBy(point => Global.GetDistanceOnYPlane(from.Position, point.Position));

    public Node GetRoleItemPoint(Role role, SeekDir dir) => GetRoleItemPoint(role.TargetUid, dir);

    public Node GetRoleItemPoint(uint uid, SeekDir dir) =>
        dir switch
        {
            SeekDir.ToIn => GameManager.Instance.GetPoint(uid).walkPoint,
            SeekDir.ToOut => GameManager.Instance.GetPoint(uid).actPoint,
            _ => GameManager.Instance.GetItem(uid).Node,
        };

    /// <summary>A leg of the way into or out of the person's target building.</summary>
    public NavPath GetRoleBuildPath(Role role, SeekDir dir, int fixedIdx = NearestDoor)
    {
        var building = GameManager.Instance.BuildingOf(role.TargetUid);
        return DoorPath(role, dir, building.InPoints, building.OutPoints, fixedIdx);
    }

    /// <summary>A leg of the way into or out of the person's target room.</summary>
    public NavPath GetRoleRoomPath(Role role, SeekDir dir, int fixedIdx = NearestDoor)
    {
        var room = GameManager.Instance.RoomOf(role.TargetUid);
        return DoorPath(role, dir, room.inPoints, room.outPoints, fixedIdx);
    }

    private NavPath DoorPath(Role role, SeekDir dir, List<Node> inPoints, List<Node> outPoints, int fixedIdx)
    {
        var points = dir is SeekDir.ToIn or SeekDir.OutToIn ? inPoints : outPoints;
        var door =
            (fixedIdx == NearestDoor ? GetNearPoint(role.Node, points) : points[fixedIdx])
            ?? throw new InvalidOperationException($"The place {role.TargetUid:x} has no door.");
        role.Node.Get<NavAgent>().KeepsInsideGrid = false;
        return dir switch
        {
            SeekDir.ToIn => GetFloodPath(role.Node, door),
            SeekDir.ToOut => GetABPath(role.Node, door),
            _ => GetFakePath(role.Node, door),
        };
    }

    private void OnPathDelegate(FloodField flood)
    {
        if (++_finishedFloods < _floods.Count)
            return;
        Log.Info($"{_finishedFloods}个路径计算完毕");
        IsCalculated = true;
    }
}

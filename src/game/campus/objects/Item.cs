using System.Diagnostics.CodeAnalysis;

namespace Objects;

/// <summary>
/// One facility of a room, such as a bed, a stove or a lectern: it has a level, points where people stand to
/// use or work it, and perhaps a queue.
/// </summary>
public sealed partial class Item : Component
{
    private readonly WaitingLine _queue = new();

    public uint Uid { get; set; }
    public required ItemID id { get; init; }

    /// <summary>
    /// The level that comes with the room. Only the tool that makes the initial save reads it.
    /// </summary>
    public int StartLv { get; init; }

    /// <summary>The level; 0 until the item is bought.</summary>
    public int Lv { get; private set; }

    /// <summary>Where the camera looks; the item itself unless the scene says otherwise.</summary>
    public Node FocusTransform
    {
        get => field ?? Node;
        set;
    }

    [InspectorShow("Staff sit while working")]
    public bool isWorkerSit { get; set; }

    [InspectorShow("Hide the student")]
    public bool isStudentHide { get; set; }

    [InspectorShow("Hide the student's floating interface")]
    public bool isStudentUIHide { get; set; }

    [InspectorShow("The student follows the model")]
    public bool isStudentFollow { get; set; }

    public List<ItemPoint> points { get; init; } = [];

    /// <summary>The corners of the queue lane, head first.</summary>
    public List<Node> queuePoints { get; init; } = [];

    /// <summary>One of the points is a member of staff's.</summary>
    public bool IsWorkPoint { get; private set; }

    public Room Parent =>
        field ??= Node.FindAbove<Room>() ?? throw new InvalidOperationException($"没找到父类房间{id}");

    /// <summary>The item's position in its room's list of items.</summary>
    public int index => Parent.items.IndexOf(this);

    public int QueueCount => _queue.Roles.Count;
    public IReadOnlyList<Role> QueueRoles => _queue.Roles;

    private ItemConfig Row => GameConfigManager.instance.ItemConfig[(int)id];

    protected override void OnCreate()
    {
        IsWorkPoint = points.Exists(point => !Global.isStudentOrSoldier(point.roleId));
        _queue.LayOut(queuePoints, Node.Name);
    }

    public bool IsHaveNoUsingPoint(RoleID kind, [NotNullWhen(true)] out ItemPoint? point) =>
        (point = GetNoUsingPoint(kind)) is not null;

    /// <summary>The first free point that is open to this kind of person.</summary>
    public ItemPoint? GetNoUsingPoint(RoleID kind) => FirstPoint(PointOwnerFor(kind), mustBeFree: true);

    /// <summary>
    /// The first free point that is open to this kind of person, or else the first taken one.
    /// </summary>
    public ItemPoint? GetPoint(RoleID kind) =>
        GetNoUsingPoint(kind) ?? FirstPoint(PointOwnerFor(kind), mustBeFree: false);

    public void StartUsePoint(uint uid) => points[Global.GetPointIdx(uid)].isUsing = true;

    public void EndUsePoint(uint uid) => points[Global.GetPointIdx(uid)].isUsing = false;

    /// <inheritdoc cref="WaitingLine.Join"/>
    public bool StartQueue(Role role, out QueuePoint place) => _queue.Join(role, out place);

    public bool IsFirstQueueRole(Role role) => _queue.IsNext(role);

    public void RemoveQueue(Role role) => _queue.Leave(role);

    /// <summary>
    /// Soldiers take students' points, and a kind without points of its own takes everybody's.
    /// </summary>
    private RoleID PointOwnerFor(RoleID kind)
    {
        var owner = kind == RoleID.Soldier ? RoleID.XueSheng : kind;
        return FirstPoint(owner, mustBeFree: false) is null ? RoleID.EveryOne : owner;
    }

    private ItemPoint? FirstPoint(RoleID owner, bool mustBeFree)
    {
        foreach (var point in points)
        {
            if (point.roleId == owner && !(mustBeFree && point.isUsing))
                return point;
        }
        return null;
    }

    /// <summary>A place at an item for one person.</summary>
    public sealed class ItemPoint
    {
        public uint uid { get; set; }

        /// <summary>Who may take the point.</summary>
        public RoleID roleId { get; init; }

        /// <summary>Where the person walks to.</summary>
        public required Node walkPoint { get; init; }

        /// <summary>
        /// Where the person stands, sits or lies while using the point, and facing which way.
        /// </summary>
        public required Node actPoint { get; init; }

        public bool isUsing { get; set; }
    }
}

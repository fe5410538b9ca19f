namespace Objects;

public sealed partial class Room : IComparable<Room>
{
    private const int DefaultCapacity = 10;

    private readonly WaitingLine _queue = new();
    private bool _isShowItemsEffect = true;

    /// <summary>The corners of the queue lane in front of the room, head first.</summary>
    public List<Node> queuePoints { get; init; } = [];

    /// <summary>The people inside.</summary>
    public int RoleNum { get; set; }

    /// <summary>The people who have chosen this room and not left it yet.</summary>
    public int WillEnterRoleNum { get; set; }

    public IReadOnlyList<Role> QueueRoles => _queue.Roles;

    /// <inheritdoc cref="WaitingLine.Join"/>
    public bool StartQueue(Role role, out QueuePoint place) => _queue.Join(role, out place);

    public bool IsFirstQueueRole(Role role) => _queue.IsNext(role);

    public void RemoveQueue(Role role) => _queue.Leave(role);

    /// <summary>Switches on what the items show while people are inside: lamps, screens, fans.</summary>
    public void ShowItemsEffect() => SetItemsEffect(true);

    public void HideItemsEffect() => SetItemsEffect(false);

    /// <summary>Orders rooms with the most places per expected visitor first.</summary>
    public int CompareTo(Room? other) =>
        other is null || WillEnterRoleNum < 0 ? 1 : other.PlacesPerVisitor().CompareTo(PlacesPerVisitor());

    private int PlacesPerVisitor() => WillEnterRoleNum < 0 ? 0 : Capacity() / (WillEnterRoleNum + 1);

    private int Capacity()
    {
        if (GameConfigManager.instance.GetRoomType(id) != RoomType.JiaoShi)
            return DefaultCapacity;

        var deskPlaces = 0;
        foreach (var item in items)
        {
            if (item is { Lv: > 0, id: ItemID.KeZhuo_Hai or ItemID.KeZhuo_Lu or ItemID.KeZhuo_Kong })
                deskPlaces += item.points.Count;
        }
        return deskPlaces;
    }

    private void SetItemsEffect(bool isShown)
    {
        if (_isShowItemsEffect == isShown)
            return;
        _isShowItemsEffect = isShown;
        foreach (var item in items)
            item.FX2?.Active = isShown;
    }
}

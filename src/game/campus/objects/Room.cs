namespace Objects;

/// <summary>
/// One room of a building: its items, doors and queue, and the count of the people who visit it.
/// </summary>
public sealed partial class Room : Component
{
    private const string GroundName = "inRoomGround";

    private Node? _interactiveArea;
    private Node? _tipsLackWorker;

    public uint Uid { get; set; }
    public RoomID id { get; init; } = RoomID.BedRoom;

    /// <summary>The room's position in its building's list of rooms.</summary>
    public int index { get; init; }

    /// <summary>An item's position here is its index, and that of its record in the save.</summary>
    public List<Item> items { get; init; } = [];

    /// <summary>The points just outside the room's doors.</summary>
    public List<Node> inPoints { get; init; } = [];

    /// <summary>The points just inside the room's doors.</summary>
    public List<Node> outPoints { get; init; } = [];

    /// <summary>Where the camera looks; the tap ground unless the scene says otherwise.</summary>
    public Node FocusTransform
    {
        get => field ??= CampusNodes.InteractiveAreaOf(Node)?.Find(GroundName) ?? Node;
        set;
    }

    /// <summary>The rubbish spots that the dormitory keeper still has to sweep here.</summary>
    public List<int> RubbishPoints { get; set; } = [];

    public Building Parent =>
        field ??=
            Node.FindAbove<Building>()
            ?? throw new InvalidOperationException($"{Node.Name} stands in no building.");

    /// <summary>The room is on offer: it is its building's first, or the one before it is built.</summary>
    public bool IsPreBuilt { get; set; }

    /// <summary>
    /// The room comes with its building. Only the tool that makes the initial save reads it.
    /// </summary>
    public bool IsBuiltAtStart { get; init; }

    public bool IsBuilt { get; private set; }

    /// <summary>The room and its building are both built, so that people can use it.</summary>
    public bool IsStanding => IsBuilt && Parent.IsBuilt;

    /// <summary>Shows the room, and its items at their levels, as the save has them.</summary>
    public void UpdateAllRoom(RoomData roomData, bool isFirst)
    {
        if (isFirst)
            Init();

        IsBuilt = roomData.isBuilt == 1;
        Node.Find(CampusNodes.Decoration)?.Active = IsBuilt;
        if (IsBuilt)
            ShowBuilt(roomData);
        else
            ShowForSale();
    }

    /// <summary>Shows the room's content. The staff tip keeps its own state.</summary>
    public void ShowChildren()
    {
        foreach (var child in Node.Children)
        {
            if (!child.Name.StartsWith("Tip", StringComparison.Ordinal))
                child.Active = true;
        }
    }

    public void HideChildren()
    {
        foreach (var child in Node.Children)
            child.Active = false;
    }

    /// <summary>Opens the drawer of a built room, or the purchase popup of one that is on offer.</summary>
    public void OnTap()
    {
        if (GuideManager.IsRunning)
            return;
        if (IsBuilt || IsPreBuilt)
            InterfaceSounds.Click();

        if (IsBuilt)
            EventManager.OnShowBagUI.BroadCastEvent(Parent.id, Parent.Index, index, 0, false);
        else if (IsPreBuilt)
            EventManager.OnShowRoomUI.BroadCastEvent(Parent.id, Parent.Index, index);
        CampusTap.RestoreInterfaceWhenDebugging();
    }

    /// <summary>A closed room misses nobody; an open one checks its staff.</summary>
    public void CheckBusiness(bool isClosed)
    {
        if (isClosed && IsBuilt)
            _tipsLackWorker?.Active = false;
        else
            CheckLackWorker();
    }

    /// <summary>Shows the staff tip unless a member of staff is in this room or on the way to it.</summary>
    public void CheckLackWorker()
    {
        if (IsBuilt)
            _tipsLackWorker?.Active = !IsStaffed();
    }

    private void Init()
    {
        _interactiveArea = CampusNodes.InteractiveAreaOf(Node);
        _tipsLackWorker = Node.Find(CampusNodes.StaffTip);
        _tipsLackWorker?.Active = false;
        if (_interactiveArea is null)
            Log.Error($"{id}->{index} 缺少交互区域");
        else
            CampusNodes.Label(_interactiveArea, GameConfigManager.instance.RoomConfig[(int)id].name);
        _queue.LayOut(queuePoints, Node.Name);
    }

    private void ShowBuilt(RoomData roomData)
    {
        for (var i = 0; i < items.Count; i++)
        {
            var record = roomData.items[i];
            var topLevel = GameConfigManager.instance.ItemDataConfigDic[items[i].id].Count;
            if (record.Lv > topLevel)
            {
                Log.Warning($"{Parent.id}里的{id}的等级超出最大等级，强制改为{topLevel}");
                record.Lv = topLevel;
            }
            items[i].ChangeModel(record.Lv);
        }

        if (_interactiveArea is null)
            Log.Warning($"没找到交互区域：{Parent.id}{Parent.Index}:{id}{index}");
        else if (_interactiveArea.Find(GroundName) is { } ground)
            ground.Active = false;
        else
            Log.Warning($"没找到交互区域地面：{Parent.id}{Parent.Index}:{id}{index}");
    }

    private void ShowForSale()
    {
        foreach (var item in items)
            item.HideChildren(modelPrefix: "");
        _interactiveArea?.Find(GroundName)?.Find(CampusNodes.PurchaseMarker)?.Active = IsPreBuilt;
    }

    private bool IsStaffed()
    {
        foreach (var (kind, people) in GameManager.Instance.RoleDic)
        {
            if (Global.isStudentOrSoldier(kind))
                continue;
            foreach (var person in people)
            {
                if (Global.GetRoomUid(person.TargetUid) == Uid)
                    return true;
            }
        }
        return false;
    }
}

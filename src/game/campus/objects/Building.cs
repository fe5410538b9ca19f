using System.Globalization;

namespace Objects;

/// <summary>
/// One building of the campus: ties its scene node to its save record and shows it as bought or for sale.
/// The number after "_" in the node's name is its index among the buildings of its kind.
/// </summary>
public sealed partial class Building : Component
{
    private const string GroundName = "outRoomGround";

    private readonly Subscriptions _subscriptions = new();
    private int? _index;
    private Node? _tipsLackWorker;

    public uint Uid { get; set; }
    public required BuildingID id { get; init; }
    public int Index => _index ??= ReadIndex(Node.Name);

    /// <summary>A room's position here is its index, and that of its record in the save.</summary>
    public List<Room> rooms { get; init; } = [];

    /// <summary>Where the camera looks; the tap ground unless the scene says otherwise.</summary>
    public Node FocusTransform
    {
        get => field ??= InteractiveArea.Child(GroundName);
        set;
    }

    /// <summary>The points just outside the building's doors.</summary>
    public List<Node> InPoints { get; init; } = [];

    /// <summary>The points just inside the building's doors.</summary>
    public List<Node> OutPoints { get; init; } = [];

    public List<BuildingTransport> Transports { get; init; } = [];

    /// <summary>A new game has this building. Only the tool that makes the initial save reads it.</summary>
    public bool IsBuiltAtStart { get; init; }

    public bool IsBuilt { get; private set; }

    /// <summary>
    /// The building is on offer: it is the first of its kind, or the one before it is built.
    /// </summary>
    public bool IsPreBuilt { get; private set; }

    private BuildingData Data => field ??= GameDataManager.instance.GetBuildingData(id, Index);

    private Node InteractiveArea =>
        field ??=
            CampusNodes.InteractiveAreaOf(Node)
            ?? throw new InvalidOperationException($"{Node.Name} has no interactive area.");

    protected override void OnCreate()
    {
        if (!CampusNodes.Label(InteractiveArea, GameConfigManager.instance.BuildingConfig[id].name))
            Log.Warning($"{id} 没找到交互名");
        _tipsLackWorker = Node.Find(CampusNodes.StaffTip);
        FindEventNodes();

        IsBuilt = Data.isBuilt == 1;
        IsPreBuilt = Index == 0 || GameDataManager.instance.GetBuildingData(id, Index - 1).isBuilt == 1;
        UpdateAllBuild(isFirst: true);

        _subscriptions.Add(EventManager.OnBuildingCreate.Subscribe(BuildingCreate_Listener));
        _subscriptions.Add(EventManager.OnRoomCreate.Subscribe(RoomCreate_Listener));
        _subscriptions.Add(EventManager.OnItemLevelUp.Subscribe(ItemLevelUp_Listener));
        _subscriptions.Add(EventManager.OnCheckLackWorker.Subscribe(OnCheckLackWorker));
        _subscriptions.Add(EventManager.OnCheckBusiness.Subscribe(OnCheckBusiness));
    }

    protected override void OnDestroy() => _subscriptions.ReleaseAll();

    /// <summary>Shows the building and its rooms as the save has them.</summary>
    /// <param name="isFirst">The rooms have not been shown before, and set themselves up.</param>
    public void UpdateAllBuild(bool isFirst)
    {
        IsBuilt = Data.isBuilt == 1;
        InteractiveArea.Active = !IsBuilt;
        if (!IsBuilt)
            ShowPurchaseMarker();

        for (var i = 0; i < rooms.Count; i++)
        {
            if (rooms[i] is not { } room)
                Log.Error($"room:{id}->{Index}->{i}错误");
            else if (IsBuilt)
                ShowRoom(room, i, isFirst);
            else
                room.HideChildren();
        }
    }

    /// <summary>A tap on the ground of a building that has not been bought.</summary>
    public void OnTap()
    {
        if (GuideManager.IsRunning)
            return;
        if (IsPreBuilt)
        {
            InterfaceSounds.Click();
            EventManager.OnShowBuildingUI.BroadCastEvent(id, Index);
        }
        CampusTap.RestoreInterfaceWhenDebugging();
    }

    public void OnCheckBusiness()
    {
        var isClosed = IsBuilt && !IsInBusiness();
        foreach (var room in rooms)
            room.CheckBusiness(isClosed);
        OnCheckLackWorker();
    }

    /// <summary>Shows the staff tip while the building is open and nobody is employed in it.</summary>
    public void OnCheckLackWorker()
    {
        if (!IsBuilt || _tipsLackWorker is null)
            return;
        if (GameConfigManager.instance.GetRoleConfigByBuildingID(id).Count > 0)
            _tipsLackWorker.Active = IsInBusiness() && Data.workers.Count == 0;
    }

    private bool IsInBusiness() => TimeManager.GetInstance().IsBusinessSchedule(id, roomId: 0);

    private void ShowRoom(Room room, int position, bool isFirst)
    {
        room.IsPreBuilt = position == 0 || Data.rooms[position - 1].isBuilt == 1;
        room.ShowChildren();
        room.UpdateAllRoom(Data.rooms[position], isFirst);
    }

    private void ShowPurchaseMarker() =>
        InteractiveArea.Find(GroundName)?.Find(CampusNodes.PurchaseMarker)?.Active = IsPreBuilt;

    private static int ReadIndex(string name) =>
        name.Split('_') is [_, var number, ..] ? int.Parse(number, CultureInfo.InvariantCulture) : 0;
}

namespace RE;

/// <summary>
/// A visit to one room: the way there, the items in the order that the room's event table gives, and the way out.
/// Which kind of room it is has been chosen beforehand, in <see cref="Role.TargetRoomId"/>.
/// </summary>
public partial class RE_StudentRoutine : RoleEvent<RE_StudentRoutine.MetaEventName>
{
    private readonly IdleWalk _stroll;
    private EventConfig _eventConfig = new();
    private Action? _startAction;

    public RE_StudentRoutine(Trainee visitor)
        : base(visitor)
    {
        _stroll = Add(MetaEventName.Idle, new IdleWalk(visitor));
        Add(MetaEventName.EnterSchool, new EnterSchool(visitor));
        Add(MetaEventName.EnterRoom, new EnterRoom(visitor));
        Add(MetaEventName.QueueInRoom, new QueueInRoom(visitor));
        Add(MetaEventName.UseItem, new UseItem(visitor));
        Add(MetaEventName.OutRoom, new OutRoom(visitor));
        WayOut = Add(MetaEventName.OutSchool, new GotoTarget(visitor, Paths.LeavePoint));
    }

    public enum MetaEventName
    {
        Idle,
        EnterSchool,
        EnterRoom,
        QueueInRoom,
        UseItem,
        OutRoom,
        OutSchool,
    }

    /// <summary>The room in whose <see cref="Room.RoleNum"/> this visit is counted.</summary>
    public Room? TargetRoom { get; private set; }

    /// <summary>The room in whose <see cref="Room.WillEnterRoleNum"/> this visit is counted.</summary>
    public Room? ExpectedIn { get; private set; }

    protected GotoTarget WayOut { get; }

    protected override MetaEventName EndName => MetaEventName.OutRoom;

    /// <summary>Begins a visit to a kind of room.</summary>
    /// <param name="expectedIn">A room that is to reckon with the visitor until the visit is over.</param>
    /// <param name="startAction">Runs when the visitor has got inside.</param>
    public void Visit(RoomID kind, Room? expectedIn = null, Action? startAction = null)
    {
        Role.TargetRoomId = kind;
        _startAction = startAction;
        OnEnter();
        if (isCompleted || expectedIn is null)
            return;
        ExpectedIn = expectedIn;
        expectedIn.WillEnterRoleNum++;
    }

    public override void OnEnter()
    {
        base.OnEnter();
        if (!ReadEventTable() || GetRoom() is not { } room)
        {
            OnExit();
            return;
        }

        TargetRoom = room;
        room.RoleNum++;
        room.ShowItemsEffect();
        Role.TargetUid = room.Uid;
        _stroll.StrollIn(room);

        if (!Role.IsInSchool)
            EnterEvent(MetaEventName.EnterSchool);
        else if (Role.IsInRoom)
            BeginInside();
        else
            EnterEvent(MetaEventName.EnterRoom);
    }

    protected override void Release()
    {
        if (TargetRoom is { } room)
        {
            room.RemoveQueue(Role);
            if (--room.RoleNum == 0)
                room.HideItemsEffect();
        }
        ExpectedIn?.WillEnterRoleNum -= 1;
        TargetRoom = ExpectedIn = null;
        Role.WishTargetUid = 0;
        _isShowObjUI = false;
    }

    protected override void MoveNextTarget()
    {
        switch (CurME)
        {
            case MetaEventName.Idle:
                EndIdleAction();
                break;
            case MetaEventName.EnterSchool:
                EndEnterSchoolAction();
                break;
            case MetaEventName.EnterRoom:
                BeginInside();
                break;
            case MetaEventName.QueueInRoom:
                EndQueueInRoomAction();
                break;
            case MetaEventName.UseItem:
                EndUseItemAction();
                break;
            case MetaEventName.OutRoom:
                EndOutRoomAction();
                break;
            case MetaEventName.OutSchool:
                EndOutSchoolAction();
                break;
        }
    }

    protected virtual Room? GetRoom() =>
        (RoleEventRoomGetType)_eventConfig.roomGetType switch
        {
            RoleEventRoomGetType.Register => Campus.GetRoom(Role.RegisterPointUid),
            RoleEventRoomGetType.InSushe => Campus.GetMinRoleRoomInBuilding(
                Role.TargetRoomId,
                Role.RegisterPointUid
            ),
            _ => Campus.GetMinRoleRoom(Role.TargetRoomId),
        };

    protected virtual void EndEnterSchoolAction() => EnterEvent(MetaEventName.EnterRoom);

    protected virtual void EndOutRoomAction()
    {
        if (Role.RegisterPointUid != 0)
            OnExit();
        else
            EnterEvent(MetaEventName.OutSchool);
    }

    protected virtual void EndOutSchoolAction() => LeaveCampus();

    private bool ReadEventTable()
    {
        if (!GameConfigManager.instance.EventConfig.TryGetValue(Role.TargetRoomId, out var row))
        {
            Log.Warning($"没有找到关于此房间的事件表:{Role.TargetRoomId}");
            return false;
        }
        _eventConfig = row;
        _useItemDomains = row.events.ConvertAll(itemEvent => new ItemEventDomain(itemEvent));
        return true;
    }

    private void BeginInside()
    {
        _startAction?.Invoke();
        _startAction = null;
        if (_eventConfig.isHaveIdle)
            EnterEvent(MetaEventName.Idle);
        else
            randomMultipleItemTarget();
    }
}

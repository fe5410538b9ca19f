using static RE.ItemEventDomain;

namespace RE;

// Going from item to item.
public partial class RE_StudentRoutine
{
    private readonly List<ItemEventDomain> _freeStarts = [];
    private List<ItemEventDomain> _useItemDomains = [];
    private int _useItemEventIdx;

    /// <summary>Whether it is still worth queueing or waiting here.</summary>
    protected virtual bool IsRoomOpen => Calendar.IsBusiness((RoomID)_eventConfig.roomId, out _);

    private ItemEventDomain InUse => _useItemDomains[_useItemEventIdx];

    /// <summary>A point on such an item in the room that nobody uses or is heading for; 0 when there is none.</summary>
    public uint GetNoRoleTargetItemPoint(ItemID itemId) =>
        Campus.GetNoStudentTargetItemPointInRoom(Role.TargetUid, itemId);

    /// <summary>A point on whichever such item in the room has the shortest queue.</summary>
    public uint GetMinQueueitemPoint(ItemID itemId) => Campus.GetMinQueueItemPoint(Role, itemId);

    protected virtual void EndIdleAction()
    {
        var bed = _useItemDomains.Find(use => use.itemConditionType == RoleEventItemConditionType.SleepTime);
        if (bed is not null && IsBedtime)
            MoveToItemTarget(bed);
        else
            randomMultipleItemTarget();
    }

    protected void randomMultipleItemTarget()
    {
        if (getNoUsingItems() is [_, ..] free)
            MoveToItemTarget(Dice.Pick(free));
        else if (_eventConfig.startTargetItemIds is [var first, ..] && DomainOf(first) is { } use)
            Follow(use, TargetType.Fail);
    }

    private void EndQueueInRoomAction()
    {
        if (CurrentMetaEvent.IsFailed)
        {
            GiveUpQueueing();
        }
        else if (getNoUsingItems() is [_, ..] free)
        {
            TargetRoom?.RemoveQueue(Role);
            MoveToItemTarget(Dice.Pick(free));
        }
        else if (IsRoomOpen)
        {
            EnterEvent(MetaEventName.QueueInRoom);
        }
        else
        {
            WalkOut();
        }
    }

    private void EndUseItemAction()
    {
        if (CurrentMetaEvent.IsFailed)
            GiveUpQueueing();
        else
            endUseItem(InUse);
    }

    private void endUseItem(ItemEventDomain use)
    {
        if (Role is Student student && use.targetItemId == ItemID.BaoDaoDian)
        {
            Enrol(student, use);
        }
        else if (
            Role.WishTargetUid is not 0 and var wished
            && DomainOf((int)Campus.GetItem(wished).id) is { } next
        )
        {
            Role.WishTargetUid = 0;
            Use(next, wished);
        }
        else
        {
            Follow(use, TargetType.Success);
        }
    }

    private void Enrol(Student student, ItemEventDomain desk)
    {
        if (Campus.GetIdleItemPointAmount(ItemID.Chuang, RoleID.XueSheng) == 0)
        {
            WalkOut();
            return;
        }
        student.Register();
        Follow(desk, TargetType.Success);
    }

    /// <summary>The start items that have uses left and a point to go to. The list is good until the next call.</summary>
    private List<ItemEventDomain> getNoUsingItems()
    {
        _freeStarts.Clear();
        foreach (var itemId in _eventConfig.startTargetItemIds)
        {
            if (DomainOf(itemId) is { useCount: not 0 } use && !IsWaitedFor(use) && getItemPointUid(use) != 0)
                _freeStarts.Add(use);
        }
        return _freeStarts;
    }

    /// <summary>Somebody is on the item where those go who find this one taken, and so has first call on it.</summary>
    private bool IsWaitedFor(ItemEventDomain use) =>
        use.GetRandomTargetID(this, TargetType.Fail) is > LastStepTarget and var fallback
        && Campus.isHaveStudentUsing(Role.TargetUid, (ItemID)fallback);

    private uint getItemPointUid(ItemEventDomain? use)
    {
        switch (use?.itemGetType)
        {
            case null:
                return 0;
            case RoleEventItemGetType.Default or RoleEventItemGetType.NoStudent:
                return GetNoRoleTargetItemPoint(use.targetItemId);
            case RoleEventItemGetType.MinQueue:
                return GetMinQueueitemPoint(use.targetItemId);
            case RoleEventItemGetType.Register:
                return Role.RegisterPointUid;
            default:
                Log.Error($"{use.targetItemId}发现错误itemgetType:{use.itemGetType}");
                return 0;
        }
    }

    private ItemEventDomain? DomainOf(int itemId)
    {
        foreach (var use in _useItemDomains)
        {
            if ((int)use.targetItemId == itemId)
                return use;
        }
        return null;
    }

    private void MoveToItemTarget(ItemEventDomain use)
    {
        if (getItemPointUid(use) is not 0 and var point)
            Use(use, point);
        else
            Follow(use, TargetType.Fail);
    }

    private void Use(ItemEventDomain use, uint pointUid)
    {
        use.CountUse();
        _useItemEventIdx = _useItemDomains.IndexOf(use);
        EnterEvent(pointUid, MetaEventName.UseItem);
    }

    /// <summary>Goes on to what the table says follows a use, or the want of one.</summary>
    private void Follow(ItemEventDomain use, TargetType outcome)
    {
        var target = use.GetRandomTargetID(this, outcome);
        if (target <= LastStepTarget)
        {
            IsCanBreak = true;
            EnterEvent((MetaEventName)target);
        }
        else if (DomainOf(target) is { } next)
        {
            MoveToItemTarget(next);
        }
        else
        {
            WalkOut();
        }
    }

    private void GiveUpQueueing()
    {
        (Role as Student)?.ShowDialogBubble(DialogBubbleType.QueueTooLong);
        WalkOut();
    }

    private void WalkOut()
    {
        IsCanBreak = true;
        EnterEvent(MetaEventName.OutRoom, isForce: true);
    }
}

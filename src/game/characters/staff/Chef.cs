namespace Objects.Roles;

/// <summary>A cook. After each dish it may move its claim to another place in the kitchen.</summary>
public sealed class Chef : Worker
{
    /// <summary>Which room of the building is the kitchen.</summary>
    public int WorkRoomIdx { get; init; }

    /// <summary>A piece of work has just been finished.</summary>
    public bool isWorkStepEnd { get; set; }

    public override void Init()
    {
        base.Init();
        if (RegisterPointUid != 0)
            ClaimPointInBuilding();
    }

    /// <summary>Moves the claim to a free point of a random item in the kitchen, if that is of the preferred kind.</summary>
    public void GoToNextWorkPoint()
    {
        if (Campus.GetRoom(WorkBuildingId, WorkBuildingIdx, WorkRoomIdx) is { IsBuilt: true } workRoom)
        {
            // A copy: an item's position in its room's list is also its address in the save.
            List<Item> items = [.. workRoom.items];
            CardSystem.RandomSort(items);
            ClaimPoint(items, (ItemID)TargetItemIds[0]);
        }
        SetObjectShow(EmptyHands);
    }

    protected override RE_GoToWork CreateShift() => new RE_Chef(this);

    protected override void Step()
    {
        base.Step();

        // A cook who has let go of its point is on the way home, and claims no other.
        if (isWorkStepEnd && RegisterPointUid != 0)
            GoToNextWorkPoint();
        isWorkStepEnd = false;
    }

    /// <summary>A cook for whom the kitchen has no place is struck off the staff as well.</summary>
    protected override void GoForWantOfAPoint()
    {
        base.GoForWantOfAPoint();
        GameDataManager.instance.GetBuildingData(WorkBuildingId, WorkBuildingIdx).workers.Remove((int)RoleId);
    }
}

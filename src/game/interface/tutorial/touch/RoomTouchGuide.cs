namespace Guide;

/// <summary>
/// Points at a room or a building of the campus. Touching it opens the drawer of a built room, or else the
/// purchase of the room or building.
/// </summary>
public sealed class RoomTouchGuide : TouchGuide
{
    private BuildingID _bId;
    private int _bIdx;
    private int _rIdx;
    private Room? _room;

    public override void Parse(string[] data) =>
        (_bId, _bIdx, _rIdx) = ((BuildingID)Number(data, 1), Number(data, 2), Number(data, 3));

    public override IEnumerator<Wait> StartUp() => InTurn(FindRoom(), base.StartUp());

    private IEnumerator<Wait> FindRoom()
    {
        while (_room is not { IsAlive: true })
        {
            _room = GameManager.HasInstance() ? GameManager.Instance.GetRoom(_bId, _bIdx, _rIdx) : null;
            yield return Poll;
        }
        yield return Poll;
    }

    public override void trigger()
    {
        if (_room is not { IsAlive: true } room)
            return;
        if (room.IsBuilt)
            EventManager.OnShowBagUI.BroadCastEvent(_bId, _bIdx, _rIdx, 0, false);
        else if (targetType == TouchTargetType.Room)
            EventManager.OnShowRoomUI.BroadCastEvent(_bId, _bIdx, _rIdx);
        else
            EventManager.OnShowBuildingUI.BroadCastEvent(_bId, _bIdx);
    }

    /// <summary>A building is pointed at where its purchase is shown; a room where the camera looks at it.</summary>
    protected override void Locate()
    {
        if (_room is not { IsAlive: true } room)
            return;
        var place =
            targetType == TouchTargetType.Building
                ? room.Parent.FocusTransform.Position
                : room.FocusTransform.Position;
        targetScreenPos = GameManager.Instance.MainCamera.WorldToScreen(place);
    }
}

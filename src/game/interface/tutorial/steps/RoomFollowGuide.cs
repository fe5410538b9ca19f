namespace Guide;

/// <summary>Moves the camera to a room, and goes on once it has settled there.</summary>
public sealed class RoomFollowGuide : FollowGuide
{
    private BuildingID _bId;
    private int _bIdx;
    private int _rIdx;

    public override void Parse(string[] data) =>
        (_bId, _bIdx, _rIdx) = ((BuildingID)Number(data, 1), Number(data, 2), Number(data, 3));

    public override IEnumerator<Wait> StartUp() =>
        InTurn(FocusOn(() => GameManager.HasInstance() ? RoomOf(_bId, _bIdx, _rIdx) : null), Wait());

    public override IEnumerator<Wait> Wait() => WaitForCamera();

    /// <summary>The room's focus point: where the camera looks when it shows the room.</summary>
    private static Node? RoomOf(BuildingID id, int bIdx, int rIdx) =>
        GameManager.Instance.GetRoom(id, bIdx, rIdx)?.FocusTransform;
}

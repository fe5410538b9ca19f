namespace Objects;

/// <summary>
/// The queue in front of a room or an item: a lane of places, and the people who hold them.
/// </summary>
public sealed class WaitingLine
{
    private const float PlaceLength = 2;

    private readonly List<QueuePoint> _queuePoints = [];
    private readonly List<Role> _queueRoles = [];

    /// <summary>The people in the line, head first.</summary>
    public IReadOnlyList<Role> Roles => _queueRoles;

    /// <summary>Spaces the places along the corners, head first, each facing back towards the head.</summary>
    public void LayOut(IReadOnlyList<Node> corners, string ownerName)
    {
        _queuePoints.Clear();
        if (corners.Count == 1)
            Log.Error($"排队点不能只有一个点！！！ {ownerName}");

        for (var i = 1; i < corners.Count; i++)
        {
            var (front, back) = (corners[i - 1].Position, corners[i].Position);
            var facing = Vector3.Normalize(front - back);
            var places = (int)(Vector3.Distance(front, back) / PlaceLength);
            for (var place = 0; place < places; place++)
                _queuePoints.Add(new(front + (back - front) * place / places, facing));
            if (i == corners.Count - 1)
                _queuePoints.Add(new(back, facing));
        }
    }

    /// <summary>Joins the line, or finds the place held in it by now. False when the lane is full.</summary>
    public bool Join(Role role, out QueuePoint place)
    {
        var slot = _queueRoles.IndexOf(role);
        if (slot < 0 && _queueRoles.Count < _queuePoints.Count)
        {
            slot = _queueRoles.Count;
            _queueRoles.Add(role);
        }
        place = slot < 0 ? default : _queuePoints[slot];
        return slot >= 0;
    }

    /// <summary>Nobody stands before this person.</summary>
    public bool IsNext(Role role) => _queueRoles.Count == 0 || _queueRoles[0] == role;

    public void Leave(Role role) => _queueRoles.Remove(role);
}

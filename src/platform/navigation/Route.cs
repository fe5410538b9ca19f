namespace Tervalon.Platform;

/// <summary>The corners of an agent's path and a lead point that advances along them.</summary>
internal sealed class Route
{
    private int _next;
    private float _leftOfLeg;

    public List<Vector3> Corners { get; } = [];
    public bool IsEmpty => Corners.Count == 0;
    public Vector3 End => Corners[^1];
    public Vector3 Lead { get; private set; }

    /// <summary>The way from the lead point to the end, on the ground plane.</summary>
    public float Remaining { get; private set; }

    /// <summary>The level direction of the leg that the lead point is on.</summary>
    public Vector3 Direction { get; private set; }

    public Vector3 Right => new(Direction.Z, 0, -Direction.X);

    public void Clear() => Corners.Clear();

    public void Begin()
    {
        (Lead, Remaining, _next, _leftOfLeg) = (Corners[0], 0, 0, 0);
        for (var i = 1; i < Corners.Count; i++)
            Remaining += Corners[i - 1].FlatDistanceTo(Corners[i]);
    }

    public void Advance(float distance)
    {
        if (distance <= 0)
            return;

        Remaining = MathF.Max(0, Remaining - distance);
        while (distance >= _leftOfLeg)
        {
            distance -= _leftOfLeg;
            Lead = Corners[_next];
            if (_next == Corners.Count - 1)
            {
                (Remaining, _leftOfLeg) = (0, 0);
                return;
            }

            _leftOfLeg = Lead.FlatDistanceTo(Corners[++_next]);
            if (_leftOfLeg > 0)
                Direction = (Corners[_next] - Lead).Flat / _leftOfLeg;
        }
        Lead = Vector3.Lerp(Lead, Corners[_next], distance / _leftOfLeg);
        _leftOfLeg -= distance;
    }

    public int NearestCorner(Vector3 position)
    {
        var (nearest, shortest) = (-1, float.MaxValue);
        for (var i = 0; i < Corners.Count; i++)
        {
            var distance = position.FlatDistanceTo(Corners[i]);
            if (distance < shortest)
                (nearest, shortest) = (i, distance);
        }
        return nearest;
    }

    /// <summary>Whether every leg still ahead can be walked.</summary>
    public bool IsClearOn(NavGrid grid)
    {
        for (var i = Math.Max(_next, 1); i < Corners.Count; i++)
            if (!grid.IsClear(Corners[i - 1], Corners[i]))
                return false;
        return true;
    }
}

namespace Tervalon.Platform;

/// <summary>
/// A way from one place to another, to be handed to a <see cref="NavAgent"/>. Making one costs nothing: its
/// corners are worked out when an agent takes it.
/// </summary>
public readonly record struct NavPath
{
    public Vector3 Start { get; init; }
    public Vector3 End { get; private init; }
    public bool IsStraight { get; private init; }

    /// <summary>The flood field that the path is traced on, if any.</summary>
    public FloodField? Field { get; private init; }

    /// <summary>The cheapest way on the agent's grid.</summary>
    public static NavPath Searched(Vector3 from, Vector3 to) => new() { Start = from, End = to };

    /// <summary>Two corners and no search, whatever lies between them.</summary>
    public static NavPath Straight(Vector3 from, Vector3 to) => Searched(from, to) with { IsStraight = true };

    internal static NavPath Traced(Vector3 from, FloodField field) =>
        Searched(from, field.Origin) with
        {
            Field = field,
        };

    /// <summary>Fills in the corners and returns the number of cells that took.</summary>
    internal int Trace(NavGrid? grid, Smoothing smoothing, bool endsInside, List<Vector3> corners)
    {
        corners.Clear();
        if (!IsStraight && grid is not null)
            return grid.Trace(this, smoothing, endsInside, corners);

        corners.Add(Start);
        corners.Add(End);
        return 0;
    }
}

namespace Tervalon.Platform;

/// <summary>
/// The way to one much-visited place from everywhere on a grid. The flood covers the bare map, is made at its
/// first use and is shared by every host; a trace follows it and searches only round the obstacles it meets,
/// so buying furniture never makes a field stale.
/// </summary>
public sealed class FloodField
{
    internal FloodField(NavGrid grid, Vector3 origin) => (Grid, Origin) = (grid, origin);

    public NavGrid Grid { get; }
    public Vector3 Origin { get; }

    /// <summary>Whether this host has traced a path on the field yet.</summary>
    internal bool IsUsed { get; set; }

    /// <summary>The path from the given place back to <see cref="Origin"/>.</summary>
    public NavPath PathFrom(Vector3 start) => NavPath.Traced(start, this);
}

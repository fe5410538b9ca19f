namespace Tervalon.Content;

/// <summary>One person's place at an item, in the item's own space. Unless told otherwise they face its front.</summary>
/// <param name="Y">The height of the pose's root: the floor, a seat, a mattress, a bar.</param>
public sealed record Spot(Act Act, float X = 0, float Y = 0, float Z = 0, float Heading = Facing.Back)
{
    /// <summary>The code that the item table has for holding nothing.</summary>
    public const string EmptyHands = "Dj_000";

    public RoleID Role { get; init; } = RoleID.XueSheng;

    /// <summary>The free floor from which the place is taken.</summary>
    public Vector3 Approach { get; init; } = new(X, 0, Z);

    /// <summary>Everything that may be done here; one is drawn for each use.</summary>
    public Act[] Acts { get; init; } = [Act];

    /// <summary>What is held during the use; "" leaves the hands as they are.</summary>
    public string Holds { get; init; } = "";

    /// <summary>What is carried away.</summary>
    public string Keeps { get; init; } = "";

    public Spot From(float x, float z) => this with { Approach = new(x, 0, z) };

    public Spot For(RoleID role) => this with { Role = role };

    public Spot Or(Act other) => this with { Acts = [.. Acts, other] };

    public Spot Holding(string thing) => this with { Holds = thing, Keeps = EmptyHands };

    public Spot Keeping(string thing) => this with { Keeps = thing };

    /// <summary>The same place further along.</summary>
    public Spot Moved(float x = 0, float z = 0) =>
        this with
        {
            X = X + x,
            Z = Z + z,
            Approach = Approach + new Vector3(x, 0, z),
        };

    /// <summary>This place and its mirror image on the item's other side.</summary>
    public Spot[] BothSides() =>
        [this, this with { X = -X, Heading = -Heading, Approach = Approach with { X = -Approach.X } }];

    /// <summary>Places like this one in a line from left to right, centred on it.</summary>
    public IEnumerable<Spot> Row(int count, float x) =>
        Enumerable.Range(0, count).Select(i => Moved(x * (i - (count - 1) / 2f)));
}

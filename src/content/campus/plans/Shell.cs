namespace Tervalon.Content;

/// <summary>
/// A floor with what goes round it. Its space begins at the floor's south-west corner, and its walls stand
/// outside the floor: neighbours lie one unit apart.
/// </summary>
public record Shell(float Width, float Depth, RoomStyle Style)
{
    public const float WallThickness = 0.5f;
    public const float WallHeight = 6.5f;

    /// <summary>Where it lies on its building's plot.</summary>
    public Vector3 Origin { get; init; }

    /// <summary>The ways in and out.</summary>
    public Doorway[] Doors { get; init; } = [];

    /// <summary>Plain openings, by which nobody sets out to enter: a hatch, a way through for a vehicle.</summary>
    public Doorway[] Gaps { get; init; } = [];

    public float[] NorthWindows { get; init; } = [];
    public float[] WestWindows { get; init; } = [];

    /// <summary>The back walls that are only half as tall, so as not to hide a neighbour.</summary>
    public Side Partitions { get; init; }

    /// <summary>The sides that have no wall or fence.</summary>
    public Side OpenSides { get; init; }

    /// <summary>Draws whatever stands here from the start and is never bought.</summary>
    public Action<ModelBuilder>? Decor { get; init; }

    public Area Floor => new(0, 0, Width, Depth);

    /// <summary>The pieces of wall or fence that the openings leave, each from one place along its side to another.</summary>
    public IEnumerable<(Side Side, float From, float To)> Runs =>
        from side in (Side[])[Side.North, Side.East, Side.South, Side.West]
        where !OpenSides.HasFlag(side)
        from ends in EndsOn(side).Order().Chunk(2)
        where ends[1] > ends[0]
        select (side, ends[0], ends[1]);

    /// <summary>The heading that looks into the room from one of its sides.</summary>
    public static float Inward(Side side) =>
        side switch
        {
            Side.North => Facing.South,
            Side.East => Facing.West,
            Side.South => Facing.North,
            _ => Facing.East,
        };

    /// <summary>A place along one side, so far into the room.</summary>
    public Vector3 PointOn(Side side, float along, float inside = 0) =>
        side switch
        {
            Side.North => new(along, 0, Depth - inside),
            Side.East => new(Width - inside, 0, along),
            Side.South => new(along, 0, inside),
            _ => new(inside, 0, along),
        };

    private IEnumerable<float> EndsOn(Side side) =>
        Doors
            .Concat(Gaps)
            .Where(opening => opening.Side == side)
            .SelectMany(opening => new[] { opening.At - opening.Width / 2, opening.At + opening.Width / 2 })
            .Concat(side is Side.North or Side.South ? [-WallThickness, Width + WallThickness] : [0, Depth]);
}

namespace Tervalon.Content;

/// <summary>
/// A kind of building, laid out from the south-west corner of its plot. Each of its plots in the
/// <see cref="SitePlan"/> gets one.
/// </summary>
public sealed record BuildingPlan(BuildingID Id, params RoomPlan[] Rooms)
{
    /// <summary>How far the street lies south of every plot.</summary>
    public const float Verge = 4;

    /// <summary>A new game has the first of its kind.</summary>
    public bool StandsAtStart { get; init; }

    /// <summary>A hall that is no room. Its doors are the building's own.</summary>
    public Shell? Lobby { get; init; }

    /// <summary>Its own footpaths. Those from its southern doors to the street need no mention.</summary>
    public Area[] Paths { get; init; } = [];

    /// <summary>Floors outside its rooms that can be walked on, and that its <see cref="Decor"/> draws.</summary>
    public Area[] Decks { get; init; } = [];

    /// <summary>Where its vehicles drive.</summary>
    public Area[] Tracks { get; init; } = [];

    /// <summary>Draws whatever belongs to no one room.</summary>
    public Action<ModelBuilder>? Decor { get; init; }

    /// <summary>Adds to the assembled building what no plan can say: elevators, a keeper, a tank's garage.</summary>
    public Action<Building>? Finish { get; init; }

    public IEnumerable<Shell> Shells => Lobby is null ? Rooms : Rooms.Append(Lobby);

    public IEnumerable<Area> AllPaths =>
        Paths.Concat(
            from shell in Shells
            from door in shell.Doors
            where door.Side == Side.South && shell.Origin is { Y: 0, Z: < Verge }
            select new Area(
                shell.Origin.X + door.At - door.Width / 2,
                -Verge,
                door.Width,
                Verge + shell.Origin.Z
            )
        );
}

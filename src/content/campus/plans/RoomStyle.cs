namespace Tervalon.Content;

/// <summary>What goes round a room.</summary>
public enum Enclosure
{
    /// <summary>Tall walls at the back and low ones in front, as in a dolls' house.</summary>
    Walls,

    Fence,

    /// <summary>A kerb that anybody may step over.</summary>
    Kerb,
}

/// <summary>How a floor is laid.</summary>
public enum Flooring
{
    Tiles,
    Planks,

    /// <summary>Broad stripes, as of mown grass or poured concrete.</summary>
    Stripes,

    /// <summary>Sand or earth, with worn patches.</summary>
    Patches,
}

/// <summary>The floor and trim by which a kind of room is told at a glance.</summary>
public sealed record RoomStyle(Enclosure Enclosure, Flooring Flooring, Colour Floor, Colour Trim)
{
    public static RoomStyle Army { get; } =
        new(Enclosure.Fence, Flooring.Patches, Palette.Sand, Palette.Olive);

    public static RoomStyle Navy { get; } =
        new(Enclosure.Fence, Flooring.Planks, Palette.Birch, Palette.Navy);

    public static RoomStyle AirForce { get; } =
        new(Enclosure.Fence, Flooring.Stripes, Palette.Chrome.Darker(0.08f), Palette.Sky);

    public static RoomStyle CarPark { get; } =
        new(Enclosure.Kerb, Flooring.Stripes, Palette.Slate, Palette.Yellow);

    /// <summary>The floor's second colour.</summary>
    public Colour Pattern { get; init; } = Floor.Darker(0.06f);

    public Colour Wall { get; init; } = Palette.Cream;

    public string Material => Enclosure == Enclosure.Walls ? Materials.Indoors : Materials.Outdoors;
}

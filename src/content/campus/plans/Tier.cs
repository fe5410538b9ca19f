namespace Tervalon.Content;

/// <summary>An item's level as its model sees it: worn at level 1, decent at 2 and 3, splendid at 4 and 5.</summary>
public readonly record struct Tier(int Level)
{
    private static readonly Colour[] Accents = [Palette.Khaki, Palette.Olive, Palette.Teal, Palette.Blue];

    public static Tier Worn => new(1);
    public static Tier Decent => new(2);
    public static Tier Best => new(4);

    public bool IsWorn => Level < Decent.Level;
    public bool IsBest => Level >= Best.Level;

    /// <summary>A colour for cloth and paint that differs at every level, so that every purchase shows.</summary>
    public Colour Accent => Level > Accents.Length ? Finest : Accents[Level - 1];

    /// <summary>The accent of the top level.</summary>
    public Colour Finest { get; init; } = Palette.Red;

    public Colour Wood => Pick(Palette.Earth, Palette.Pine, Palette.Walnut);
    public Colour Metal => Pick(Palette.Iron, Palette.Steel, Palette.Chrome);

    /// <summary>The casing of machines and the glaze of fittings.</summary>
    public Colour Enamel => Pick(Palette.Concrete, Palette.Cream, Palette.White);

    /// <summary>Handles, taps and edgings.</summary>
    public Colour Trim => Pick(Palette.Rust, Palette.Chrome, Palette.Gold);

    public T Pick<T>(T worn, T decent, T best) =>
        IsWorn ? worn
        : IsBest ? best
        : decent;
}

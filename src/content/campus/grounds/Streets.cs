/*
 * Lays the campus paving in thin layers, a few hundredths apart. Draw paves the areas of
 * SitePlan.Paved, then adds the avenue's borders and the round plaza on top; Pave can also be
 * called for other areas. Planting stands its plants on GrassLevel.
 */
namespace Tervalon.Content;

/// <summary>The paving of the campus, in layers just below the floors of the rooms.</summary>
public static class Streets
{
    public const float GrassLevel = -0.2f;

    private const float KerbLevel = -0.08f;
    private const float PavingLevel = -0.05f;

    private static readonly Colour Paving = Colour.Rgb(0xE4D6BA);
    private static readonly Colour Kerb = Colour.Rgb(0xBFAE8E);

    public static void Draw(ModelBuilder pen)
    {
        foreach (var street in SitePlan.Paved)
            pen.Pave(street);

        var avenue = SitePlan.Avenue;
        foreach (var border in pen.At(avenue.Centre).At(y: PavingLevel + 0.03f).Row(2, x: avenue.Width - 2))
            border.Plate(0.8f, avenue.Depth, Palette.Brick.Lighter(0.4f));

        var plaza = pen.At(SitePlan.Plaza.Centre);
        var radius = SitePlan.Plaza.Width / 2;
        plaza.At(y: -0.02f).Disc(radius + 0.6f, Kerb, 24).At(y: 0.02f).Disc(radius, Palette.Cream, 24);
        plaza.At(y: 0.02f).Band(radius - 3, radius - 2, Palette.Brick.Lighter(0.3f), 24);
    }

    /// <summary>Lays paving with a kerb and the odd darker flagstone.</summary>
    public static void Pave(this ModelBuilder pen, Area area)
    {
        // The kerb is a full sheet 0.5 larger on each side, of which the paving leaves just the
        // rim in view. Where two areas meet, paving at -0.05 covers the other's kerb at -0.08, so
        // crossings stay open.
        pen.Cover(area.Grown(0.5f), Kerb, KerbLevel).Cover(area, Paving, PavingLevel);
        foreach (var place in area.Grid(2.6f).Where(place => place.Luck() < 0.16f))
            pen.At(place)
                .At(y: PavingLevel + 0.02f)
                .Plate(2, 2, place.OneOf(Paving.Darker(0.04f), Paving.Lighter(0.3f)));
    }
}

/*
 * Fills the land round the campus by laying grids over it and letting each place's Luck decide
 * what grows there. Draw puts down the base grass, then patches, then square parcels, then the
 * village. Parcel makes a field, a wood or a pasture, and IsOpen keeps its contents off the
 * campus, roads, airfield, village and water. Helpers take the place as well as the pen, because
 * the place is what their random choices are drawn from.
 */
namespace Tervalon.Content;

/// <summary>The land round the campus, further than the camera can see: woods, fields, pastures and a village.</summary>
public static class Countryside
{
    private const float ParcelSize = 56;
    private const float TreeSpacing = 10.5f;

    /// <summary>
    /// Grown adds to every side, so the land reaches 3.2 parcels, about 179, beyond the campus.
    /// </summary>
    private static readonly Area Land = SitePlan.Campus.Grown(3.2f * ParcelSize);
    private static readonly Area Village = Area.Between(-150, -186, 220, -166);
    /// <summary>
    /// Has to follow Village, which it copies from; static fields are filled from top to bottom.
    /// </summary>
    private static readonly Area[] Cleared =
    [
        SitePlan.Campus.Grown(3),
        .. Highway.Extent,
        Airfield.Extent,
        Village,
    ];
    private static readonly Colour[] Crops =
    [
        Palette.Yellow.Mixed(Palette.Sand, 0.5f),
        Palette.Lime,
        Palette.Earth.Lighter(0.15f),
        Palette.Violet.Mixed(Palette.Sand, 0.4f),
    ];

    public static void Draw(ModelBuilder pen)
    {
        // The plain grass runs six parcels (336) past the last planted land, so the planting ends
        // well before the ground does.
        pen.Cover(Land.Grown(ParcelSize * 6), Palette.Grass, Streets.GrassLevel);
        foreach (var place in Land.Grid(26).Select(place => place.Jittered(10)))
            Tussocks(pen.At(place), place);
        // The part is not moved, so Parcel still draws in land coordinates, the same ones that
        // IsOpen tests.
        foreach (var middle in Land.Grid(ParcelSize))
            Parcel(pen.Part("Parcel"), new Area(middle.X, middle.Z, 0, 0).Grown(ParcelSize / 2));
        foreach (var place in Village.Grid(19).Select(place => place.Jittered(2)))
        {
            if (place.Luck(4) < 0.6f)
                Cottage(pen.At(place).Turn(place.OneOf(Facing.South, Facing.East)), place);
            else
                pen.Tree(place).Tree(place + new Vector3(6, 0, -5));
        }
    }

    private static bool IsOpen(Vector3 place) =>
        !Cleared.Any(area => area.Contains(place)) && !Harbour.Covers(place, margin: 10);

    /// <summary>A patch of lighter or darker grass.</summary>
    private static void Tussocks(ModelBuilder pen, Vector3 place)
    {
        // Light and dark patches get different heights, so they do not flicker where they overlap.
        var isLight = place.Luck(1) < 0.5f;
        pen.At(y: Streets.GrassLevel + (isLight ? 0.02f : 0.04f))
            .Turn(place.Luck(2) * 180)
            .Scaled(1.5f, 1, 1)
            .Disc(
                4 + 6 * place.Luck(),
                Palette.Grass.Mixed(isLight ? Palette.Lime : Palette.Leaf, 0.2f),
                sides: 7
            );
    }

    private static void Parcel(ModelBuilder pen, Area parcel)
    {
        // A parcel is whole when sample points 6 apart, taken up to 3 beyond its edge, are all
        // open. One luck value then decides its use: below 0.22 a field, below 0.45 a field turned
        // by 90, below 0.6 pasture with sheep, up to 0.8 pasture without, and above that a wood. A
        // parcel that is not whole becomes a wood with density 0.4.
        var (luck, isWhole) = (parcel.Centre.Luck(), parcel.Grown(3).Grid(6).All(IsOpen));
        if (isWhole && luck < 0.45f)
        {
            Field(pen.At(parcel.Centre).Turn(luck < 0.22f ? 0 : 90), parcel.Centre.OneOf(Crops));
            return;
        }

        // Woods close in round the campus and thin out into pasture further off.
        var density =
            !isWhole ? 0.4f
            : luck > 0.8f ? 0.45f
            : 0.06f;
        // The filter comes after the jitter, so it tests where a thing will really stand; the
        // other way round, a tree could be nudged into a road or the water.
        foreach (var place in parcel.Grid(TreeSpacing).Select(place => place.Jittered(4)).Where(IsOpen))
        {
            if (place.Luck(5) < density)
                pen.Tree(place, scale: 1.25f);
            else if (place.Luck(6) < 0.05f)
                pen.At(place).Scaled(1 + place.Luck()).Rock();
            else if (isWhole && luck < 0.6f && place.Luck(7) < 0.25f)
                Sheep(pen.At(place).Turn(place.Luck() * 360));
        }
    }

    private static void Field(ModelBuilder pen, Colour crop)
    {
        // Leaves 3 free on each side of the 56 parcel. The hedge below uses that strip, standing
        // at 26.5 where the parcel ends at 28.
        const float size = ParcelSize - 6;
        pen.At(y: -0.1f).Plate(size, size, crop.Darker(0.1f));
        foreach (var drill in pen.At(y: -0.1f).Row(11, z: 4.4f))
            drill.Taper(size - 2, 0.7f, 3, size - 3, 1.4f, crop);
        pen.At(z: size / 2 + 1.5f).Scaled(1, 1.5f, 1.5f).Hedge(size);
    }

    private static void Sheep(ModelBuilder pen)
    {
        pen.At(y: 0.3f).SoftBox(1.7f, 1.5f, 2.5f, Palette.White, bevel: 0.4f);
        pen.At(0, 0.9f, 1.5f).Box(0.8f, 0.8f, 0.9f, Palette.Charcoal);
    }

    private static void Cottage(ModelBuilder pen, Vector3 place)
    {
        var roof = place.Luck(8) < 0.6f ? Palette.Brick : Palette.Slate;
        pen.At(y: Streets.GrassLevel)
            .Box(11, 5.7f, 8, place.OneOf(Palette.Cream, Palette.White, Palette.Sand, Palette.Ice));
        // The top of the taper is 11 long and 0 deep, which closes the roof to a ridge. The base
        // overhangs the walls by 0.7 and 0.8.
        pen.At(y: 5.5f)
            .Taper(12.4f, 3.6f, 9.6f, 11, 0, roof)
            .At(3, 1, -1)
            .Box(1.3f, 3.4f, 1.3f, Palette.Stone);
        pen.At(z: 4.03f).Panel(2, 4, Palette.Walnut);
        pen.At(y: 2)
            .Glowing()
            .BothSides(side =>
            {
                side.At(3.4f, 0, 4.03f).Panel(1.9f, 1.9f, Palette.Sky.Lighter(0.3f));
                side.At(5.53f).Turn(Facing.Right).Panel(2.4f, 1.9f, Palette.Sky.Lighter(0.3f));
            });
        pen.At(-3.5f, 0, 6).Bush(Palette.Leaf);
    }
}

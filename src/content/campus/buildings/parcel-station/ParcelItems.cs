/*
 * Supplies the counter and rack kinds that ParcelStation places, and the Parcel helper that draws
 * one carton at a pen. Both draw methods set cartons on their surfaces through Parcel, as the
 * station's belt, pallet and van do, so a change to the helper shows in all of these.
 */
namespace Tervalon.Content;

/// <summary>What the parcel station is fitted with.</summary>
public static class ParcelItems
{
    private const string CarriedParcel = "Dj_009_SPINE_PARCEL";

    public static ItemKind Counter { get; } =
        new(ItemID.ShouYinTai_KD, DrawCounter)
        {
            Size = (Counters.Width, Counters.Depth),
            Spots = Counters.Pair(Act.Take, Act.HandOver, RoleID.KuaiDiYuan),
            Worth = 1.8f,
            Seconds = 1,
            Gains = new(Mood: 6),
        };

    public static ItemKind Rack { get; } =
        new(ItemID.HuoJia_KD, DrawRack)
        {
            Size = (6.2f, 2),
            Spots = [.. new Spot(Act.Browse, Z: 2.2f).Keeping(CarriedParcel).Row(2, x: 2.8f)],
            Seconds = 4,
            Gains = new(Mood: 8),
        };

    /// <summary>A taped carton with a label, four fifths as tall as it is wide.</summary>
    public static ModelBuilder Parcel(this ModelBuilder pen, float size, Colour? paper = null)
    {
        var height = size * 0.8f;
        pen.Box(size, height, size, paper ?? Palette.Pine);
        pen.At(y: height + 0.02f).Plate(size * 0.22f, size, Palette.Cream);
        pen.At(size * 0.15f, height * 0.3f, size / 2 + 0.02f)
            .Panel(size * 0.4f, height * 0.35f, Palette.White);
        // The pen comes back at the carton's foot, not its top, so whoever stacks cartons must
        // climb by 0.8 of the size: 1.68 for a size of 2.1.
        return pen;
    }

    private static void DrawCounter(ModelBuilder pen, Tier tier)
    {
        var top = pen.ServiceCounter(tier, Palette.Birch).Papers();
        var scales = top.At(-1.7f).Box(1.4f, 0.25f, 1.4f, tier.Metal);
        scales.At(y: 0.25f).Parcel(1);
        if (tier.IsWorn)
            return;
        top.At(1.8f).Register(tier);
        if (tier.IsBest)
            scales.At(z: -0.75f).Post(1.6f, tier.Trim).At(y: 1.9f).WallClock(0.55f, tier.Trim);
    }

    /// <summary>Planks with a few cartons, then steel racking, then a full one with gifts and lit labels.</summary>
    private static void DrawRack(ModelBuilder pen, Tier tier)
    {
        var (rows, columns) = tier.Pick((2, 2), (3, 3), (3, 4));
        // Two rows give legs of 2.1 and three give 3.5; the top shelf is at 1.6 or 3, so the legs
        // rise 0.5 above it.
        pen.Legs(6.2f, 1.9f, rows * 1.4f - 0.7f, tier.IsWorn ? tier.Wood : tier.Accent);
        for (var row = 0; row < rows; row++)
        {
            var shelf = pen.At(y: 0.2f + row * 1.4f)
                .Box(6, 0.15f, 1.8f, tier.Pick(tier.Wood, Palette.Steel, Palette.White));
            foreach (var (i, place) in shelf.At(0, 0.15f, 0.2f).Row(columns, x: 5.6f / columns).Index())
            {
                // Column and row form the key, so places within a rack differ, while two racks of
                // one tier hand over the same keys.
                var pick = new Vector3(i, 0, row);
                var gift = tier.IsBest ? pick.OneOf(Palette.Red, Palette.Teal, Palette.Blue) : Palette.Oak;
                // A Luck of 0 turns the carton by -12 degrees and 1 by 12. The sum test puts the
                // gift colour on diagonals: with three rows of four it picks columns 0 and 3, then
                // 2, then 1.
                place
                    .Turn(pick.Luck(1) * 24 - 12)
                    .Parcel(0.9f + pick.Luck() * 0.45f, (i + row) % 3 == 0 ? gift : Palette.Pine);
            }
            if (tier.IsBest)
                shelf.At(z: 0.92f).Glowing().Panel(5.6f, 0.15f, Palette.Lime);
        }
    }
}

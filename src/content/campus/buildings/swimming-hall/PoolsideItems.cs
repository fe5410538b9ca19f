/*
 * Defines the furniture around the pools: the pay counter, lockers, benches and deck chairs, each
 * kind with a method that draws it for the worn, middle or best tier. Where a user sits or lies,
 * the spot's height and the drawn surface come from the same constant, so the body rests on the
 * furniture. Towels is shared by the counter and the lockers, and the counter borrows its lifebuoy
 * from PoolItems.
 */
namespace Tervalon.Content;

/// <summary>What stands on the dry side of the swimming hall.</summary>
public static class PoolsideItems
{
    /// <summary>
    /// Sets both the height of the lounging spot and the top drawn for it.
    /// </summary>
    private const float LoungerHeight = 0.9f;

    public static ItemKind Counter { get; } =
        new(ItemID.GuiTai_YYG, DrawCounter)
        {
            Size = (Counters.Width, Counters.Depth),
            Spots = Counters.Pair(Act.Pay, Act.Operate, RoleID.Swim),
            Worth = 1.4f,
            Seconds = 1.2f,
        };

    /// <summary>
    /// The places stand 2.1 out from the middle, which is 1.2 in front of the 1.8 deep lockers.
    /// </summary>
    public static ItemKind Lockers { get; } =
        new(ItemID.ChuWuGui, DrawLockers)
        {
            Size = (7, 1.8f),
            Spots = [.. new Spot(Act.Browse, Z: 2.1f).Row(3, x: 2.3f)],
            Worth = 0.6f,
            Seconds = 2,
            Gains = new(Mood: 1),
        };

    public static ItemKind Bench { get; } =
        new(ItemID.XiuXiDeng, DrawBench)
        {
            Size = (5.6f, 1.6f),
            Spots =
            [
                .. new Spot(Act.Sit, Y: Furniture.SeatHeight, Heading: Facing.Front)
                    .From(0, 2.1f)
                    .Row(2, x: 2.6f),
            ],
            Worth = 0.5f,
            Seconds = 3,
            Gains = new(Mood: 2),
        };

    public static ItemKind DeckChair { get; } =
        new(ItemID.TangYi, DrawDeckChair)
        {
            Size = (2.6f, 5.4f),
            Spots = [new Spot(Act.Lounge, Y: LoungerHeight, Heading: Facing.Front).From(0, 4)],
            Worth = 0.6f,
            Seconds = 5,
            Gains = new(Mood: 6),
        };

    private static void DrawCounter(ModelBuilder pen, Tier tier)
    {
        var top = pen.ServiceCounter(tier, Palette.Ice);
        top.At(1.7f).Register(tier);
        // The towels stand at -1.7 to balance the register at 1.7.
        Towels(top.At(-1.7f), tier.Pick(1, 3, 4));
        if (!tier.IsWorn)
            pen.At(0, 1.15f, 1.1f).Pitch(90).Scaled(0.6f).Lifebuoy();
    }

    /// <summary>Pigeonholes, then tall steel lockers, then two tiers of bright ones.</summary>
    private static void DrawLockers(ModelBuilder pen, Tier tier)
    {
        // The row number also moves the towels sideways, to -1.5 on one shelf and 1.5 on the
        // other.
        if (tier.IsWorn)
            pen.Shelves(6.4f, 2.8f, 1.6f, 2, tier.Wood, (shelf, row) => Towels(shelf.At(row * 3 - 1.5f), 2));
        else if (!tier.IsBest)
            pen.Cupboard(6.8f, 4, 1.7f, 5, Palette.Steel, tier.Accent);
        else
        {
            pen.Cupboard(7, 2.3f, 1.7f, 5, Palette.White, tier.Accent);
            // The second At counts from the upper cupboard's foot, so the towels lie at 2.3 + 2.3
            // = 4.6, on top of both.
            Towels(pen.At(y: 2.3f).Cupboard(7, 2.3f, 1.7f, 5, Palette.White, Palette.Sky).At(2, 2.3f), 2);
        }
    }

    private static void DrawBench(ModelBuilder pen, Tier tier)
    {
        if (tier.IsWorn)
            pen.Table(5.2f, 1.2f, tier.Wood, tier.Metal, Furniture.SeatHeight);
        else
            pen.Chair(tier.Accent, tier.Metal, width: 5.6f);
        if (!tier.IsBest)
            return;
        // Goalposts gives back a pen at its crossbar, so the towels start 1.3 below the bar and,
        // being 1.45 high, reach just over it. Their depth of 0.28 wraps the 0.18 thick bar.
        var rail = pen.At(z: -0.85f).Goalposts(5.4f, 3.8f, tier.Trim, tier.Trim, girth: 0.18f);
        foreach (var (i, towel) in rail.At(y: -1.3f).Row(3, x: 1.6f).Index())
            towel.Box(1, 1.45f, 0.28f, i == 1 ? Palette.Pink : Palette.White);
    }

    /// <summary>A slatted bed, then a striped lounger, then one with a parasol and a drink.</summary>
    private static void DrawDeckChair(ModelBuilder pen, Tier tier)
    {
        var top = pen.Table(2.4f, 5.2f, tier.IsWorn ? tier.Wood : Palette.White, tier.Metal, LoungerHeight);
        // A worn bed gets one wide strip, where the others get three narrow stripes.
        foreach (var stripe in top.At(y: 0.02f).Row(tier.IsWorn ? 1 : 3, x: 0.85f))
            stripe.Plate(tier.IsWorn ? 1.6f : 0.5f, 5, tier.Accent);
        top.At(z: -2).Wedge(2.3f, tier.IsWorn ? 0.3f : 0.6f, 1.3f, tier.Accent);
        if (!tier.IsBest)
            return;

        var table = pen.At(1.9f, 0, -1.9f)
            .Post(5.4f, Palette.White, 0.16f)
            .At(y: 1.3f)
            .Cylinder(0.65f, 0.12f, Palette.White, sides: 6);
        table.At(0, 0.12f, 0.35f).Cone(0.14f, 0.55f, Palette.Pink, topRadius: 0.25f, sides: 4);
        // A circle of radius 0 gives eight pens at one point, each turned 45 degrees further. At 2
        // from the pole, a gore must be 2 * tan(22.5°) = 0.83 wide to either side for its edges to
        // meet its neighbours'. Changing the count or the reach means working out 0.83 again.
        foreach (var (i, gore) in pen.At(1.9f, 4.8f, -1.9f).Circle(8, 0).Index())
            gore.Face(
                i % 2 == 0 ? tier.Accent : Palette.White,
                new(0, 0.8f, 0),
                new(-0.83f, 0, 2),
                new(0.83f, 0, 2)
            );
    }

    private static void Towels(ModelBuilder pen, int count)
    {
        // The step equals a towel's thickness, so they lie on each other without gaps. A count of
        // zero draws nothing.
        for (var i = 0; i < count; i++)
            pen.At(y: i * 0.28f).Box(1.3f, 0.28f, 1, i % 2 == 0 ? Palette.Sky : Palette.Pink);
    }
}

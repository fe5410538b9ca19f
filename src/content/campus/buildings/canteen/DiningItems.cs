/*
 * Defines the hall's serving counter, table and vending machine, each an ItemKind with a Draw
 * method that builds its model for a Tier. A guest takes a tray at the counter, which sets no
 * gains; those come from the table and the vending machine. Seats and drawings share SeatSpacing
 * and BenchOffset, so that sitters land on the benches. DrawTable also reads Table.Spots back to
 * lay a meal for each seat.
 */
namespace Tervalon.Content;

/// <summary>What the canteen's hall is furnished with.</summary>
public static class DiningItems
{
    private const string Tray = "Dj_001_SPINE_TRAY";
    private const float SeatSpacing = 2.3f;
    private const float BenchOffset = 1.9f;

    /// <summary>
    /// One seat on the near side, reached from 3.8 out. Table copies it for both sides, so it must
    /// stay above Table, as static initialisers run in order.
    /// </summary>
    private static readonly Spot Diner = new Spot(Act.SitEat, Y: Furniture.SeatHeight, Z: BenchOffset)
    {
        Holds = Spot.EmptyHands,
        Keeps = Spot.EmptyHands,
    }.From(0, 3.8f);

    /// <summary>
    /// The first place is the guest's, in front, and leaves the Tray in hand; the second is behind
    /// the counter, for the server's role.
    /// </summary>
    public static ItemKind ServingCounter { get; } =
        new(ItemID.DaCanTai, DrawCounter)
        {
            Size = (6, 2),
            Spots =
            [
                new Spot(Act.Take, Z: 2.2f).Keeping(Tray),
                new Spot(Act.Ladle, Z: -2.1f, Heading: Facing.Front).For(RoleID.DaFan),
            ],
            Worth = 1.4f,
            Seconds = 0.9f,
        };

    /// <summary>
    /// Turning Diner to the far side needs Z, Heading and the approach point changed together. The
    /// result is six places, the far three first, and DrawTable uses their indexes.
    /// </summary>
    public static ItemKind Table { get; } =
        new(ItemID.CanZhuo, DrawTable)
        {
            Size = (7, 4.8f),
            Spots =
            [
                .. (Diner with { Z = -BenchOffset, Heading = Facing.Front })
                    .From(0, -3.8f)
                    .Row(3, SeatSpacing),
                .. Diner.Row(3, SeatSpacing),
            ],
            Worth = 0.8f,
            Seconds = 9,
            Gains = new(Satiety: 15, Mood: 1),
        };

    public static ItemKind VendingMachine { get; } =
        new(ItemID.ZiDongFanMaiJi, DrawVendingMachine)
        {
            Size = (3.2f, 2.2f),
            Spots =
            [
                new Spot(Act.UseVendingMachine, Z: 2.4f) { Holds = Spot.EmptyHands, Keeps = Spot.EmptyHands },
            ],
            Worth = 1.6f,
            Seconds = 2.5f,
            Gains = new(Satiety: 3, Mood: 4),
        };

    /// <summary>Two pots on a trestle, then a hot counter, then a buffet behind glass with a roast.</summary>
    private static void DrawCounter(ModelBuilder pen, Tier tier)
    {
        var top = tier.IsWorn
            ? pen.Table(6, 2, tier.Wood, tier.Metal, height: 1.8f)
            : pen.Counter(6, 2, tier.Accent, tier.Metal, height: 1.8f);
        // Set up before the worn tier returns, so every tier steams while in use.
        top.At(y: 0.6f).WhileUsed().Emits(ItemEffects.Steam with { Count = 4, Area = new(4, 0, 0.5f) });
        if (tier.IsWorn)
        {
            top.At(-1.8f).Pot(0.75f, 0.8f, Palette.Steel, Palette.Yellow);
            top.Pot(0.6f, 0.5f, Palette.Charcoal, Palette.Leaf);
            top.At(1.9f).Plates(5);
            return;
        }

        pen.At(0, 1.4f, 1.15f).Box(6, 0.1f, 0.5f, tier.Trim);
        // Four wells 1.3 wide stand 1.4 apart. The index goes straight into Food.Dishes without
        // wrapping, so there must be at least as many dishes as wells.
        foreach (var (i, well) in top.Row(4, x: 1.4f).Index())
            well.Tub(1.3f, 1.5f, Palette.White, Food.Dishes[i])
                .Dome(0.42f, Food.Dishes[i].Lighter(0.2f), sides: 5, bands: 1);
        if (!tier.IsBest)
            return;

        // Posts, rail and glass share z 0.85, and the rail's height of 1.1 is also the height of
        // the glass. Move them together.
        top.BothSides(side => side.At(2.85f, 0, 0.85f).Post(1.1f, tier.Trim, 0.14f));
        top.At(0, 1.1f, 0.85f).Rail(5.8f, tier.Trim, 0.14f);
        top.At(z: 0.85f).In(Materials.Glass).Panel(5.7f, 1.1f, Palette.Ice.WithOpacity(0.4f));
        pen.At(0, 0.7f, 0.93f).Badge(0.55f, Palette.Navy);
    }

    /// <summary>Planks and benches, then a painted top with stools, then a cloth, chairs and flowers.</summary>
    private static void DrawTable(ModelBuilder pen, Tier tier)
    {
        var top = pen.Table(
            7,
            2.3f,
            tier.Pick(tier.Wood, Palette.Cream, Palette.White),
            tier.Pick(tier.Wood, tier.Metal, tier.Wood)
        );
        top.At(y: 0.02f)
            .Plate(7, tier.Pick(0.12f, 0.8f, 1), tier.Pick(Palette.Walnut, tier.Accent, tier.Accent));
        // Two places on opposite sides at BenchOffset, the same distance as the diners' Z, so the
        // seating is under them in every tier.
        foreach (var side in pen.Circle(2, BenchOffset))
        {
            if (tier.IsWorn)
                side.Table(6.8f, 1.1f, tier.Wood, tier.Metal, Furniture.SeatHeight);
            else if (tier.IsBest)
                side.SoftBox(6.8f, Furniture.SeatHeight, 1.2f, tier.Accent)
                    .At(z: 0.7f)
                    .Box(6.8f, 1.7f, 0.22f, tier.Wood);
            else
            {
                foreach (var seat in side.Row(3, x: SeatSpacing))
                    seat.Stool(tier.Accent, tier.Metal);
            }
        }
        if (tier.IsBest)
            top.At(1.15f)
                .Cone(0.3f, 0.6f, Palette.Gold, 0.15f, 5)
                .At(y: 0.8f)
                .Ball(0.38f, Palette.Pink, 5, 2);
        if (!tier.IsWorn)
            top.At(-1.15f).Cone(0.2f, 0.6f, Palette.Red, 0.08f, 5);

        // The index ties each tray to its own place, so a meal shows while that seat is in use. A
        // third of the seat's Z, about 0.63, puts the tray on the table, whose edge is at 1.15.
        foreach (var (i, seat) in Table.Spots.Index())
        {
            var meal = top.At(seat.X, 0.04f, seat.Z * 0.33f).WhileUsed(i).Plate(1.5f, 0.9f, Palette.Orange);
            meal.At(y: 0.02f).Disc(0.42f, Palette.White, 6).Cone(0.32f, 0.25f, Food.Dishes[i % 3], sides: 5);
        }
    }

    /// <summary>A small dented dispenser, then a full one, then a wide one under a lit sign.</summary>
    private static void DrawVendingMachine(ModelBuilder pen, Tier tier)
    {
        var (width, rows) = (tier.Pick(2.2f, 2.7f, 3.2f), tier.Pick(2, 3, 4));
        // Each row of cans adds 0.7, giving heights of 3.4, 4.1 and 4.8. The window below grows by
        // the same step, so its top stays 0.5 under the machine's.
        var height = 2 + rows * 0.7f;
        var front = pen.SoftBox(width, height, 2, tier.Accent).At(z: 1.02f);
        front.At(y: 0.4f).Panel(width - 0.8f, 0.5f, Palette.Ink);
        front.At(0.3f - width / 2, 1.9f).Panel(0.3f, 0.8f, tier.Trim);
        var window = front.At(0.25f, 1.4f).Glowing(0.7f).Panel(width - 0.9f, rows * 0.7f + 0.1f, Palette.Ice);
        // There are as many cans across as rows, so the stock is 2 by 2, 3 by 3 or 4 by 4. Adding
        // row to the index shifts the colours by one on each shelf.
        for (var row = 0; row < rows; row++)
            foreach (var (i, can) in window.At(0, 0.15f + row * 0.7f, 0.02f).Row(rows, x: 0.52f).Index())
                can.Panel(0.36f, 0.5f, Food.Dishes[(i + row) % Food.Dishes.Count]);
        if (tier.IsBest)
            pen.At(0, height, 0.6f)
                .Glowing()
                .Box(2.8f, 0.9f, 0.4f, Palette.Lamplight)
                .At(0, 0.45f, 0.22f)
                .Badge(0.42f, tier.Accent);
        front.At(0, 0.5f, 0.02f).WhileUsed().Bright().Panel(width - 1, 0.3f, Palette.Lamplight);
    }
}

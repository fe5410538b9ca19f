namespace Tervalon.Content;

/// <summary>What a bathhouse is fitted with. The keeper uses the toilets and basins too.</summary>
public static class BathhouseItems
{
    private const float BasinSpacing = 2.4f;

    public static ItemKind Urinals { get; } =
        new(ItemID.XiaoBianChi_SS, DrawUrinals)
        {
            Spots = [.. new Spot(Act.UseUrinal, Z: 1.8f).Row(2, x: BasinSpacing)],
            Worth = 0.7f,
            Seconds = 3,
            Gains = new(Clean: 10, Health: 1),
        };

    public static ItemKind Toilet { get; } =
        new(ItemID.MaTong_SS, Fittings.Toilet)
        {
            Size = (3.6f, 3),
            Spots =
            [
                new Spot(Act.UseToilet, 0, Furniture.SeatHeight, -0.3f, Facing.Front)
                    .From(0, 2.8f)
                    .For(RoleID.EveryOne),
            ],
            Seconds = 4,
            Gains = new(Clean: 11, Health: 2),
        };

    public static ItemKind Shower { get; } =
        new(ItemID.MuYu_SS, DrawShower)
        {
            Size = (3.6f, 3),
            Spots = [new Spot(Act.Shower, Heading: Facing.Front).From(0, 2.8f)],
            Worth = 1.4f,
            Seconds = 5,
            Gains = new(Clean: 18, Mood: 1),
        };

    public static ItemKind Basins { get; } =
        new(ItemID.XiShouTai, DrawBasins)
        {
            Size = (4.8f, 1.7f),
            Spots = [.. new Spot(Act.WashHands, Z: 1.85f).For(RoleID.EveryOne).Row(2, x: BasinSpacing)],
            Seconds = 2.5f,
            Gains = new(Clean: 12),
        };

    private static void DrawUrinals(ModelBuilder pen, Tier tier)
    {
        foreach (var place in pen.Row(2, x: BasinSpacing))
            Fittings.Urinal(place, tier);
    }

    /// <summary>A bucket on a pipe, then a proper rose, then a golden one behind glass.</summary>
    private static void DrawShower(ModelBuilder pen, Tier tier)
    {
        pen.Cubicle(3, tier.Pick(Palette.Earth, tier.Accent.Lighter(0.3f), tier.Accent));
        pen.At(y: 0.04f).Disc(0.3f, Palette.Iron, 6);
        var head = pen.At(z: -1.65f).Post(5.7f, tier.Trim, 0.18f).At(0, 5.7f, 1.5f);
        head.Rod(default, new(0, 0, -1.5f), 0.18f, tier.Trim);
        if (tier.IsWorn)
            head.At(y: -0.7f).Cone(0.4f, 0.8f, Palette.Steel, topRadius: 0.55f, sides: 6);
        else
            head.At(y: -0.35f).Cone(tier.IsBest ? 0.8f : 0.5f, 0.35f, tier.Trim, topRadius: 0.15f, sides: 6);
        if (tier.IsBest)
            pen.At(0, 0.1f, 1.4f).In(Materials.Glass).Panel(3.4f, 2.6f, Palette.Ice.WithOpacity(0.55f));
        head.At(y: -0.5f).WhileUsed().Emits(ItemEffects.Spray).At(y: -4.9f).Emits(ShowerSteam);
    }

    private static void DrawBasins(ModelBuilder pen, Tier tier)
    {
        var top = tier.IsWorn
            ? pen.Table(4.8f, 1.7f, Palette.Stone, tier.Metal, height: 1.8f)
            : pen.Counter(4.8f, 1.7f, tier.Accent, tier.Enamel, height: 1.8f);
        foreach (var (i, basin) in top.Row(2, x: BasinSpacing).Index())
        {
            basin
                .At(z: 0.15f)
                .Cylinder(0.68f, 0.2f, tier.Metal, sides: 6)
                .At(y: 0.22f)
                .Disc(0.52f, Palette.Water, 6);
            var spout = basin.At(z: -0.6f).Post(0.8f, tier.Trim, 0.16f).At(0, 0.75f, 0.6f);
            spout.Rod(default, new(0, 0, -0.6f), 0.16f, tier.Trim).WhileUsed(i).Emits(ItemEffects.Trickle);
            if (!tier.IsWorn)
                basin.At(z: -0.8f).Frame(tier.IsBest ? 2 : 1.3f, 1.7f, tier.Trim, Palette.Ice);
        }
    }

    /// <summary>Wisps that rise off the wet tray around the bather, faint from the start.</summary>
    private static ParticleLook ShowerSteam { get; } =
        ItemEffects.Steam with
        {
            Count = 7,
            Duration = 1.8f,
            Lifetime = 1.8f,
            Area = new(2.6f, 0, 2.6f),
            Velocity = new(0, 1.7f, 0),
            Scatter = new(0.3f, 0.3f, 0.3f),
            Sizes = [0.6f, 1.3f, 1.8f],
            Colours =
            [
                Palette.White.WithOpacity(0),
                Palette.White.WithOpacity(0.6f),
                Palette.White.WithOpacity(0),
            ],
        };
}

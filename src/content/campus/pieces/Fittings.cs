namespace Tervalon.Content;

/// <summary>Whole items that several buildings have, each under an id of its own.</summary>
public static class Fittings
{
    /// <summary>Hangs on a wall: a fan, then a boxy unit, then a slim one with a light.</summary>
    public static void AirConditioner(ModelBuilder pen, Tier tier)
    {
        var mount = pen.At(0, 4.9f, 0.4f);
        if (tier.IsWorn)
        {
            var hub = mount
                .At(y: 0.6f)
                .Pitch(90)
                .Hoop(0.8f, 0.14f, tier.Metal)
                .At(y: -0.4f)
                .Post(0.5f, tier.Metal);
            foreach (var blade in hub.At(y: 0.4f).Circle(3, 0.4f))
                blade.Plate(0.45f, 0.6f, tier.Accent);
            mount.At(y: 0.6f, z: 0.2f).WhileOccupied().Emits(FanBreeze);
        }
        else
        {
            var width = tier.IsBest ? 3.2f : 2.4f;
            var front = mount.SoftBox(width, 1.1f, 0.8f, tier.Enamel).At(z: 0.42f);
            front.At(y: 0.12f).Panel(width - 0.4f, 0.22f, Palette.Charcoal);
            front.At(y: 0.55f).Glowing().Panel(tier.IsBest ? width : 0.6f, 0.2f, tier.Accent);
            mount.At(z: 0.6f).WhileOccupied().Emits(Breeze);
        }
    }

    /// <summary>A cubicle 3.6 wide and 3.6 deep, open at the front; the seat is 0.3 behind its middle.</summary>
    public static void Toilet(ModelBuilder pen, Tier tier)
    {
        pen.Cubicle(3, tier.Pick(Palette.Earth, tier.Accent.Lighter(0.3f), tier.Accent));
        var pan = pen.At(z: -0.3f).Cone(0.5f, 0.85f, tier.Enamel, topRadius: 0.8f, sides: 6).At(y: 0.85f);
        pan.Cylinder(0.85f, 0.15f, tier.Pick(Palette.Earth, Palette.White, Palette.Gold), sides: 6);
        pan.At(y: 0.17f).Disc(0.5f, Palette.Water, sides: 6);

        var cistern = tier.IsWorn ? 3.4f : 0.9f;
        pen.At(z: -1.45f).Post(cistern, tier.Trim).At(y: cistern).Box(1.5f, 1.2f, 0.6f, tier.Enamel);
        if (!tier.IsWorn)
            pen.At(1.45f, 1.6f, 0.3f).Wheel(0.25f, 0.4f, Palette.White, sides: 5);
    }

    /// <summary>Hangs on a wall and drains to the floor; its user stands 1.7 from the wall.</summary>
    public static void Urinal(ModelBuilder pen, Tier tier)
    {
        var bowl = pen.At(0, 0.7f, 0.2f).Box(1.2f, 1.9f, 0.4f, tier.Enamel);
        bowl.At(0, 0.4f, 0.22f).Panel(0.8f, 1.2f, Palette.Ice.Darker(0.1f));
        bowl.At(z: 0.45f).Taper(0.7f, 0.55f, 0.5f, 1.2f, 0.8f, tier.Enamel);
        pen.At(z: 0.15f).Post(3, tier.Trim, 0.18f);
        if (!tier.IsWorn)
            pen.At(1.15f, 0.6f, 0.7f).Box(0.12f, 2, 1.4f, tier.Accent);
    }

    /// <summary>A floor tray 3.6 square between two thin side walls.</summary>
    public static ModelBuilder Cubicle(this ModelBuilder pen, float height, Colour colour)
    {
        pen.At(y: 0.02f).Plate(3.4f, 3.6f, colour.Lighter(0.55f));
        return pen.BothSides(side => side.At(1.72f, 0, -0.3f).Box(0.14f, height, 3, colour));
    }

    private static ParticleLook Breeze { get; } =
        ItemEffects.Steam with
        {
            Count = 3,
            Area = new(1.6f, 0, 0),
            Velocity = new(0, -0.6f, 1.6f),
            Sizes = [0.4f, 1.1f],
            Tints = [Palette.Ice],
        };

    /// <summary>Blown straight out of the fan's ring, and gone within a blade's length or two of it.</summary>
    private static ParticleLook FanBreeze { get; } =
        Breeze with
        {
            Lifetime = 1,
            Area = new(0.9f, 0.9f, 0),
            Velocity = new(0, -0.2f, 1.3f),
            Scatter = new(0.2f, 0.2f, 0.2f),
            Sizes = [0.3f, 0.7f],
        };
}

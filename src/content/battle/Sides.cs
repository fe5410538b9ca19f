namespace Tervalon.Content;

/// <summary>The colours of the two armies, and the paint that takes them.</summary>
public static class Sides
{
    public const string OwnMaterial = CombatUnit.SideMaterialPrefix + "Own";
    public const string EnemyMaterial = CombatUnit.SideMaterialPrefix + "Enemy";

    public static readonly Colour Own = Colour.Rgb(0x4C9BEA);
    public static readonly Colour Enemy = Colour.Rgb(0xEA5A4A);

    // The shades of paint, which the side's colour multiplies.
    public static readonly Colour Bright = Colour.White;
    public static readonly Colour Dull = Colour.White.Darker(0.18f);
    public static readonly Colour Deep = Colour.White.Darker(0.38f);

    /// <summary>Draws in the colour of whichever side the unit fights for.</summary>
    public static ModelBuilder Painted(this ModelBuilder pen) => pen.In(OwnMaterial);

    public static void AddTo(Catalogue catalogue)
    {
        catalogue.Add($"Material/{OwnMaterial}", () => new MaterialLook(Shading.Lit) { Colour = Own });
        catalogue.Add($"Material/{EnemyMaterial}", () => new MaterialLook(Shading.Lit) { Colour = Enemy });
    }
}

/*
 * Describes hand weapons as a length, a drawing action and a flash, and turns them into models
 * that fit a hand. Held places a pen on the bore, lets the weapon draw itself forward along z, and
 * then puts the flash at Length. The catalogue below builds its shapes from three helpers, Stock,
 * Grip and Tube, which return a pen so that further parts can be chained on.
 */
namespace Tervalon.Content;

/// <summary>A hand weapon: its shape, drawn forward from the grip, and where and how it flashes.</summary>
public sealed record Weapon(float Length, Action<ModelBuilder> Draw)
{
    /// <summary>
    /// How far the bore lies above the grip. Stocks and grips are drawn with negative heights to
    /// reach back down to the hand.
    /// </summary>
    private const float BoreHeight = 0.3f;

    public float FlashSize { get; init; } = 0.3f;

    public Colour? FlashColour { get; init; }

    /// <summary>The model that is put into a right hand, level while the forearm is.</summary>
    public Model Held(string name, string flashName) =>
        Model.Moving(
            name,
            hand =>
            {
                // The pitch turns forward (z) to run along the forearm, away from the elbow. The
                // lift must come after it, because it is meant to go across the barrel and not
                // along it.
                var bore = hand.In(Materials.People).Pitch(90).At(y: BoreHeight);
                Draw(bore);
                // The flash goes by Length and not by what was drawn, so a weapon whose barrel
                // changes needs its Length changed too.
                bore.At(z: Length).SmallMuzzle(flashName, FlashSize, FlashColour);
            }
        );
}

/// <summary>What soldiers and heroes fight with. Each is drawn with the pen on its bore, above the grip.</summary>
public static class Weapons
{
    public static Weapon Rifle { get; } =
        new(2.2f, gun => Stock(gun, Palette.Walnut).Tube(0.5f, 2.2f, 0.09f, Palette.Ink));

    public static Weapon Carbine { get; } =
        new(
            2,
            gun =>
                Stock(gun, Palette.Charcoal)
                    .Tube(0.5f, 2, 0.1f, Palette.Ink)
                    .At(y: -0.75f, z: 0.55f)
                    .Box(0.18f, 0.6f, 0.3f, Palette.Iron)
        );

    /// <summary>
    /// The drum is centred 0.45 below the bore with a radius of 0.42, so its top comes to -0.03 and
    /// meets the underside of the barrel.
    /// </summary>
    public static Weapon DrumGun { get; } =
        new(
            2,
            gun =>
                Stock(gun, Palette.Oak)
                    .Tube(0.5f, 2, 0.14f, Palette.Iron)
                    .At(y: -0.45f)
                    .Tube(0.55f, 0.85f, 0.42f, Palette.Charcoal)
        );

    public static Weapon LongRifle { get; } =
        new(
            3,
            gun =>
                Stock(gun, Palette.Forest)
                    .Tube(0.5f, 3, 0.09f, Palette.Ink)
                    .At(y: 0.3f)
                    .Tube(0, 0.9f, 0.16f, Palette.Brass)
        );

    public static Weapon Pistol { get; } = new(1, gun => Grip(gun).Tube(-0.2f, 1, 0.17f, Palette.Chrome));

    public static Weapon FlarePistol { get; } =
        new(1.1f, gun => Grip(gun).Tube(-0.2f, 1.1f, 0.26f, Palette.Orange)) { FlashColour = Palette.Pink };

    /// <summary>
    /// The barrel starts at 0.6 and the lathe runs 1.6 further, so the wide mouth ends at 2.2,
    /// which is the Length.
    /// </summary>
    public static Weapon Blunderbuss { get; } =
        new(
            2.2f,
            gun =>
                Stock(gun, Palette.Walnut)
                    .At(z: 0.6f)
                    .Pitch(90)
                    .Lathe(Palette.Brass, 6, (0.16f, 0), (0.2f, 1), (0.55f, 1.6f))
        )
        {
            FlashSize = 0.42f,
        };

    public static Weapon Harpoon { get; } =
        new(
            2.8f,
            gun =>
                Stock(gun, Palette.Oak)
                    .Tube(0.3f, 2.2f, 0.17f, Palette.Brass)
                    .At(z: 2.2f)
                    .Pitch(90)
                    .Cone(0.36f, 0.8f, Palette.Chrome, sides: 4)
        )
        {
            FlashColour = Palette.Sky,
        };

    /// <summary>
    /// Pitching before the circle lays the ring around the bore, so the four barrels run forward
    /// side by side. Their outer edge is at 0.25 + 0.12 = 0.37, inside both the housing (0.48) and
    /// the gold band (0.46).
    /// </summary>
    public static Weapon Gatling { get; } =
        new(
            2.5f,
            gun =>
            {
                Grip(gun).Tube(-0.4f, 0.8f, 0.48f, Palette.Charcoal).Tube(2, 2.2f, 0.46f, Palette.Gold);
                foreach (var barrel in gun.Pitch(90).Circle(4, 0.25f))
                    barrel.Cylinder(0.12f, 2.5f, Palette.Steel, sides: 4);
            }
        )
        {
            FlashSize = 0.42f,
        };

    public static Weapon CoilGun { get; } =
        new(
            2.3f,
            gun =>
            {
                Grip(gun).Tube(-0.3f, 2, 0.18f, Palette.Chrome).At(z: 2.1f).Ball(0.3f, Palette.Mint);
                // The row is centred on 1.1, so the coils start at 0.7, 1.1 and 1.5, and the last
                // ends at 1.64, well short of the barrel's end at 2.
                foreach (var coil in gun.At(z: 1.1f).Row(3, z: 0.4f))
                    coil.Tube(0, 0.14f, 0.42f, Palette.Violet);
            }
        )
        {
            FlashSize = 0.42f,
            FlashColour = Palette.Violet,
        };

    /// <summary>
    /// Negative distances lie behind the grip, over the shoulder. The rear ring runs from -1.4 to
    /// -1.1 and so overlaps the tube's end at -1.2.
    /// </summary>
    public static Weapon Bazooka { get; } =
        new(
            2.2f,
            gun =>
                Grip(gun)
                    .At(y: 0.15f)
                    .Tube(-1.2f, 2, 0.33f, Palette.White)
                    .Tube(1.7f, 2.2f, 0.46f, Palette.Gold)
                    .Tube(-1.4f, -1.1f, 0.42f, Palette.Gold)
        )
        {
            FlashSize = 0.5f,
        };

    private static ModelBuilder Stock(ModelBuilder gun, Colour colour) =>
        gun.Profile(0.24f, colour, new(-0.8f, -0.5f), new(-0.8f, 0.05f), new(1.2f, 0.1f), new(1.2f, -0.18f));

    private static ModelBuilder Grip(ModelBuilder gun) =>
        gun.Profile(0.2f, Palette.Walnut, new(-0.25f, -0.6f), new(-0.15f, 0), new(0.2f, 0), new(0.1f, -0.6f));

    /// <summary>
    /// Both distances are measured from the pen, and to must be the greater: 0.5 to 2.2 gives a
    /// cylinder 1.7 long. It returns the pen it was given, not one at the tube's end, so chained
    /// tubes all measure from the same point.
    /// </summary>
    private static ModelBuilder Tube(this ModelBuilder gun, float from, float to, float radius, Colour colour)
    {
        gun.At(z: from).Pitch(90).Cylinder(radius, to - from, colour, sides: 6, top: colour.Darker(0.3f));
        return gun;
    }
}

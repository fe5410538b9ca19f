/*
 * Pairs each hero's id with a weapon, an aiming pose and an outfit, and keeps the results in one
 * list. Building the list reads the private pose and outfit properties, and each HeroLook then
 * makes its own body, clips and held weapon from them. BattleUnits walks the list in order to fill
 * the hero unit's models. Where an outfit joins pieces with +, the delegates are combined: they
 * run from left to right, each with the same pen.
 */
namespace Tervalon.Content;

/// <summary>The nine heroes, in the order of their ids.</summary>
public static class Heroes
{
    /// <summary>
    /// HeroLook turns an id into a clip number counted from 1 as id - FirstId + 1, so hero 104 uses
    /// number 4. The ids in All must go on counting from here.
    /// </summary>
    public const int FirstId = 101;

    /// <summary>
    /// The stance under the three aiming poses, which change only the arms, so a change here moves
    /// the feet of every hero while aiming.
    /// </summary>
    private static Pose Braced => Pose.Standing.Step(new(20, 8, 12), new(-16, 8));

    /// <summary>
    /// The first and third angles of the right arm add up to 50 + 40 = 90, which levels the
    /// forearm, and a held weapon is level only while the forearm is.
    /// </summary>
    private static Pose Shouldered => Braced.Right(50, 0, 40, across: 10).Left(78, 0, 10, across: 42);

    /// <summary>
    /// The same sum with a bent elbow: 5 + 85 = 90 keeps the weapon level while the upper arm hangs
    /// down.
    /// </summary>
    private static Pose FromTheHip => Braced.Right(5, 8, 85).Left(55, 0, 20, across: 50);

    private static Pose ArmOut => Braced.Right(88).Left(-10, 35, 60);

    /// <summary>
    /// The poses and outfits are computed properties, so this initialiser can read them although
    /// the outfits stand below it. Turned into initialised properties below this point, they would
    /// still be null here.
    /// </summary>
    public static IReadOnlyList<HeroLook> All { get; } =
    [
        new(101, Weapons.DrumGun, FromTheHip, Sergeant),
        new(102, Weapons.Pistol, ArmOut, Scout),
        new(103, Weapons.Blunderbuss, FromTheHip, Cook),
        new(104, Weapons.LongRifle, Shouldered, Markswoman),
        new(105, Weapons.Harpoon, Shouldered, Bosun),
        new(106, Weapons.FlarePistol, ArmOut, Aviator),
        new(107, Weapons.Gatling, FromTheHip, Automaton),
        new(108, Weapons.CoilGun, FromTheHip, Inventor),
        new(109, Weapons.Bazooka, Shouldered, Marshal),
    ];

    private static Outfit Sergeant =>
        new(Palette.Olive, Palette.Khaki)
        {
            Skin = Complexions.Warm,
            Hat = Hats.Helmet(Palette.Olive),
            Features = Heads.Moustache(Complexions.BrownHair),
            Trimmings = Torsos.Uniform(Palette.Khaki, Palette.Red) + Torsos.Backpack(Palette.Earth),
        };

    private static Outfit Scout =>
        new(Palette.Sand, Palette.Forest)
        {
            HairColour = Complexions.RedHair,
            Hair = Hairdos.Bunches,
            Hat = Hats.Beret(Palette.Forest),
            Trimmings = Torsos.Uniform(Palette.Khaki, Palette.Yellow) + BattleGear.Scarf(Palette.Yellow),
        };

    private static Outfit Cook =>
        new(Palette.White, Palette.Charcoal)
        {
            Skin = Complexions.Tan,
            HairColour = Complexions.BlackHair,
            Hat = Hats.Toque,
            Features = Heads.Moustache(Complexions.BlackHair),
            Trimmings = Torsos.Apron(Palette.Orange) + BattleGear.Scarf(Palette.Red),
        };

    private static Outfit Markswoman =>
        new(Palette.Forest, Palette.Walnut)
        {
            Skin = Complexions.Deep,
            HairColour = Complexions.BlackHair,
            Hair = Hairdos.Ponytail,
            Hat = BattleGear.BushHat(Palette.Leaf),
            Trimmings = Torsos.Uniform(Palette.Leaf, Palette.Lime) + BattleGear.Cape(Palette.Leaf),
        };

    /// <summary>
    /// The beard takes its own colour and does not follow HairColour, so the two must be changed
    /// together.
    /// </summary>
    private static Outfit Bosun =>
        new(Palette.White, Palette.Navy)
        {
            Skin = Complexions.Warm,
            HairColour = Complexions.RedHair,
            Hat = Hats.Pillbox(Palette.Navy, Palette.Gold),
            Features = BattleGear.Beard(Complexions.RedHair) + BattleGear.EyePatch,
            Trimmings = Torsos.Stripe(Palette.Blue) + BattleGear.Scarf(Palette.Navy),
        };

    private static Outfit Aviator =>
        new(Palette.Rust, Palette.Sand)
        {
            HairColour = Complexions.BlondHair,
            Hair = Hairdos.Bob,
            Hat = Hats.Helmet(Palette.Walnut) + BattleGear.Goggles(Palette.Sky),
            Trimmings = Torsos.Uniform(Palette.Walnut, Palette.Cream) + BattleGear.Scarf(Palette.White),
        };

    /// <summary>
    /// Steel in place of a skin tone makes the bare parts metal, and no hair style is chosen here.
    /// </summary>
    private static Outfit Automaton =>
        new(Palette.Iron, Palette.Charcoal)
        {
            Skin = Palette.Steel,
            HairColour = Palette.Iron,
            Hat = BattleGear.Aerial,
            Features = BattleGear.Visor(Palette.Mint),
            Trimmings =
                Torsos.Stripe(Palette.Gold)
                + BattleGear.Pauldrons(Palette.Brass)
                + BattleGear.Tanks(Palette.Orange),
        };

    private static Outfit Inventor =>
        new(Palette.White, Palette.Violet)
        {
            HairColour = Complexions.GreyHair,
            Hair = BattleGear.Shock,
            Features = Heads.Spectacles,
            Trimmings = Torsos.Coat(Palette.White, Palette.Violet) + BattleGear.Tanks(Palette.Mint),
        };

    private static Outfit Marshal =>
        new(Palette.Navy, Palette.White)
        {
            Skin = Complexions.Tan,
            HairColour = Complexions.GreyHair,
            Hair = Hairdos.Bob,
            Hat = Hats.PeakedCap(Palette.White, Palette.Gold),
            Trimmings =
                Torsos.Uniform(Palette.Gold, Palette.Wine)
                + Torsos.Epaulettes(Palette.Gold)
                + BattleGear.Cape(Palette.Wine),
        };
}

/*
 * Builds armed people for battle. Bodies and guns are prepared once, in static tables, and Create
 * picks from them by side and grade to make a new node each time. Armed does the finishing for
 * soldiers and for heroes alike: it sets the size, puts the weapon in the right hand and adds the
 * hit sparks.
 */
using System.Collections.Frozen;

namespace Tervalon.Content;

/// <summary>The riflemen of both sides, from a recruit in a soft cap to an armoured guardsman.</summary>
public static class Soldiers
{
    /// <summary>People are drawn larger in battle, to hold their own among the vehicles.</summary>
    private const float Stature = 2.1f;

    /// <summary>
    /// Keyed by the two side colours, so any other colour throws on lookup. ToArray makes the
    /// bodies once instead of at each lookup.
    /// </summary>
    private static readonly FrozenDictionary<Colour, Body[]> Bodies = new[]
    {
        Sides.Own,
        Sides.Enemy,
    }.ToFrozenDictionary(side => side, side => Outfits(side).Select(outfit => new Body(outfit)).ToArray());

    /// <summary>
    /// In order of grade and parallel to the outfits: grade 3 takes index 2, the drum gun. Both
    /// lists need an entry for each grade.
    /// </summary>
    private static readonly Model[] Guns =
    [
        .. new[] { Weapons.Rifle, Weapons.Rifle, Weapons.DrumGun, Weapons.Carbine, Weapons.Gatling }.Select(
            weapon => weapon.Held(SoldierUnit.GunName, "Flash")
        ),
    ];

    /// <summary>What a person gives off when hit.</summary>
    public static Model Hurt { get; } = Model.Moving("Hurt", person => person.At(y: 2.6f).HitSparks(0.35f));

    public static Node Create(int grade, Colour side) =>
        Armed(Bodies[side][grade - 1].Create($"Soldier_{grade}"), Guns[grade - 1], Stature);

    /// <summary>
    /// Changes the given person and returns the same node.
    /// </summary>
    public static Node Armed(Node person, Model weapon, float stature)
    {
        // Overwrites any earlier scale. The weapon hangs below this node and grows with it, so a
        // drum gun is larger on a hero (2.6) than on a soldier (2.1).
        person.LocalScale = new(stature);
        // If the rig has no such hand, no weapon is created and the person stays unarmed without
        // an error.
        person.FindDescendant(Rig.Hand(BodySide.Right))?.AddChild(weapon.Create());
        return person.With(Hurt.Create());
    }

    private static Outfit[] Outfits(Colour side)
    {
        var (dark, darker) = (side.Darker(0.25f), side.Darker(0.5f));
        // Shared by the first three grades. Adding a piece with + makes a new delegate and leaves
        // this one unchanged.
        var uniform = Torsos.Uniform(dark, Palette.White);
        return
        [
            new(side, darker) { Hat = Hats.FieldCap(side, Palette.White), Trimmings = uniform },
            new(side, darker)
            {
                Skin = Complexions.Warm,
                Hat = Hats.Helmet(side),
                Trimmings = uniform + Torsos.Backpack(Palette.Khaki),
            },
            new(dark, Palette.Charcoal)
            {
                Skin = Complexions.Tan,
                HairColour = Complexions.BlackHair,
                Hat = Hats.Beret(side),
                Trimmings = uniform + Torsos.Epaulettes(Palette.White) + Torsos.Backpack(Palette.Olive),
            },
            new(Palette.Charcoal, darker)
            {
                Sleeves = side,
                Hat = Hats.Helmet(side) + BattleGear.Goggles(Palette.Yellow),
                Trimmings = Torsos.Stripe(side) + BattleGear.Pauldrons(side) + Torsos.Backpack(dark),
            },
            new(side, Palette.Chrome)
            {
                Skin = Complexions.Deep,
                Sleeves = Palette.Chrome,
                Hat = Hats.Helmet(side) + BattleGear.Crest(Palette.Gold),
                Features = BattleGear.Visor(Palette.Gold),
                Trimmings =
                    Torsos.Stripe(Palette.Gold)
                    + BattleGear.Pauldrons(Palette.Gold)
                    + Torsos.Backpack(Palette.Iron),
            },
        ];
    }
}

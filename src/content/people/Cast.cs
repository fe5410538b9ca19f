/*
 * Describes what the people of the campus wear as Outfits and wraps each in a Body, which makes
 * its meshes when they are first needed. Persons turns the bodies into walking people,
 * StaffPortraits pictures some of them, and EventBanners poses the students. Students are indexed
 * by sex and then by look; arrays made by Pair hold the man at 0 and the woman at 1, and callers
 * rely on that order. The cadet outfits must stay above Students, because static initialisers run
 * from top to bottom.
 */
using static Tervalon.Content.Complexions;

namespace Tervalon.Content;

/// <summary>Everybody on the campus, each kind told by its clothes.</summary>
public static class Cast
{
    /// <summary>
    /// The cadets' caps, helmet and trimmings derive from this green as well as their clothes, so
    /// changing it here recolours them together.
    /// </summary>
    private static readonly Colour CadetGreen = Colour.Rgb(0x6E9A45);
    private static readonly Outfit Cadet = new(CadetGreen, CadetGreen.Darker(0.22f))
    {
        Hat = Hats.FieldCap(CadetGreen, Palette.Gold),
        Trimmings = Torsos.Uniform(CadetGreen.Darker(0.2f), Palette.Yellow),
    };

    /// <summary>
    /// Keeps the clothes of Cadet and changes only the hat and trimmings. The trimmings are one
    /// drawing delegate that cannot be altered in part, so the whole uniform is made again just to
    /// turn the second colour from yellow to red.
    /// </summary>
    private static readonly Outfit CadetInBeret = Cadet with
    {
        Hat = Hats.Beret(Palette.Red.Darker(0.12f)),
        Trimmings = Torsos.Uniform(CadetGreen.Darker(0.2f), Palette.Red),
    };

    /// <summary>The looks of the students, the young men first and then the young women.</summary>
    public static Body[][] Students { get; } =
    [
        [
            new(Cadet),
            new(Cadet with { Skin = Deep, HairColour = BlackHair }),
            new(Cadet with { Skin = Warm, HairColour = BlackHair, Features = Heads.Spectacles }),
            new(Cadet with { HairColour = RedHair, Hat = Hats.Helmet(CadetGreen.Darker(0.12f)) }),
        ],
        [
            new(CadetInBeret with { HairColour = BlondHair, Hair = Hairdos.Ponytail }),
            new(CadetInBeret with { Skin = Warm, HairColour = BlackHair, Hair = Hairdos.Bob }),
            new(Cadet with { Skin = Tan, Hair = Hairdos.Bunches }),
            new(CadetInBeret with { Skin = Deep, HairColour = BlackHair, Hair = Hairdos.Bunches }),
        ],
    ];

    /// <summary>
    /// The hairdo goes to the woman only, while the man keeps the outfit's own default. The second
    /// of the pair also sits for the portrait of KuaiDiYuan.
    /// </summary>
    public static Body[] ParcelClerks { get; } =
        Pair(
            new(Palette.Orange, Palette.Walnut)
            {
                Hat = Hats.BaseballCap(Palette.Orange, Palette.Walnut),
                Trimmings = Torsos.Stripe(Palette.Yellow),
            },
            Hairdos.Ponytail
        );

    /// <summary>
    /// Hair colour and spectacles belong to the shared outfit, so both teachers have them; Pair
    /// varies only skin and hairdo.
    /// </summary>
    public static Body[] Teachers { get; } =
        Pair(
            new(Palette.Navy, Palette.Slate)
            {
                HairColour = GreyHair,
                Features = Heads.Spectacles,
                Trimmings = Torsos.Tie(Palette.Red),
            },
            Hairdos.Bun
        );

    public static Body[] Doctors { get; } =
        Pair(
            new(Palette.White, Palette.Teal)
            {
                Hat = Hats.Pillbox(Palette.Mint, Palette.White),
                Trimmings = Torsos.Coat(Palette.White, Palette.Teal),
            },
            Hairdos.Bob
        );

    /// <summary>
    /// Hats.Toque is passed as the drawing method itself, whereas hats such as BaseballCap are
    /// called with colours and return one.
    /// </summary>
    public static Body[] Cooks { get; } =
        Pair(
            new(Palette.White, Palette.Charcoal) { Hat = Hats.Toque, Trimmings = Torsos.Apron(Palette.Red) },
            Hairdos.Bunches
        );

    /// <summary>
    /// StaffPortraits uses this body for both ShouYinYuan and Swim, so a change of clothes shows in
    /// the portraits of two roles.
    /// </summary>
    public static Body Cashier { get; } =
        new(
            new(Palette.Sky, Palette.Navy)
            {
                Skin = Warm,
                Hat = Hats.BaseballCap(Palette.Blue, Palette.White),
                Trimmings = Torsos.Apron(Palette.Blue),
            }
        );

    /// <summary>
    /// Sleeves are set apart from the violet shirt, which makes them white. This body also sits for
    /// the portrait of TuShuGuan, though Persons registers it as DengJiYuan.
    /// </summary>
    public static Body Registrar { get; } =
        new(
            new(Palette.Violet, Palette.Charcoal)
            {
                HairColour = RedHair,
                Hair = Hairdos.Bun,
                Features = Heads.Spectacles,
                Sleeves = Palette.White,
                Trimmings = Torsos.Tie(Palette.Gold),
            }
        );

    /// <summary>
    /// The moustache takes its own colour and does not follow HairColour, so the grey is given
    /// twice and both must change together.
    /// </summary>
    public static Body Keeper { get; } =
        new(
            new(Palette.Slate, Palette.Walnut)
            {
                HairColour = GreyHair,
                Hair = Hairdos.Receding,
                Features = Heads.Moustache(GreyHair),
                Trimmings = Torsos.Apron(Palette.Khaki),
            }
        );

    /// <summary>His tunic is pale, to take the colour of his barracks from its material.</summary>
    public static Body Soldier { get; } =
        new(
            new(Palette.White, Palette.Olive.Darker(0.3f))
            {
                Skin = Tan,
                Sleeves = Palette.Olive.Darker(0.15f),
                Hat = Hats.Helmet(Palette.Olive.Darker(0.25f)),
                Trimmings =
                    Torsos.Uniform(Palette.Concrete, Palette.Stone) + Torsos.Backpack(Palette.Concrete),
            }
        );

    /// <summary>
    /// The plus joins two drawing delegates into one, which runs them in order on the same builder:
    /// first the uniform, then the epaulettes.
    /// </summary>
    public static Body Instructor { get; } =
        new(
            new(Palette.Forest, Palette.Forest.Darker(0.3f))
            {
                Skin = Warm,
                HairColour = GreyHair,
                Hat = Hats.PeakedCap(Palette.Forest, Palette.Red),
                Features = Heads.Moustache(GreyHair),
                Trimmings = Torsos.Uniform(Palette.Gold, Palette.White) + Torsos.Epaulettes(Palette.Gold),
            }
        );

    /// <summary>A man and a woman in the same clothes.</summary>
    private static Body[] Pair(Outfit outfit, Action<ModelBuilder, Colour> herHair) =>
        [new(outfit with { Skin = Tan }), new(outfit with { Hair = herHair })];
}

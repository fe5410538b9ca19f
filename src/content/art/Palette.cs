/*
 * Holds the shared colours as constants in all but name: each is worked out once, when the class
 * is initialised, from a hexadecimal number with two digits each for red, green and blue. Gold,
 * 0xFFC83D, is red 255, green 200 and blue 61. Other classes blend, lighten and darken these
 * values for their in-between shades, so changing one here also shifts the shades derived from it.
 */
namespace Tervalon.Content;

/// <summary>The one warm palette that every model is painted from.</summary>
public static class Palette
{
    // Neutrals
    public static readonly Colour White = Colour.Rgb(0xFBF8F1);
    /// <summary>
    /// The neutrals run from lightest to darkest, down to Ink.
    /// </summary>
    public static readonly Colour Cream = Colour.Rgb(0xF3E7CC);
    public static readonly Colour Plaster = Colour.Rgb(0xEADFCB);
    public static readonly Colour Concrete = Colour.Rgb(0xCFC8BA);
    public static readonly Colour Stone = Colour.Rgb(0xA9A59C);
    public static readonly Colour Slate = Colour.Rgb(0x667085);
    public static readonly Colour Asphalt = Colour.Rgb(0x565C6B);
    public static readonly Colour Charcoal = Colour.Rgb(0x3A3F4B);
    public static readonly Colour Ink = Colour.Rgb(0x23262F);

    // Metals
    public static readonly Colour Chrome = Colour.Rgb(0xDDE4EA);
    public static readonly Colour Steel = Colour.Rgb(0x9AA8B6);
    public static readonly Colour Iron = Colour.Rgb(0x5D6875);
    public static readonly Colour Rust = Colour.Rgb(0xA9623C);
    public static readonly Colour Brass = Colour.Rgb(0xD9A441);
    public static readonly Colour Gold = Colour.Rgb(0xFFC83D);

    // Wood and earth
    public static readonly Colour Birch = Colour.Rgb(0xE9CB94);
    public static readonly Colour Pine = Colour.Rgb(0xD6A262);
    public static readonly Colour Oak = Colour.Rgb(0xAE7744);
    public static readonly Colour Walnut = Colour.Rgb(0x77492E);
    public static readonly Colour Sand = Colour.Rgb(0xEBD5A3);
    /// <summary>
    /// The battle road blends this into Sand, at 0.35 for its surface and 0.6 for its ruts, so the
    /// ruts show only while the two colours differ.
    /// </summary>
    public static readonly Colour Earth = Colour.Rgb(0xA5805A);
    public static readonly Colour Brick = Colour.Rgb(0xC2664A);

    // Greens
    public static readonly Colour Grass = Colour.Rgb(0x8FCB66);
    public static readonly Colour Lime = Colour.Rgb(0xB5DB5F);
    public static readonly Colour Leaf = Colour.Rgb(0x57A94F);
    public static readonly Colour Forest = Colour.Rgb(0x2F7D55);
    public static readonly Colour Mint = Colour.Rgb(0x9FDDC0);
    public static readonly Colour Teal = Colour.Rgb(0x2FA59A);
    public static readonly Colour Olive = Colour.Rgb(0x6F8A3E);
    public static readonly Colour Khaki = Colour.Rgb(0xB4A76E);

    // Blues
    public static readonly Colour Ice = Colour.Rgb(0xD8EEF8);
    public static readonly Colour Sky = Colour.Rgb(0x7EC3F0);
    /// <summary>
    /// Besides its own band of the battle sea, this goes into the neighbouring bands and is the
    /// battle camera's background, so they change together.
    /// </summary>
    public static readonly Colour Water = Colour.Rgb(0x4DB5E0);
    public static readonly Colour Blue = Colour.Rgb(0x3D86D8);
    public static readonly Colour Navy = Colour.Rgb(0x2B4379);
    public static readonly Colour Violet = Colour.Rgb(0x8A68CF);

    // Warm colours
    public static readonly Colour Lamplight = Colour.Rgb(0xFFE9A8);
    /// <summary>
    /// White, this, Orange and Red make up the flames of battle, in that order.
    /// </summary>
    public static readonly Colour Yellow = Colour.Rgb(0xF8D24A);
    public static readonly Colour Orange = Colour.Rgb(0xF2923A);
    public static readonly Colour Red = Colour.Rgb(0xDD4B43);
    public static readonly Colour Wine = Colour.Rgb(0x94303D);
    public static readonly Colour Pink = Colour.Rgb(0xF4A0B0);
}

/*
 * Holds the skin and hair colours as static values; an outfit that sets neither gets Fair and
 * BrownHair, so changing those two recolours everyone who relies on the defaults.
 */
namespace Tervalon.Content;

/// <summary>The colours of skin and hair.</summary>
public static class Complexions
{
    public static readonly Colour Fair = Colour.Rgb(0xFFD9B8);
    public static readonly Colour Warm = Colour.Rgb(0xF4C193);
    public static readonly Colour Tan = Colour.Rgb(0xD9A06F);
    public static readonly Colour Deep = Colour.Rgb(0xA56C48);

    public static readonly Colour BlackHair = Colour.Rgb(0x2E2A33);
    public static readonly Colour BrownHair = Colour.Rgb(0x6B4228);
    public static readonly Colour RedHair = Colour.Rgb(0xC8612F);
    public static readonly Colour BlondHair = Colour.Rgb(0xEDC35E);
    public static readonly Colour GreyHair = Colour.Rgb(0xD5D6DA);
}

namespace Tervalon.Content;

/// <summary>
/// The interface's colours: cream paper in slate frames, brown ink, and a few bright accents.
/// </summary>
public static class Theme
{
    public static readonly Colour Ink = Colour.Rgb(0x4A3728);
    public static readonly Colour SoftInk = Colour.Rgb(0x866C52);

    /// <summary>
    /// The outline of light text and of frames, and the ground of what lies over the campus.
    /// </summary>
    public static readonly Colour Night = Colour.Rgb(0x222B40);

    public static readonly Colour Slate = Colour.Rgb(0x485D78);
    public static readonly Colour Paper = Colour.Rgb(0xFBEFD5);
    public static readonly Colour Cream = Colour.Rgb(0xFFFCF3);
    public static readonly Colour Sand = Colour.Rgb(0xEBD8B2);

    /// <summary>Buying and confirming.</summary>
    public static readonly Colour Green = Colour.Rgb(0x00C763);

    /// <summary>Going somewhere, and other plain choices.</summary>
    public static readonly Colour Blue = Colour.Rgb(0x2F97F0);

    /// <summary>Rewards and videos.</summary>
    public static readonly Colour Orange = Colour.Rgb(0xFF9F1C);

    /// <summary>Closing, dismissing and warning.</summary>
    public static readonly Colour Red = Colour.Rgb(0xF2503F);

    public static readonly Colour Gold = Colour.Rgb(0xFFD23F);
    public static readonly Colour Purple = Colour.Rgb(0xA46BEE);
    public static readonly Colour Grey = Colour.Rgb(0x86929F);

    /// <summary>Good news written on paper, where <see cref="Green"/> would be too pale.</summary>
    public static readonly Colour GreenInk = Colour.Rgb(0x23893F);
}

namespace Tervalon.Platform;

/// <summary>The tint of a button in each of its states.</summary>
public readonly record struct ColourBlock(
    Colour Normal,
    Colour Highlighted,
    Colour Pressed,
    Colour Selected,
    Colour Disabled,
    float Multiplier = 1,
    float FadeSeconds = 0.1f
)
{
    public static ColourBlock Default { get; } = Of(Colour.White);

    /// <summary>The usual states of a button of one colour.</summary>
    public static ColourBlock Of(Colour colour) =>
        new(colour, colour.Lighter(0.12f), colour.Darker(0.18f), colour, Colour.Rgb(0xA3A9B2));
}

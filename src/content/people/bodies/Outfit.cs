namespace Tervalon.Content;

/// <summary>What one person looks like.</summary>
public sealed record Outfit(Colour Shirt, Colour Trousers)
{
    public Colour Skin { get; init; } = Complexions.Fair;

    public Colour HairColour { get; init; } = Complexions.BrownHair;

    /// <summary>The sleeves, where they are not of the shirt's colour.</summary>
    public Colour? Sleeves { get; init; }

    /// <summary>Draws the hair, with the pen under the chin.</summary>
    public Action<ModelBuilder, Colour> Hair { get; init; } = Hairdos.Short;

    /// <summary>Draws a hat, with the pen on top of the head.</summary>
    public Action<ModelBuilder>? Hat { get; init; }

    /// <summary>Draws spectacles or whiskers, with the pen between the eyes.</summary>
    public Action<ModelBuilder>? Features { get; init; }

    /// <summary>Draws belts, aprons and badges, with the pen at the hips.</summary>
    public Action<ModelBuilder>? Trimmings { get; init; }
}

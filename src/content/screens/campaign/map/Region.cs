namespace Tervalon.Content;

/// <summary>The country on one page of the level map. Places are in canvas units from the page's centre.</summary>
/// <param name="Stops">Where the page's levels lie, in their order along the trail.</param>
/// <param name="Plant">Draws one piece of the wild, chosen by a number from 0 to 1.</param>
public sealed record Region(
    string Name,
    Colour Ground,
    Colour Trail,
    Vector2[] Stops,
    Action<ModelBuilder, float> Plant
)
{
    public string PicturePath => $"Image/Campaign/{Name}";

    /// <summary>The share of the open ground that is overgrown.</summary>
    public float Wildness { get; init; } = 0.5f;

    /// <summary>The course of a river, which the trail crosses by a bridge.</summary>
    public Vector2[] River { get; init; } = [];

    public float RiverWidth { get; init; } = 40;

    public Colour Water { get; init; } = Palette.Water;

    public Colour Bank { get; init; } = Palette.Sand;

    public IReadOnlyList<Sight> Sights { get; init; } = [];
}

/// <summary>Something built or grown at one place of a region, with the radius that it keeps clear.</summary>
public sealed record Sight(float X, float Y, float Radius, Action<ModelBuilder> Draw);

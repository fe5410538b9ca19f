namespace Tervalon.Content;

/// <summary>The names of the shared materials. Whatever names none is in <see cref="Outdoors"/>.</summary>
public static class Materials
{
    /// <summary>Takes the full night.</summary>
    public const string Outdoors = Material.DefaultName;

    /// <summary>Floors and walls under the lights, which darken only a little at night.</summary>
    public const string Indoors = "Indoors";

    /// <summary>Glass and water, as see-through as their colours.</summary>
    public const string Glass = "Glass";

    /// <summary>Markers and flames, the same by day and night.</summary>
    public const string Bright = "Bright";

    /// <summary>People, who stay easy to make out at night.</summary>
    public const string People = "People";

    public static void AddTo(Catalogue catalogue)
    {
        catalogue.Add($"Material/{Glass}", () => new MaterialLook(Shading.Translucent));
        catalogue.Add($"Material/{Bright}", () => new MaterialLook(Shading.Unlit));
    }
}

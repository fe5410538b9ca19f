namespace Tervalon.Playtest;

/// <summary>Sets the time of day for a host in which no game clock does.</summary>
public static class Lighting
{
    private const float LitShare = 0.2f;

    /// <param name="night">0 is day and 1 is night.</param>
    /// <param name="otherLitMaterials">More materials that darken only a little, as rooms and people do.</param>
    public static void SetNight(float night, params ReadOnlySpan<string> otherLitMaterials)
    {
        foreach (var name in (string[])[Materials.Outdoors, Materials.Glass])
            Material.Named(name)[Material.DayToNight] = night;
        foreach (var name in (string[])[Materials.Indoors, Materials.People, .. otherLitMaterials])
            Material.Named(name)[Material.DayToNight] = night * LitShare;
    }
}

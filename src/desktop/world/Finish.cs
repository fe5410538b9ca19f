namespace Tervalon.Desktop;

/// <summary>All that a material says about drawing, at one moment.</summary>
internal readonly record struct Finish(Shading Shading, Colour Colour, float Night = 0, float Blink = 0)
{
    public bool IsSeeThrough => Shading is Shading.Translucent or Shading.Ghost;

    /// <summary>It hides what is behind it and is not pulsing, so a picture of it can be kept.</summary>
    public bool IsSteady => !IsSeeThrough && Blink == 0;

    public static Finish Of(Material material) =>
        new(material.Shading, material.Colour, material[Material.DayToNight], material[Material.Blink]);
}

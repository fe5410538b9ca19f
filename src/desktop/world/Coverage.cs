namespace Tervalon.Desktop;

/// <summary>
/// The square that a light map covers. It follows the camera in strides, so the map is seldom redrawn.
/// </summary>
internal sealed class Coverage(int texels)
{
    private const float LeastSlack = 1.15f;
    private const float MostSlack = 2f;

    public PixelSize Size => new(texels, texels);

    public OrthoView View { get; private set; }

    /// <summary>The width of a texel in world units.</summary>
    public float Texel { get; private set; }

    /// <summary>
    /// Makes sure that the points are covered, seen one way. True if it had to move for that.
    /// </summary>
    public bool Follow(in OrthoView direction, ReadOnlySpan<Vector3> points)
    {
        var needed = direction.Project(points);
        var side = Math.Max(Math.Max(needed.Width, needed.Height), 1);
        var fits = View.Area.Contains(needed.Min) && View.Area.Contains(needed.Max);
        if (
            fits
            && View.Area.Width <= side * MostSlack
            && (View.Up, View.Forward) == (direction.Up, direction.Forward)
        )
            return false;

        // With sizes in steps and places in whole texels, a map drawn after a pan matches the one before.
        Texel = MathF.Pow(2, MathF.Ceiling(MathF.Log2(side * LeastSlack) * 2) / 2) / texels;
        var centre = Vector2.Round(needed.Centre / Texel) * Texel;
        View = direction.Showing(Rect.Around(centre, new(Texel * texels)), points[0]);
        return true;
    }
}

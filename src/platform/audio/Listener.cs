namespace Tervalon.Platform;

/// <summary>
/// The player's ears. A camera without perspective stands nowhere in particular, so they hover over the
/// ground in the middle of its view, the higher the farther it is zoomed out.
/// </summary>
internal readonly struct Listener(Camera camera)
{
    private const float HeightPerSize = 0.35f;

    /// <summary>How much quieter the far ear is for a source at the edge of the view.</summary>
    private const float Width = 0.6f;

    private readonly Vector3 _position =
        camera.ViewportRay(new Vector2(0.5f)).AtHeight(0) + Vector3.UnitY * camera.Size * HeightPerSize;

    /// <summary>How much of a source reaches the left and the right ear.</summary>
    public Vector2 Hears(AudioSource source)
    {
        var place = source.Node.Position;
        var nearness = 1 - Vector3.Distance(_position, place) / source.MaxDistance;
        if (!(nearness > 0))
            return Vector2.Zero;
        var side = Math.Clamp(camera.WorldToViewport(place).X * 2 - 1, -1, 1) * Width;
        return Vector2.Min(new Vector2(1 - side, 1 + side), Vector2.One) * nearness * nearness;
    }
}

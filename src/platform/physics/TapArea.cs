namespace Tervalon.Platform;

/// <summary>A box in its node's space that can be tapped while it is live; see <see cref="TapPicker"/>.</summary>
public sealed class TapArea(Bounds box, Action onTap) : Component
{
    /// <summary>A box that stands on the node's origin, centred.</summary>
    public TapArea(float width, float height, float depth, Action onTap)
        : this(Bounds.Around(new(0, height / 2, 0), new(width, height, depth)), onTap) { }

    /// <summary>The middle of its top, in the world.</summary>
    public Vector3 Top => Node.ToWorld(box.Centre with { Y = box.Max.Y });

    internal static Roster<TapArea> All => Host.Current.Get<Roster<TapArea>>();

    /// <summary>The area that a ray meets first, if any.</summary>
    public static TapArea? FirstAlong(Ray ray)
    {
        var (first, shortest) = ((TapArea?)null, float.MaxValue);
        foreach (var area in All)
        {
            if (area.Hit(ray) is { } distance && distance < shortest)
                (first, shortest) = (area, distance);
        }
        return first;
    }

    internal void Tap() => onTap();

    protected override void OnActivate() => All.Add(this);

    protected override void OnDeactivate() => All.Remove(this);

    // The direction keeps the node's scale, so the distance comes out in world units.
    private float? Hit(Ray ray) =>
        Matrix4x4.Invert(Node.World, out var toLocal)
            ? box.Hit(
                new(Vector3.Transform(ray.Origin, toLocal), Vector3.TransformNormal(ray.Direction, toLocal))
            )
            : null;
}

namespace Tervalon.Platform;

/// <summary>
/// An orthographic camera that looks along its node's forward direction. Viewport points run from (0, 0) at the
/// bottom left of the screen to (1, 1) at the top right; their z is the distance in front of the camera.
/// </summary>
public sealed class Camera : Component
{
    /// <summary>The camera that the world is drawn through: the live one of the highest priority.</summary>
    public static Camera? Main => Host.Current.Get<Stage>().Camera;

    /// <summary>Half the height of the view, in world units.</summary>
    public float Size { get; set; } = 50;

    public int Priority { get; init; }

    /// <summary>The colour of whatever nothing covers.</summary>
    public Colour Background { get; init; } = Colour.Black;

    /// <summary>Half the width and half the height of the view, in world units.</summary>
    public Vector2 Extent => new(Size * Screen.Aspect, Size);

    public Vector3 WorldToViewport(Vector3 point)
    {
        ref readonly var world = ref Node.World;
        var offset = point - world.Translation;
        var across = new Vector2(
            Vector3.Dot(offset, world.X.AsVector3()),
            Vector3.Dot(offset, world.Y.AsVector3())
        );
        return new Vector3(across / Extent / 2 + new Vector2(0.5f), Vector3.Dot(offset, world.Z.AsVector3()));
    }

    public Vector2 WorldToScreen(Vector3 point) => WorldToViewport(point).AsVector2() * Screen.Size;

    public Ray ViewportRay(Vector2 viewportPoint)
    {
        var across = (viewportPoint * 2 - Vector2.One) * Extent;
        return new Ray(Node.ToWorld(new Vector3(across, 0)), Node.World.Z.AsVector3());
    }

    public Ray ScreenRay(Vector2 screenPoint) => ViewportRay(screenPoint / Screen.Size);

    /// <summary>Whether anything within <paramref name="radius"/> of a point can be in view.</summary>
    public bool Sees(Vector3 point, float radius = 0)
    {
        var fromCentre = Vector2.Abs(WorldToViewport(point).AsVector2() * 2 - Vector2.One);
        var limit = Vector2.One + new Vector2(radius) / Extent;
        return fromCentre.X <= limit.X && fromCentre.Y <= limit.Y;
    }

    protected override void OnActivate() => Host.Current.Get<Stage>().Add(this);

    protected override void OnDeactivate() => Host.Current.Get<Stage>().Remove(this);
}

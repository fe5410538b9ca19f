namespace Tervalon.Desktop;

/// <summary>
/// A parallel view of the world: the camera's, the sun's, or one from above. Its plane passes through the world's
/// origin, so that panning changes nothing but <see cref="Area"/>.
/// </summary>
internal readonly record struct OrthoView(Vector3 Right, Vector3 Up, Vector3 Forward)
{
    /// <summary>How far it sees before and behind <see cref="Distance"/>.</summary>
    public const float DepthReach = 1024;

    private const float DistanceStep = 512;

    /// <summary>The part of its plane that it shows, in world units.</summary>
    public Rect Area { get; init; }

    /// <summary>The middle of its depth range, along <see cref="Forward"/>.</summary>
    public float Distance { get; private init; }

    /// <summary>The level direction that points up the picture.</summary>
    public Vector3 Ahead => Vector3.Cross(Right, Vector3.UnitY);

    /// <summary>From the world to clip space.</summary>
    public Matrix4x4 Matrix
    {
        get
        {
            var half = Area.Size / 2;
            return Matrix4x4.Transpose(
                Matrix4x4.Create(
                    new Vector4(Right, -Area.Centre.X) / half.X,
                    new Vector4(Up, -Area.Centre.Y) / half.Y,
                    new Vector4(Forward, -Distance) / DepthReach,
                    Vector4.UnitW
                )
            );
        }
    }

    public static OrthoView Along(Vector3 direction, Vector3 roughlyUp)
    {
        var right = Vector3.Cross(roughlyUp, direction).Unit;
        return new(right, Vector3.Cross(direction.Unit, right), direction.Unit);
    }

    /// <summary>
    /// The camera's view, moved to the nearest whole pixel so that still things do not shimmer as it pans.
    /// </summary>
    public static OrthoView Of(Camera camera, PixelSize screen)
    {
        ref readonly var world = ref camera.Node.World;
        var view = new OrthoView(world.X.AsVector3(), world.Y.AsVector3(), world.Z.AsVector3());
        var pixel = 2 * camera.Size / screen.Height;
        var centre = Vector2.Round(view.Project(world.Translation) / pixel) * pixel;
        return view.Showing(Rect.Around(centre, screen.Vector * pixel), view.PointAt(centre, height: 0));
    }

    public OrthoView Showing(Rect area, Vector3 subject) =>
        this with
        {
            Area = area,
            Distance = MathF.Round(Vector3.Dot(subject, Forward) / DistanceStep) * DistanceStep,
        };

    public Vector2 Project(Vector3 point) => new(Vector3.Dot(point, Right), Vector3.Dot(point, Up));

    /// <summary>The smallest area that shows all the points.</summary>
    public Rect Project(ReadOnlySpan<Vector3> points)
    {
        var area = Rect.Around(Project(points[0]), default);
        foreach (var point in points)
            area = new(Vector2.Min(area.Min, Project(point)), Vector2.Max(area.Max, Project(point)));
        return area;
    }

    /// <summary>What is seen at a point of the plane, were it at that height.</summary>
    public Vector3 PointAt(Vector2 onPlane, float height)
    {
        const float flattestPitch = -0.2f;
        var point = Right * onPlane.X + Up * onPlane.Y;
        return point + Forward * ((height - point.Y) / Math.Min(Forward.Y, flattestPitch));
    }

    public float DepthOf(Vector3 point) => (Vector3.Dot(point, Forward) - Distance) / DepthReach;

    public bool Sees(in Bounds bounds)
    {
        var size = new Vector2(
            Vector3.Dot(bounds.Size, Vector3.Abs(Right)),
            Vector3.Dot(bounds.Size, Vector3.Abs(Up))
        );
        return !Rect.Around(Project(bounds.Centre), size).Intersect(Area).IsEmpty;
    }

    /// <summary>From its plane to the pixels of a target.</summary>
    public Matrix3x2 ToPixels(PixelSize target) =>
        Matrix3x2.CreateTranslation(-Area.Min) * Matrix3x2.CreateScale(target.Vector / Area.Size);

    /// <summary>
    /// A pen that draws on a target in world units, on the sheet through a point that two axes span.
    /// </summary>
    public Pen PenAt(Vector3 origin, Vector3 x, Vector3 y, PixelSize target) =>
        new(
            Matrix3x2.Create(Project(x), Project(y), Project(origin)) * ToPixels(target),
            new(Vector2.Zero, target.Vector),
            Colour.White
        );
}

namespace Tervalon.Platform;

/// <summary>
/// A rectangle of the interface, in canvas units with y up; a node carries at most one. On its own it draws
/// nothing and serves as a group, a mask or a layout. The world space of its node is screen pixels.
/// </summary>
public partial class Widget : Component
{
    /// <summary>The colour of what this widget itself draws.</summary>
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>Fades the widget and everything below it.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Drains the colour from the widget and everything below it.</summary>
    public bool IsGrey { get; set; }

    /// <summary>
    /// Leaves the widget and everything below it undrawn and untouchable, but live and in its place.
    /// </summary>
    public bool IsHidden { get; set; }

    /// <summary>Children are cut off at the rectangle, for the eye and for the pointer.</summary>
    public bool Clips { get; set; }

    /// <summary>The pointer stops here, and reaches neither the widgets nor the world behind.</summary>
    public bool Catches { get; set; }

    /// <summary>It is live, and neither it nor anything above it is hidden.</summary>
    public bool IsOnScreen => Node.IsLive && !IsHidden && (Parent?.IsOnScreen ?? this is Canvas);

    /// <summary>The widget on the parent node.</summary>
    public Widget? Parent => Node.Parent?.Find<Widget>();

    /// <summary>The upright rectangle that it covers on the screen, in pixels.</summary>
    public Rect ScreenRect => Rect.Transformed(ToScreenMatrix);

    public Vector2 ScreenCentre => ToScreen(Rect.Centre);

    /// <summary>A point of its own rectangle, in screen pixels.</summary>
    public Vector2 ToScreen(Vector2 local) => Vector2.Transform(local, ToScreenMatrix);

    /// <summary>A point in screen pixels, in its own units from its pivot.</summary>
    public Vector2 ToLocal(Vector2 screen) =>
        Matrix3x2.Invert(ToScreenMatrix, out var inverse) ? Vector2.Transform(screen, inverse) : default;

    /// <summary>Moves the widget so that its pivot is at a point in screen pixels.</summary>
    public void MoveToScreen(Vector2 screen) =>
        Node.LocalPosition = new(Parent?.ToLocal(screen) ?? screen, 0);

    /// <summary>
    /// Asks for <see cref="Move"/> to be called every frame until it says that it has come to rest.
    /// </summary>
    protected void StartMoving() => Interface.Current.KeepMoving(this);

    /// <summary>
    /// Advances whatever the widget animates by a frame; false once there is nothing more to do.
    /// </summary>
    protected internal virtual bool Move() => false;

    private Matrix3x2 ToScreenMatrix
    {
        get
        {
            Settle();
            var matrix = Matrix3x2.Identity;
            for (var node = Node; node is not null; node = node.Parent)
                matrix *= Flat(node);
            return matrix;
        }
    }

    /// <summary>A node's own transform as seen from the front, without depth.</summary>
    private static Matrix3x2 Flat(Node node)
    {
        var (position, scale) = (node.LocalPosition, node.LocalScale);
        var across = Vector3.Transform(Vector3.UnitX * scale.X, node.LocalRotation);
        var up = Vector3.Transform(Vector3.UnitY * scale.Y, node.LocalRotation);
        return new(across.X, across.Y, up.X, up.Y, position.X, position.Y);
    }
}

namespace Tervalon.Platform;

// Walking the tree, to draw it and to find what is under the pointer. A disabled widget only leaves itself
// out.
public partial class Widget
{
    private long _lastDrawn = -2;

    /// <summary>An extra transform that only the eye sees.</summary>
    internal Matrix3x2 Pose { get; set; } = Matrix3x2.Identity;

    protected bool WasDrawnLastFrame => Clock.Frame - _lastDrawn <= 1;

    /// <summary>Draws the widget itself, beneath its children.</summary>
    protected virtual void Draw(DrawList list, in Pen pen) { }

    protected virtual void DrawOver(DrawList list, in Pen pen) { }

    /// <summary>Changes how the widget and its children are drawn this frame.</summary>
    protected virtual Pen Posed(Pen pen) => pen;

    /// <summary>Has the last word on what the pointer hit at or below this widget.</summary>
    private protected virtual Widget? Caught(Widget? widget) => widget;

    internal static void DrawTree(Node node, DrawList list, Pen pen)
    {
        var widget = node.Find<Widget>();
        if (!node.Active || widget is { IsHidden: true } or { Opacity: <= 0 })
            return;

        pen = pen with { Transform = Flat(node) * pen.Transform };
        if (widget is null)
            DrawContents(node, list, pen);
        else
            widget.DrawWithChildren(list, pen);
    }

    /// <summary>The frontmost catching widget under a point given in the units of a node's parent.</summary>
    internal static Widget? Hit(Node node, Vector2 point)
    {
        var widget = node.Find<Widget>();
        if (!node.Active || widget is { IsHidden: true } || !Matrix3x2.Invert(Flat(node), out var inverse))
            return null;

        point = Vector2.Transform(point, inverse);
        var isInside = widget?._rect.Contains(point) ?? false;
        Widget? hit = null;
        if (isInside || widget is not { Clips: true })
        {
            for (var i = node.Children.Count - 1; i >= 0 && hit is null; i--)
                hit = Hit(node.Children[i], point);
        }
        return widget is null
            ? hit
            : widget.Caught(hit ?? (isInside && widget is { Catches: true, Enabled: true } ? widget : null));
    }

    private static void DrawContents(Node node, DrawList list, Pen pen)
    {
        if (node.Find<ParticleEmitter>() is { IsOnInterface: true, IsPlaying: true })
            list.AddParticles(pen, node);
        for (var i = 0; i < node.Children.Count; i++)
            DrawTree(node.Children[i], list, pen);
    }

    private void DrawWithChildren(DrawList list, Pen pen)
    {
        pen = Posed(pen with { Transform = Pose * pen.Transform, IsGrey = pen.IsGrey || IsGrey })
            .Faded(Opacity);
        _lastDrawn = Clock.Frame;
        if (Enabled)
            Draw(list, pen);
        DrawContents(Node, list, Clips ? pen.ClippedTo(_rect) : pen);
        if (Enabled)
            DrawOver(list, pen);
    }
}

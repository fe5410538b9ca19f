namespace Tervalon.Platform;

/// <summary>
/// Places a widget's active children, other than the floating ones. Each widget needs a layout of its own.
/// </summary>
public abstract class Layout
{
    /// <summary>Where the children gather when they leave room to spare; see <see cref="Align"/>.</summary>
    public Vector2 Alignment { get; set; } = Align.Centre;

    /// <summary>The room that the children would like, within a width that may be infinite.</summary>
    internal abstract Vector2 Measure(List<Widget> children, float width);

    internal abstract void Arrange(List<Widget> children, Rect room);
}

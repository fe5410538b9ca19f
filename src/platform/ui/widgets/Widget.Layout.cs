namespace Tervalon.Platform;

// Where a widget lies. Its node's local position is the point it is anchored at plus its offset, so moving
// the node and changing the offset are the same thing. Layout runs only over what has changed.
public partial class Widget
{
    private readonly List<Widget> _laidOut = [];
    private Rect _rect;
    private Widget? _placedIn;
    private Vector2 _anchoredAt;
    private Vector2? _unboundedSize;
    private (float Width, Vector2 Size)? _boundedSize;

    /// <summary>
    /// The size asked for. A side of 0 is automatic: that of the content, or failing that of the parent.
    /// </summary>
    public Vector2 Size
    {
        get;
        set => Rearrange(ref field, value);
    }

    /// <summary>The point of the parent that the widget holds to; see <see cref="Align"/>.</summary>
    public Vector2 Anchor
    {
        get;
        set => Rearrange(ref field, value);
    } = Align.Centre;

    /// <summary>The point of the widget that is its node's origin.</summary>
    public Vector2 Pivot
    {
        get;
        set => Rearrange(ref field, value);
    } = Align.Centre;

    /// <summary>From the anchor to the pivot.</summary>
    public Vector2 Offset
    {
        get => new Vector2(Node.LocalPosition.X, Node.LocalPosition.Y) - _anchoredAt;
        set => Node.LocalPosition = new(_anchoredAt + value, Node.LocalPosition.Z);
    }

    /// <summary>The directions in which it fills its parent, less <see cref="Margin"/>.</summary>
    public Axes Stretch
    {
        get;
        set => Rearrange(ref field, value);
    }

    /// <summary>Kept free inside the parent by a widget that no layout places.</summary>
    public Edges Margin
    {
        get;
        set => Rearrange(ref field, value);
    }

    /// <summary>Kept free around the children, other than floating ones.</summary>
    public Edges Padding
    {
        get;
        set => Rearrange(ref field, value);
    }

    public Layout? Layout
    {
        get;
        set => Rearrange(ref field, value);
    }

    /// <summary>
    /// It holds to its anchor in the parent's whole rectangle, ignoring the parent's layout and padding.
    /// </summary>
    public bool Floats { get; set; }

    /// <summary>In a row or column, its share of the spare room along the line.</summary>
    public float Growth { get; set; }

    /// <summary>
    /// In a row or column, it keeps to its content's size across the line rather than filling it.
    /// </summary>
    public bool Hugs { get; set; }

    /// <summary>
    /// The rectangle that it really has, about its pivot. It is worked out only while the node is live.
    /// </summary>
    public Rect Rect
    {
        get
        {
            Settle();
            return _rect;
        }
    }

    internal bool AwaitsArranging { get; set; }

    internal Widget? Arranger => !Floats && Parent is { Layout: not null } parent ? parent : null;

    /// <summary>The size of what the widget itself shows, within a width that may be infinite.</summary>
    protected virtual Vector2 NaturalSize(float width) => Vector2.Zero;

    protected virtual void OnArranged() { }

    protected override void OnActivate() => Invalidate();

    internal override void OnChildrenChanged()
    {
        if (Layout is not null)
            Invalidate();
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (
                Node.Children[i].IsLive
                && Node.Children[i].Find<Widget>() is { } child
                && child._placedIn != this
            )
                child.Invalidate();
        }
    }

    /// <summary>Changes a setting that bears on the layout, and says whether it was different.</summary>
    protected bool Rearrange<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return false;
        setting = value;
        Invalidate();
        return true;
    }

    /// <summary>The size that the widget would like, within a width that may be infinite.</summary>
    internal Vector2 Measure(float width)
    {
        if (Size is { X: > 0, Y: > 0 })
            return Size;
        if (float.IsInfinity(width))
            return _unboundedSize ??= MeasureAfresh(width);
        if (_boundedSize?.Width != width)
            _boundedSize = (width, MeasureAfresh(width));
        return _boundedSize.Value.Size;
    }

    /// <summary>Takes the place that a layout gives it.</summary>
    internal void Occupy(Rect place)
    {
        _anchoredAt = place.At(Pivot);
        Offset = Vector2.Zero;
        Take(place.Size);
    }

    /// <summary>Finds its place by its anchor.</summary>
    internal virtual void Arrange()
    {
        var parent = Parent;
        var room = parent is null ? default : parent._rect.Inset(Floats ? 0 : parent.Padding).Inset(Margin);
        var wanted = Measure(
            parent is null or ScrollList { IsHorizontal: true } ? float.PositiveInfinity : room.Width
        );
        var hasContent = Layout is not null || this is Label;
        var fillsWidth = (Stretch & Axes.Horizontal) != 0 || (wanted.X <= Padding.Total.X && !hasContent);
        var fillsHeight = (Stretch & Axes.Vertical) != 0 || (wanted.Y <= Padding.Total.Y && !hasContent);

        var point = room.At(new(fillsWidth ? Pivot.X : Anchor.X, fillsHeight ? Pivot.Y : Anchor.Y));
        if (point != _anchoredAt)
            (_anchoredAt, Offset) = (point, Offset);
        Take(new(fillsWidth ? room.Width : wanted.X, fillsHeight ? room.Height : wanted.Y));
    }

    private protected void Take(Vector2 size)
    {
        (AwaitsArranging, _placedIn) = (false, Parent);
        _rect = new(-size * Pivot, size * (Vector2.One - Pivot));
        Layout?.Arrange(LaidOutChildren(), _rect.Inset(Padding));
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (
                Node.Children[i].Active
                && Node.Children[i].Find<Widget>() is { } child
                && (Layout is null || child.Floats)
            )
                child.Arrange();
        }
        OnArranged();
    }

    internal void Invalidate()
    {
        (_unboundedSize, _boundedSize) = (null, null);
        if (!IsAttached)
            return;
        if ((Arranger ?? Parent as ScrollList) is { } arranger)
            arranger.Invalidate();
        else if (Node.IsLive)
            Interface.Current.ArrangeSoon(this);
    }

    private static void Settle() => Interface.Current.Settle();

    private Vector2 MeasureAfresh(float width)
    {
        var inner = MathF.Max(0, (Size.X > 0 ? Size.X : width) - Padding.Total.X);
        var content = (Layout?.Measure(LaidOutChildren(), inner) ?? NaturalSize(inner)) + Padding.Total;
        return new(Size.X > 0 ? Size.X : content.X, Size.Y > 0 ? Size.Y : content.Y);
    }

    private List<Widget> LaidOutChildren()
    {
        _laidOut.Clear();
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i].Active && Node.Children[i].Find<Widget>() is { Floats: false } child)
                _laidOut.Add(child);
        }
        return _laidOut;
    }
}

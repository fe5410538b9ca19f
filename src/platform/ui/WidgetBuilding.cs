namespace Tervalon.Platform;

/// <summary>
/// Lets a screen be written as one nested expression. Each call returns the widget, on a node of its own.
/// </summary>
public static class WidgetBuilding
{
    extension<T>(T widget)
        where T : Widget
    {
        public T Named(string name) => widget.Set(w => w.Node.Name = name);

        public T With(params ReadOnlySpan<Widget> children)
        {
            foreach (var child in children)
                NodeOf(widget).AddChild(NodeOf(child));
            return widget;
        }

        /// <summary>Puts another component on the widget's node.</summary>
        public T Carrying(Component component) => widget.Set(w => w.Node.Add(component));

        /// <summary>Hands the widget out of the middle of an expression, for wiring.</summary>
        public T As(out T part) => part = widget.Set(static _ => { });

        /// <summary>Makes any change that has no word of its own here.</summary>
        public T Set(Action<T> change)
        {
            NodeOf(widget);
            change(widget);
            return widget;
        }

        public T Sized(float width, float height) => widget.Set(w => w.Size = new(width, height));

        public T Sized(float side) => widget.Sized(side, side);

        public T Wide(float width) => widget.Sized(width, widget.Size.Y);

        public T Tall(float height) => widget.Sized(widget.Size.X, height);

        /// <summary>
        /// Floats against a side or corner of the parent, inside it, moved right and up by so much.
        /// </summary>
        public T At(Vector2 anchor, float x = 0, float y = 0) =>
            widget.Pinned(anchor, x, y).Set(w => w.Pivot = anchor);

        /// <summary>Floats with its centre on a point of the parent, as a badge sits on a corner.</summary>
        public T Pinned(Vector2 anchor, float x = 0, float y = 0) =>
            widget.Set(w => (w.Floats, w.Anchor, w.Offset) = (true, anchor, new(x, y)));

        /// <summary>Floats over the whole parent, less a margin.</summary>
        public T Filling(Edges margin = default) =>
            widget.Set(w => (w.Floats, w.Stretch, w.Margin) = (true, Axes.Both, margin));

        /// <summary>Takes the parent's whole width, less a margin at each side.</summary>
        public T Across(float margin = 0) =>
            widget.Set(w => (w.Stretch, w.Margin) = (Axes.Horizontal, new(margin, 0)));

        /// <inheritdoc cref="Widget.Growth"/>
        public T Growing(float share = 1) => widget.Set(w => w.Growth = share);

        /// <inheritdoc cref="Widget.Hugs"/>
        public T Hugging() => widget.Set(static w => w.Hugs = true);

        public T Padded(Edges padding) => widget.Set(w => w.Padding = padding);

        public T Padded(float horizontal, float vertical) => widget.Padded(new Edges(horizontal, vertical));

        public T InRow(float gap = 12) => widget.Set(w => w.Layout = new RowLayout(gap));

        public T InColumn(float gap = 12) => widget.Set(w => w.Layout = new ColumnLayout(gap));

        public T InGrid(float cellWidth, float cellHeight, float gap = 12) =>
            widget.Set(w => w.Layout = new GridLayout(new(cellWidth, cellHeight), new(gap)));

        /// <inheritdoc cref="FittedGridLayout"/>
        public T InFittedGrid(float cellWidth, float cellHeight, float gap = 12) =>
            widget.Set(w => w.Layout = new FittedGridLayout(new(cellWidth, cellHeight), new(gap)));

        /// <summary>Says where a label's text, or a layout's children, gather.</summary>
        public T Aligned(Vector2 alignment) =>
            widget.Set(w =>
            {
                (w as Label)?.Alignment = alignment;
                w.Layout?.Alignment = alignment;
            });

        public T Tinted(Colour colour) => widget.Set(w => w.Colour = colour);

        /// <summary>Turns it anticlockwise.</summary>
        public T Turned(float degrees) =>
            widget.Set(w =>
                w.Node.LocalRotation = Quaternion.CreateFromAxisAngle(
                    Vector3.UnitZ,
                    float.DegreesToRadians(degrees)
                )
            );

        public T Catching() => widget.Set(static w => w.Catches = true);

        public T Clipping() => widget.Set(static w => w.Clips = true);

        /// <summary>Starts with its node switched off, until code shows it.</summary>
        public T Inactive() => widget.Set(static w => w.Node.Active = false);
    }

    /// <summary>
    /// Binds a click for good: listeners that code adds and replaces later leave it in place.
    /// </summary>
    public static T OnClick<T>(this T button, Action listener)
        where T : Button => button.Set(b => b.Clicked.Bind(listener));

    private static Node NodeOf(Widget widget) =>
        widget.IsAttached ? widget.Node : new Node(widget.GetType().Name).Add(widget).Node;
}

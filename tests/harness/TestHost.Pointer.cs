namespace Tervalon.Testing;

// A player's hand: every press goes through the real input queue and hit test.
public partial class TestHost
{
    private const int DragFrames = 8;

    /// <summary>The widgets on screen, back to front.</summary>
    public IEnumerable<Widget> Widgets =>
        Interface.Current.Canvases.SelectMany(canvas => ScreenAudit.Showing(canvas.Node));

    /// <summary>
    /// The widgets on screen whose path ends with a name or names, such as "Setting/Container".
    /// </summary>
    public IEnumerable<Widget> WidgetsAt(string path) =>
        Widgets.Where(widget => widget.Node.Path.EndsWith('/' + path, StringComparison.Ordinal));

    /// <summary>The first such widget; it fails if none is on screen.</summary>
    public T Shown<T>(string path)
        where T : Widget =>
        WidgetsAt(path).OfType<T>().FirstOrDefault()
        ?? throw new InvalidOperationException($"No {typeof(T).Name} {path} is on screen.");

    /// <summary>Runs until no view, drawer or popup is coming or going.</summary>
    public void AwaitPanes() =>
        RunUntil(() =>
            Interface.Current.Panes.TrueForAll(pane => pane.State is PaneState.Hidden or PaneState.Shown)
        );

    /// <summary>
    /// Presses the first widget at a path that a player could reach; it fails if there is none.
    /// </summary>
    public void Tap(string path)
    {
        AwaitPanes();
        Tap(
            WidgetsAt(path).FirstOrDefault(widget => ScreenAudit.Reach(widget) is not null)
                ?? Shown<Widget>(path)
        );
    }

    /// <summary>
    /// Presses a widget, scrolling to it if need be; it fails if the widget is hidden or covered.
    /// </summary>
    public void Tap(Widget widget)
    {
        AwaitPanes();
        TapAt(
            ScreenAudit.Reach(widget)
                ?? throw new InvalidOperationException(
                    widget.IsOnScreen
                        ? $"{widget.Node} is covered by {Interface.Current.WidgetAt(widget.ScreenCentre)?.Node}."
                        : $"{widget.Node} is hidden."
                )
        );
    }

    /// <summary>Presses and releases a point in screen pixels, within one frame.</summary>
    public void TapAt(Vector2 point)
    {
        TouchInput.Current.Press(point);
        TouchInput.Current.Release(point);
        Step();
    }

    /// <param name="flick">Lets go while still moving, so that what was dragged may glide on.</param>
    public void Drag(Vector2 from, Vector2 to, bool flick = false)
    {
        TouchInput.Current.Press(from);
        for (var frame = 0; frame <= DragFrames; frame++)
        {
            TouchInput.Current.Move(Vector2.Lerp(from, to, (float)frame / DragFrames));
            Step();
        }
        Step(flick ? 0 : 2 * DragFrames);
        TouchInput.Current.Release(to);
        Step();
    }

    /// <inheritdoc cref="TouchInput.TurnWheel"/>
    public void TurnWheel(Vector2 at, float notches)
    {
        TouchInput.Current.TurnWheel(at, notches);
        Step();
    }
}

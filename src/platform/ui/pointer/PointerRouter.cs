/*
 * Turns finger and wheel input into calls on the components of the nodes under the pointer. Hover
 * records the caught widget and its nearest listening node, and Press, Release and Scroll rely on
 * that record, so it has to be brought up to date before them. Press opens a grip for the finger,
 * Move offers its drag and feeds whoever took it, and Release closes the grip.
 */
namespace Tervalon.Platform;

/// <summary>Delivers what the fingers and the wheel do to the widgets under them.</summary>
internal sealed class PointerRouter
{
    private readonly Dictionary<Finger, Grip> _grips = [];
    private Node? _entered;

    /// <summary>The widget that catches the pointer where it is now.</summary>
    public Widget? Hovered { get; private set; }

    /// <summary>
    /// Tells every enabled pointer handler of a node. One that throws is logged and stops no other.
    /// </summary>
    public static void Send<T>(Node? node, T argument, Action<IPointerHandler, T> message)
    {
        foreach (var component in node is null ? [] : node.Components)
        {
            if (component is { Enabled: true, IsAlive: true } and IPointerHandler handler)
                Log.Guard(
                    static call => call.message(call.handler, call.argument),
                    (message, handler, argument)
                );
        }
    }

    /// <summary>
    /// A null point clears the hover, so the last listener hears its exit and nothing is entered.
    /// </summary>
    public void Hover(Vector2? point)
    {
        Hovered = point is { } at ? Interface.Current.WidgetAt(at) : null;
        var listener = Listener(Hovered);
        if (listener == _entered)
            return;
        Send(_entered, 0, static (handler, _) => handler.OnPointerExit());
        Send(_entered = listener, 0, static (handler, _) => handler.OnPointerEnter());
    }

    public void Press(Finger finger)
    {
        finger.Target = Hovered;
        // Selection changes before the catch test, so a press where nothing listens clears it.
        Interface.Current.Selected = _entered;
        if (!finger.IsCaught)
            return;
        // The grip remembers the pressed node, so the release reaches it even after the pointer
        // has moved elsewhere.
        _grips[finger] = new() { Pressed = _entered };
        Send(_entered, finger, static (handler, finger) => handler.OnPointerDown(finger));
    }

    public void Move(Finger finger)
    {
        if (!finger.IsDragging || !_grips.TryGetValue(finger, out var grip))
            return;
        if (!grip.WasOffered)
            OfferDrag(finger, grip);
        // The dragger's node may die in mid-drag, so this is tested again on each move.
        if (grip.Dragger is Component { Node.IsAlive: true })
            Log.Guard(grip.Dragger.OnDrag, finger);
    }

    public void Release(Finger finger, bool isCancelled)
    {
        if (!_grips.Remove(finger, out var grip))
            return;
        if (grip.Dragger is Component { Node.IsAlive: true })
            Log.Guard(grip.Dragger.OnEndDrag, finger);
        Send(grip.Pressed, finger, static (handler, finger) => handler.OnPointerUp(finger));
        // A taken drag has set Pressed to null. Should nothing be hovered either, the two nulls
        // match, but Send does nothing for a null node.
        if (!isCancelled && grip.Pressed == _entered)
            Send(grip.Pressed, finger, static (handler, finger) => handler.OnPointerClick(finger));
    }

    /// <summary>Scrolls the list under the pointer, and says whether there was one.</summary>
    public bool Scroll(float notches)
    {
        for (var node = Hovered?.Node; node is not null; node = node.Parent)
        {
            // A list that does not take the turn leaves it to one further up.
            if (node.Find<ScrollList>()?.TurnWheel(notches) == true)
                return true;
        }
        return false;
    }

    private static void OfferDrag(Finger finger, Grip grip)
    {
        // Set before the search, so that a drag refused by all is not offered again on the next
        // move.
        grip.WasOffered = true;
        for (
            var node = finger.Target?.Node;
            node is { IsAlive: true } && grip.Dragger is null;
            node = node.Parent
        )
        {
            // A handler that throws leaves Dragger null, and the search goes on to the parent.
            if (node.Find<IDragHandler>() is { } handler and Component { Enabled: true })
                Log.Guard(() => grip.Dragger = handler.OnBeginDrag(finger) ? handler : null);
        }
        if (grip.Dragger is null)
            return;
        // Pressed must hear this before it is cleared; afterwards Release sends it neither an up
        // nor a click.
        Send(grip.Pressed, finger, static (handler, finger) => handler.OnPointerUp(finger));
        grip.Pressed = null;
    }

    private static Node? Listener(Widget? widget)
    {
        // A pane that takes no input yields no listener, even if a node above it has one.
        var node = widget is Pane { TakesInput: false } ? null : widget?.Node;
        while (node is not null && node.Find<IPointerHandler>() is null)
            node = node.Parent;
        return node;
    }

    /// <summary>What one finger has hold of.</summary>
    private sealed class Grip
    {
        public Node? Pressed { get; set; }

        public IDragHandler? Dragger { get; set; }

        public bool WasOffered { get; set; }
    }
}

namespace Tervalon.Testing;

/// <summary>Looks over what a screen is showing for the faults that a player would see at once.</summary>
public static class ScreenAudit
{
    /// <summary>
    /// How many canvas units a text may reach past an edge, or into another; lines have air around them.
    /// </summary>
    private const float Leeway = 6;

    private static readonly Vector2[] WindowSizes =
    [
        new(1280, 800),
        new(2520, 1080),
        new(540, 960),
        new(540, 1140),
    ];

    /// <summary>
    /// Where to aim at a widget, as shares of its size: the middle first, then nearer its edges.
    /// </summary>
    private static readonly Vector2[] Aims =
    [
        Align.Centre,
        new(0.5f, 0.2f),
        new(0.5f, 0.8f),
        new(0.01f, 0.5f),
        new(0.99f, 0.5f),
        new(0.5f, 0.99f),
        new(0.5f, 0.01f),
    ];

    /// <summary>
    /// The faults of a screen in windows of every usual shape. The window is left as it was.
    /// </summary>
    public static List<string> Faults(Widget screen)
    {
        if (!screen.IsOnScreen)
            return [$"{screen.Node} is not on screen"];

        var (size, faults) = (Screen.Size, new List<string>());
        foreach (var window in WindowSizes)
        {
            Host.Current.ScreenSize = window;
            var widgets = Showing(screen.Node).Where(widget => widget.Enabled).ToList();
            var labels = widgets.OfType<Label>().Where(label => label.Length > 0).ToList();
            faults.AddRange([
                .. widgets.SelectMany(FaultsOf),
                .. labels.SelectMany(TextFaults),
                .. Overlaps(labels),
            ]);
        }
        Host.Current.ScreenSize = size;
        return [.. faults.Distinct()];
    }

    /// <summary>
    /// A point in screen pixels at which a press reaches a widget, once any list is scrolled to it.
    /// </summary>
    public static Vector2? Reach(Widget widget)
    {
        if (!widget.IsOnScreen)
            return null;
        if (Aim(widget) is { } point)
            return point;
        widget.Node.Parent?.FindAbove<ScrollList>()?.Reveal(widget);
        return Aim(widget);
    }

    /// <summary>
    /// The widgets at and below a node that are neither switched off nor hidden, back to front.
    /// </summary>
    public static IEnumerable<Widget> Showing(Node node) =>
        (node.IsLive, node.Find<Widget>()) switch
        {
            (false, _) or (_, { IsHidden: true }) => [],
            (_, null) => node.Children.SelectMany(Showing),
            (_, var widget) => node.Children.SelectMany(Showing).Prepend(widget),
        };

    private static Vector2? Aim(Widget widget)
    {
        var (listener, screen) = (widget.Node.FindAbove<IPointerHandler>(), new Rect(default, Screen.Size));
        // A dimmer reaches far past the window's edges, so the part on screen is aimed at too.
        var onScreen = widget.ScreenRect.Intersect(screen);
        var points = Aims.Select(aim => widget.ToScreen(widget.Rect.At(aim)))
            .Concat(onScreen.IsEmpty ? [] : Aims.Select(onScreen.At));
        foreach (var point in points)
        {
            var hit = screen.Contains(point) ? Interface.Current.WidgetAt(point) : null;
            if (hit == widget || (listener is not null && hit?.Node.FindAbove<IPointerHandler>() == listener))
                return point;
        }
        return null;
    }

    private static IEnumerable<string> FaultsOf(Widget widget)
    {
        if (widget is Image { MissingPicture: { } path })
            yield return $"{widget.Node} lacks the picture {path}";
        if (widget is not Button { Interactable: true } button)
            yield break;
        if (!button.IsBound && button.Node.Components.ToArray().OfType<IPointerHandler>().Count() == 1)
            yield return $"{button.Node} does nothing";
        if (
            HasFace(button)
            && !Showing(button.Node).Any(part => part is Label { Length: > 0 } or Image { Picture: not null })
        )
            yield return $"{button.Node} shows neither a picture nor a word";
        if (HasFace(button) && !button.Swells && button.Colours.Highlighted == button.Colours.Normal)
            yield return $"{button.Node} does not answer the pointer";

        var list = button.Node.FindAbove<ScrollList>();
        var position = list?.Position ?? 0;
        var isReachable = Reach(button) is not null;
        list?.Position = position;
        if (!isReachable)
            yield return $"{button.Node} cannot be reached";
    }

    /// <summary>
    /// It draws a key or a picture of its own, unlike a bare hit area over other widgets or a backdrop that
    /// closes a popup.
    /// </summary>
    private static bool HasFace(Button button) =>
        (button.Skin.Count > 0 || button.Picture is not null)
        && button.ScreenRect.Intersect(new(default, Screen.Size)) != new Rect(default, Screen.Size);

    private static IEnumerable<string> TextFaults(Label label)
    {
        if (label.Text.Contains("text_") || label.Text.Contains("{0"))
            yield return $"{label.Node} shows \"{label.Text}\"";
        if (label.Overflows)
            yield return $"{label.Node} has no room for \"{label.Text}\"";

        var ink = Ink(label);
        if (Mask(label) is null && ink.Intersect(new(default, Screen.Size)) != ink)
            yield return $"{label.Node} runs off the screen";
    }

    private static IEnumerable<string> Overlaps(List<Label> labels)
    {
        var seen = labels.Select(label => (label.Node, Area: Visible(label))).ToList();
        return from i in Enumerable.Range(0, seen.Count)
            from other in seen.Skip(i + 1)
            where !seen[i].Area.Intersect(other.Area).IsEmpty
            select $"{seen[i].Node} overlaps {other.Node}";
    }

    private static Rect Visible(Label label) => Mask(label)?.ScreenRect.Intersect(Ink(label)) ?? Ink(label);

    private static Rect Ink(Label label)
    {
        var text = label.TextRect.Inset(new Edges(1, Leeway));
        var (from, to) = (label.ToScreen(text.Min), label.ToScreen(text.Max));
        return new(Vector2.Min(from, to), Vector2.Max(from, to));
    }

    private static Widget? Mask(Widget widget) =>
        widget.Parent is { Clips: false } parent ? Mask(parent) : widget.Parent;
}

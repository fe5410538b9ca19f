namespace Tervalon.Platform;

/// <summary>
/// A panel that slides in from an edge, over an overlay that catches the touches beside it.
/// </summary>
public sealed class Drawer : Pane
{
    public Drawer() => Entrance = Entrance.Rise;

    /// <summary>Some drawer is opening or open.</summary>
    public static bool AnyOpen =>
        Interface.Current.Panes.Exists(static pane => pane is Drawer { IsOpen: true });

    public string Name { get; set; } = "";

    public required Widget Overlay { get; init; }

    /// <summary>A finger came down on the overlay during this frame.</summary>
    public bool IsOverlayTouched => TouchInput.Current.Touched == Overlay;
}

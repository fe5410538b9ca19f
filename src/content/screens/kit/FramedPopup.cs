using static Tervalon.Content.ScreenKit;

namespace Tervalon.Content;

/// <summary>
/// The usual popup: over a dimmed "Overlay", a "Container" with a "Header" (its "Title" and "CloseButton")
/// above a sheet of paper, "Content", that holds a column. The close button and the overlay both close it.
/// </summary>
public sealed class FramedPopup : Popup
{
    /// <summary>The widest and tallest that a popup may be and still fit every window.</summary>
    public const float FullWidth = 710;

    /// <inheritdoc cref="FullWidth"/>
    public const float FullHeight = 1040;

    private Action? _close;

    public FramedPopup(Label title, float width, float height)
    {
        Overlay = Dimmer().OnClick(Close);
        CloseButton = ScreenKit.CloseButton().OnClick(Close);
        Content = Paper().Named("Content").Growing(height > 0 ? 1 : 0);
        Container = Window(title, CloseButton, new(width, height)).Named("Container").With(Content);
        Body = Container;
        this.With(Overlay, Container);
    }

    public Button Overlay { get; }

    public Image Container { get; }

    public Button CloseButton { get; }

    public Image Content { get; }

    /// <summary>
    /// Has the close button and the overlay call something, which must hide the popup itself.
    /// </summary>
    public FramedPopup ClosedBy(Action close) => this.Set(popup => popup._close = close);

    /// <summary>A click beside the popup does nothing.</summary>
    public FramedPopup Insistent() => this.Set(static popup => popup.Overlay.Interactable = false);

    private void Close()
    {
        if (_close is null)
            Hide();
        else
            _close();
    }
}

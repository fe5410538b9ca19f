using static Tervalon.Content.ScreenKit;

namespace Tervalon.Content;

/// <summary>
/// A framed dialog inside a popup, switched off until code shows it. It dims and blocks all that is behind
/// its frame, "Bg".
/// </summary>
public sealed class InnerDialog : Widget
{
    /// <summary>How far the dimmer reaches beyond the popup: past the edge of any window.</summary>
    private const float DimmerReach = 3000;

    private readonly Button _overlay = Dimmer().Filling(-DimmerReach);
    private readonly Button _closeButton = CloseButton();

    /// <param name="size">A height of 0 fits the content.</param>
    public InnerDialog(string name, Label title, Vector2 size, params ReadOnlySpan<Widget> content)
    {
        var frame = Window(title, _closeButton, size).Named("Bg").With(content);
        this.Named(name).Filling().Inactive().With(_overlay, frame);
    }

    /// <summary>Has the close button and the overlay call something, which must hide the dialog itself.</summary>
    public InnerDialog ClosedBy(Action close)
    {
        _overlay.OnClick(close);
        _closeButton.OnClick(close);
        return this;
    }
}

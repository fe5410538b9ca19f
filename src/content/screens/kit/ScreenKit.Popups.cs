namespace Tervalon.Content;

// Popups.
public static partial class ScreenKit
{
    private const float UsualWidth = 640;
    private const float HeaderHeight = 92;
    private const float Dimming = 0.6f;

    /// <summary>
    /// How far a title keeps from each side of its header: clear of the close button, with a gap, so that a long
    /// title shrinks rather than runs up against it.
    /// </summary>
    private const float TitleMargin = 100;

    /// <summary>A popup of the usual width that is as tall as its content.</summary>
    public static FramedPopup Framed(Label title, params ReadOnlySpan<Widget> content) =>
        Framed(title, UsualWidth, 0, content);

    /// <summary>
    /// A popup of a set size, in which something should grow; a height of 0 fits the content.
    /// </summary>
    public static FramedPopup Framed(
        Label title,
        float width,
        float height,
        params ReadOnlySpan<Widget> content
    )
    {
        var popup = new FramedPopup(title, width, height);
        popup.Content.With(content);
        return popup;
    }

    /// <summary>A frame whose column begins with a "Header": a "Title" and a close button.</summary>
    public static Image Window(Label title, Button closeButton, Vector2 size)
    {
        var header = Group(
            title.Title().Light().Named("Title").Filling(new Edges(TitleMargin, 0)),
            closeButton.At(Align.Right, x: -2)
        );
        return Frame()
            .Sized(size.X, size.Y)
            .Padded(new Edges(18, 6, 18, 27))
            .InColumn(0)
            .With(header.Named("Header").Tall(HeaderHeight));
    }

    /// <summary>
    /// Darkens and blocks all that is behind a popup. Bind its click, or make it not interactable.
    /// </summary>
    public static Button Dimmer()
    {
        var white = Colour.White;
        return new Button
        {
            Skin = Skins.Flat(),
            Colours = new(white, white, white, white, white),
            Swells = false,
        }
            .Named("Overlay")
            .Tinted(Theme.Night.WithOpacity(Dimming))
            .Filling();
    }
}

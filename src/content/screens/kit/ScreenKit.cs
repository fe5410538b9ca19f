namespace Tervalon.Content;

/// <summary>
/// The parts that every screen is built from. A layout imports them with <c>using static</c>, nests them, and
/// places them with the words of <see cref="WidgetBuilding"/>.
/// </summary>
public static partial class ScreenKit
{
    public const float Gap = 14;

    /// <summary>
    /// Holds children without arranging them. Without a size of its own it fills its parent.
    /// </summary>
    public static Widget Group(params ReadOnlySpan<Widget> children) =>
        new Widget().Named("Group").With(children);

    public static Widget Row(params ReadOnlySpan<Widget> children) => Group(children).Named("Row").InRow(Gap);

    public static Widget Column(params ReadOnlySpan<Widget> children) =>
        Group(children).Named("Column").InColumn(Gap);

    /// <summary>Takes up the spare room in a row or column.</summary>
    public static Widget Spacer() => Group().Named("Spacer").Growing();

    /// <summary>A fixed text from the text table, in the player's language.</summary>
    public static Label Text(int textId) => Text().Carrying(new LocalizationLabel { Key = TextKey(textId) });

    /// <summary>A text for code to fill in, or one that is the same in every language.</summary>
    public static Label Text(string text = "") =>
        new Label
        {
            Text = text,
            FontSize = TypeScale.BodySize,
            Colour = Theme.Ink,
        }.Named("Text");

    public static string TextKey(int textId) => $"{TextManager.KeyPrefix}{textId}";

    public static Image Icon(string path, float size = 48) => Icon(size).Set(icon => icon.Load(path));

    /// <summary>A square for a picture that code chooses. Any picture is fitted into it.</summary>
    public static Image Icon(float size) => new Image().Named("Icon").Sized(size);

    /// <summary>A plain rounded patch of colour.</summary>
    public static Image Patch(Colour colour, float radius = 18) =>
        Skinned("Patch", Skins.Flat(radius), colour);

    /// <summary>A raised card on the paper, with its children in a column.</summary>
    public static Image Card(params ReadOnlySpan<Widget> children) =>
        Skinned("Card", Skins.Card, Theme.Cream)
            .Padded(new Edges(18, 14, 18, 18))
            .InColumn(Gap)
            .With(children);

    /// <summary>A sunken tray in the paper, with its children in a column.</summary>
    public static Image Well(params ReadOnlySpan<Widget> children) =>
        Skinned("Well", Skins.Well, Theme.Sand).Padded(Gap).InColumn(Gap).With(children);

    /// <summary>
    /// A dark panel that lies over the campus and catches the pointer, with its children in a row.
    /// </summary>
    public static Image Glass(params ReadOnlySpan<Widget> children) =>
        Skinned("Glass", Skins.Glass(), Colour.White).Catching().Padded(20, 10).InRow(Gap).With(children);

    /// <summary>A slate frame that catches the pointer, for a window or a drawer.</summary>
    public static Image Frame() => Skinned("Frame", Skins.Frame, Theme.Slate.Lighter(0.06f)).Catching();

    /// <summary>The cream sheet inside a frame, with its children in a column.</summary>
    public static Image Paper(params ReadOnlySpan<Widget> children) =>
        Skinned("Paper", Skins.Well, Theme.Paper).Padded(22).InColumn(Gap).With(children);

    /// <summary>A square of sky that shows off a picture.</summary>
    public static Image Showcase(Image picture, float size, Colour? sky = null) =>
        Skinned("Showcase", Skins.Well, sky ?? Theme.Blue.Lighter(0.55f))
            .Sized(size)
            .With(Icon(Symbol.Rays).Named("Rays").Filling(), picture.Filling(size / 20));

    /// <summary>Slowly turning rays, to put behind a reward.</summary>
    public static Widget Halo(float size) =>
        new TurningImage { DegreesPerSecond = 14, Picture = Picture.Find(Symbol.Rays) }
            .Named("Halo")
            .Sized(size)
            .Tinted(Theme.Gold)
            .Pinned(Align.Centre);

    /// <summary>A symbol and a figure or word, in a pill.</summary>
    public static Image Chip(Image icon, Label text) =>
        Patch(Theme.Sand, Skins.Round)
            .Named("Chip")
            .Padded(new Edges(10, 5, 18, 5))
            .InRow(8)
            .Hugging()
            .With(icon, text);

    public static Image Chip(string symbol, Label text) => Chip(Icon(symbol, 38), text.Bold());

    /// <summary>A short word or number on a bright pill. Pin it to a corner.</summary>
    public static Image Badge(Label text, Colour? colour = null) =>
        Skinned("Badge", Skins.Badge, colour ?? Theme.Red)
            .Tall(42)
            .Padded(14, 0)
            .InRow()
            .Hugging()
            .With(text.Small().Light());

    /// <summary>The mark on the top right corner of something that wants attention.</summary>
    public static Image RedDot() =>
        Skinned("RedDot", Skins.Badge, Theme.Red)
            .Sized(38)
            .Pinned(Align.TopRight, -8, -8)
            .With(Icon(Symbol.Alert, 19));

    /// <summary>
    /// One entry of a list: a picture, a title over a detail, and something at the end, such as a button.
    /// </summary>
    public static Image ListRow(
        Widget picture,
        Label title,
        Widget detail,
        params ReadOnlySpan<Widget> ending
    ) =>
        Card(picture, Column(title.Heading().Left(), detail).InColumn(4).Named("Words").Growing())
            .Named("ListRow")
            .InRow(Gap)
            .With(ending);

    /// <summary>
    /// A scrolling window onto a column or a grid. Without a height it takes the spare room.
    /// </summary>
    public static ScrollList Scroll(Widget content, float height = 0) =>
        Scrolling(content, Align.Top, Axes.Horizontal).Tall(height).Growing(height > 0 ? 0 : 1);

    /// <summary>A scrolling window onto a row.</summary>
    public static ScrollList ScrollSideways(Widget content, float height) =>
        Scrolling(content, Align.Left, Axes.Vertical).Tall(height);

    private static ScrollList Scrolling(Widget content, Vector2 start, Axes across)
    {
        (content.Anchor, content.Pivot, content.Stretch) = (start, start, across);
        var thumb = new Shape(Theme.Night.WithOpacity(0.35f), Skins.Round);
        return new ScrollList
        {
            Content = content,
            Thumb = thumb,
            IsHorizontal = across == Axes.Vertical,
        }
            .Named("Scroll")
            .With(content);
    }

    private static Image Skinned(string name, IReadOnlyList<Shape> skin, Colour colour) =>
        new Image { Skin = skin, Colour = colour }.Named(name);
}

namespace Tervalon.Content;

// Buttons. Each clicks audibly, and keeps what it shows in a child named "Content".
public static partial class ScreenKit
{
    public const float ButtonHeight = 88;

    private const float ButtonWidth = 280;

    /// <summary>A chunky key with anything on its face, in a row.</summary>
    public static Button KeyButton(Colour colour, params ReadOnlySpan<Widget> face) =>
        PlainButton(Row(face).InRow(10).Named("Content").Filling(new Edges(14, 4, 14, 4 + Skins.Lip)))
            .Sized(ButtonWidth, ButtonHeight)
            .Set(button => (button.Skin, button.Colours) = (Skins.Key(), ColourBlock.Of(colour)));

    /// <summary>A button with no look of its own: give it a skin, a picture or children.</summary>
    public static Button PlainButton(params ReadOnlySpan<Widget> children) =>
        new Button { Feedback = InterfaceSounds.Click }
            .Named("Button")
            .With(children);

    public static Button TextButton(int textId, Colour? colour = null) => TextButton(Text(textId), colour);

    public static Button TextButton(Label caption, Colour? colour = null) =>
        KeyButton(colour ?? Theme.Green, caption.Heading().Light()).Set(button => button.Caption = caption);

    /// <summary>A button with a symbol before its caption.</summary>
    public static Button SymbolButton(string symbol, Label caption, Colour? colour = null) =>
        KeyButton(colour ?? Theme.Green, Icon(symbol, 46), caption.Heading().Light())
            .Set(button => button.Caption = caption);

    /// <summary>A button that plays a video for a reward.</summary>
    public static Button VideoButton(Label caption) =>
        SymbolButton(Symbol.Video, caption, Theme.Orange).Wide(320);

    /// <summary>A button that buys: a word ("Content/WordText") over a price, which is its caption.</summary>
    public static Button PriceButton(Label word, string currency = Symbol.Coin) =>
        KeyButton(
                Theme.Green,
                word.Small().Light().Named("WordText"),
                Row(Icon(currency, 36), Text().Heading().Light().Named("Price").As(out var price)).InRow(6)
            )
            .Sized(220, 104)
            .Set(button =>
                (button.Caption, button.Node.Child("Content").Get<Widget>().Layout) = (
                    price,
                    new ColumnLayout()
                )
            );

    /// <summary>A square button with a symbol alone.</summary>
    public static Button IconButton(string symbol, Colour? colour = null, float size = 76) =>
        KeyButton(colour ?? Theme.Blue, Icon(symbol, size * 0.46f)).Sized(size, size + Skins.Lip / 2);

    public static Button CloseButton() => IconButton(Symbol.Close, Theme.Red, 66).Named("CloseButton");

    /// <summary>
    /// A button of the main screen: a large picture on a cream key, with a caption across its foot.
    /// </summary>
    public static Button MenuButton(string picture, Label caption, float size = 112) =>
        KeyButton(Theme.Paper)
            .Sized(size)
            .With(
                Icon(picture, size * 0.7f).Pinned(Align.Centre, y: size * 0.1f),
                caption.Small().Light().Wide(size - 6).Pinned(Align.Bottom, y: 12)
            )
            .Set(button => button.Caption = caption);
}

/*
 * Builds the main screen's video offers, its calls to act, its notices and the bar that shows an
 * earning. The constructor places the first three and passes on to the controller what it needs of
 * them, along with a way to make earnings bars. Offers and calls go through Bound, so that a click
 * reaches the controller; notices and earnings bars bind nothing here and can therefore be static.
 */
using static Tervalon.Content.ScreenKit;
using static Tervalon.Game.UIMainUICtrl;

namespace Tervalon.Content;

// What comes and goes: offers, calls to see something, notices and earnings.
public sealed partial class MainScreenLayout
{
    private const float AdSize = 72;

    /// <summary>
    /// Select passes each drawing's index as the page, so the order of MenuSymbol.Offers decides
    /// both the button's name and the argument of ShowAD: the car, third in the list, becomes
    /// Btn_Ad2 and calls ShowAD(2).
    /// </summary>
    private Widget AdButtons() => Column([.. MenuSymbol.Offers.Select(AdButton)]).Named("Right").InColumn(2);

    private Widget AdButton(string symbol, int page) =>
        Bound(KeyButton(Theme.Orange), $"Btn_Ad{page}", screen => screen.ShowAD(page))
            .Sized(AdSize, AdSize + 4)
            .Set(static button => button.Skin = Skins.Key(Skins.Round))
            .With(Icon(symbol, 44).Pinned(Align.Centre, y: 5), VideoMark());

    /// <summary>
    /// Makes a new image at each call, since each button needs a mark of its own.
    /// </summary>
    private static Image VideoMark() => Icon(Symbol.Video, 32).Pinned(Align.TopLeft, 4, -6);

    /// <summary>
    /// Each button is assigned to its out parameter while the row is being filled, so that the
    /// constructor can hand it to the controller. The last gets an empty caption, and goes on as a
    /// button where the other three go on as nodes.
    /// </summary>
    private Widget Calls(out Button night, out Button graduation, out Button dropouts, out Button comeBack) =>
        Row(
                night = Call(
                        "Btn_Night",
                        MenuSymbol.Night,
                        Text(12011),
                        Theme.Purple,
                        screen => screen.ShowNightToDay()
                    )
                    .With(VideoMark()),
                graduation = Call(
                    "BiYeBtn",
                    MenuSymbol.Graduation,
                    Text(12012),
                    Theme.Gold,
                    screen => screen.BiYeCallBack()
                ),
                dropouts = Call(
                    "TuiXueBtn",
                    MenuSymbol.Dropout,
                    Text(12013),
                    Theme.Red,
                    screen => screen.TuiXueCallBack()
                ),
                comeBack = Call(
                        "TuiXueAd",
                        MenuSymbol.ComeBack,
                        Text(),
                        Theme.Orange,
                        screen => screen.ShowTuiXueAd()
                    )
                    .With(VideoMark())
            )
            .Named("Calls")
            .Hugging();

    private Button Call(
        string name,
        string symbol,
        Label caption,
        Colour colour,
        Action<UIMainUICtrl> click
    ) =>
        Bound(MenuButton(symbol, caption, MenuSize), name, click)
            .Set(button => button.Colours = ColourBlock.Of(colour))
            .Inactive();

    /// <summary>
    /// The constructor copies these children into LeftGOs, so their order here is the order of that
    /// list.
    /// </summary>
    private static Widget Notices() =>
        Column(
                Notice(LeftUIName.GoodNews, KeyButton(Theme.Green), Symbol.Gift, 12014),
                Notice(LeftUIName.BadNews, KeyButton(Theme.Red), Symbol.Megaphone, 12015),
                Notice(LeftUIName.MoneyBuff, Glass(), Symbol.Coin, 12016),
                Notice(LeftUIName.SpeedBuff, Glass(), MenuSymbol.Speed, 12017),
                Notice(LeftUIName.PropertyBuff, Glass(), Symbol.Upgrade, 12018),
                Notice(LeftUIName.Answer, KeyButton(Theme.Blue), MenuSymbol.Quiz, 12019)
            )
            .Named("Notices")
            .InColumn(2);

    /// <summary>
    /// The words just fit beside the symbol: it ends at 10 + 40 = 50, and a text 126 wide set 8
    /// from the right begins at 186 - 8 - 126 = 52.
    /// </summary>
    private static Widget Notice(LeftUIName name, Image card, string symbol, int captionId) =>
        Group(
                card.Sized(186, 68)
                    .With(
                        Icon(symbol, 40).At(Align.Left, 10, 2),
                        Text(captionId).Small().Light().Wide(126).At(Align.TopRight, -8, -4),
                        Text().Small().Light().Named("TimeText").Wide(126).At(Align.BottomRight, -8, 10)
                    )
            )
            .Named($"{name}")
            .Sized(186, 68);

    /// <summary>
    /// Reached through EarnTemplate. The left padding of 44 clears a symbol 32 wide that begins at
    /// 6 and ends at 38; both symbols have that same spot and are told apart by name.
    /// </summary>
    private static Image EarnBar() =>
        Badge(Text().Named("earnnum"))
            .Named("EarnBar")
            .Padded(new Edges(44, 0, 18, 0))
            .InRow(Spacing)
            .With(
                Text().Small().Light().Named("des"),
                Icon(Symbol.Coin, 32).Named("MoneyImg").At(Align.Left, 6),
                Icon(Symbol.Merit, 32).Named("MeritImg").At(Align.Left, 6)
            )
            .At(Align.TopLeft);
}

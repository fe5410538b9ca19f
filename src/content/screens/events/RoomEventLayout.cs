/*
 * Builds the icon and the dialog of a room's own event. Icon is a template that makes a key
 * carrying a new SpecialItem at each build. The dialog holds three pages in one frame, for the
 * offer, the end of the time and the prize, and starts with only the first one active. Page lays
 * out each of them and gives its two buttons back, so that Build can name them and tie them to the
 * EventUIDialog, which also gets the page nodes.
 */
using static Tervalon.Content.ScreenKit;

namespace Tervalon.Content;

/// <summary>
/// A room's own event: the icon that it puts up down the left of the main screen, and the dialog that asks the
/// player about it, a page for each moment.
/// </summary>
public static class RoomEventLayout
{
    private const float IconSize = 96;

    /// <summary>The rooms whose cadets get up contests of their own.</summary>
    public static readonly RoomID[] Rooms =
    [
        RoomID.Lu_TiNengRoom,
        RoomID.TuShuGuanRoom,
        RoomID.YouYongGuanRoom,
        RoomID.Lu_TankFireRoom,
        RoomID.Kong_MoNiRoom,
    ];

    /// <summary>
    /// Inside the lambda, Icon(...) means the method from ScreenKit: this property cannot be called
    /// like a method, so the compiler passes over it. The picture is 96 - 12 = 84 wide.
    /// </summary>
    public static Template Icon { get; } =
        new(() =>
            KeyButton(Theme.Purple)
                .Sized(IconSize, IconSize + Skins.Lip / 2)
                .With(
                    Icon(IconSize - 12).Named("Room").Pinned(Align.Centre, y: 4),
                    Icon(Symbol.Trophy, 36).Pinned(Align.TopRight, -4, -4),
                    Badge(Text(), Theme.Red).Named("time").Pinned(Align.Bottom, y: -14)
                )
                .Carrying(new SpecialItem())
                .Node
        );

    public static void AddTo(Catalogue catalogue) => catalogue.AddPopup(UIConst.Popup_EventUIDialog, Build);

    private static Popup Build()
    {
        // The out variables declared inside the tuple stay in scope after it, which is how the
        // handlers below reach the buttons. For each page the first is the left button and the
        // second the right.
        var pages = (
            Offer: Page(
                "page_1",
                32101,
                TextButton(32103, Theme.Blue),
                TextButton(32102),
                out var refuse,
                out var accept
            ),
            TimeUp: Page(
                    "page_2",
                    32104,
                    TextButton(32105, Theme.Blue),
                    TextButton(32106),
                    out var pass,
                    out var again
                )
                .Inactive(),
            Prize: Page(
                    "page_3",
                    32107,
                    TextButton(32108),
                    VideoButton(Text(32109)),
                    out var collect,
                    out var twice
                )
                .Inactive()
        );
        var popup = Framed(Text(32100), pages.Offer, pages.TimeUp, pages.Prize);
        // The pages go in as nodes, which is what the dialog needs to switch from one to another.
        var dialog = new EventUIDialog
        {
            page_1 = pages.Offer.Node,
            page_2 = pages.TimeUp.Node,
            page_3 = pages.Prize.Node,
        };
        // These names are set here because Page does not know what its buttons are for.
        refuse.Named("NotDispose").OnClick(dialog.OnNotDisposeClick);
        accept.Named("Dispose").OnClick(dialog.OnDisposeClick);
        pass.Named("Pass").OnClick(dialog.OnPassClick);
        again.Named("Again").OnClick(dialog.OnAgainClick);
        collect.Named("GetReward").OnClick(dialog.OnGetRewardClick);
        twice.Named("GetTwoReward").OnClick(dialog.OnGetTwoRewardClick);
        return popup.Carrying(dialog);
    }

    /// <summary>
    /// The caller makes the buttons, so a page can choose their kind, as the prize page does with a
    /// video button; this method only sets their widths and places them.
    /// </summary>
    private static Widget Page(
        string name,
        int textId,
        Button left,
        Button right,
        out Button first,
        out Button second
    )
    {
        (first, second) = (left.Wide(250), right.Wide(300));
        return Column(
                Group(Halo(320), Icon(Symbol.Trophy, 200)).Tall(250),
                Text(textId).Wrapped(),
                Row(first, second)
            )
            .InColumn(Gap)
            .Named(name);
    }
}

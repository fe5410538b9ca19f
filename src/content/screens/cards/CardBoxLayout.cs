/*
 * Builds the box shop: a row with the diamonds, a grid of three paid boxes and a free one, and the
 * hidden stage on which an opening is played. Paid and Free make the buttons that differ, and Tile
 * builds the common card around them and attaches a CardBoxTile with the parts. Build then gives
 * the grid, timer, diamonds, player and stage to a CardBox and binds its show and close events.
 */
using static Tervalon.Content.ScreenKit;

namespace Tervalon.Content;

/// <summary>The shop: the player's diamonds over four boxes, two by two.</summary>
public static class CardBoxLayout
{
    private const float KeyHeight = 86;

    public static Popup Build()
    {
        // Made ahead of the popup because it is used twice: in the free box's tile and as
        // mTimerText of the shop.
        var timer = Text().Small().Bold().Named("Timer").Growing();
        var popup = Framed(
            Text(14010),
            FramedPopup.FullWidth,
            0,
            Row(
                Text(14011).Small().Soft().Left().Growing(),
                Chip(Symbol.Diamond, Text().As(out var diamonds))
            ),
            Group(Paid(1), Paid(2), Paid(3), Free(timer)).Named("Boxes").InGrid(308, 404).As(out var boxes)
        );
        var stage = BoxOpening.Stage(out var player);
        var shop = new CardBox
        {
            mParent = boxes,
            mTimerText = timer,
            mDiamondText = diamonds,
            mAnimator = player,
            mAniBg = stage,
        };
        popup.ShowStarted.Bind(shop.OnShow);
        // The stage is added to the popup itself and not to a tile or row, so that it can cover
        // the whole window.
        return popup.ClosedBy(shop.Close).With(stage).Carrying(shop);
    }

    private static Widget Paid(int boxId)
    {
        // Caption is set to the price label so that the button points to the text that changes.
        // The widths are fitted to the tile: 124 + 6 + 150 is 280, which is the cell's 308 less 14
        // of padding on either side.
        var buy = KeyButton(
                Theme.Gold,
                Icon(Symbol.Diamond, 34),
                Text().Bold().Named("Label").As(out var price)
            )
            .Named("UIButton_Cost")
            .Sized(124, KeyHeight)
            .Set(button => button.Caption = price);
        var watch = KeyButton(
                Theme.Orange,
                Icon(Symbol.Video, 30).Named("Image"),
                Text().Small().Light().Named("Label_AD"),
                Text().Small().Light().Wrapped().Named("Label").As(out var caption)
            )
            .Named("UIButton_Ad")
            .Sized(150, KeyHeight)
            .Set(button => button.Caption = caption);
        // The buy button appears twice: first as the widget beside the advert button, then as the
        // tile's cost button.
        return Tile(boxId, buy, watch, buy);
    }

    /// <summary>
    /// The timer takes the place of the buy button, and the cost button stays null, so code that
    /// reads CostButton from a tile must allow for that.
    /// </summary>
    private static Widget Free(Label timer) =>
        Tile(
            CardSystem.FreeBoxId,
            timer,
            TextButton(14012).Named("UIButton_Ad").Sized(140, KeyHeight).With(RedDot().Named("redPoint"))
        );

    /// <summary>
    /// Whatever is passed as beside is only laid out; the two buttons are also recorded on the
    /// tile. A button given as costButton but not as beside would not appear on the card.
    /// </summary>
    private static Widget Tile(int boxId, Widget beside, Button adButton, Button? costButton = null)
    {
        var header = Patch(Chests.Backdrop(boxId))
            .Named("Image_Bg")
            .Growing()
            .With(
                Icon(Symbol.Rays, 190).Pinned(Align.Centre),
                Icon(Chests.Picture(boxId), 164).At(Align.Top, y: -2),
                Text()
                    .Heading()
                    .Light()
                    .Named("Text_BoxName")
                    .Wide(264)
                    .At(Align.Bottom, y: 2)
                    .As(out var name)
            );
        var content = Column(
                Row(
                        Caption(14013),
                        Spacer(),
                        Icon("Image/Symbol/card", 32),
                        Count("Text_TotalCount").As(out var total)
                    )
                    .InRow(6),
                Row(
                        Caption(14014),
                        Spacer(),
                        Quality(1),
                        Count("Text_xiYouCount").As(out var rare),
                        Quality(2),
                        Count("Text_shiShiCount").As(out var epic)
                    )
                    .InRow(6),
                Row(beside, adButton).InRow(6)
            )
            .InColumn(6)
            .Named("Content");
        var tile = new CardBoxTile
        {
            BoxName = name,
            TotalCount = total,
            RareCount = rare,
            EpicCount = epic,
            CostButton = costButton,
            AdButton = adButton,
        };
        return Card(header, content)
            .Named($"Box{boxId}")
            .Padded(new Edges(14, 12, 14, 18))
            .InColumn(8)
            .Carrying(tile);
    }

    private static Label Caption(int textId) => Text(textId).Small().Soft();

    private static Label Count(string name) => Text().Small().Bold().Named(name);

    /// <summary>
    /// The quality number is the last part of the picture's path, so a picture must exist under
    /// that number.
    /// </summary>
    private static Image Quality(int quality) => Icon($"{CardSystem.CARD_BG_PATH}/{quality}").Sized(24, 32);
}

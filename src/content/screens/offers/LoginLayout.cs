/*
 * Builds the popup for the login rewards and the SevenDayLogin that runs it. Currency and Hero
 * fill a common Slot in two ways, and each slot carries a LoginDay of its own. Days count from 0
 * in this code, but the slots' names count from 1. The take button and the popup's closing share
 * one action, and Wired ties up the video button and the showing.
 */
using static Tervalon.Content.ScreenKit;

namespace Tervalon.Content;

/// <summary>The week of login rewards, in three lines. The heroes of the second and seventh day get wide slots.</summary>
public static class LoginLayout
{
    /// <summary>
    /// Seven texts follow from here, up to 14287 for day 6; the next number is already the video
    /// button's.
    /// </summary>
    private const int FirstDayText = 14281;
    private const float SlotHeight = 218;
    private const float NarrowWidth = 147;

    public static Popup Build()
    {
        var popup = Framed(
            Text(14280),
            FramedPopup.FullWidth,
            0,
            Column(
                    Row(Currency(0, Symbol.Coin), Hero(1)),
                    Row(
                        Currency(2, Symbol.Diamond),
                        Currency(3, Symbol.Coin),
                        Currency(4, Symbol.Diamond),
                        Currency(5, Symbol.Diamond)
                    ),
                    Row(Hero(6))
                )
                .Named("Days")
                .As(out var days),
            OfferLayouts.Buttons(Text(14261), Text(14288), out var take, out var watch)
        );
        var offer = new SevenDayLogin
        {
            adBtn = watch,
            mGetButton = take,
            mParent = days,
        };
        // Buttons returns this one blue and named Decline, so both are replaced here.
        take.Named("Take").OnClick(TakeOnce).Colours = ColourBlock.Of(Theme.Green);

        // The reward is offered once a day, so closing the popup takes it rather than losing it.
        return OfferLayouts.Wired(popup, offer, offer.Show, TakeOnce);

        void TakeOnce() => offer.Take(times: 1);
    }

    /// <summary>
    /// The count starts blank on a strip 24 narrower than the slot, which leaves 12 on either side.
    /// </summary>
    private static Image Currency(int day, string symbol) =>
        Slot(
                day,
                Icon(symbol, 88).Pinned(Align.Centre, y: 4),
                Patch(Colour.White, 14)
                    .Named("Image_Bg")
                    .Sized(NarrowWidth - 24, 42)
                    .At(Align.Bottom, y: 17)
                    .With(Text().Light().Named("Text_Count"))
            )
            .Wide(NarrowWidth);

    /// <summary>
    /// The icon ends at 174 (10 + 164), so both texts start at 184. Of the slot's 218 in height,
    /// the insets leave 40 for the title and 110 for the words below it.
    /// </summary>
    private static Image Hero(int day) =>
        Slot(
                day,
                Icon(164).Named("Image_Icon").At(Align.BottomLeft, 10, 12),
                Text().Bold().Left().Named("Text1").Filling(new Edges(184, 50, 14, 128)),
                Text()
                    .Small()
                    .Wrapped()
                    .Aligned(Align.TopLeft)
                    .Named("Text3")
                    .Filling(new Edges(184, 92, 14, 16))
            )
            .Growing();

    /// <summary>
    /// The outline and the tick come after the reward so that they are drawn over it. Both are
    /// built into every slot, whatever the day's state.
    /// </summary>
    private static Image Slot(int day, params ReadOnlySpan<Widget> reward) =>
        new Image { Skin = Skins.Card }
            .Named($"Day{day + 1}")
            .Tall(SlotHeight)
            .With([
                Text(FirstDayText + day)
                    .Bold()
                    .Named("Text_Day")
                    .Wide(NarrowWidth - 16)
                    .At(Align.Top, y: -12),
                .. reward,
                new Image { Skin = [new(Colour.Clear, 24) { Border = 6, BorderColour = Theme.Orange }] }
                    .Named("Image_Outline")
                    .Filling(-3),
                Icon(Symbol.Done, 56).Named("G_Tick").At(Align.TopRight, 8, -40),
            ])
            .Carrying(new LoginDay());
}

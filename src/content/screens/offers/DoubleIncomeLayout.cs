/*
 * Builds the popup for the double income offer and hands its changing widgets to a DoubleIncome.
 * Labels without a text here start blank for that object to fill, and OfferLayouts.Wired adds the
 * behaviour that the offers share.
 */
using static Tervalon.Content.ScreenKit;

namespace Tervalon.Content;

/// <summary>The double income offer: the time that is left, and below it the way to the next diamonds.</summary>
public static class DoubleIncomeLayout
{
    public static Popup Build()
    {
        // Kept as an array because the same pips are placed on the bar and given to the offer as
        // JinduList. They count from 1, so the last bears the number of views needed.
        Image[] pips = [.. Enumerable.Range(1, DoubleIncome.RewardNeedTimes).Select(Pip)];
        var popup = Framed(
            Text(14270),
            OfferLayouts
                .Banner(Icon(OfferPictures.Takings, 0), Palette.Mint, 220)
                .With(Text("×2").Huge().Light().Turned(10).Pinned(Align.Centre, 170, 40)),
            Text(14271).Wrapped(),
            Bar(Theme.Green, 46).With(Text().Light().Named("TimeLeft").As(out var time)).As(out var timeBar),
            Text().Small().Soft().As(out var cap),
            Well(
                Text().Small().Bold().Wrapped().As(out var rule),
                Row(
                    Text().Bold().Wide(64).As(out var count),
                    Group(Bar(Theme.Gold, 22).Across().With(pips).As(out var viewBar)).Tall(52).Growing(),
                    Group().Wide(16),
                    Chip(Symbol.Diamond, Text($"{DoubleIncome.RewardDomainCount}")).Tinted(Theme.Cream)
                )
            ),
            Row(VideoButton(Text(14272)).Wide(380).As(out var watch)),
            Text().Small().Soft().As(out var remaining)
        );
        var offer = new DoubleIncome
        {
            adBtn = watch,
            leftTimeText = time,
            leftTimeProgressor = timeBar,
            maxAddTimeText = cap,
            JinduList = pips,
            adTimesProgress = viewBar,
            desText = rule,
            countText = count,
            remainingText = remaining,
        };
        return OfferLayouts.Wired(popup, offer, offer.OnShow, offer.OnClose);
    }

    /// <summary>
    /// The pip's place is its share of the bar: with four views needed, the first sits at 0.25 and
    /// the last at 1, the far end. Without the cast, integer division would put all but the last at
    /// 0.
    /// </summary>
    private static Image Pip(int view) =>
        Badge(Text($"{view}"))
            .Named("Pip")
            .Sized(48)
            .Pinned(new((float)view / DoubleIncome.RewardNeedTimes, 0.5f));
}

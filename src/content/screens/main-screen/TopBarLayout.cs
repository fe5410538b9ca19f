/*
 * Builds the view for money, diamonds, merit and stars, and lends its sizes and its Counter to the
 * main screen. Build makes three counters and the rating pane, catches the parts that change, and
 * hands them to the UITopUICtrl that the view carries. Counter is the shared pattern: a symbol and
 * a growing figure in a row.
 */
using static Tervalon.Content.ScreenKit;

namespace Tervalon.Content;

/// <summary>The top bar: the three currencies from the left corner, and the stars in the right one.</summary>
public static class TopBarLayout
{
    /// <summary>
    /// The main screen also reckons from this where its first row begins, so a taller bar pushes
    /// that row down.
    /// </summary>
    public const float Height = 84;
    /// <summary>
    /// The clock on the main screen takes the same width, which keeps the right side in line.
    /// </summary>
    public const float RatingWidth = 168;

    public static View Build()
    {
        // The coin is caught as well as the figures, because Landings maps a particle name to it
        // further down; the diamond and the medal are caught for the same use.
        var money = Counter(
            Icon(Symbol.Coin, 60).As(out var coin),
            Column(
                    Text().Heading().Light().Left().Named("MoneyText").As(out var moneyText),
                    Row(
                            Text().Small().Light().Named("EarnText").As(out var earnText),
                            Text(12010).Small().Tinted(Theme.Sand)
                        )
                        .InRow(6)
                        .Aligned(Align.Left)
                )
                .InColumn(0),
            width: 244
        );
        var diamonds = Counter(
            Icon(Symbol.Diamond, 42).As(out var diamond),
            Text().Light().Named("DiamondText").As(out var diamondText),
            width: 136
        );
        var merit = Counter(
            Icon(Symbol.Merit, 42).As(out var medal),
            Text().Light().Named("MeritText").As(out var meritText),
            width: 150
        );
        // A filled array, as the same images go both into the row and into StarList.
        Image[] stars =
        [
            .. Enumerable.Range(0, Config.MAP_MAX_STAR_NUM).Select(_ => Icon(MenuSymbol.Star, 28)),
        ];
        var rating = Glass(
                Row(stars).InRow(1),
                Bar(Theme.Gold, 18).Named("StarProgress").As(out var progress)
            )
            .Named("Stars")
            .Sized(RatingWidth, Height)
            .Padded(12, 0)
            .InColumn(6);

        var currencies = Row(money, diamonds, merit).Named("Currencies").InRow(8);
        return new View { StartsShown = true }
            .Named(UIConst.UIMoney)
            .With(currencies.At(Align.TopLeft, Gap, -Gap), rating.At(Align.TopRight, -Gap, -Gap))
            .Carrying(
                new UITopUICtrl
                {
                    MoneyText = moneyText,
                    EarnText = earnText,
                    DiamondText = diamondText,
                    MeritText = meritText,
                    StarProgress = progress,
                    StarList = stars,
                    Landings = new()
                    {
                        [EffectManager.ParticleName.UIMoney] = coin,
                        [EffectManager.ParticleName.UIDiamond] = diamond,
                        [EffectManager.ParticleName.UIMerit] = medal,
                    },
                }
            );
    }

    /// <summary>A symbol and its figure on a pane of glass.</summary>
    public static Image Counter(Image symbol, Widget figure, float width) =>
        Glass(symbol, figure.Growing()).Sized(width, Height).Padded(new Edges(10, 0, 12, 0)).InRow(6);
}

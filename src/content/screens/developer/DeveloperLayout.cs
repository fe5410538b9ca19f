/*
 * Builds the developer popup, whose keys each call a method on one shared DebugPanel. Build
 * creates that panel first, because the click handlers capture it, and attaches it to the finished
 * popup at the end. Section turns a title and some keys into a grid, and the two Key overloads
 * make a key from a text id or from a symbol with a literal figure.
 */
using static Tervalon.Content.ScreenKit;

namespace Tervalon.Content;

/// <summary>The developer panel: a list of sections, each a grid of keys.</summary>
public static class DeveloperLayout
{
    public static void AddTo(Catalogue catalogue) => catalogue.AddPopup(UIConst.Popup_DebugPanel, Build);

    private static Popup Build()
    {
        var panel = new DebugPanel();
        // Picks the properties by their numeric range, so the order of the enum decides what is
        // here: a value added between Clean and Health gets its keys without a change. The list is
        // kept because two queries below go through it.
        var needs = Enum.GetValues<StudentPropertyName>()
            .Where(name => name is >= StudentPropertyName.Clean and <= StudentPropertyName.Health)
            .ToList();
        // The figures on the keys are only captions, so "+10K" and its 10_000 have to be changed
        // together, and the amounts behind "200" and "40" are up to the panel's methods. Study is
        // appended for the first set of keys only. For the adverts, page is the symbol's position
        // in MenuSymbol.Offers, so that order has to agree with GetAdTypeByIndex.
        var sections = Column(
            Section(
                12101,
                Key(Symbol.Coin, "+10K", () => panel.AddMoney(10_000)),
                Key(Symbol.Coin, "+10M", () => panel.AddMoney(10_000_000)),
                Key(Symbol.Diamond, "+1000", () => panel.AddDiamond(1000)),
                Key(Symbol.Merit, "+10K", () => panel.AddMirat(10_000)),
                Key(Symbol.Population, "+100", () => panel.AddPopulation(100))
            ),
            Section(
                12102,
                Key(12108, () => panel.LvOne(buildAll: false)),
                Key(12109, () => panel.LvMax(buildAll: false)),
                Key(12114, panel.MaxStudent),
                Key(12110, () => panel.LvOne(buildAll: true)),
                Key(12111, () => panel.LvMax(buildAll: true))
            ),
            Section(
                12103,
                Key(MenuSymbol.Speed, "×1", () => panel.speedUp(1)),
                Key(MenuSymbol.Speed, "×3", () => panel.speedUp(3)),
                Key(MenuSymbol.Speed, "×10", () => panel.speedUp(10)),
                Key(12112, () => panel.AddHour(1)),
                Key(12113, panel.AddOfflineTime)
            ),
            Section(
                12104,
                [
                    .. from name in needs.Append(StudentPropertyName.Study)
                    select Key(Symbol.Of(name), "200", () => panel.MaxStudentProperty(name)),
                    .. from name in needs
                    select Key(Symbol.Of(name), "40", () => panel.MinStudentProperty(name)),
                ]
            ),
            Section(
                12105,
                [
                    .. MenuSymbol.Offers.Select(
                        (symbol, page) =>
                            Key(symbol, "", () => panel.ShowAd(AdsManager.GetAdTypeByIndex(page)))
                    ),
                ]
            ),
            Section(
                12106,
                Key(12115, panel.CloseGoWarCD),
                Key(12116, panel.BackOnLevel),
                Key(12117, panel.AddSuipian)
            ),
            Section(
                12107,
                Key(12118, panel.HideUI),
                Key(12119, () => panel.ClearData(false), Theme.Red),
                Key(12120, () => panel.ClearData(true), Theme.Red)
            )
        );
        return Framed(Text(12100), FramedPopup.FullWidth, FramedPopup.FullHeight, Scroll(sections))
            .Carrying(panel);
    }

    /// <summary>
    /// The params span takes either separate keys or one collection expression, which lets sections
    /// built from a query use the same method.
    /// </summary>
    private static Widget Section(int titleId, params ReadOnlySpan<Widget> keys) =>
        Well(Text(titleId).Bold().Left(), Group(keys).InGrid(194, 68, gap: 8).Aligned(Align.Left))
            .InColumn(6);

    /// <summary>
    /// Leaving out the colour gives blue; the two ClearData keys pass red to stand apart.
    /// </summary>
    private static Widget Key(int captionId, Action click, Colour? colour = null) =>
        KeyButton(colour ?? Theme.Blue, Text(captionId).Small().Light()).OnClick(click);

    /// <summary>
    /// The figure is shown as it is written, not looked up by a text id as in the other overload.
    /// </summary>
    private static Widget Key(string symbol, string figure, Action click) =>
        KeyButton(Theme.Blue, Icon(symbol, 36), Text(figure).Small().Light()).OnClick(click);
}

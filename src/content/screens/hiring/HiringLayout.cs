/*
 * Registers a builder for the hiring popup and wires its widgets to the objects that run it. Build
 * makes the frame and hands the labels and the list's node to a ZhaoMuYuanGong, along with a
 * factory that calls RoleCard for a card. Each card carries its own ZhaoMuItem, which takes its
 * clicks. Widgets are caught with As while the tree is being nested, so the tree must be built
 * before either object is filled in.
 */
using static Tervalon.Content.ScreenKit;

namespace Tervalon.Content;

/// <summary>The hiring popup: a card for each kind of staff, over the totals.</summary>
public static class HiringLayout
{
    private const float ButtonWidth = 180;

    public static void AddTo(Catalogue catalogue) => catalogue.AddPopup(UIConst.Popup_ZhaoMu, Build);

    private static Popup Build()
    {
        // The height is above 0, so the paper grows to fill the frame. Scroll has no height and
        // takes the spare room, which keeps the totals at the foot.
        var popup = Framed(
            Text(12510),
            FramedPopup.FullWidth,
            FramedPopup.FullHeight,
            Scroll(Column().Named("Roles").InColumn(10).As(out var roles)),
            Row(
                Total(
                    MenuSymbol.Staff,
                    Text().As(out var staffWord),
                    Text().Named("SumWorkers").As(out var staff)
                ),
                Total(Symbol.Coin, Text().As(out var wagesWord), Text().Named("SumCost").As(out var wages))
            )
        );
        // The Str members get text table keys, not words, and the labels beside them start empty
        // with no LocalizationLabel of their own.
        var hiring = new ZhaoMuYuanGong
        {
            yuanGongStr = TextKey(12501),
            zhiChuStr = TextKey(12511),
            yuanGongText = staffWord,
            zhiChuText = wagesWord,
            SumWorkersText = staff,
            SumCostText = wages,
            ItemContent = roles.Node,
            ItemTemplate = new(() => RoleCard().Node),
        };
        popup.ShowStarted.Bind(hiring.OnShow);
        // ClosedBy replaces the popup's own Hide, so hiring.Close has to hide it.
        return popup.ClosedBy(hiring.Close).Carrying(hiring);
    }

    /// <summary>
    /// Well lays out a column, so InRow comes after it to put the icon beside the words.
    /// </summary>
    private static Image Total(string symbol, Label word, Label figure) =>
        Well(Icon(symbol, 52), Column(word.Small().Soft(), figure.Heading()).InColumn(0))
            .InRow(Gap)
            .Padded(8)
            .Growing();

    private static Image RoleCard()
    {
        // The explicit sizes override the wider defaults of PriceButton and TextButton, so both
        // buttons match their column.
        var card = ListRow(
            Showcase(new Image().Named("Portrait").As(out var portrait), 124),
            Text().As(out var name),
            Column(
                    Text().Small().Soft().Left().Wrapped().As(out var description),
                    Row(
                            Icon(Symbol.Coin, 26),
                            Text().Small().Bold().As(out var wage),
                            Text(12512).Small().Soft()
                        )
                        .InRow(6)
                        .Aligned(Align.Left),
                    Chip(Icon(MenuSymbol.Staff, 26), Text().Small().Bold().Named("Count").As(out var count))
                        .InRow(6)
                        .With(
                            Text().Small().Soft().As(out var totalWord),
                            Text().Small().Bold().As(out var wages)
                        )
                )
                .InColumn(4)
                .Aligned(Align.Left),
            Column(
                    PriceButton(Text().Wrapped()).Named("GuYongBtn").Sized(ButtonWidth, 100).As(out var hire),
                    TextButton(Text(), Theme.Red).Named("JieGuBtn").Sized(ButtonWidth, 64).As(out var dismiss)
                )
                .InColumn(6)
                .Wide(ButtonWidth)
        );
        var item = new ZhaoMuItem
        {
            zongJiStr = TextKey(12513),
            zongJiText = totalWord,
            Icon = portrait,
            Name = name,
            Des = description,
            GuYongBtn = hire,
            JieGuBtn = dismiss,
            sumCountText = count,
            oneCostText = wage,
            sumCostText = wages,
        };
        // Both handlers are bound to the item made in this call, so a click acts on its own card
        // only.
        hire.OnClick(item.GuYong);
        dismiss.OnClick(item.JieGu);
        return card.Carrying(item);
    }
}

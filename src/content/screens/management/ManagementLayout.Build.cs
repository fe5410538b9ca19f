/*
 * Builds two widgets of the build page: a category that folds, and the row of one building. Each
 * is laid out first, with the parts that change caught by As, and then carries a controller that
 * receives those parts. In a category, the Show and Hide buttons call the controller's OnClick and
 * OutClick, and mContent is the content of the list inside the Root well.
 */
using static Tervalon.Content.ScreenKit;

namespace Tervalon.Content;

// The build page's headers and rows.
public static partial class ManagementLayout
{
    /// <summary>The student properties, then income and merit.</summary>
    private const int PropertySymbols = 8;

    private static Widget CategoryHead()
    {
        var band = ListRow(
            Showcase(new Image().As(out var symbol), 112).With(RedDot().As(out var dot)),
            Text().As(out var name),
            Text().Small().Soft().Left().Wrapped().As(out var description)
        );
        // The result is dropped, as these calls change the band itself. The 96 on the right keeps
        // the words off the arrow, whose patch is 60 wide and ends 22 from the edge, and so takes
        // up 82.
        band.Padded(new Edges(18, 14, 96, 18))
            .With(Fold("Show", Symbol.Down).As(out var show), Fold("Hide", Symbol.Up).As(out var hide));
        // The band's height comes from the controller's own constant, so the two cannot disagree;
        // the well grows into what is left.
        var card = Column(
            band.Named("Band").Tall(uiBuildingHead.FoldedHeight),
            Well(List().As(out var list))
                .Named("Root")
                .Padded(new Edges(8, 10, 16, 8))
                .Growing()
                .As(out var root)
        );
        var head = new uiBuildingHead
        {
            mHead = symbol,
            mName = name,
            mDesc = description,
            mShow = show.Node,
            mHide = hide.Node,
            mRoot = root.Node,
            mContent = list.Content.Node,
            mRedPoint = dot.Node,
        };
        // Bound only now, because the controller is made from the buttons and the buttons call the
        // controller.
        show.OnClick(head.OnClick);
        hide.OnClick(head.OutClick);
        return card.Named("Category").InColumn(0).Carrying(head);
    }

    /// <summary>Covers its whole header, so that a click anywhere on it folds.</summary>
    private static Button Fold(string name, string arrow) =>
        PlainButton(Patch(Theme.Blue, Skins.Round).Sized(60).At(Align.Right, -22, 2).With(Icon(arrow, 28)))
            .Named(name)
            .Filling();

    private static Widget BuildingRow()
    {
        // ToArray matters: the icons go into the row and again into pros, and a lazy query would
        // make a second set that is not in the row.
        var symbols = Enumerable
            .Range(0, PropertySymbols)
            .Select(id => Icon($"Image/property/{id}", 32))
            .ToArray();
        var card = ListRow(
            Showcase(new Image().As(out var picture), 124)
                .With(Badge(Text().As(out var count), Theme.Blue).Tall(36).At(Align.TopLeft, -8, 6)),
            Text().As(out var name),
            Text().Small().Soft().Left().Wrapped().As(out var description),
            Column(
                    PriceButton(Text()).Named("CostBtn").Sized(168, 96).As(out var buy),
                    Icon(Symbol.Done, 72).Named("Done").As(out var done),
                    Row(symbols).InRow(4).Named("Properties")
                )
                .InColumn(4)
                .Wide(168)
        );
        return card.Padded(new Edges(14, 12, 12, 16))
            .InRow(12)
            .Carrying(
                new uiBuildingItem
                {
                    icon = picture,
                    builtText = count,
                    nameText = name,
                    destText = description,
                    costBtn = buy,
                    image = done,
                    pros = [.. symbols.Select(symbol => symbol.Node)],
                }
            );
    }
}

/*
 * Builds the collection popup, with two strips of tabs over a scrolling grid, and connects it to a
 * CardBag. The grid is left empty here; the bag receives it together with the card template.
 * Clicks and events are bound last, once the bag exists.
 */
using static Tervalon.Content.ScreenKit;

namespace Tervalon.Content;

/// <summary>The collection: two rows of tabs over a grid of cards, and a button to the boxes.</summary>
public static class CardBagLayout
{
    public static Popup Build()
    {
        Toggle[] kinds = [Tab(14001), Tab(14002)];
        Toggle[] qualities = [Tab(14003), Tab(14004), Tab(14005)];
        var popup = Framed(
            Text(14000),
            FramedPopup.FullWidth,
            FramedPopup.FullHeight,
            Strip("MainTabs", kinds),
            Strip("QualityTabs", qualities),
            Scroll(Group().Named("Grid").InGrid(CardLayout.Width, CardLayout.Height)).As(out var grid),
            Row(
                SymbolButton(Symbol.Gift, Text(14006), Theme.Orange)
                    .Named("GetCards")
                    .Wide(380)
                    .With(RedDot().Named("redPoint"))
                    .As(out var getCards)
            )
        );
        // The bag gets the tabs as arrays in the order they are shown, so reordering a strip
        // changes what an index means to it.
        var bag = new CardBag
        {
            mToggleMain = kinds,
            mToggleGroup = qualities,
            mCardContent = grid,
            mGetCardBtn = getCards,
            mCardTemplate = Resources.Require<Template>(CardFace.TemplatePath),
        };
        getCards.OnClick(bag.GoToBoxes);
        popup.ShowStarted.Bind(bag.OnShow);
        return popup.ClosedBy(bag.Close).Carrying(bag);
    }

    /// <summary>The collection colours and sizes its tabs itself.</summary>
    private static Toggle Tab(int textId) =>
        new Toggle { Skin = Skins.Key(18), Feedback = InterfaceSounds.Click }
            .Named("Tab")
            .With(Text(textId).Bold().Named("word").Filling(new Edges(12, 2, 12, Skins.Lip)));

    private static Widget Strip(string name, Toggle[] tabs)
    {
        // Each strip has a group of its own, so a choice among the kinds leaves the choice of
        // quality alone.
        var group = new ToggleGroup();
        foreach (var tab in tabs)
            tab.Group = group;
        return Row(tabs).Named(name).Tall(70).Carrying(group);
    }
}

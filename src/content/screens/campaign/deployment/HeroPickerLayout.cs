/*
 * Builds the dialog that lists heroes for the deployment, and the card that stands for one of
 * them. Build makes the EmbattleDialog component first, because the dialog takes its list and its
 * close handler from it. The cards come from a template that calls HeroCard, whose CardWarItem
 * holds the labels and pictures to be filled in.
 */
using static Tervalon.Content.CampaignKit;
using static Tervalon.Content.ScreenKit;

namespace Tervalon.Content;

/// <summary>The list from which a slot of the deployment gets its hero.</summary>
public static class HeroPickerLayout
{
    /// <summary>
    /// The slots are the objects that GoWar holds as ourList, in the same order, so a hero put into
    /// one of them here shows in the deployment as well.
    /// </summary>
    public static EmbattleDialog Build(IReadOnlyList<HeroIconBase> slots)
    {
        var hint = Row(Icon(MenuSymbol.Cards, 56), Text(16526).Small().Soft().Wrapped().Left().Growing())
            .Named("Hint");
        var picker = new EmbattleDialog
        {
            allcardBase = slots,
            ItemModel = new(() => HeroCard().Node),
            CardContent = Scroll(Column().InColumn(8).Named("Cards")),
            bg = hint.Node,
        };
        new InnerDialog(
            "EmbattleDialog",
            Text(16524),
            new(680, 960),
            Paper(picker.CardContent, hint).Padded(16).Growing()
        )
            .ClosedBy(picker.OnCloseClick)
            .Carrying(picker);
        return picker;
    }

    /// <summary>
    /// Places the very widgets that the CardWarItem refers to, so a value set through the component
    /// appears on the card.
    /// </summary>
    private static Button HeroCard()
    {
        var figures = FigureLabels();
        // Makes one row of stars for every count from 0 to MaxStar, so that the index in starList
        // is the number of stars: entry 3 is the row with three.
        Widget[] stars = [.. Enumerable.Range(0, HeroData.MaxStar + 1).Select(count => Stars(count, 30))];
        var deployed = Badge(Text(16525), Theme.Green).Named("Deployed");
        var card = new CardWarItem
        {
            heroName = Text().Heading().Left().Named("Name"),
            lv = Text().Small().Light(),
            Power = Text().Bold().Named("Power"),
            blood = figures[0],
            attack = figures[1],
            morale = figures[2],
            quality = new Image().Named("Quality"),
            qualityRect = new Image().Named("Frame"),
            icon = Icon(76),
            starList = [.. stars.Select(look => look.Node)],
            warImage = deployed.Node,
        };
        // The order of the children is the order of drawing: the frame has to follow the icon to
        // lie over its edges, and the level follows the frame.
        var portrait = card
            .quality.Sized(98, 131)
            .With(
                card.icon.At(Align.Top, y: -9),
                card.qualityRect.Filling(),
                Row(Text("LV.").Small().Light(), card.lv).InRow(0).At(Align.Bottom, y: 10)
            );
        var details = Column(
            Row(card.heroName.Growing(), deployed).Tall(42),
            Row([.. stars, Spacer(), Icon(CampaignSymbol.Strength, 32), card.Power]).InRow(6),
            Row(Figure(0, card.blood), Figure(1, card.attack), Figure(2, card.morale))
        );
        return PlainButton(portrait, details.InColumn(6).Growing())
            .Set(static button => button.Skin = Skins.Card)
            .Padded(new Edges(10, 7, 18, 12))
            .InRow(Gap)
            .Carrying(card);
    }
}

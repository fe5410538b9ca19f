/*
 * Builds the dialog about one level and the dialog for its garrison, and connects both to their
 * components. Build needs the finished deployment, since the detail's fight button leads on to it.
 * The detail's dialog is made before its component, because Garrison wants the dialog's node; the
 * handlers follow once the component exists. The caller reaches the garrison through the detail's
 * KeepObj.
 */
using static Tervalon.Content.ScreenKit;

namespace Tervalon.Content;

/// <summary>A level's detail, and the garrison dialog that opens over it.</summary>
public static class LevelDetailLayout
{
    /// <summary>
    /// Used by both dialogs, so the garrison has the same width as the detail over which it opens.
    /// </summary>
    private static readonly Vector2 Size = new(640, 0);

    private static readonly Template Reward = new(() =>
        Card(Icon(120).Named("img"), Text().Title()).InColumn(2).Named("Reward").Wide(200).Node
    );

    /// <summary>
    /// Returns only the component. Neither dialog is in a container yet, so the caller has to add
    /// the nodes of both the detail and its KeepObj.
    /// </summary>
    public static OverDialog Build(GoWar deployment)
    {
        var income = Card(
                Icon(CampaignSymbol.Fort, 84),
                Column(Text(16503).Bold().Left(), Text(16504).Small().Soft().Left().Wrapped())
                    .InColumn(2)
                    .Growing(),
                Chip(Symbol.Merit, Text().Heading()).Named("Money")
            )
            .InRow(Gap)
            .Named("Conquest");
        // The two seals fill the same group of 170 by 54 units and would cover one another, so
        // OverDialog gets them as separate nodes, WonSeal and NotWonSeal, of which one at a time
        // should show.
        var rewards = Well(
                Text().Heading().Left().Named("Heading").As(out var heading),
                Row().InRow(24).Named("Content").As(out var content),
                Group(Seal(16505, Theme.GreenInk).As(out var won), Seal(16506, Theme.Red).As(out var notWon))
                    .Named("Seal")
                    .Sized(170, 54)
                    .At(Align.TopRight, -8, 0)
            )
            .Padded(18)
            .Named("reward");
        var buttons = Row(
            SymbolButton(CampaignSymbol.Strength, Text(16507), Theme.Red)
                .Wide(320)
                .Named("BtnGoWar")
                .As(out var fight),
            SymbolButton(Symbol.Gift, Text(16508)).Named("BtnWar").As(out var sweep),
            SymbolButton(CampaignSymbol.Fort, Text(16509), Theme.Blue).Named("BtnKeep").As(out var garrison)
        );
        var dialog = new InnerDialog(
            "OverDialog",
            Text().As(out var title),
            Size,
            Paper(income, rewards).Named("Center"),
            buttons.Padded(new Edges(0, 16, 0, 0)).Named("BtnGroup")
        );

        // The labels and nodes given here are those already placed in the dialog. Content starts
        // empty and goes together with itemModel, the template for one reward.
        var detail = new OverDialog
        {
            GoWarObj = deployment,
            KeepObj = Garrison(dialog.Node),
            HeadName = title,
            RewardName = heading,
            itemModel = Reward,
            Content = content.Node,
            page_1 = income.Node,
            WonSeal = won.Node,
            NotWonSeal = notWon.Node,
        };
        fight.OnClick(detail.OnGoWarClick);
        sweep.OnClick(detail.OnAgainWarClick);
        garrison.OnClick(detail.OnKeepClick);
        dialog.ClosedBy(detail.CloseMyPanel).Carrying(detail);
        return detail;
    }

    /// <summary>
    /// Takes the node of the detail, which KeepDialog keeps as OverDlog, so the garrison can act on
    /// the dialog beneath it.
    /// </summary>
    private static KeepDialog Garrison(Node detail)
    {
        // The component comes first here, unlike in Build: it owns the slider and the labels, and
        // the paper below is laid out from its fields.
        var garrison = new KeepDialog
        {
            slider = SliderBar(Theme.Blue),
            curGarrisonCount = Text().Huge().Named("Count"),
            getMoney = Text().Heading().Tinted(Theme.GreenInk).Named("Income"),
            curRemainNum = Text().Heading().Named("Remaining"),
            OverDlog = detail,
        };
        var paper = Paper(
            Row(Showcase(Icon(CampaignSymbol.Fort), 150), Text(16510).Left().Wrapped().Growing()),
            Well(garrison.curGarrisonCount, garrison.slider).InColumn(0),
            Line(16501, Symbol.Merit, garrison.getMoney),
            Line(16511, Symbol.Population, garrison.curRemainNum),
            Row(TextButton(16512).Named("ConfirmButton").OnClick(garrison.OnKeepClick))
        );
        // The title has the same text id as the garrison button in the detail, so a change to that
        // text alters both.
        new InnerDialog("KeepDialog", Text(16509), Size, paper)
            .ClosedBy(garrison.OnCloseClick)
            .Carrying(garrison);
        return garrison;
    }

    /// <summary>
    /// The name takes up the free width and so pushes icon and value to the right edge, where the
    /// values of successive lines stand in a column.
    /// </summary>
    private static Widget Line(int nameId, string symbol, Label value) =>
        Row(Text(nameId).Bold().Left().Growing(), Icon(symbol, 42), value).InRow(8);

    /// <summary>A rubber stamp, put on a little askew.</summary>
    private static Image Seal(int textId, Colour ink) =>
        new Image { Skin = [new(Theme.Cream.WithOpacity(0.85f), 10) { Border = 4, BorderColour = ink }] }
            .Named("Stamp")
            .Filling()
            .Turned(-7)
            .With(Text(textId).Bold().Tinted(ink).Filling(new Edges(12, 0)));
}

/*
 * Builds the popup that closes a battle, with one panel for a win with losses, one for a win
 * without and one for a defeat. Build lays out all three inactive, collects through out parameters
 * the parts that change, and hands them to a BattleSettleDialog. The popup carries that dialog and
 * calls its OnShow when it starts to show. Labels and icons made without content wait for the
 * dialog's values.
 */
using static Tervalon.Content.ScreenKit;

namespace Tervalon.Content;

/// <summary>The result of a battle: three panels, of which the dialog shows one.</summary>
public static class BattleResultLayout
{
    private const float Width = 660;

    /// <summary>
    /// Sets the order of the cells in the row of losses, one for each type.
    /// </summary>
    private static readonly CombatUnitType[] Troops =
    [
        CombatUnitType.Soldier,
        CombatUnitType.Cannon,
        CombatUnitType.Tank,
        CombatUnitType.Ship,
        CombatUnitType.Fighter,
    ];

    public static void AddTo(Catalogue catalogue) =>
        catalogue.AddPopup(UIConst.Popup_BattleSettleDialog, Build);

    private static Popup Build()
    {
        // The out variables are filled while the arguments are evaluated, so the panels must be
        // built before the dialog that receives their parts.
        var costlyWin = Panel(
            "Success1",
            isWin: true,
            Awards(out var costlyAwards),
            Well(
                Losses(out var winLosses),
                Row([.. Troops.Select(Loss)]).InRow(6).Named("Losses").As(out var lossPanel)
            ),
            Row(
                TextButton(16012).Named("OkButton").Wide(230).As(out var claimCostly),
                Rescue(out var winVideo)
            )
        );
        var cleanWin = Panel(
            "Success2",
            isWin: true,
            Awards(out var cleanAwards),
            Text(16014).Bold().Tinted(Theme.GreenInk),
            Row(TextButton(16012).Named("OkButton").As(out var claimClean))
        );
        // Instead of awards, a defeat offers three ways to grow stronger, each wired below to its
        // own handler of the dialog.
        var defeat = Panel(
            "Fail1",
            isWin: false,
            Text(16016).Wrapped(),
            Row(
                    Advice("HeroButton", CampaignPictures.HeroHead(HeroDataManager.StarterHero), 16017)
                        .As(out var heroes),
                    Advice("TalentButton", Symbol.Bulb, 16018).As(out var talents),
                    Advice("TroopsButton", CampaignPictures.Troop(CombatUnitType.Tank, 3), 16019)
                        .As(out var troops)
                )
                .InRow(30),
            Well(Losses(out var defeatLosses)),
            Row(
                TextButton(16020, Theme.Blue).Named("OkButton").Wide(230).As(out var retreat),
                Rescue(out var defeatVideo)
            )
        );

        var dialog = new BattleSettleDialog
        {
            success1UI = new(costlyWin.Node, costlyAwards, winLosses, lossPanel.Node),
            success2UI = new(cleanWin.Node, cleanAwards),
            fail1UI = new(defeat.Node, defeatLosses, defeatVideo.Node),
        };
        // The plain buttons of all three panels end the same way, without the advert; the two
        // video buttons go to ADCallBack instead.
        foreach (var close in new[] { claimCostly, claimClean, retreat })
            close.OnClick(() => dialog.OkCallBack(isAd: false));
        winVideo.OnClick(dialog.ADCallBack);
        defeatVideo.OnClick(dialog.ADCallBack);
        heroes.OnClick(dialog.OnYinxiongClick);
        talents.OnClick(dialog.OnTianFuClick);
        troops.OnClick(dialog.OnBinZhongClick);

        // The dimmer comes first and so lies behind the panels. It is not interactable, so a tap
        // beside the panel does nothing and the player has to choose a button.
        var container = Group(costlyWin, cleanWin, defeat).Named("Container");
        var popup = new Popup { Body = container }.With(
            Dimmer().Set(static dimmer => dimmer.Interactable = false),
            container
        );
        popup.ShowStarted.Bind(dialog.OnShow);
        return popup.Carrying(dialog);
    }

    /// <summary>
    /// Builds the frame that the three results share: emblem, title and a sheet of paper with the
    /// given content. It ends inactive, because all three lie in one container and would otherwise
    /// show together.
    /// </summary>
    private static Widget Panel(string name, bool isWin, params ReadOnlySpan<Widget> content)
    {
        var emblem = Icon($"Image/Battle/SettleUI/{(isWin ? "victory" : "defeat")}", 230);
        // Only a win gets a halo, listed before the emblem so that it shines from behind.
        var banner = isWin ? Group(Halo(420), emblem) : Group(emblem);
        var title = Text(isWin ? 16010 : 16011)
            .Huge()
            .Light()
            .Tinted(isWin ? Theme.Gold : Colour.White)
            .Tall(92);
        var frame = Frame().Padded(new Edges(18, 6, 18, 27)).InColumn(0).With(title, Paper(content));
        return Column(banner.Tall(200), frame).InColumn(0).Named(name).Wide(Width).Inactive();
    }

    /// <summary>
    /// The array keeps the order of the cards, so index 0 holds Award_1 and index 1 holds Award_2.
    /// </summary>
    private static Widget Awards(out Node[] awards)
    {
        Widget[] cards = [Award(1), Award(2)];
        awards = [.. cards.Select(card => card.Node)];
        return Row(cards).InRow(24);
    }

    /// <summary>
    /// The children's names, img, name and num, are the handles by which a card's blank parts can
    /// be found from its node.
    /// </summary>
    private static Image Award(int number) =>
        Card(
                Row(Showcase(Icon(110).Named("img"), 130)),
                Text().Small().Soft().Named("name"),
                Text().Title().Named("num")
            )
            .InColumn(2)
            .Named($"Award_{number}")
            .Wide(220);

    private static Widget Losses(out Label total) =>
        Row(
                Text(16013).Bold(),
                Icon(Symbol.Population, 40),
                Text().Heading().Tinted(Theme.Red).Named("Total").As(out total)
            )
            .InRow(8);

    /// <summary>
    /// The cell is named by the type's number, not its word, so renumbering CombatUnitType would
    /// rename the cells.
    /// </summary>
    private static Widget Loss(CombatUnitType type) =>
        Column(Icon(CampaignPictures.Troop(type, 2), 92).Named("img"), Text().Bold().Named("num"))
            .InColumn(0)
            .Named($"Loss_{(int)type}");

    /// <summary>
    /// Returns the same button that it gives out, so that a call can stand inside a row and still
    /// leave the button at hand for its click handler.
    /// </summary>
    private static Button Rescue(out Button button) =>
        VideoButton(Text(16015)).Named("AdButton").As(out button);

    /// <summary>A cream key with its picture above its caption, each with room of its own.</summary>
    private static Button Advice(string name, string picture, int captionId)
    {
        // The caption is needed twice, as a child to be laid out and as the button's Caption. The
        // picture ends 114 below the top of the 172, which leaves 58 for the words and the key's
        // lip.
        var caption = Text(captionId);
        return KeyButton(Theme.Paper)
            .Sized(150, 172)
            .With(
                Icon(picture, 104).At(Align.Top, y: -10),
                caption.Small().Light().Wide(144).At(Align.Bottom, y: Skins.Lip + 12)
            )
            .Set(button => button.Caption = caption)
            .Named(name);
    }
}

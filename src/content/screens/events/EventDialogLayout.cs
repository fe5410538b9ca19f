/*
 * Builds the dialog of a campus event and registers it as a popup. Build creates the title,
 * banner, description, award line and two buttons with little or no content, and hands them to a
 * Dialog that fills them for the event at hand. The table of award icons goes with them, so that
 * the dialog can match an award's type to a picture.
 */
using static Tervalon.Content.ScreenKit;

namespace Tervalon.Content;

/// <summary>
/// The dialog of a campus event: what is going on, in a picture and a few words, what it brings, and the answer.
/// </summary>
public static class EventDialogLayout
{
    /// <summary>
    /// The property's enum number follows this, not its name, so renumbering the enum changes the
    /// paths.
    /// </summary>
    private const string PropertyFolder = "Image/property/";

    /// <summary>The buttons' words until an event gives its own.</summary>
    private const int Understood = 32090;

    private const int WatchVideo = 32093;

    /// <summary>
    /// Money and MoneyBuff share the coin, so the icon alone does not tell them apart.
    /// </summary>
    private static readonly Dialog.AwardIcon[] AwardIcons =
    [
        new(SpecialAwardType.Money, Symbol.Coin),
        new(SpecialAwardType.Student, MenuSymbol.Students),
        new(SpecialAwardType.Diamond, Symbol.Diamond),
        new(SpecialAwardType.MoneyBuff, Symbol.Coin),
        new(SpecialAwardType.TimeBuff, MenuSymbol.Speed),
        new(SpecialAwardType.CleanBuff, PropertyFolder + (int)StudentPropertyName.Clean),
        new(SpecialAwardType.SatietyBuff, PropertyFolder + (int)StudentPropertyName.Satiety),
        new(SpecialAwardType.MoodBuff, PropertyFolder + (int)StudentPropertyName.Mood),
        new(SpecialAwardType.HealthBuff, PropertyFolder + (int)StudentPropertyName.Health),
        new(SpecialAwardType.StudyBuff, PropertyFolder + (int)StudentPropertyName.Study),
    ];

    public static void AddTo(Catalogue catalogue) => catalogue.AddPopup(UIConst.Popup_Dialog, Build);

    private static Popup Build()
    {
        // No variables catch text1, img and text2: the dialog is given the award line as a whole,
        // and the names tell its parts apart.
        var popup = Framed(
            Text().As(out var title),
            OfferLayouts.Banner(Icon(0).Named("Picture").As(out var banner), Palette.Sky, 260),
            Text().Wrapped().Named("Description").As(out var description),
            Well(Text().Heading().Named("text1"), Icon(48).Named("img"), Text().Heading().Named("text2"))
                .InRow(6)
                .Padded(Gap, 10)
                .Named("Award")
                .As(out var award),
            Row(
                TextButton(Text(Understood), Theme.Green).Named("OkButton").Wide(230).As(out var ok),
                VideoButton(Text(WatchVideo)).Named("AdButton").Wide(310).As(out var video)
            )
        );
        var dialog = new Dialog
        {
            title = title,
            description = description,
            awardLine = award,
            banner = banner,
            okButton = ok,
            adButton = video,
            icons = AwardIcons,
        };
        ok.OnClick(dialog.OnOkClick);
        video.OnClick(dialog.OnAdClick);
        // Closing the popup runs the same handler as the OK button, so a player who dismisses the
        // dialog has still answered it.
        return popup.Insistent().ClosedBy(dialog.OnOkClick).Carrying(dialog);
    }
}

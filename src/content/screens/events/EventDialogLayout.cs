using static Tervalon.Content.ScreenKit;

namespace Tervalon.Content;

/// <summary>
/// The dialog of a campus event: what is going on, in a picture and a few words, what it brings, and the answer.
/// </summary>
public static class EventDialogLayout
{
    private const string PropertyFolder = "Image/property/";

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
        var popup = Framed(
            Text().As(out var title),
            OfferLayouts.Banner(Icon(0).Named("Picture").As(out var banner), Palette.Sky, 260),
            Text().Wrapped().Named("Description").As(out var description),
            Well(Text().Title().Named("text1"), Icon(48).Named("img"), Text().Title().Named("text2"))
                .InRow(6)
                .Padded(Gap, 10)
                .Named("Award")
                .As(out var award),
            Row(
                TextButton(Text(), Theme.Green).Named("OkButton").Wide(230).As(out var ok),
                VideoButton(Text()).Named("AdButton").Wide(310).As(out var video)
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
        return popup.Insistent().ClosedBy(dialog.Close).Carrying(dialog);
    }
}

/*
 * Registers the offer popups and builds four of them, along with the pieces that the offers share.
 * Each builder frames its widgets, hands the changing ones to an offer object, and ends in Wired,
 * which binds the video button, the showing and the closing. An offer's adBtn must therefore be
 * set before Wired is called. The builders differ in what the plain button does, which each binds
 * for itself.
 */
using static Tervalon.Content.ScreenKit;

namespace Tervalon.Content;

/// <summary>The popups that offer something for a video. Each is a picture, a few words, a prize and two buttons.</summary>
public static class OfferLayouts
{
    private const int NoThanks = 14200;
    private const int Watch = 14201;

    /// <summary>The card that raises the earnings away: by 15% at its first level, by 60% at its last.</summary>
    private const int DayOff = 15;

    /// <summary>
    /// Builders are passed as functions and not called here. The offers' pictures are registered
    /// along with them, since the banners refer to them by name.
    /// </summary>
    public static void AddTo(Catalogue catalogue)
    {
        catalogue.AddPopup(UIConst.Popup_AD, Visitor);
        catalogue.AddPopup(UIConst.Popup_NightToDay, Night);
        catalogue.AddPopup(UIConst.Popup_TuiXueAD, Dropouts);
        catalogue.AddPopup(UIConst.Popup_OfflineProfit, WelcomeBack);
        catalogue.AddPopup(UIConst.Popup_DoubleIncome, DoubleIncomeLayout.Build);
        catalogue.AddPopup(UIConst.Popup_SevenLogin, LoginLayout.Build);
        OfferPictures.AddTo(catalogue);
    }

    /// <summary>A wide picture in front of turning rays.</summary>
    public static Image Banner(Image picture, Colour sky, float height = 290) =>
        Patch(sky, 22)
            .Named("Banner")
            .Tall(height)
            .With(Group(Halo(700).Tinted(sky.Lighter(0.6f))).Filling(8).Clipping(), picture.Filling(12));

    /// <summary>
    /// One popup serves four kinds of visit. Title, picture, description, tip and button word start
    /// blank, and the Domains hold what can go into them.
    /// </summary>
    private static Popup Visitor()
    {
        // Coin and soldier are both built into the prize, and the offer gets each one's node so
        // that it can treat them apart.
        var popup = Framed(
            Text().As(out var title),
            Banner(Icon(0).As(out var picture), Palette.Sky),
            Text().Wrapped().As(out var description),
            Prize(
                out var award,
                Icon(Symbol.Coin, 64).As(out var coin),
                Icon(Symbol.Population, 64).As(out var soldier)
            ),
            Text().Small().Soft().Wrapped().As(out var tip),
            Buttons(Text(NoThanks), Text(), out var refuse, out var watch)
        );
        // Each page takes six texts in a row: the one at 14220 has its title there, the tip at
        // 14221, the button at 14222 and descriptions at 14223 to 14225. A new page needs six free
        // numbers.
        var offer = new AD
        {
            titleText = title,
            desText = description,
            IconImg = picture,
            MoneyImgGo = coin.Node,
            SoldierImgGo = soldier.Node,
            awardText = award,
            tipText = tip,
            watchAdText = watch.Caption,
            adBtn = watch,
            Domains =
            [
                Page(AdType.Right_AD_Money_1, OfferPictures.Sponsor, 14210),
                Page(AdType.LackMoney, OfferPictures.Banker, 14220),
                Page(AdType.Right_AD_Money_2, OfferPictures.Investor, 14230),
                Page(AdType.AddSoldier, OfferPictures.Volunteers, 14240),
            ],
        };
        // Refusing has a method of its own here, apart from closing; in the night and dropout
        // offers the two are the same.
        refuse.OnClick(offer.RefuseBtn);
        return Wired(popup, offer, offer.OnShow, offer.OnClose);
    }

    /// <param name="textId">Of the title. The tip, the button and three descriptions follow it.</param>
    private static AD.AdDomain Page(AdType slot, string picture, int textId) =>
        new(
            slot,
            TextKey(textId),
            picture,
            [
                .. Enumerable
                    .Range(textId + 3, 3)
                    .Select(line => new AD.AdDesc(TextKey(textId + 1), TextKey(line), TextKey(textId + 2))),
            ]
        );

    private static Popup Night()
    {
        // The picture can be given a size of 0 because Banner stretches it to fill the patch, less
        // 12 on each side. The moon is added to the finished banner, after the picture, and so
        // lies over it.
        var popup = Framed(
            Text(14250),
            Banner(Icon(OfferPictures.Sleeper, 0), Palette.Navy)
                .With(Icon(MenuSymbol.Night, 96).At(Align.TopRight, -24, -20)),
            Text(14251).Wrapped(),
            Prize(out var money, Icon(Symbol.Coin, 64)),
            Buttons(Text(NoThanks), Text(14252), out var refuse, out var watch)
        );
        var offer = new NightToDay { adBtn = watch, money = money };
        // The plain button does just what closing the popup does, so either way out has the same
        // effect.
        refuse.OnClick(offer.OnClose);
        return Wired(popup, offer, offer.OnShow, offer.OnClose);
    }

    private static Popup Dropouts()
    {
        var popup = Framed(
            Text(14255),
            Banner(Icon(OfferPictures.Dropouts, 0), Palette.Steel),
            Text(14256).Wrapped(),
            Prize(out var count, Icon(MenuSymbol.Students, 64)),
            Buttons(Text(NoThanks), Text(14257), out var refuse, out var watch)
        );
        // Prize tints its amount green, so red has to be set after it returns.
        count.Colour = Theme.Red;
        var offer = new TuiXueAD { adBtn = watch, money = count };
        refuse.OnClick(offer.OnClose);
        return Wired(popup, offer, offer.OnShow, offer.OnClose);
    }

    /// <summary>
    /// Shows what was earned while away, what doubling would give and the card that adds to it.
    /// Amounts, card name and share start blank and are handed to the offer as labels.
    /// </summary>
    private static Popup WelcomeBack()
    {
        var popup = Framed(
            Text(14260),
            Banner(Icon(OfferPictures.Takings, 0), Palette.Yellow, 250),
            Text().Wrapped().As(out var away),
            Text().Small().Soft().As(out var earned),
            Prize(out var amount, Icon(Symbol.Coin, 64)),
            Row(Text(14262).Bold(), Chip(Symbol.Coin, Text().As(out var doubled))),
            Row(
                Text().Bold().As(out var bonus),
                Chip(Icon(38).As(out var card), Text().Bold().As(out var cardName)),
                Text().Bold().Tinted(Theme.GreenInk).As(out var cardShare)
            ),
            Buttons(Text(14261), Text(Watch), out var collect, out var watch),
            Text().Small().Soft().Wrapped().As(out var cap)
        );
        // The last argument is a fixed wording of the card's range. It does not follow the card's
        // data, so a change to the card's levels must be repeated here. The icon's path ends in
        // the card's number.
        var offer = new OfflineProfit
        {
            adBtn = watch,
            offlineTip = away,
            offlineTipText = earned,
            offlineProfitText = amount,
            doubleEarnText = doubled,
            maxTimeTipText = cap,
            tribleBtnCountText = bonus,
            addIcon = card,
            addIconDesc = cardName,
            addIconCount = cardShare,
            offlineProfitDomain = new(
                TextKey(14263),
                TextKey(14130),
                $"{CardSystem.CARD_ICON_PATH}/{DayOff}",
                "+15–60%"
            ),
        };
        // Collecting and closing run the same method, so leaving by either has the same effect.
        // Green replaces the blue that Buttons gives.
        collect.OnClick(offer.OnClose).Colours = ColourBlock.Of(Theme.Green);
        return Wired(popup, offer, offer.Show, offer.OnClose);
    }

    /// <summary>Binds what every offer has: its video button, its showing and its closing.</summary>
    public static Popup Wired(FramedPopup popup, VideoOffer offer, Action onShow, Action close)
    {
        // The button gets its name and its click here, so builders only have to put it in adBtn. A
        // null adBtn would fail on this line, while the popup is being built.
        offer.adBtn.Named("Watch").OnClick(offer.WatchAd);
        popup.ShowStarted.Bind(onShow);
        return popup.Insistent().ClosedBy(close).Carrying(offer);
    }

    /// <summary>
    /// The plain button comes back blue and named Decline; a caller whose button takes something
    /// instead recolours it afterwards. The labels are passed in ready made, so a caller can leave
    /// a word blank and fill it later.
    /// </summary>
    public static Widget Buttons(Label without, Label withVideo, out Button plain, out Button video) =>
        Row(
            TextButton(without, Theme.Blue).Named("Decline").Wide(230).As(out plain),
            VideoButton(withVideo).Wide(310).As(out video)
        );

    /// <summary>
    /// The amount is placed after the symbols and handed back blank for the offer to fill.
    /// </summary>
    private static Widget Prize(out Label amount, params ReadOnlySpan<Widget> symbols) =>
        Well(Row([.. symbols, Text().Huge().Tinted(Theme.GreenInk).Named("Amount").As(out amount)]))
            .Padded(Gap, 8);
}

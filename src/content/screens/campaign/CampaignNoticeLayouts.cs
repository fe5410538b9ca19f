/*
 * Enters four small popups of the campaign, all laid out by Notice. Two have builders of their
 * own, because a controller needs their parts; the other two come from Plain, which needs only a
 * title, a picture and a text.
 */
using static Tervalon.Content.ScreenKit;

namespace Tervalon.Content;

/// <summary>The campaign's small popups: a picture over a few words, and one button.</summary>
public static class CampaignNoticeLayouts
{
    public static void AddTo(Catalogue catalogue)
    {
        catalogue.AddPopup(UIConst.Popuo_LevelAdvert, CoolDownOffer);
        catalogue.AddPopup(UIConst.Popup_TroopsUnlock, NewTroops);
        catalogue.AddPopup(
            UIConst.Popuo_HeroTalent,
            () => Plain(16570, CampaignPictures.Hero(HeroDataManager.StarterHero), 16571)
        );
        // Uses the plain layout, but also carries a JunYing component.
        catalogue.AddPopup(
            UIConst.Popup_JunYing,
            () => Plain(16572, MenuSymbol.Troops, 16573).Carrying(new JunYing())
        );
    }

    private static Popup CoolDownOffer()
    {
        // The button comes out of the arguments, so the popup has to be built before the offer
        // that holds it.
        var popup = Notice(
            Text(16574),
            Icon(Symbol.Clock, 170),
            Text(16575),
            VideoButton(Text(16576)).Named("AdButton").As(out var watch)
        );
        var offer = new LevelAdvert { adBtn = watch };
        watch.OnClick(offer.OnShowReward);
        popup.ShowStarted.Bind(offer.OnShow);
        return popup.ClosedBy(offer.OnCloseClick).Carrying(offer);
    }

    private static Popup NewTroops()
    {
        // Here the controller comes first: it owns the blank title, icon and text, and the same
        // objects are then placed in the popup, so what it writes to them appears there.
        var notice = new TroopsUnlock
        {
            mTitle = Text(),
            mIcon = Icon(280),
            mDesc = Text(),
        };
        return Notice(notice.mTitle, notice.mIcon, notice.mDesc, Understood().OnClick(notice.OnClose))
            .ClosedBy(notice.OnClose)
            .Carrying(notice);
    }

    /// <summary>
    /// Has no controller, so its button hides the popup itself.
    /// </summary>
    private static FramedPopup Plain(int titleId, string picture, int textId)
    {
        var popup = Notice(Text(titleId), Icon(picture, 240), Text(textId), Understood().As(out var close));
        close.OnClick(() => popup.Hide());
        return popup;
    }

    private static Button Understood() => TextButton(16577).Named("OkButton");

    private static FramedPopup Notice(Label title, Image picture, Label words, Button button) =>
        Framed(title, Group(Halo(340), picture).Tall(290), words.Wrapped().Named("Words"), Row(button));
}

namespace Tervalon.Content;

/// <summary>The collection, the shop of boxes, the reveal and the enlarged card, with their pictures.</summary>
public static class CardScreens
{
    public static void AddTo(Catalogue catalogue)
    {
        catalogue.AddTemplate(CardFace.TemplatePath, () => CardLayout.OnButton().Node);
        catalogue.AddPopup(UIConst.Popup_CardBag, CardBagLayout.Build);
        catalogue.AddPopup(UIConst.Popup_CardBox, CardBoxLayout.Build);
        catalogue.AddPopup(UIConst.Popup_DrawCards, DrawCardsLayout.Build);
        catalogue.AddPopup(UIConst.Popup_CardItemMessage, CardDetailLayout.Build);
        CardPictures.AddTo(catalogue);
        Chests.AddTo(catalogue);
    }
}

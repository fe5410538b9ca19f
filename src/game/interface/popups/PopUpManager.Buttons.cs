namespace UI.PopUp;

// The two looks of a purchase button. Each replaces the click that code gave it, and leaves the layout's
// alone.
public sealed partial class PopUpManager
{
    private static readonly ColourBlock Affordable = Look(resting: 0x00C763, pressed: 0x019048);
    private static readonly ColourBlock TooDear = Look(resting: 0x86929F, pressed: 0x707A84);

    public void EnableBtn(Button button, Action callback) => Dress(button, Affordable, callback);

    /// <summary>Makes a button grey. It still takes clicks, which offer a video for money.</summary>
    /// <param name="hideAction">Runs just before that offer opens.</param>
    public void DisableBtn(Button button, Action? hideAction = null) =>
        Dress(button, TooDear, () => OfferMoney(hideAction));

    private static void Dress(Button button, ColourBlock look, Action click)
    {
        (button.Interactable, button.Colours) = (true, look);
        button.Clicked.Replace(click);
    }

    private static void OfferMoney(Action? hideAction)
    {
        const int slot = (int)AdType.LackMoney;
        if (TimeManager.GetInstance().LackMoneyTimer != 0)
            return;

        hideAction?.Invoke();
        var factor = AdsManager.GetLocalAdRewardFactor(slot, NativeBridgeManager.GetAdParam(slot));
        EventManager.OnShowADUI.BroadCastEvent(AdsManager.GetAdsBtnIndex(AdType.LackMoney), factor);
        UserBehavior.instance.AppendOpenAdUIBehavior(slot);
    }

    private static ColourBlock Look(int resting, int pressed)
    {
        var colour = Colour.Rgb(resting);
        return new(colour, colour, Colour.Rgb(pressed), colour, Disabled: Colour.Rgb(0x808080));
    }
}

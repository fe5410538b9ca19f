namespace Tervalon.Playtest;

// Opening the free box of cards whenever it is ready.
public sealed partial class Player
{
    private const string FreeBox = "Box4/Content/Row/UIButton_Ad";

    /// <summary>How often the player looks in at the card shop.</summary>
    private static readonly TimeSpan ShopVisits = TimeSpan.FromMinutes(5);

    private DateTimeOffset _nextShopVisit = game.Calendar.Now;

    public int BoxesOpened { get; private set; }

    private void OpenFreeBox()
    {
        if (Now < _nextShopVisit)
            return;
        _nextShopVisit = Now + ShopVisits;

        game.Tap("CardButton");
        game.Tap("GetCards");
        game.AwaitPanes();
        if (game.Shown<Button>(FreeBox) is { Interactable: true } box)
        {
            game.Tap(box);
            // The cards come face down, and each is turned by hand.
            game.Run(seconds: 2.5f);
            game.AwaitPanes();
            foreach (var card in game.Shown<Popup>(UIConst.Popup_DrawCards).Node.AllBelow<RevealedCard>())
            {
                game.Tap(card.Button);
                game.Run(seconds: 0.6f);
            }
            while (game.WidgetsAt(UIConst.Popup_CardItemMessage).OfType<Popup>().Any(popup => popup.IsOpen))
            {
                game.AwaitPanes();
                game.TapAt(Screen.Size / 2);
            }
            BoxesOpened++;
        }
        PutAwayPopups();
    }
}

namespace Tervalon.Playtest;

// The card shop: the free box whenever it is ready, and a box for diamonds when they are enough.
public sealed partial class Player
{
    private static readonly string[] Boxes =
    [
        "Box4/Content/Row/UIButton_Ad",
        "Box2/Content/Row/UIButton_Cost",
    ];

    public int BoxesOpened { get; private set; }

    private void OpenBoxes()
    {
        if (CardSystem.BoxFreeTime != CardSystem.FreeBoxReady && game.Store.GetDiamond() < CheapestBox)
            return;

        game.Tap("CardButton");
        game.Tap("GetCards");
        game.AwaitPanes();
        if (Boxes.FirstOrDefault(IsReady) is { } box)
        {
            game.Tap(box);
            game.Run(2.5f);
            game.AwaitPanes();
            game.Tap("OpenAll");
            game.Run(2);
            while (game.WidgetsAt("Skip").Any(widget => ScreenAudit.Reach(widget) is not null))
            {
                game.Tap("Skip");
                game.AwaitPanes();
            }
            BoxesOpened++;
        }
        PutAwayPopups();
    }

    /// <summary>The diamonds of the box that they buy.</summary>
    private static int CheapestBox => GameConfigManager.instance.CardBoxConfigDic[2].costCount;
}

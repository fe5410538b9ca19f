namespace Tervalon.Game.Tests;

/// <summary>
/// A host with the master canvas and the popup manager, for screens that need no campus behind them.
/// </summary>
public abstract class ScreenTest : TestHost
{
    protected ScreenTest()
        : base(GameContent.Catalogue) => OpenScreens();

    protected static PopUpManager Popups => PopUpManager.GetInstance();

    protected static Canvas Master =>
        Canvas.Master ?? throw new InvalidOperationException("No master canvas.");

    /// <summary>Quits, and starts again on the same files with the screens alone.</summary>
    protected void Restart(string language = "English")
    {
        RestartHost();
        Host.Provide(new DeviceFacts { Language = language });
        OpenScreens();
    }

    /// <summary>Asks for a popup as the game does, and waits until it is up.</summary>
    protected Popup Open(string name)
    {
        EventManager.OnPopUI.BroadCastEvent(name);
        AwaitPanes();
        return Shown<Popup>(name);
    }

    private static void OpenScreens()
    {
        Scenes.Newest.Root.AddChild(MasterCanvas.Bare().Node);
        PopUpManager.GetInstance();
    }
}

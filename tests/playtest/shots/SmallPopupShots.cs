/*
 * Shows the settings popup and the notices on a bare canvas, which is put into the newest scene
 * before the popup manager is first asked for.
 */
namespace Tervalon.Playtest;

/// <summary>The popups that need no campus: the settings, the toast and the broadcast.</summary>
public sealed class SmallPopupShots() : ShotSet("popups")
{
    public override void Take(Studio studio)
    {
        var host = studio.Host;
        studio.Aim(Vector3.Zero, zoom: 40);
        Scenes.Newest.Root.AddChild(MasterCanvas.Bare().Node);
        PopUpManager.GetInstance();

        EventManager.OnPopUI.BroadCastEvent(UIConst.Popup_Setting);
        host.Tap("Music");
        studio.Save("settings");
        host.Tap("CloseButton");

        var message = TextManager.instance.GetString("text_10120");
        EventManager.OnShowBroadcast.BroadCastEvent(message, Vector3.Zero);
        host.Run(seconds: 5);
        // The toast follows five seconds after the broadcast, so that one picture holds both.
        EventManager.OnShowToast.BroadCastEvent(UIConst.Popup_Toast, message);
        host.AwaitPanes();
        studio.Save("notices");
    }
}

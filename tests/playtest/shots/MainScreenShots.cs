/*
 * Photographs the main screen on an ordinary day, then its popups one by one, then the screen
 * crowded. If floating pictures are wanted, a second campus with 144 students is booted and seen
 * at three zooms.
 */
namespace Tervalon.Playtest;

/// <summary>The main screen over the campus, quiet and with everything at once, and the popups that are its own.</summary>
public sealed class MainScreenShots() : ShotSet("main")
{
    private static readonly string[] Popups =
    [
        UIConst.Popup_Schedule,
        UIConst.Popup_MapPanel,
        UIConst.Popup_Map,
        UIConst.Popup_DebugPanel,
        UIConst.Popup_Answer,
    ];

    public override void Take(Studio studio)
    {
        var save = Saves.AfterTutorial + Saves.AtHour(16) + Saves.Students(8, [90, 30, 140, 140, 0]);
        var game = studio.Use(() => TestGame.Boot(save, money: 12_840, language: studio.Device.Language));
        game.RunTo(17, 2);
        studio.Save("day");

        // Waiting for the panes after hiding as well as after opening keeps one popup's movement
        // out of the next picture.
        foreach (var name in Popups)
        {
            EventManager.OnPopUI.BroadCastEvent(name);
            game.AwaitPanes();
            studio.Save(name);
            PopUpManager.GetInstance().OnHideUI(name);
            game.AwaitPanes();
        }

        Crowded.MainScreen(game);
        studio.Save("crowded");

        if (!studio.Wants("floating"))
            return;
        save = Saves.Finished + Saves.AtHour(5) + Saves.Students(144, [90, 110, 140, 140, 0]);
        game = studio.Use(() => TestGame.Boot(save, money: 4_500_000, language: studio.Device.Language));
        game.RunTo(7, 30);
        foreach (var zoom in (int[])[24, 50, 100])
        {
            // The pinch control and the camera are given the same figure, so the two agree before
            // the game steps on and focuses on the canteen room.
            game.Camera.Node.Get<PinchCamera>().Zoom = game.Camera.Size = zoom;
            game.Step(2);
            game.Focus(game.Room(BuildingID.Canteen, room: 1, building: 1).FocusTransform.Position);
            studio.Save($"floating-{zoom}");
        }
    }
}

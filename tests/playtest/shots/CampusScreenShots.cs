/*
 * Visits the management screens in two games, one early in play and one from the full house save.
 * Screens are opened by taps or by broadcasting the event for them, and each is given a second to
 * settle before it is saved. Drawers and popups are closed before the next is opened, so a new
 * stop has to leave the screen clear.
 */
namespace Tervalon.Playtest;

/// <summary>
/// The screens in which the campus is run, over the campus: the drawer, purchases, staff and tasks.
/// </summary>
public sealed class CampusScreenShots() : ShotSet("screens")
{
    /// <summary>
    /// The order counts: each button is tapped on the screen left by the one before, so both
    /// SubTabs entries are reached with TopTabs/Tab_2 already chosen.
    /// </summary>
    private static readonly (string Button, string Page)[] ManagementTour =
    [
        ("Band/Show", "buildings"),
        ("TopTabs/Tab_1", "students"),
        ("TopTabs/Tab_2", "facilities"),
        ("SubTabs/Tab_1", "bedrooms"),
        ("SubTabs/Tab_2", "staff"),
    ];

    public override void Take(Studio studio)
    {
        // The save steps are joined with + and run from left to right on the same save.
        var game = studio.Boot(
            Saves.AfterTutorial + Saves.AtHour(10) + Saves.Students(2, [150, 60, 110, 190, 40]),
            money: 900
        );

        game.Tap(game.Room(BuildingID.Dormitory, 0));
        Save("drawer-items");
        game.Tap("Items/5");
        Save("drawer-unbuilt");
        game.Tap("LvUpPanel/Overlay");
        EventManager.OnShowBagUI.BroadCastEvent(BuildingID.Office, 0, 0, 0, true);
        game.Tap("StaffTag");
        game.Tap("GuYongButton");
        Save("drawer-staff");
        game.Tap("LvUpPanel/Overlay");

        EventManager.OnShowBuildingUI.BroadCastEvent(BuildingID.Dormitory, 1);
        SaveAndClose("purchase-building");
        EventManager.OnShowRoomUI.BroadCastEvent(BuildingID.Dormitory, 0, 2);
        SaveAndClose("purchase-room");
        EventManager.OnPopUI.BroadCastEvent(UIConst.Popup_ZhaoMu);
        SaveAndClose("hiring");
        EventManager.OnPopUI.BroadCastEvent(UIConst.Popup_Task);
        SaveAndClose("task");
        EventManager.OnPopUI.BroadCastEvent(UIConst.Popup_TrainingStandard);
        SaveAndClose("training-standard");

        EventManager.OnShowGuanLiUI.BroadCastEvent(0);
        Save("management-categories");
        foreach (var (button, name) in ManagementTour)
        {
            game.Tap(button);
            Save($"management-{name}");
        }

        // The local functions below capture the variable, not its value, so from here Save runs
        // the new game.
        game = studio.Boot(Saves.FullHouse + Saves.AtHour(12));
        EventManager.OnShowBagUI.BroadCastEvent(BuildingID.Canteen, 0, 0, 1, true);
        Save("finished-items");
        game.Tap("StaffTag");
        Save("finished-staff");

        void Save(string name)
        {
            game.Run(seconds: 1);
            studio.Save(name);
        }

        // Only for screens with a CloseButton; the drawer is closed through its overlay instead.
        void SaveAndClose(string name)
        {
            Save(name);
            game.Tap("CloseButton");
        }
    }
}

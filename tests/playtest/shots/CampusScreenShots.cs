namespace Tervalon.Playtest;

/// <summary>The screens in which the campus is run, over the campus: the drawer, purchases, staff and tasks.</summary>
public sealed class CampusScreenShots() : ShotSet("screens")
{
    public override void Take(Studio studio)
    {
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

        void Save(string name)
        {
            game.Run(seconds: 1);
            studio.Save(name);
        }

        void SaveAndClose(string name)
        {
            Save(name);
            game.Tap("CloseButton");
        }
    }
}

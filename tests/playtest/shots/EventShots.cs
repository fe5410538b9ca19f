/*
 * Boots a campus with its clock paused, starts one bad and one good special event by hand and
 * follows each through its notice, dialog and aftermath, then fills the task popup. A second boot
 * shows a room's timed offer appearing, refused and run out. The local functions read the shared
 * variable game, so Save drives whichever game was booted last, while Answer also uses the events
 * manager fetched after the first boot and belongs to that half.
 */
using LeftUIName = Tervalon.Game.UIMainUICtrl.LeftUIName;

namespace Tervalon.Playtest;

/// <summary>
/// What the campus does not start by itself, started by hand: a good and a bad event with their dialogs, the
/// rooms' event icons and their dialog, and the task popup's list form.
/// </summary>
public sealed class EventShots() : ShotSet("events")
{
    public override void Take(Studio studio)
    {
        var game = studio.Boot(Saves.AfterTutorial + Saves.AtHour(12) + Saves.Students(24), money: 5000);
        game.Time.SetTimePause(true);
        var events = SpecialEventManager.instance;

        events.ResetSEManager();
        game.Focus(new(-150, 0, 150));
        // StartBadSE is called again at each check until the state reads Running, so a call that
        // starts nothing costs only another try within the 120 seconds.
        game.RunUntil(
            () =>
            {
                events.StartBadSE();
                return events.State == SpecialEventRunState.Running;
            },
            withinSeconds: 120
        );
        game.Run(seconds: 2);
        var mark = EffectManager.GetInstance().Node.FindDescendant("Gantanhao")!;
        studio.Aim(mark.Position with { Y = 0 }, zoom: 14);
        Save("bad");
        studio.StopAiming();
        Answer(LeftUIName.BadNews, "bad-dialog", "bad-fail");

        game.AwaitPanes();
        events.StartGoodSE();
        var fish = game.Building(BuildingID.Canteen).Node.FindDescendant("npc_yu")!;
        studio.Aim(fish.Position, zoom: 16);
        Save("good");
        studio.StopAiming();
        Answer(LeftUIName.GoodNews, "good-dialog", "good-fail");

        game.AwaitPanes();
        var tasks = game.Store.GetMapData().tasks;
        EventManager.OnPopUI.BroadCastEvent(UIConst.Popup_Task);
        game.AwaitPanes();
        // The popup has to be open and settled before its component can be found and handed the
        // map's tasks.
        game.Shown<Popup>(UIConst.Popup_Task).Node.Get<UI.PopUp.Task>().SetUI(tasks);
        Save("task-list");
        game.Tap("CloseButton");

        game = studio.Boot(Saves.Finished + Saves.AtHour(12));
        var timer = SpecialManager.Instance;
        timer.SelectRoom();
        game.Run(seconds: 75, TestGame.QuickFrame);
        Save("room-icon");
        // The first child of EventContent is taken as the icon, so the 75 seconds above must have
        // produced one.
        game.Tap(game.Shown<Button>(timer.EventContent!.Children[0].Name));
        Save("room-offer");
        game.Tap("NotDispose");
        game.Run(seconds: 180, TestGame.QuickFrame);
        Save("room-time-up");

        void Save(string name)
        {
            game.Run(seconds: 1);
            studio.Save(name);
        }

        void Answer(LeftUIName notice, string dialog, string fail)
        {
            game.Tap(game.Shown<Widget>($"{notice}").Node.Children[0].Get<Button>());
            Save(dialog);
            game.Tap("OkButton");
            // Sixty rounds of one second, each followed by a direct call to Running, carry the
            // event to the dialog that the last tap closes.
            for (var second = 0; second < 60; second++)
            {
                game.Run(seconds: 1, TestGame.QuickFrame);
                events.Running();
            }
            Save(fail);
            game.Tap("OkButton");
        }
    }
}

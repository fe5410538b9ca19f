/*
 * Walks through the entries of the campus's tables, shows each in its popup and collects what the
 * screen audit finds wrong. Each test boots a game in the wanted language, brings up a popup by
 * event or by tap, and calls Audit, which adds to a shared list. The list is asserted only at the
 * end, so one run reports the faults of all entries together.
 */
namespace Tervalon.Game.Tests;

/// <summary>
/// The popups that are filled from the campus's tables, with every entry that they can show.
/// </summary>
public sealed class CampusPopupAuditTests : CampusScreenTest
{
    private readonly List<string> _faults = [];

    public static TheoryData<string> Languages => ["English", "Chinese"];

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_building_and_room_is_offered_without_a_fault(string language)
    {
        // Boot has to come before the first use of Game, which would otherwise start a campus in
        // English.
        foreach (var building in Boot(language: language).Campus.GetBuildings().DistinctBy(each => each.id))
        {
            EventManager.OnShowBuildingUI.BroadCastEvent(building.id, building.Index);
            Audit(UIConst.Popup_NewBuilding);
            foreach (var room in building.rooms.DistinctBy(room => room.id))
            {
                EventManager.OnShowRoomUI.BroadCastEvent(building.id, building.Index, room.index);
                Audit(UIConst.Popup_NewBuilding);
            }
        }
        Faults.AssertNone(_faults);
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_task_is_shown_without_a_fault(string language)
    {
        var running = Boot(language: language).Store.GetMapData().tasks[0];
        foreach (var id in Tables.TaskConfig.Keys)
        {
            // The running task is turned into the next one in place, so no task has to be finished
            // to see the others.
            running.id = id;
            EventManager.OnRefreshTaskUI.BroadCastEvent();
            // Labels outside the popup are checked here too, before it is opened for this task.
            _faults.AddRange(
                Game.Widgets.OfType<Label>()
                    .Where(label => label.Overflows)
                    .Select(label => $"No room for {label.Text}")
            );
            Open(UIConst.Popup_Task);
            Audit(UIConst.Popup_Task);
        }
        Faults.AssertNone(_faults);
    }

    [Theory]
    [InlineData("English", false)]
    [InlineData("English", true)]
    [InlineData("Chinese", false)]
    [InlineData("Chinese", true)]
    public void Hiring_and_management_are_shown_without_a_fault(string language, bool isFinished)
    {
        Boot(isFinished ? Saves.FullHouse : null, language);
        foreach (var popup in (string[])[UIConst.Popup_TrainingStandard, UIConst.Popup_ZhaoMu])
        {
            Open(popup);
            Audit(popup);
            Game.Tap("CloseButton");
        }

        foreach (var head in Open(UIConst.Popup_GuanLi).Node.AllBelow<uiBuildingHead>())
        {
            Game.Tap(head.mShow.Get<Button>());
            _faults.AddRange(ScreenAudit.Faults(head.mRt));
            Game.Tap(head.mHide.Get<Button>());
        }
        // The sub-tabs are tapped straight after TopTabs/Tab_2, and TopTabs/Tab_0 comes last;
        // another order would audit them from a different page.
        foreach (
            var tab in (string[])
                ["TopTabs/Tab_1", "TopTabs/Tab_2", "SubTabs/Tab_1", "SubTabs/Tab_2", "TopTabs/Tab_0"]
        )
        {
            Game.Tap(tab);
            Audit(UIConst.Popup_GuanLi);
        }
        Faults.AssertNone(_faults);
    }

    private void Audit(string popup)
    {
        // The panes are awaited first, so that the popup is judged once it has settled.
        Game.AwaitPanes();
        _faults.AddRange(ScreenAudit.Faults(Game.Shown<Popup>(popup)));
    }
}

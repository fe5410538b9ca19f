using System.Text.Json;

namespace Tervalon.Window.Tests;

/// <summary>The heart of the game, played with the mouse in the real window.</summary>
public sealed class CampusWindowTests
{
    private const string MusicSetting = "isMusicOn";

    /// <summary>
    /// Hiring two teachers and dismissing one; following the first task and raising its bed; stepping to the
    /// next room; claiming the task; buying the next bedroom from its sign on the campus; and buying the cheapest building
    /// from the management's list.
    /// </summary>
    private static readonly Func<TestGame, Vector2?>[] Purchases =
    [
        game => At(game.Shown<Button>("Btn_Staff")),
        game => At(TeacherRow(game).GuYongBtn),
        game => At(TeacherRow(game).GuYongBtn),
        game => At(TeacherRow(game).JieGuBtn),
        game => At(game.Shown<Button>("ZhaoMuYuanGong/Container/Header/CloseButton")),
        game => At(game.Shown<Button>("Row/TaskButton")),
        game => At(game.Shown<Button>("CostButton")),
        game => At(game.Shown<Button>("Header/RightBtn")),
        game => At(game.Shown<Button>("Header/CloseButton")),
        game => At(game.Shown<Button>("Row/TaskButton")),
        game => SignOf(game.Building(BuildingID.Dormitory).rooms.First(room => !room.IsBuilt)),
        game => At(game.Shown<Button>("BuyButton")),
        game => At(game.Shown<Button>("Btn_Achieve")),
        game => At(game.Shown<Button>("Band/Show")),
        game =>
            At(
                game.Shown<Popup>(UIConst.Popup_GuanLi)
                    .Node.AllBelow<uiBuildingItem>()
                    .First(row => row.costBtn.IsOnScreen && row.costBtn.Interactable)
                    .costBtn
            ),
        game => At(game.Shown<Button>("BuyButton")),
    ];

    /// <summary>
    /// Every page of the management, the campus list, the large map and a building on it, the schedule, and
    /// the settings, where the music is switched off.
    /// </summary>
    private static readonly Func<TestGame, Vector2?>[] Tour =
    [
        game => At(game.Shown<Button>("Btn_Achieve")),
        game => At(game.Shown<Button>("TopTabs/Tab_1")),
        game => At(game.Shown<Button>("TopTabs/Tab_2")),
        game => At(game.Shown<Button>("SubTabs/Tab_1")),
        game => At(game.Shown<Button>("SubTabs/Tab_2")),
        game => At(game.Shown<Button>("GuanLi/Container/Header/CloseButton")),
        game => At(game.Shown<Button>("Btn_Map")),
        game => At(game.Shown<Button>("Map/Container/Header/CloseButton")),
        game => At(game.Shown<Button>("Minimap")),
        game => At(game.Shown<Widget>($"MapPanel/Sheet/Image/Buildings/{(int)BuildingID.Teaching}_0")),
        game => At(game.Shown<Button>("Btn_Schedule")),
        game => At(game.Shown<Button>("Schedule/Container/Header/CloseButton")),
        game => At(game.Shown<Button>("Btn_Setting")),
        game => At(game.Shown<Widget>("Music")),
        game => At(game.Shown<Button>("Setting/Container/Header/CloseButton")),
    ];

    [Fact]
    public void Hiring_buying_raising_and_a_claimed_task_are_all_kept_across_a_restart()
    {
        using var desk = new Desk();
        Played expected;
        ClickScript script;
        using (var game = Rehearse(desk, Purchases, out script))
        {
            var before = Outcome(desk.Saved<SaveData>(GameDataManager.Key));
            expected = before with
            {
                BedLevel = 2,
                TasksDone = "1",
                Teachers = before.Teachers + 1,
                Bedrooms = before.Bedrooms + 1,
                Buildings = before.Buildings + 1,
            };
            Assert.Equal(expected, Outcome(game.Store.GetData()));
        }

        var played = Outcome(Rehearsal.Play(desk, script));
        var restarted = Outcome(Rehearsal.Play(desk, new ClickScript()));

        Assert.Equal(expected, played);
        Assert.Equal(expected, restarted);
    }

    [Fact]
    public void Every_management_page_both_maps_the_schedule_and_the_settings_answer_the_mouse()
    {
        using var desk = new Desk();
        using (var game = Rehearse(desk, Tour, out var script))
        {
            Assert.Equal(0, Settings.GetInt(MusicSetting, 1));
            Rehearsal.Play(desk, script);
        }
        var music = MusicIn(desk);
        Rehearsal.Play(desk, new ClickScript());

        Assert.Equal((0, 0), (music, MusicIn(desk)));
    }

    private static int MusicIn(Desk desk) =>
        JsonDocument
            .Parse(File.ReadAllText(desk.FileOf("settings")))
            .RootElement.GetProperty(MusicSetting)
            .GetInt32();

    /// <summary>
    /// Leaves a save on the desk, and plays on from it without a window to learn where to click and how long
    /// each click takes to answer; the game is left as the clicks left it.
    /// </summary>
    private static TestGame Rehearse(Desk desk, Func<TestGame, Vector2?>[] clicks, out ClickScript script)
    {
        var game = Rehearsal.Boot(desk, Saves.AfterTutorial + (save => save.money = 20_000));

        script = new ClickScript();
        foreach (var (click, index) in clicks.Select((click, index) => (click, index)))
        {
            game.AwaitPanes();
            var point = click(game) ?? throw new InvalidOperationException($"Click {index} is out of reach.");
            script
                .ClickAt(game, point)
                .WaitUntil(game, () => !CameraCtrl.Instance.IsFocus, withinSeconds: 10);
        }
        return game;
    }

    /// <summary>
    /// The first bed's level, the tasks done, the teachers, and how many rooms of the first dormitory and how
    /// many buildings stand.
    /// </summary>
    private sealed record Played(int BedLevel, string TasksDone, int Teachers, int Bedrooms, int Buildings);

    private static Played Outcome(SaveData save)
    {
        var campus = save.maps[0];
        var dormitory = campus.buildings.First(building => building.id == (int)BuildingID.Dormitory);
        return new(
            dormitory.rooms[0].items[0].Lv,
            string.Join(",", campus.taskCompletedIds),
            campus.buildings.Sum(building => building.workers.Count(id => id == (int)RoleID.LaoShi)),
            dormitory.rooms.Count(room => room.isBuilt == 1),
            campus.buildings.Count(building => building.isBuilt == 1)
        );
    }

    private static Vector2? At(Widget widget) => ScreenAudit.Reach(widget);

    private static ZhaoMuItem TeacherRow(TestGame game) =>
        game.Shown<Popup>(UIConst.Popup_ZhaoMu)
            .Node.AllBelow<ZhaoMuItem>()
            .Single(row => row.Name.Text == "Teacher");

    /// <summary>Where the sign over an unbuilt room stands on the screen, if it is in view.</summary>
    private static Vector2? SignOf(Room room)
    {
        var camera = GameManager.Instance.MainCamera;
        var sign = room.Node.AllBelow<TapArea>().First(area => area.IsLive);
        var point = camera.WorldToScreen(sign.Top);
        var isClear =
            Interface.Current.WidgetAt(point) is null && TapArea.FirstAlong(camera.ScreenRay(point)) == sign;
        return new Rect(default, Screen.Size).Contains(point) && isClear ? point : null;
    }
}

namespace Tervalon.Window.Tests;

/// <summary>A new player follows the opening guides in the real window, with nothing but the mouse and its wheel.</summary>
public sealed class GuideWindowTests
{
    private const string Size = "1280x800";

    /// <summary>Between two turns of the wheel, as a hand takes them.</summary>
    private static readonly TimeSpan Turning = TimeSpan.FromSeconds(0.4);

    /// <summary>Time for the last step's click to be taken, and its work saved on closing.</summary>
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(1.5);

    private static readonly Vector2 Middle = new(640, 400);

    /// <summary>Turns of four notches towards the player: from the closest view out to the whole campus.</summary>
    private const int WheelTurns = 3;

    [Fact]
    public void A_new_player_gets_through_the_opening_guides_with_the_mouse_and_wheel()
    {
        var taps = Rehearse();
        using var desk = new Desk();
        using var game = desk.StartGame("--lang", CommonOptions.English, "--size", Size);
        var window = desk.FindWindow();

        foreach (var (guide, step, kind, point) in taps)
        {
            game.AwaitLog($"Guide {guide}, step {step}: {kind}");
            switch (kind)
            {
                case nameof(DialogGuide):
                    game.AwaitLog("is typed out");
                    window.Click(Middle);
                    break;
                case nameof(GestureGuide):
                    for (var turn = 0; turn < WheelTurns; turn++)
                    {
                        Thread.Sleep(Turning);
                        window.TurnWheel(Middle, -4);
                    }
                    break;
                case not (nameof(StudentFollowGuide) or nameof(RoomFollowGuide)):
                    game.AwaitLog("The finger rests on its target");
                    window.Click(point);
                    break;
            }
        }
        Thread.Sleep(Settling);
        window.Close();

        Assert.Equal((0, ""), game.AwaitExit());
        var save = desk.Saved<SaveData>(GameDataManager.Key);
        var campus = save.maps[0];
        Assert.Equal([1, 2, 3], save.completeGuideIds);
        Assert.Equal(
            (2, true, 1),
            (
                campus
                    .buildings.First(building => building.id == (int)BuildingID.Dormitory)
                    .rooms[0]
                    .items[0]
                    .Lv,
                campus.buildings.Exists(building =>
                    building.id == (int)BuildingID.Teaching && building.isBuilt == 1
                ),
                campus.buildings.Sum(building =>
                    building.workers.Count(worker => worker == (int)RoleID.ChuShi)
                )
            )
        );
    }

    /// <summary>
    /// Follows the guides without a window at the same size, to learn each step's kind and where its finger
    /// points, in pixels from the window's top left.
    /// </summary>
    private static List<(int Guide, int Step, string Kind, Vector2 Point)> Rehearse()
    {
        using var game = TestGame.Boot(adjust: options => options with { ScreenSize = new(1280, 800) });
        game.RunUntil(() => game.Guides.ActiveStep is not null);
        var taps = new List<(int, int, string, Vector2)>();
        game.FollowGuides(step =>
        {
            if (step is TouchGuide touch)
                game.RunUntil(() => touch.isFingerMoveEnd);
            var point = step is TouchGuide pointed ? pointed.targetScreenPos : Middle;
            var guide = game.Store.GetGuideStepId();
            var index = game.Guides.StepsOf(guide).ToList().IndexOf(step) + 1;
            taps.Add((guide, index, step.GetType().Name, point with { Y = Screen.Size.Y - point.Y }));
        });
        return taps;
    }
}

/*
 * Runs the loading scene in two ways: by itself with the game's real content, and in front of a
 * small campus that it has to load. The second way goes through Academy, which adds both scenes to
 * the host's catalogue and replaces the tips with known ones before the loading scene is opened.
 * Tests then step the host and read the tip, the logo or the bar from the scene.
 */
namespace Tervalon.Game.Tests;

public sealed class LoadingTests
{
    /// <summary>
    /// Looked up on each use, so it throws once the loading scene has closed.
    /// </summary>
    private static LoadCtrl Loader =>
        Scenes.Find<LoadCtrl>() ?? throw new InvalidOperationException("Not loading.");

    [Theory]
    [InlineData("English", "logo_en")]
    [InlineData("Chinese", "logo_cn")]
    public void The_scene_shows_the_logo_of_the_language_and_every_tip_without_a_fault(
        string language,
        string logo
    )
    {
        using var host = new TestHost(GameContent.Catalogue);
        // The language has to be known before the scene opens, since the logo is chosen by it.
        host.Host.Provide(new DeviceFacts { Language = language });
        Scenes.Open(LoadCtrl.SceneIndex);
        host.Step();

        // Joining both searches proves that one logo is shown and that the other is not.
        Assert.Equal(
            logo,
            Assert.Single(host.WidgetsAt("logo_en").Concat(host.WidgetsAt("logo_cn"))).Node.Name
        );
        Assert.Contains(Loader.TipText.Text, Tips(4));
        // Chance would show only some tips, so each one is put into the label in turn and checked
        // for its fit.
        foreach (var tip in Enumerable.Range(0, 5).SelectMany(Tips))
        {
            Loader.TipText.Text = tip;
            Assert.Empty(ScreenAudit.Faults(Loader.Node.Get<Canvas>()));
        }
    }

    [Fact]
    public void Tips_for_what_the_students_lack_take_turns()
    {
        using var academy = Academy();
        // The values at 0 and 2 are low and the one at 1 is high, so the tip goes from row 0
        // straight to row 2.
        academy.Map.students.Add(new() { registerUid = SmallAcademy.Bunk, property = [10, 140, 10, 140, 0] });
        Scenes.Open(LoadCtrl.SceneIndex);

        academy.Step();
        Assert.Equal("tip 0", Loader.TipText.Text);
        // One long frame is enough to pass the time for which a tip stays.
        academy.Step(frameSeconds: 4.1f);
        Assert.Equal("tip 2", Loader.TipText.Text);
    }

    [Fact]
    public void The_bar_never_falls_and_is_full_only_once_the_campus_is_ready()
    {
        using var academy = Academy();
        Scenes.Open(LoadCtrl.SceneIndex);
        // The bar is kept in a variable because Loader can no longer find it in the frame that
        // closes the scene.
        var (bar, last) = (Loader.LoadBar, 0f);

        academy.RunUntil(() =>
        {
            // The lower bound is the value of the frame before, so the bar cannot fall. The upper
            // one is 0.99 until both flags are set.
            Assert.InRange(bar.Value, last, Global.IsLoadDone && Spawner.IsInit ? 1 : 0.99f);
            last = bar.Value;
            return !Scenes.IsOpen(LoadCtrl.SceneIndex);
        });

        Assert.Equal(1, last);
        // When the scene changes, the loader is still in the new scene but no longer live; two
        // seconds later it must be gone.
        Assert.False(Assert.Single(Scenes.Newest.Root.AllBelow<GameLoadorCtrl>()).IsLive);
        academy.Run(2);
        Assert.Empty(Scenes.Newest.Root.AllBelow<GameLoadorCtrl>());
    }

    /// <summary>The real loading scene in front of a bare campus.</summary>
    private static SmallAcademy Academy()
    {
        var academy = new SmallAcademy();
        var catalogue = academy.Host.Options.Catalogue;
        LoadingScene.AddTo(catalogue);

        // The small academy has no login rewards to offer.
        academy.Save.GetData().lastLoginDate = "2027-03-01";
        // The campus is built by a factory, so its nodes come into being when the loading scene
        // opens it and not during the setup.
        catalogue.AddScene(
            (int)MapID.JunShi,
            () =>
            {
                var scene = new Node("Campus").With(academy.BuildEnvironment());
                CampusManagers.AddTo(scene, default, arrivals: scene);
                return scene.With(Waypoints(scene));
            }
        );
        // One tip per row makes the choice predictable. These strings are no text keys, so
        // GetString returns them as they are.
        for (var row = 0; row <= 4; row++)
            GameConfigManager.instance.TipsConfig[row] = new() { tips = [$"tip {row}"] };
        return academy;
    }

    /// <summary>
    /// One node serves as every waypoint, which is enough for a campus that only has to load.
    /// </summary>
    private static Node Waypoints(Node everywhere) =>
        new Node("Paths").With(
            new PathManager
            {
                Gate = everywhere,
                LeavePoint = everywhere,
                WorkerPoint = everywhere,
                BusSpawnerPoint = everywhere,
                BusGetOffPoint = everywhere,
                BusEndPoint = everywhere,
                Graduation = everywhere,
                LiHua = everywhere,
                JiaoGuanPoint = everywhere,
                StudentPoints = [],
                ZhiHuiSuoPoints = [],
            }
        );

    private static IEnumerable<string> Tips(int row) =>
        GameConfigManager.instance.TipsConfig[row].tips.Select(TextManager.instance.GetString);
}

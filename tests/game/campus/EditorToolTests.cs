/*
 * Runs the editor tools on nodes and checks what they write or move. The save tests compare the
 * catalogue's campus scene with the stored template and with a draft written to disk, which is
 * read back through GameJson. The transform and waypoint tests build small node trees by hand. A
 * TestHost on the game catalogue is set up for each test and disposed after it; its data directory
 * receives the draft.
 */
using Tervalon.Editor;

namespace Tervalon.Game.Tests;

public sealed class EditorToolTests : IDisposable
{
    private readonly TestHost _host = new(GameContent.Catalogue);

    private static Node Campus => GameContent.Catalogue.BuildScene((int)MapID.JunShi);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void The_initial_save_is_what_the_scene_produces() =>
        Assert.True(
            InitialSave.Produce(Campus) == Resources.Text(GameDataManager.TemplateFile),
            "The scene has changed: run `dotnet run --project src/editor -- init-save`."
        );

    [Fact]
    public void A_draft_holds_the_purses_and_one_map_for_each_load()
    {
        var tool = new InitSaveProductor();
        tool.LoadInitJson();
        tool.LoadSceneData(new Node("Empty"));
        tool.LoadSceneData(Campus);

        tool.SaveInitJson(_host.DataDirectory);

        var draft = GameJson.Parse<SaveData>(
            File.ReadAllText(Path.Combine(_host.DataDirectory, InitSaveProductor.DraftPath))
        );
        Assert.NotNull(draft);
        Assert.Equal((InitialSave.Read().money, -1), (draft.money, draft.guideStepId));
        // Two scene loads leave two maps, id 1 listed ahead of id 0. Both must hold the same
        // buildings although one load was given an empty node.
        Assert.Equal([1, 0], draft.maps.Select(map => map.id));
        Assert.Equivalent(draft.maps[0].buildings, draft.maps[1].buildings, strict: true);
    }

    [Fact]
    public void Tidying_rounds_a_root_and_its_children_but_not_its_grandchildren()
    {
        // Builds a fresh node on each call, so the last assertion can compare the grandchild with
        // values no tool has touched.
        Node Untidy() =>
            new("Node")
            {
                LocalPosition = new(1.234f, 0.125f, 0),
                LocalRotation = Space.Euler(10.4f, 37, 179.6f),
            };
        var root = Untidy();
        var grandchild = root.AddChild(Untidy()).AddChild(Untidy());
        var script = new ResetScript(root) { IsAll = false, roots = [root] };

        script.ResetPosition();
        script.ResetRotate();

        Assert.Equal(new Vector3(1.23f, 0.12f, 0), root.Children[0].LocalPosition);
        // Pitch 10.4 and roll 179.6 go to the whole degree, but the yaw of 37 must become 90,
        // although 0 is the nearer quarter turn.
        Assert.Equal(Space.Euler(10, 90, 180), root.Children[0].LocalRotation);
        Assert.Equal(
            (Untidy().LocalPosition, Untidy().LocalRotation),
            (grandchild.LocalPosition, grandchild.LocalRotation)
        );
    }

    [Fact]
    public void Waypoints_fill_each_gap_evenly_and_only_once()
    {
        var (from, to) = (new Node("A"), new Node("B") { LocalPosition = new(9, 0, 0) });
        var complaints = new List<string>();
        var generator = new WayPointGenerator([from, to, null], spacing: 4, complaints.Add);

        generator.Generator();
        generator.Generator();

        // A gap of 9 at spacing 4 has room for two points, which cut it into three equal steps of
        // 3. The second run must add nothing and complain about the existing children instead.
        Assert.Equal(
            [("Point_1>B", 3), ("Point_2>B", 6)],
            from.Children.Select(point => (point.Name, MathF.Round(point.Position.X)))
        );
        Assert.Contains("A节点里有同名子节点，清先清除", complaints);
        Assert.Contains("列表有节点为空，请检查", complaints);
    }
}

/*
 * Checks when component hooks run as nodes enter a scene, step through frames, pause, quit and
 * unload. Probes built by Probed append their name and hook to the shared _calls list while a
 * TestHost drives the frames, and Take returns that list as one string and empties it. An expected
 * string therefore holds just what happened since the last Take, in order.
 */
namespace Tervalon.Platform.Tests;

public sealed class LifecycleTests
{
    private readonly List<string> _calls = [];

    [Fact]
    public void A_tree_comes_to_life_children_first_and_only_once_it_is_in_a_scene()
    {
        using var host = new TestHost();
        var hidden = Probed("hidden");
        hidden.Active = false;
        var tree = Probed("parent").With(Probed("child"), hidden);
        Assert.Empty(_calls);

        host.Root.AddChild(tree);
        Assert.Equal("child.create parent.create", Take());
        host.Step();
        Assert.Equal("child.first parent.first child.frame parent.frame child.late parent.late", Take());

        tree.Child("child").Destroy();
        hidden.Active = true;
        host.Step();
        // The hidden child came to life after its parent, so its frame and late calls follow the
        // parent's, the reverse of the first step.
        Assert.Equal(
            "child.destroy hidden.create hidden.first parent.frame hidden.frame parent.late hidden.late",
            Take()
        );
    }

    [Fact]
    public void A_hook_that_rearranges_the_tree_leaves_nobody_out()
    {
        using var host = new TestHost();
        var tree = new Node("tree").With(Probed("a"));
        // By the time b's hook runs, a is already created; destroying it shortens the list of
        // children while the tree is still coming to life, and c must not be skipped.
        tree.AddChild("b").Add(new Probe("b", _calls) { Created = () => tree.Child("a").Destroy() });
        tree.AddChild(Probed("c"));

        host.Root.AddChild(tree);

        Assert.Equal("a.create b.create a.destroy c.create", Take());
    }

    [Fact]
    public void A_failing_hook_is_logged_and_the_frame_goes_on()
    {
        using var host = new TestHost();
        host.Log.ExpectError("broken");
        host.Add(new Probe("a", _calls) { EachFrame = () => throw new InvalidOperationException("broken") });
        host.Add(new Probe("b", _calls));

        host.Step();

        Assert.EndsWith("a.frame b.frame a.late b.late", Take());
    }

    [Fact]
    public void Pause_and_quit_reach_hidden_components_and_stop_the_frames()
    {
        using var host = new TestHost();
        host.Add(new Probe("a", _calls)).Node.Active = false;
        // Drops the create call noted before the node was hidden.
        Take();

        host.Host.Pause();
        host.Step();
        host.Host.Resume();
        host.Host.Quit();
        host.Host.Quit();

        // The step taken while paused leaves the frame count at 0, and the second Quit adds no
        // second call.
        Assert.Equal(("a.pause a.resume a.quit", 0L), (Take(), Clock.Frame));
    }

    [Fact]
    public void A_held_scene_waits_and_unloading_spares_what_was_kept()
    {
        var catalogue = new Catalogue();
        catalogue.AddScene(1, () => new Node("Scene").With(Probed("kept"), Probed("lost")));
        using var host = new TestHost(catalogue);

        var load = Scenes.Load(1, isHeld: true);
        host.Step(10);
        // After ten frames the held load stands at 0.9 and has created no component.
        Assert.Equal((0.9f, ""), (load.Progress, Take()));

        load.IsHeld = false;
        host.Step();
        Scenes.Keep(Scenes.Newest.Root.Child("kept"));
        Take();
        Scenes.Unload(1);

        Assert.Equal("lost.destroy", Take());
        Assert.NotNull(Scenes.Find("kept"));
    }

    [Fact]
    public void Each_host_has_its_own_copy_of_a_local()
    {
        var count = new HostLocal<int>(() => 7);
        using var host = new TestHost();
        count.Value++;

        host.RestartHost();

        // The value was 8 before the restart; the new host runs the factory again and gets 7.
        Assert.Equal(7, count.Value);
    }

    private Node Probed(string name) => new Node(name).With(new Probe(name, _calls));

    private string Take()
    {
        var calls = string.Join(' ', _calls);
        _calls.Clear();
        return calls;
    }
}

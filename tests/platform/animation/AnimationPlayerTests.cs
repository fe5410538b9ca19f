/*
 * Checks an AnimationPlayer with a one-second clip that moves the node Leaf by 2 along x, first
 * its time against its poses, then its events.
 */
namespace Tervalon.Platform.Tests;

public sealed class AnimationPlayerTests
{
    private static readonly Clip Open = Clip.Once(
        "Open",
        1,
        Track.Through("Leaf", Channel.Move, Vector3.Zero, new(2, 0, 0))
    );

    [Fact]
    public void Time_always_advances_but_nodes_move_only_when_posed()
    {
        using var host = new TestHost();
        var player = host.Add(new AnimationPlayer(ClipSet.Switched("Opening", Clip.Rest("Shut"), Open)));
        var leaf = player.Node.AddChild("Leaf", new(1, 0, 0));

        player.Set("Opening", true);
        player.Speed = 4;
        host.Run(0.5f);
        // Half a second at speed 4 covers 2 clip lengths, yet the leaf waits at 1 until Pose adds
        // the clip's end value: 1 + 2 = 3.
        Assert.Equal(2, player.NormalisedTime, 0.01f);
        Assert.Equal(1, leaf.LocalPosition.X);

        player.Pose();
        Assert.Equal(3, leaf.LocalPosition.X);

        player.Set("Opening", false);
        host.Run(0.5f);
        player.Pose();
        Assert.Equal(1, leaf.LocalPosition.X);
    }

    /// <summary>
    /// In 3.5 s a loop passes moment 0 at 0, 1, 2 and 3 s, but 0.75 only three times. Unlooped,
    /// both ends of the clip count once.
    /// </summary>
    [Theory]
    [InlineData(false, 0f, 1)]
    [InlineData(false, 1f, 1)]
    [InlineData(true, 0f, 4)]
    [InlineData(true, 0.75f, 3)]
    public void An_event_is_raised_once_each_time_its_moment_passes(bool loops, float time, int expected)
    {
        using var host = new TestHost();
        var player = host.Add(new AnimationPlayer(new ClipSet([Open with { Loops = loops }])));
        var raised = 0;
        player.AddEvent(Open.Name, new ClipEvent(time, "Creak"));
        player.Reached += _ => raised++;

        host.Run(3.5f);

        Assert.Equal(expected, raised);
    }
}

/*
 * Checks how tweens chain, repeat and end, by running a TestHost for a set time and then reading
 * the node's transform and the callbacks made.
 */
namespace Tervalon.Platform.Tests;

public sealed class TweenTests
{
    [Fact]
    public void Each_step_of_a_sequence_starts_where_the_last_one_ended()
    {
        using var host = new TestHost();
        var node = host.Root.AddChild("Node");
        var seen = new List<float>();
        void Note() => seen.Add(node.LocalPosition.X);

        Tween
            .Sequence(node, node.SlideXTo(10, 1), Tween.Call(Note), node.SlideXTo(4, 1).Eased(Ease.Linear))
            .Then(Note);
        host.Run(1.5f);
        // The first second reaches 10; half of the linear second from 10 to 4 then gives 7.
        Assert.Equal(7, node.LocalPosition.X, 0.01f);
        // A single frame of 30 seconds overshoots the end, yet the last callback must still see
        // exactly 4.
        host.Step(1, frameSeconds: 30);

        Assert.Equal([10, 4], seen);
    }

    [Fact]
    public void A_repeated_sequence_makes_its_calls_in_every_round()
    {
        using var host = new TestHost();
        var calls = 0;

        Tween.Sequence(null, Tween.Pause(1), Tween.Call(() => calls++)).Repeated(3);
        // Three rounds of one second end long before this, so a fourth would show.
        host.Run(10);

        Assert.Equal(3, calls);
    }

    [Fact]
    public void A_tween_that_is_stopped_or_loses_its_node_never_completes()
    {
        using var host = new TestHost();
        var (stopped, destroyed) = (host.Root.AddChild("Stopped"), host.Root.AddChild("Destroyed"));
        var completions = 0;
        stopped.ScaleTo(2, 1).Then(() => completions++);
        destroyed.ScaleTo(2, 1).Then(() => completions++);

        host.Run(0.5f);
        stopped.StopTweens();
        destroyed.Destroy();
        host.Run(1);

        Assert.Equal(0, completions);
        // Stopping leaves the scale where it was at half time. The default easing has covered
        // three quarters of the way by then; a linear one would give 1.5.
        Assert.Equal(1.75f, stopped.LocalScale.X, 0.01f);
    }
}

/*
 * Checks when routines resume, what ends a repeating call, and that waiting costs no memory, all
 * on frames stepped by a TestHost instead of real time.
 */
namespace Tervalon.Platform.Tests;

public sealed class RoutineTests
{
    [Fact]
    public void The_first_step_runs_at_once_and_waits_follow_the_time_scale()
    {
        using var host = new TestHost();
        var frames = new List<long>();
        Clock.Scale = 2;

        Routines.Run(Steps());
        host.Run(2);

        // At 60 frames a second and double speed, 0.5 scaled seconds take 15 frames (1 to 16),
        // while 0.5 real seconds take 30 (16 to 46).
        Assert.Equal([0, 1, 16, 46], frames);

        IEnumerator<Wait> Steps()
        {
            foreach (var wait in new[] { Wait.Frame, Wait.Seconds(0.5f), Wait.RealSeconds(0.5f), Wait.Frame })
            {
                frames.Add(Clock.Frame);
                yield return wait;
            }
        }
    }

    [Fact]
    public void A_repeating_call_outlives_a_failure_and_hiding_but_not_its_owner()
    {
        using var host = new TestHost();
        host.Log.ExpectError("broken");
        var owner = host.Add(new Probe("owner", []));
        var calls = 0;
        owner.Repeat(0.5f, 1, () => throw new InvalidOperationException($"broken {++calls}"));

        owner.Node.Active = false;
        host.Run(3);
        owner.Node.Destroy();
        host.Run(3);

        // The calls fall at 0.5, 1.5 and 2.5 seconds; the three seconds after the owner is
        // destroyed add none.
        Assert.Equal(3, calls);
    }

    [Fact]
    public void Waiting_allocates_nothing()
    {
        using var host = new TestHost();
        Routines.Repeat(0, 0.1f, () => { });
        host.Root.MoveTo(Vector3.One, 1).Repeated();
        // Lets one-off allocations happen before the measuring starts.
        host.Run(1);

        var before = GC.GetAllocatedBytesForCurrentThread();
        host.Run(5);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}

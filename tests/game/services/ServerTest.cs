using System.Diagnostics;

namespace Tervalon.Game.Tests;

/// <summary>Base of the tests in which the game's requests go to a real server.</summary>
public abstract class ServerTest : IDisposable
{
    private const int MostFramesToWait = 20_000;

    protected ServerTest() =>
        new HostServices { ReportUrl = Server.Address, AdValueUrl = Server.Address }.Install(Test.Host);

    protected static NetworkManager Network => NetworkManager.GetInstance();

    protected TestHost Test { get; } = new(GameContent.Catalogue);

    private protected LoopbackServer Server { get; } = new();

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Server.Dispose();
        Test.Dispose();
    }

    /// <summary>The longest that one of the frames run by <see cref="Await"/> has taken.</summary>
    protected TimeSpan LongestFrame { get; private set; }

    /// <summary>Runs frames that take no game time while the network does its work.</summary>
    protected void Await(Func<bool> condition)
    {
        for (var frame = 0; !condition(); frame++)
        {
            Assert.True(frame < MostFramesToWait, "The network never got there.");
            Thread.Sleep(1);
            var clock = Stopwatch.StartNew();
            Test.Step(frameSeconds: 0);
            LongestFrame = TimeSpan.FromTicks(Math.Max(LongestFrame.Ticks, clock.Elapsed.Ticks));
        }
    }

    private protected LoopbackServer.Request Sent(Action send)
    {
        Server.Requests.Clear();
        send();
        Await(() => !Server.Requests.IsEmpty);
        return Server.Requests.Single();
    }
}

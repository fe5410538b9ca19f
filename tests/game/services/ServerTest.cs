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

    /// <summary>Runs frames that take no game time while the network does its work.</summary>
    protected void Await(Func<bool> condition)
    {
        for (var frame = 0; !condition(); frame++)
        {
            Assert.True(frame < MostFramesToWait, "The network never got there.");
            Thread.Sleep(1);
            Test.Step(frameSeconds: 0);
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

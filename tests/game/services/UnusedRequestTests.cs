/*
 * Sends the five requests in one go from a booted campus and waits until the server has seen them
 * and both queries have called back. The campus keeps sending its own reports to the same server,
 * so Heard picks out the requests by path. The requests may arrive in any order, which is why the
 * checks sort them or look them up by path.
 */
using System.Diagnostics;
using static Tervalon.Game.Tests.LoopbackServer;

namespace Tervalon.Game.Tests;

/// <summary>The requests that nothing in play sends, sent from a running campus to a real server.</summary>
public sealed class UnusedRequestTests
{
    /// <summary>Long enough for a loaded machine's server to answer them all.</summary>
    private static readonly TimeSpan MostToWait = TimeSpan.FromSeconds(30);

    private static readonly string[] UnusedPaths =
    [
        ReportPaths.AdConfig,
        ReportPaths.AdReward,
        ReportPaths.AdCoolDown,
        ReportPaths.Cost,
        ReportPaths.CustomEvent,
    ];

    [Fact]
    public void Each_request_that_play_never_sends_reaches_the_server_and_its_answer_is_taken()
    {
        using var server = new LoopbackServer
        {
            Reply = Http(
                """{"busCode":0,"busMsg":"ok","data":{"time":45,"value":2.5},"param":{"check":1}}"""
            ),
        };
        using var game = TestGame.Boot(Saves.AfterTutorial);
        var endpoint = WebEndpoint.Remote(server.Address);
        // Done after the boot, so the server is installed for what follows. The same endpoint
        // serves as report server and as ad value server.
        game.Host.Provide(new ReportServers(endpoint, endpoint));
        var network = NetworkManager.GetInstance();
        // Zero means not yet answered; the reply's 45 and 2.5 both differ from it.
        var (coolDown, reward) = (0f, 0d);

        network.PostData(type: 3, opt: 1);
        network.PostCustomEvent(new(buildingId: 0, roomId: 1, itemId: 2, levelType: 4, level: 3));
        network.PostAdConfig();
        PostDataAdCD.Post((int)AdType.Right_AD_Money_2, 1, value => coolDown = value);
        PostDataAdReward.Post((int)AdType.LackMoney, [3, 5], network.adRewardLocal, value => reward = value);
        var waiting = Stopwatch.StartNew();
        // The callbacks and the requests are waited for together, since one may be complete before
        // the other. Only real time limits the wait, as the frames take no game time.
        while (coolDown == 0 || reward == 0 || Heard().Count < UnusedPaths.Length)
        {
            Assert.True(waiting.Elapsed < MostToWait, "The server never heard them all.");
            Thread.Sleep(1);
            game.Step(frameSeconds: 0);
        }

        var heard = Heard();
        Assert.Equal(
            [
                "GET /api/analyze/online/param?pkg=tervalon&chn=ANDROID&ver=all",
                "POST /api/game/value/get",
                "POST /api/report/adv/behavior/report",
                "POST /api/report/count/cost",
                "POST /api/report/event/report",
            ],
            heard.Select(request => request.Line).Order()
        );
        // The event's details travel as a JSON string; mapId comes from the running campus, not
        // from the arguments.
        Assert.Equal(
            """{"mapId":1,"buildingId":0,"roomId":1,"itemId":2,"levelType":4,"level":3}""",
            heard
                .Single(request => request.Line.EndsWith(ReportPaths.CustomEvent))
                .Json["value"]
                ?.GetValue<string>()
        );
        // The GET request has no body, and the custom event is checked by its value above, which
        // leaves three posts.
        Assert.Equal(
            [1, 1, 1],
            heard
                .Where(request =>
                    request.Line.StartsWith("POST") && !request.Line.EndsWith(ReportPaths.CustomEvent)
                )
                .Select(request => (int?)request.Json["sceneId"])
        );
        Assert.Equal((45f, 2.5), (coolDown, reward));
        Assert.Equal((45f, 2.5), (Config.AdCD, Config.AdReward));

        // The campus's own heartbeat goes to the same server meanwhile.
        List<LoopbackServer.Request> Heard() =>
            [.. server.Requests.Where(request => UnusedPaths.Any(path => request.Line.Contains(path)))];
    }
}

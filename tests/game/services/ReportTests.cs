/*
 * Sends the game's reports and queries to a loopback server and checks both what arrives and what
 * the game makes of the answer. The base class installs the server's address; its Sent clears the
 * recorded requests, runs the call and steps frames until a request is there, while Await steps
 * until a condition holds. A test sets Server.Reply before it sends. A request's arrival does not
 * mean that its answer has been handled, so tests of the answer wait a second time. The last tests
 * install other host services over those of the base class.
 */
using System.Net;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text.Json.Nodes;
using Serilog.Events;
using static Tervalon.Game.Tests.LoopbackServer;

namespace Tervalon.Game.Tests;

public sealed class ReportTests : ServerTest
{
    /// <summary>
    /// The fragments are member lists without braces, so they can be spliced into larger objects.
    /// Their order counts, since AssertPosts compares text.
    /// </summary>
    private const string Machine = """ "dev":"Box","os":"Linux" """;
    private const string User = """ "pkg":"tervalon","chn":"desktop","ver":"1.2.3","uid":"abc" """;
    private const string Ids =
        """ "deviceId":"abc","imei":"","androidId":"","sceneId":1,"oaid":"","sig":"" """;
    private const string Locale = """ "timeZone":"UTC","lang":"English","gaid":"" """;
    private const string App = $$"""{ {{User}}, {{Machine}}, {{Ids}}, {{Locale}} }""";

    /// <summary>
    /// Runs after the base constructor, which has built the host. It pins the values that would
    /// differ between machines; they must agree with the constants above: "abc" is both uid and
    /// deviceId, "Box" is dev and "1.2.3" is ver.
    /// </summary>
    public ReportTests()
    {
        Settings.SetString("DeviceId", "abc");
        Test.Host.Provide(
            new DeviceFacts
            {
                Model = "Box",
                OperatingSystem = "Linux",
                AppVersion = "1.2.3",
            }
        );
    }

    [Fact]
    public void Every_report_arrives_with_its_path_header_and_members_in_order()
    {
        AssertPosts(Network.PostStart, "/report/count/start", App);
        AssertPosts(
            Network.PostOnlineKV,
            "/report/online/kv",
            $$"""{"appInfo": { {{User}}, {{Machine}}, {{Ids}}, "timeZone":null,"lang":null,"gaid":null} }"""
        );
        AssertPosts(
            () => Network.PostGame(true, false),
            "/report/count/data",
            $$"""
            {"appInfo":{{App}},
             "userInfo":{"activeDate":0,"shareNum":0,"shareCount":0,"pass":0,"level":0,"guide":0},
             "dataInfo":"","isFirstSend":true,"isEnd":false,"sceneId":1}
            """
        );
        // The arguments land in loc, type, opt, errorCode, plf and codeId, in that order.
        AssertPosts(
            () => Network.PostAD(7, 1, 2, 10000, 1, ""),
            "/report/count/adv",
            $$"""
            {"loc":7,"type":1,"opt":2,"errorCode":10000, {{User}}, {{Machine}},
             "plf":1,"codeId":"","sceneId":1,"sig":"","url":"", {{Locale}} }
            """
        );
        // The timestamp is in milliseconds: 1803891600000 is 1 March 2027, 09:00 UTC, the time at
        // which the test's clock stands.
        AssertPosts(
            UserBehavior.instance.SendData,
            "/report/user/behavior/report",
            $$"""
            {"appInfo":{ {{User}} },
             "behaviorInfo":[{"timestamp":1803891600000,"onlineTime":0,"behaviorType":0,"dataStr":""}]}
            """
        );
        Assert.Equal("abc", Settings.GetString("appInfo_uid"));
    }

    [Fact]
    public void The_requests_that_play_never_sends_arrive_too()
    {
        AssertPosts(
            () => Network.PostData(3, 4),
            "/report/count/cost",
            $$"""{ {{User}}, {{Machine}}, "type":3,"opt":4,"sceneId":1}"""
        );
        // The event's value is JSON inside a JSON string, hence the escaped quotes. The five
        // arguments fill buildingId to level, while mapId is added by the game.
        AssertPosts(
            () => Network.PostCustomEvent(new(2, 3, 4, 5, 6)),
            "/report/event/report",
            $$"""
            { {{User}}, {{Machine}}, "reportTime":"03/01/2027 09:00:00","key":"school_level",
             "value":"{\"mapId\":1,\"buildingId\":2,\"roomId\":3,\"itemId\":4,\"levelType\":5,\"level\":6}"}
            """
        );
        Assert.Equal(
            "GET /api/analyze/online/param?pkg=tervalon&chn=ANDROID&ver=all",
            Sent(Network.PostAdConfig).Line
        );
    }

    /// <summary>
    /// A figure is taken only from a 200 answer whose busCode is 0. The one body serves both
    /// queries, so it carries the figure under "time" as well as "value".
    /// </summary>
    [Theory]
    [InlineData(200, """{"busCode":0,"data":{"time":12.5,"value":12.5}}""", 12.5f)]
    [InlineData(200, """{"busCode":7,"busMsg":"no"}""", -1)]
    [InlineData(500, "", -1)]
    public void The_ad_value_queries_hand_on_the_servers_figure_or_minus_one(
        int status,
        string body,
        float expected
    )
    {
        Server.Reply = Http(body, status);
        // The wait runs in real time, so a generous limit keeps a slow machine from turning an
        // answer into a timeout.
        ReportServers.Current.AdValues.Timeout = TimeSpan.FromMinutes(1);
        if (status != 200)
            Test.Log.ExpectError("HTTP status 500");
        Config.StayAdTime = 9;
        // Zero stands for "no answer yet". That works because the expected figures, 12.5 and -1,
        // are never zero.
        var (coolDown, reward) = (0f, 0d);

        var first = Sent(() => PostDataAdCD.Post(2, 1, value => coolDown = value));
        var second = Sent(() =>
            PostDataAdReward.Post(2, [2, 5], Network.adRewardLocal, value => reward = value)
        );
        Await(() => coolDown != 0 && reward != 0);

        Assert.Equal(
            ("POST /api/report/adv/behavior/report", "POST /api/game/value/get"),
            (first.Line, second.Line)
        );
        Assert.Equal("9 abc", $"{first.Json["stayTime"]} {first.Json["uid"]}");
        Assert.Contains("""[{"key":"stayAdTime","value":9},{"key":"money","value":1}]""", second.Body);
        // Each figure must reach the callback and the shared Config alike, and a failure writes -1
        // to both.
        Assert.Equal(
            [expected, expected, expected, expected],
            [coolDown, Config.AdCD, reward, Config.AdReward]
        );
    }

    /// <summary>
    /// The expected text is the callbacks' words followed by the server time's year. 1893553445000
    /// milliseconds fall in January 2030; year 1 is a time never set. A 200 answer without a usable
    /// time calls neither callback, whereas another status calls the failure one. The value
    /// 9000000000000000000 fits a long but lies far beyond what a DateTime can hold.
    /// </summary>
    [Theory]
    [InlineData(200, """{"data":{"time":1893553445000}}""", "told 2030")]
    [InlineData(200, "", " 1")]
    [InlineData(200, "<html>", " 1")]
    [InlineData(200, """{"data":null}""", " 1")]
    [InlineData(200, """{"data":{}}""", " 1")]
    [InlineData(200, """{"data":{"time":9000000000000000000}}""", " 1")]
    [InlineData(503, "", "failed 1")]
    [InlineData(302, "", "failed 1")]
    public void Only_a_sound_answer_sets_the_server_time(int status, string body, string expected)
    {
        Server.Reply = Http(body, status);
        var outcome = "";

        var request = Sent(() =>
        {
            Network.GetServerTime(() => outcome += "told", () => outcome += "failed");
            // Asked while the first request is under way, this one must be dropped along with its
            // callbacks, or "twice" would show in the outcome.
            Network.GetServerTime(() => outcome += "twice", () => outcome += "twice");
        });
        Await(() => !Network.IsGettingNetWork);

        Assert.Equal("GET /api/game/time/latest", request.Line);
        Assert.Equal(expected, $"{outcome} {TimeUtil.ServerTime.Year}");
    }

    /// <summary>
    /// The value is spliced in as raw JSON, so a quoted and a bare 1 are both tried. With the
    /// switch at 1 a stored answer wins: 1 keeps New even at step 5, and 2 keeps Old even at step
    /// 1. With nothing stored the guide step decides, 1 giving New and 5 giving Old. A switch at 0
    /// gives Old in spite of a stored 1.
    /// </summary>
    [Theory]
    [InlineData("\"1\"", 0, 1, UserBehavior.UserState.New)]
    [InlineData("1", 0, 5, UserBehavior.UserState.Old)]
    [InlineData("1", 1, 5, UserBehavior.UserState.New)]
    [InlineData("1", 2, 1, UserBehavior.UserState.Old)]
    [InlineData("\"0\"", 1, 1, UserBehavior.UserState.Old)]
    [InlineData("\"maybe\"", 0, 1, UserBehavior.UserState.UnKown)]
    public void The_online_switch_settles_whether_the_player_is_new(
        string value,
        int stored,
        int guideStep,
        UserBehavior.UserState expected
    )
    {
        Server.Reply = Http($$"""{"keyValue": {"userBehaviorSwitch": {{value}} } }""");
        Settings.SetInt("IsNewUser", stored);
        GameDataManager.instance.SetGuideStepId(guideStep);

        Network.PostOnlineKV();
        // A malformed switch leaves the state at its default, so the wait has to end on the log
        // line instead.
        Await(() => UserBehavior.State != default || Test.Log.Lines.Any(line => line.Contains("malformed")));

        Assert.Equal((expected, (int)expected), (UserBehavior.State, Settings.GetInt("IsNewUser")));
    }

    /// <summary>
    /// Line breaks, tabs and the line separator each become a space and other control characters a
    /// "?", so an answer cannot start a log line of its own. Chinese letters and symbols pass
    /// unchanged.
    /// </summary>
    [Theory]
    [InlineData(
        "{\"busMsg\":\"ok\u001b[2J\r\n\tforged line\u0000\u2028end\"}",
        "{\"busMsg\":\"ok?[2J   forged line? end\"}"
    )]
    [InlineData("{\"busMsg\":\"学校 ✓ 🎖\"}", "{\"busMsg\":\"学校 ✓ 🎖\"}")]
    public void A_servers_answer_is_logged_in_printable_characters(string body, string logged)
    {
        // Answers are logged at debug level, so without this there would be nothing to find.
        Test.Log.Level.MinimumLevel = LogEventLevel.Debug;
        Server.Reply = Http(body);

        Sent(Network.PostStart);
        Await(() => Answers().Any());

        Assert.Equal([$"/report/count/start answered {logged}"], Answers());
    }

    [Fact]
    public void A_long_answer_is_logged_cut_short()
    {
        Test.Log.Level.MinimumLevel = LogEventLevel.Debug;
        // Ten thousand numbers of five digits with their commas and brackets make 60,001
        // characters, far above the 400 allowed in the log.
        Server.Reply = Http($"[{string.Join(',', Enumerable.Repeat(12345, 10_000))}]");

        Sent(Network.PostStart);
        Await(() => Answers().Any());

        Assert.InRange(Assert.Single(Answers()).Length, 200, 400);
        Assert.EndsWith("…", Answers()[0]);
    }

    /// <summary>
    /// The host is matched as a whole, so localhost.example does not pass for localhost. HTTPS may
    /// go anywhere, and a scheme other than the two is refused.
    /// </summary>
    [Theory]
    [InlineData("https://reports.example/", true)]
    [InlineData("http://localhost:8080/", true)]
    [InlineData("http://[::1]/", true)]
    [InlineData("http://reports.example/", false)]
    [InlineData("http://localhost.example/", false)]
    [InlineData("file:///reports", false)]
    public void Plain_HTTP_is_allowed_to_this_machine_only(string address, bool isAllowed) =>
        Assert.Equal(isAllowed, WebEndpoint.IsAllowed(new Uri(address)));

    [Fact]
    public void A_server_whose_certificate_does_not_verify_is_told_nothing()
    {
        using var certificate = SelfSigned();
        using var server = new LoopbackServer(certificate)
        {
            Reply = Http("""{"data":{"time":1893553445000}}"""),
        };
        // Replaces the plain server that the base class installed, so the time is asked of the one
        // with the certificate.
        new HostServices { ReportUrl = server.Address }.Install(Test.Host);
        Test.Log.ExpectError("The SSL connection could not be established");
        var outcome = "";

        Network.GetServerTime(() => outcome = "told", () => outcome = "failed");
        Await(() => !Network.IsGettingNetWork);

        Assert.Equal(("failed", 1), (outcome, TimeUtil.ServerTime.Year));
        // The handshake fails before the request is written, so the server must not have seen its
        // path.
        Assert.DoesNotContain(server.Requests, request => request.Line.Contains(ReportPaths.ServerTime));
    }

    [Fact]
    public void Without_an_address_the_game_answers_itself_in_the_next_frame()
    {
        // Installed without addresses, the services leave the game to supply the answers, and a
        // single step must be enough to deliver them.
        new HostServices().Install(Test.Host);

        Network.GetServerTime();
        Network.PostOnlineKV();
        Test.Step();

        Assert.Equal("2027-03-01", TimeUtil.ServerDate);
        Assert.True(UserBehavior.IsNetWorkeSwitch);
        // The base class's server is still listening, which makes its empty list proof that
        // nothing was sent.
        Assert.Empty(Server.Requests);
    }

    private List<string> Answers() => [.. Test.Log.Lines.Where(line => line.Contains(" answered "))];

    /// <summary>A certificate for this machine's address that no authority has signed, good for an hour.</summary>
    private static X509Certificate2 SelfSigned()
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var request = new CertificateRequest("CN=127.0.0.1", key, HashAlgorithmName.SHA256);
        var names = new SubjectAlternativeNameBuilder();
        // The address is named in the certificate, so it is the missing authority that makes it
        // fail, not a wrong name.
        names.AddIpAddress(IPAddress.Loopback);
        request.CertificateExtensions.Add(names.Build());
        // Valid from five minutes back, so that a small difference between clocks does not make it
        // too early.
        var now = DateTimeOffset.UtcNow;
        return request.CreateSelfSigned(now.AddMinutes(-5), now.AddHours(1));
    }

    /// <summary>
    /// Parsing and writing the expected JSON again removes the layout of the literals but keeps the
    /// order of members. The comparison then covers the request line, the content type and the
    /// exact body, so a reordered member fails.
    /// </summary>
    private void AssertPosts(Action send, string path, string json)
    {
        var expected = new Request(
            $"POST /api{path}",
            "application/json",
            $"{JsonNode.Parse(json)?.ToJsonString()}"
        );
        Assert.Equal(expected, Sent(send));
    }
}

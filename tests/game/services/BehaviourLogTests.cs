/*
 * Checks the queue of player behaviour records, which UserBehavior keeps in Settings as a JSON
 * array and posts to the server. Tests append records, start a post with SendData, and wait for
 * the posting flag to drop while frames go on. Records leave the store only once a post has
 * succeeded, and those appended meanwhile stay for the next one. The loopback server supplies the
 * good and bad answers.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Tervalon.Game.Tests;

public sealed class BehaviourLogTests : ServerTest
{
    private const string Key = "PlayerBehavior";

    private static UserBehavior Queue => UserBehavior.instance;

    /// <summary>
    /// Boils each stored record down to "type:data", such as "5:2". A stored JSON null reads as an
    /// empty list, and a null record as ":".
    /// </summary>
    private static string[] Stored =>
        [
            .. (JsonNode.Parse(Settings.GetString(Key))?.AsArray() ?? []).Select(record =>
                $"{record?["behaviorType"]}:{record?["dataStr"]}"
            ),
        ];

    [Fact]
    public void Records_are_stored_at_once_and_survive_a_restart()
    {
        Queue.AppendLvUpItemBehavior(3, 2, 301, 1, 30101, 0, 3);
        Queue.AppendBuyRoomBehavior(3, 2, 301, 1);
        Test.RestartHost();
        Queue.AppendGetCardBoxBehavior();

        // The "0:" record is not appended by the test but comes from the queue itself. The restart
        // adds no second one.
        Assert.Equal(["0:", "4:1|3|2|301|1|30101|0|3", "3:1|3|2|301|1", "9:"], Stored);
    }

    [Fact]
    public void A_record_made_while_a_post_is_on_its_way_stays_queued()
    {
        Queue.SendData();
        Queue.AppendWatchAdBehavior(7);
        // The first post is still under way, so this call sends nothing, and the server sees a
        // single request.
        Queue.SendData();
        Await(() => !Network.IsPostingUserBehavior);

        Assert.Single(Server.Requests);
        Assert.Equal(["7:7"], Stored);
    }

    [Fact]
    public void A_full_queue_drops_its_oldest_and_loses_nothing_new_to_a_post()
    {
        var old = """{"timestamp":1,"onlineTime":1,"behaviorType":9,"dataStr":""}""";
        Settings.SetString(Key, $"[{string.Join(',', Enumerable.Repeat(old, UserBehavior.Capacity))}]");

        Queue.SendData();
        Queue.AppendCostDiamondBehavior(30);
        // The new record pushes out the oldest, so the length stays at Capacity although one was
        // added. The post under way still carries that dropped record. When it succeeds, only
        // Capacity - 1 of the stored records may go; removing Capacity of them would take the new
        // one too.
        Assert.Equal(UserBehavior.Capacity, Stored.Length);
        Await(() => !Network.IsPostingUserBehavior);

        Assert.Equal(["10:30"], Stored);
    }

    [Theory]
    [InlineData("refuses")]
    [InlineData("hangs")]
    [InlineData("babbles")]
    [InlineData("fails")]
    public void Records_stay_queued_and_frames_go_on_when_the_server(string misbehaves)
    {
        Server.Reply = misbehaves switch
        {
            "hangs" => null,
            "babbles" => "\0\0 this is no HTTP\r\n\r\n",
            _ => LoopbackServer.Http("", status: 500),
        };
        // Closing the listener makes connections fail outright, so the reply chosen above plays no
        // part in this case.
        if (misbehaves == "refuses")
            Server.Dispose();
        // The hanging server never answers, so only this time-out ends its requests; one second
        // keeps the test short.
        ReportServers.Current.Reports.Timeout = TimeSpan.FromSeconds(1);
        // The queue and the clock are made at the boot, long before anything is sent.
        _ = (Queue, TimeManager.GetInstance());
        var sending = Stopwatch.StartNew();

        Queue.SendData();
        Network.GetServerTime();
        Network.PostOnlineKV();
        Network.PostStart();
        Network.PostGame(isFirstSend: true, isEnd: false);
        Network.PostAD(7, 1, 1, 0, 0, "");
        sending.Stop();
        // Both flags must be up here, or the wait below would end at once without a request having
        // been tried.
        Assert.True(Network.IsPostingUserBehavior && Network.IsGettingNetWork);
        Await(() => !Network.IsPostingUserBehavior && !Network.IsGettingNetWork);

        Assert.Equal(["0:"], Stored);
        Assert.Equal(UserBehavior.UserState.UnKown, UserBehavior.State);
        // A request that held up the frame would hold it up for the whole second of the time-out.
        Assert.InRange(
            TimeSpan.FromTicks(Math.Max(sending.Elapsed.Ticks, LongestFrame.Ticks)).TotalSeconds,
            0,
            0.25
        );
    }

    [Theory]
    [InlineData("[{\"timesta")]
    [InlineData("{}")]
    [InlineData("null")]
    [InlineData("[null]")]
    public void A_damaged_queue_is_set_aside(string damaged)
    {
        // The last three texts are valid JSON but not a list of records, so a successful parse
        // alone is not enough to accept a queue.
        Settings.SetString(Key, damaged);

        Queue.AppendOpenAdUIBehavior(2);

        Assert.Equal(["5:2"], Stored);
        // The damaged text is kept whole under a key that ends in the clock's milliseconds, while
        // the queue starts again with the new record alone.
        Assert.Equal(damaged, Settings.GetString($"{Key}.damaged-{Clock.UnixMilliseconds}"));
    }
}

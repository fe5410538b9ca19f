/*
 * Checks the free card box's countdown, driven by simulated frames, and its daily reset, driven by
 * moving the server clock. The constructor sets the box's waits in the shared config table to 0
 * and 3, and curTimerIndex picks one of them, so index 1 means three seconds. The tests change and
 * read the box directly in the save that SmallAcademy holds.
 */
namespace Tervalon.Game.Tests;

public sealed class FreeBoxTests : IDisposable
{
    private readonly SmallAcademy _academy = new();

    public FreeBoxTests() =>
        GameConfigManager.instance.CardBoxConfigDic[CardSystem.FreeBoxId] = new() { time = [0, 3] };

    private SaveData Save => _academy.Save.GetData();

    private CardBoxData Box => Save.CardBoxSaveDic[CardSystem.FreeBoxId];

    [Fact]
    public void The_countdown_announces_each_second_and_stops_when_the_box_is_ready()
    {
        var heard = new List<string>();
        EventManager.OnCardRedPointShow.Subscribe(heard.Add);
        Box.curTimerIndex = 1;

        CardSystem.StartTimer();
        // A hundred steps of 0.1 s make ten seconds, well past the wait of three, so the exact
        // list below also shows that nothing is announced after 00:00.
        for (var frame = 0; frame < 100; frame++)
        {
            _academy.Step(frameSeconds: 0.1f);
            CardSystem.SaveTimeSinceStart();
        }

        Assert.Equal(["00:02", "00:01", "00:00"], heard);
        Assert.Equal(3, Box.curTimer);
        // Index 2 lies past the last of the two waits, and the text is then empty.
        Box.curTimerIndex = 2;
        Assert.Equal("", CardSystem.FreeBoxCanGet(isInit: true));
    }

    [Fact]
    public void Only_a_new_server_day_resets_the_boxes_and_watched_videos_still_count()
    {
        (Box.curTimerIndex, Box.curAdCount) = (2, 1);
        TimeUtil.ServerTime = new(2027, 3, 1, 9, 0, 0);
        CardSystem.RefreshBoxGetCounts();
        Assert.Equal(2, Box.curTimerIndex);

        TimeUtil.ServerTime += TimeSpan.FromDays(1);
        CardSystem.RefreshBoxGetCounts();

        Assert.Equal((0, 1), (Box.curTimerIndex, Box.curAdCount));
    }

    public void Dispose() => _academy.Dispose();
}

using System.Diagnostics;

namespace Tervalon.Playtest;

/// <summary>
/// A stretch of game hours lived without a window at 60 frames a simulated second, timed hour by hour, with the
/// number of people on the campus in each frame.
/// </summary>
/// <param name="Work">The processor time that the frames took.</param>
public sealed record DayTimes(
    double MeanPeople,
    TimeSpan Wall,
    TimeSpan Work,
    float SimulatedSeconds,
    int BusiestHour
)
{
    private const int HoursInADay = 24;

    public double WorkPerPerson => Work.TotalSeconds / MeanPeople;

    public static DayTimes Live(Action<SaveData> save, int hours = HoursInADay)
    {
        using var game = TestGame.Boot(save + Saves.AtHour(0), money: 1e7f);
        var perHour = new TimeSpan[HoursInADay];
        var frames = (int)(TimeManager.GetRealTimeByGameHour(hours) / TestHost.FrameSeconds);
        var (people, work) = (0L, ThreadClock.Now);
        for (var frame = 0; frame < frames; frame++)
        {
            var (hour, start) = (game.Hour, Stopwatch.GetTimestamp());
            game.Step();
            perHour[hour] += Stopwatch.GetElapsedTime(start);
            people += game.Campus.RoleDic.Values.Sum(kind => kind.Count);
        }

        work = ThreadClock.Now - work;
        var wall = perHour.Aggregate(TimeSpan.Zero, (sum, each) => sum + each);
        var busiest = perHour.Index().MaxBy(each => each.Item).Index;
        return new((double)people / frames, wall, work, frames * TestHost.FrameSeconds, busiest);
    }
}

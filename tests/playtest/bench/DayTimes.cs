using System.Diagnostics;

namespace Tervalon.Playtest;

/// <summary>A whole game day lived without a window at 60 frames a simulated second, timed hour by hour.</summary>
public sealed record DayTimes(int Students, TimeSpan Wall, float SimulatedSeconds, int BusiestHour)
{
    private const int HoursInADay = 24;

    public static DayTimes Live(Action<SaveData> save)
    {
        using var game = TestGame.Boot(save + Saves.AtHour(0), money: 1e7f);
        var students = game.Store.GetMapData().students.Count;
        var perHour = new TimeSpan[HoursInADay];
        var frames = (int)(TimeManager.GetRealTimeByGameHour(HoursInADay) / TestHost.FrameSeconds);
        for (var frame = 0; frame < frames; frame++)
        {
            var (hour, start) = (game.Hour, Stopwatch.GetTimestamp());
            game.Step();
            perHour[hour] += Stopwatch.GetElapsedTime(start);
        }

        var wall = perHour.Aggregate(TimeSpan.Zero, (sum, each) => sum + each);
        var busiest = perHour.Index().MaxBy(each => each.Item).Index;
        return new(students, wall, frames * TestHost.FrameSeconds, busiest);
    }
}

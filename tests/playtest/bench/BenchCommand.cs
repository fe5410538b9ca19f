using System.CommandLine;
using System.Text.Json;

namespace Tervalon.Playtest;

/// <summary>
/// The <c>bench</c> verb: the finished campus with every bed taken, lived at 60 frames a simulated second, timed
/// without a window and then drawn at the farthest zoom in its busiest hour; and the game's own executable timed
/// from its start to a new campus. It ends with one line of JSON.
/// </summary>
public static class BenchCommand
{
    private const int FewStudents = 36;
    private const int Rounds = 2;

    public static Command Create()
    {
        var command = new Command(
            "bench",
            "Measures the finished campus: simulation speed, cost per person, frame times. Needs a display."
        );
        var drawnAt = new Option<int?>(DrawnFrames.ApartOption)
        {
            Description = "Only draws the finished campus at this hour, and prints its figures.",
            Hidden = true,
        };
        command.Options.Add(drawnAt);
        command.SetAction(given =>
        {
            if (given.GetValue(drawnAt) is { } hour)
                Console.WriteLine(JsonSerializer.Serialize(DrawnFrames.Measure(hour)));
            else
                Run();
        });
        return command;
    }

    private static void Run()
    {
        var startup = StartupTime.Measure();

        // The first stretch would pay for compiling the game's code. Each campus is then timed in turn, a few times, and
        // the quicker day kept, so that a passing load on the machine weighs on neither.
        DayTimes.Live(Saves.FullHouse, hours: 3);
        List<DayTimes> fewDays = [],
            fullDays = [];
        for (var round = 0; round < Rounds; round++)
        {
            fewDays.Add(Live(FewStudents));
            fullDays.Add(Live(int.MaxValue));
        }
        var (few, full) = (fewDays.MinBy(day => day.Work)!, fullDays.MinBy(day => day.Work)!);

        var drawn = DrawnFrames.MeasureApart(full.BusiestHour);
        var report = new
        {
            simSpeed = Math.Round(full.SimulatedSeconds / full.Wall.TotalSeconds, 1),
            workSpeed = Math.Round(full.SimulatedSeconds / full.Work.TotalSeconds, 1),
            // By processor time, which a busy machine hardly disturbs.
            costPerPersonRatio = Math.Round(full.WorkPerPerson / few.WorkPerPerson, 2),
            meanPeople = new[] { few, full }.Select(day => Math.Round(day.MeanPeople)),
            dayWorkSeconds = new[] { few, full }.Select(day => Math.Round(day.Work.TotalSeconds, 2)),
            busiestHour = full.BusiestHour,
            bytesPerFrame = drawn.BytesPerFrame,
            frameMs = drawn.FrameMs,
            p99FrameMs = drawn.P99FrameMs,
            floorMs = drawn.FloorMs,
            stillTriangles = drawn.StillTriangles,
            movingTriangles = drawn.MovingTriangles,
            peakMb = drawn.PeakBytes >> 20,
            startupSeconds = Math.Round(startup.TotalSeconds, 2),
        };
        Console.WriteLine(JsonSerializer.Serialize(report));
    }

    private static DayTimes Live(int students) => DayTimes.Live(Saves.Finished + Saves.Students(students));
}

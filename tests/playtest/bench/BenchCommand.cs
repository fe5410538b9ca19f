using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;

namespace Tervalon.Playtest;

/// <summary>
/// The <c>bench</c> verb: the finished campus with every bed taken, lived at 60 frames a simulated second, timed
/// without a window and then drawn at the farthest zoom in its busiest hour. It ends with one line of JSON.
/// </summary>
public static class BenchCommand
{
    private const int FewStudents = 36;

    public static Command Create()
    {
        var command = new Command(
            "bench",
            "Measures the finished campus: simulation speed, cost per person, frame times. Needs a display."
        );
        command.SetAction(_ => Run());
        return command;
    }

    private static void Run()
    {
        var startup = Stopwatch.StartNew();
        using (TestGame.Boot())
            startup.Stop();

        // The first stretch would pay for compiling the game's code.
        DayTimes.Live(Saves.FullHouse, hours: 3);
        var full = DayTimes.Live(Saves.FullHouse);
        var few = DayTimes.Live(Saves.Finished + Saves.Students(FewStudents));

        var drawn = DrawnFrames.Measure(full.BusiestHour);
        var report = new
        {
            simSpeed = Math.Round(full.SimulatedSeconds / full.Wall.TotalSeconds, 1),
            workSpeed = Math.Round(full.SimulatedSeconds / full.Work.TotalSeconds, 1),
            // By processor time, which a busy machine hardly disturbs.
            costPerPersonRatio = Math.Round(full.WorkPerPerson / few.WorkPerPerson, 2),
            meanPeople = new[] { few, full }.Select(day => Math.Round(day.MeanPeople)),
            dayWorkSeconds = new[] { few, full }.Select(day => Math.Round(day.Work.TotalSeconds, 2)),
            busiestHour = full.BusiestHour,
            bytesPerFrame = drawn.Frames.MedianBytes,
            frameMs = drawn.Frames.MedianMs,
            p99FrameMs = drawn.Frames.P99Ms,
            floorMs = drawn.Floor.MedianMs,
            stillTriangles = drawn.StillTriangles,
            movingTriangles = drawn.MovingTriangles,
            peakMb = Process.GetCurrentProcess().PeakWorkingSet64 >> 20,
            startupSeconds = Math.Round(startup.Elapsed.TotalSeconds, 2),
        };
        Console.WriteLine(JsonSerializer.Serialize(report));
    }
}

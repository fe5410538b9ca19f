/*
 * Keeps one duration and one allocation count for each measured frame, and sorts them afresh
 * whenever a percentile is read.
 */
using System.Diagnostics;

namespace Tervalon.Playtest;

/// <summary>How long frames take until their last pixel is in the window, and what they allocate.</summary>
public sealed class FrameTimes(GameWindow window)
{
    private readonly List<double> _milliseconds = [];
    private readonly List<long> _bytes = [];

    public double MedianMs => Math.Round(Percentile(_milliseconds, 50), 1);

    public double P99Ms => Math.Round(Percentile(_milliseconds, 99), 1);

    public long MedianBytes => Percentile(_bytes, 50);

    public void Measure(Action frame)
    {
        var (start, bytes) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        frame();
        // Blocks until the graphics commands are carried out; without it the clock could stop
        // while they were still queued.
        window.Gl.Finish();
        _bytes.Add(GC.GetAllocatedBytesForCurrentThread() - bytes);
        _milliseconds.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }

    /// <summary>
    /// The division rounds the rank down: of 120 values, 50 picks index 59 and 99 picks index 117.
    /// An empty list throws.
    /// </summary>
    private static T Percentile<T>(List<T> values, int percent) =>
        values.Order().ElementAt((values.Count - 1) * percent / 100);
}

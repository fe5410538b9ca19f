using System.Runtime.InteropServices;

namespace Tervalon.Playtest;

/// <summary>
/// The processor time that the calling thread has used. Unlike the wall clock, it hardly moves with the load that
/// other programs put on a shared machine, so costs measured with it can be compared between runs.
/// </summary>
public static class ThreadClock
{
    private const int ThreadTime = 3;

    public static TimeSpan Now =>
        ReadClock(ThreadTime, out var time) == 0
            ? TimeSpan.FromSeconds(time.Seconds) + TimeSpan.FromTicks(time.Nanoseconds / 100)
            : throw new PlatformNotSupportedException("This system does not tell a thread's processor time.");

    [DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int ReadClock(int clock, out TimeSpec time);

    [StructLayout(LayoutKind.Sequential)]
    private readonly struct TimeSpec
    {
        public readonly long Seconds;
        public readonly long Nanoseconds;
    }
}

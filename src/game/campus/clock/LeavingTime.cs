using System.Globalization;

namespace Brim.Manager;

/// <summary>
/// The moment the player left, as the save holds it: a 64-bit number of universal ticks with its top bit set.
/// </summary>
public static class LeavingTime
{
    public static string Write(DateTime moment) =>
        (moment.Ticks | long.MinValue).ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The time since then. A moment that cannot be read, or is still to come, counts as no time.
    /// </summary>
    public static TimeSpan Since(string leavingTime, DateTime now)
    {
        if (!long.TryParse(leavingTime, CultureInfo.InvariantCulture, out var stored) || stored >= 0)
            return TimeSpan.Zero;
        return TimeSpan.FromTicks(Math.Max(0, now.Ticks - (stored & long.MaxValue)));
    }
}

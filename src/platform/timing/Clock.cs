namespace Tervalon.Platform;

/// <summary>The current host's clocks, in seconds, and its calendar.</summary>
public static class Clock
{
    /// <summary>The length of one physics step.</summary>
    public const float PhysicsStep = 0.02f;

    /// <summary>The length of this frame, times <see cref="Scale"/>.</summary>
    public static float Delta => Host.Current.Time.Delta;

    public static float RealDelta => Host.Current.Time.RealDelta;

    /// <summary>The sum of every <see cref="Delta"/> so far.</summary>
    public static float Time => (float)Host.Current.Time.Scaled;

    public static float RealTime => (float)Host.Current.Time.Real;

    /// <summary>The number of frames begun so far.</summary>
    public static long Frame => Host.Current.Time.Frame;

    /// <summary>How fast game time runs against real time.</summary>
    public static float Scale
    {
        get => Host.Current.Time.Scale;
        set => Host.Current.Time.Scale = value;
    }

    /// <summary>The local date and time.</summary>
    public static DateTime Now => DateTime.SpecifyKind(Calendar.GetLocalNow().DateTime, DateTimeKind.Local);

    public static DateTime UtcNow => Calendar.GetUtcNow().UtcDateTime;

    /// <summary>The milliseconds since 1970 began, in universal time.</summary>
    public static long UnixMilliseconds => Calendar.GetUtcNow().ToUnixTimeMilliseconds();

    public static TimeZoneInfo TimeZone => Calendar.LocalTimeZone;

    private static TimeProvider Calendar => Host.Current.Options.Calendar;
}

using System.Globalization;
using static System.FormattableString;

namespace Tervalon.Game;

/// <summary>Durations as text, the server's time, and calendar dates as they are saved.</summary>
public static class TimeUtil
{
    private const string HoursWord = "text_10";
    private const string MinutesWord = "text_11";
    private const string SecondsWord = "text_12";
    private const string NoBreakSpace = "\u00a0";
    private const string DateFormat = "yyyy-MM-dd";

    /// <summary>A server time before this year is no answer.</summary>
    private const int FirstServerYear = 2020;

    private static readonly HostLocal<DateTime> LastServerTime = new();

    /// <summary>The time in the server's last answer; year 1 until there has been one.</summary>
    public static DateTime ServerTime
    {
        get => LastServerTime.Value;
        set => LastServerTime.Value = value;
    }

    /// <summary>Whether the server has answered. The daily resets wait for that.</summary>
    public static bool HasServerTime => ServerTime.Year >= FirstServerYear;

    /// <summary>The server's date, as it is saved.</summary>
    public static string ServerDate => ServerTime.ToString(DateFormat, CultureInfo.InvariantCulture);

    /// <summary>
    /// Whether a saved date is the server's. One that cannot be read counts as another day.
    /// </summary>
    public static bool IsServerDate(string savedDate) =>
        DateTime.TryParseExact(
            savedDate,
            DateFormat,
            CultureInfo.InvariantCulture,
            DateTimeStyles.None,
            out var date
        ) && CardSystem.IsOneDay(date, ServerTime);

    /// <summary>Hours, minutes and seconds with their words, leaving out what is zero.</summary>
    public static string TimeFormat(long second) =>
        Part("", second / 3600, HoursWord)
        + Part(NoBreakSpace, second / 60 % 60, MinutesWord)
        + Part(NoBreakSpace, second % 60, SecondsWord);

    /// <summary>The nearest whole number of minutes.</summary>
    public static string TimeFormatToMin(long second) =>
        Invariant($"{(long)MathF.Round(second / 60f, MidpointRounding.AwayFromZero)}");

    /// <summary>Minutes and seconds, with their words or as "01:05".</summary>
    public static string TimeFormatToMinSeconds(long second, bool isWord = false)
    {
        var (minutes, seconds) = Math.DivRem(second, 60);
        return isWord
            ? WithWord(minutes, MinutesWord) + WithWord(seconds, SecondsWord)
            : Invariant($"{minutes:00}:{seconds:00}");
    }

    /// <summary>A time as a clock shows it: "08:05".</summary>
    public static string TimeOfDay(int hour, int minute = 0) => Invariant($"{hour:00}:{minute:00}");

    /// <summary>
    /// Milliseconds since 1970 as local time, with the offset in force at that moment, so that a server
    /// time in summer does not come out an hour off.
    /// </summary>
    public static DateTime LongTimeStampToDateTime(long longTimeStamp) =>
        DateTime.SpecifyKind(
            TimeZoneInfo
                .ConvertTime(DateTimeOffset.FromUnixTimeMilliseconds(longTimeStamp), Clock.TimeZone)
                .DateTime,
            DateTimeKind.Local
        );

    private static string Part(string lead, long amount, string word) =>
        amount > 0 ? lead + WithWord(amount, word) : "";

    private static string WithWord(long amount, string word) =>
        Invariant($"{amount}{TextManager.instance.GetString(word)}");
}

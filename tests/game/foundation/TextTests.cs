/*
 * Checks how amounts, durations, dates and texts are put into words. Each theory sets up the
 * surroundings that could change the result, such as the thread's culture, the time zone or the
 * device's language, and then calls the static formatters directly. The scopes are disposed when a
 * test ends, so what they set up lasts for one row of data.
 */
using System.Globalization;

namespace Tervalon.Game.Tests;

public sealed class TextTests
{
    /// <summary>
    /// Exact halves go to the even digit: 10.5 gives 10, 11.5 gives 12, and 100.125 thousand gives
    /// 100.12K. The unit is chosen before rounding, so 999,999 reads 1000K and not 1M. Units start
    /// at 100,000, but negative amounts keep all their digits.
    /// </summary>
    [Theory]
    [InlineData(10f, false, "10")]
    [InlineData(10.5f, false, "10")]
    [InlineData(11.5f, false, "12")]
    [InlineData(5.25f, false, "5.2")]
    [InlineData(-3.25f, false, "-3.2")]
    [InlineData(-0.01f, false, "0")]
    [InlineData(-250_000f, false, "-250000")]
    [InlineData(99_999.5f, false, "100000")]
    [InlineData(99_999.5f, true, "99999.5")]
    [InlineData(100_000f, true, "100K")]
    [InlineData(123_456f, false, "123.46K")]
    [InlineData(123_475f, false, "123.47K")]
    [InlineData(100_125f, false, "100.12K")]
    [InlineData(1_245_000f, false, "1.25M")]
    [InlineData(12_345_000f, false, "12.35M")]
    [InlineData(750_000f, false, "750K")]
    [InlineData(999_999f, false, "1000K")]
    [InlineData(1e6f, false, "1M")]
    [InlineData(12_333_333f, false, "12.33M")]
    [InlineData(1e15f, false, "1Quad")]
    [InlineData(float.MaxValue, false, "340.28Und")]
    [InlineData(float.PositiveInfinity, false, "Infinity")]
    public void Amounts_read_the_same_in_any_culture(float amount, bool isDecimal, string expected)
    {
        // German writes a decimal comma, so a formatter that followed the culture would give
        // "5,2".
        using var culture = new CultureScope("de-DE");
        Assert.Equal(expected, Global.serializeNumber(amount, isDecimal));
    }

    /// <summary>
    /// Half a minute counts as a whole one in the last column: 150 s is 2.5 minutes and reads 3.
    /// The clock has no hours, so 3725 s reads 62:05.
    /// </summary>
    [Theory]
    [InlineData(0, "", "00:00", "0m0s", "0")]
    [InlineData(29, "\u00a029s", "00:29", "0m29s", "0")]
    [InlineData(150, "\u00a02m\u00a030s", "02:30", "2m30s", "3")]
    [InlineData(3725, "1h\u00a02m\u00a05s", "62:05", "62m5s", "62")]
    [InlineData(90_000, "25h", "1500:00", "1500m0s", "1500")]
    public void Durations_are_written_four_ways(
        int seconds,
        string full,
        string clock,
        string words,
        string minutes
    )
    {
        using var host = new TestHost();
        Assert.Equal(full, TimeUtil.TimeFormat(seconds));
        Assert.Equal(clock, TimeUtil.TimeFormatToMinSeconds(seconds));
        Assert.Equal(words, TimeUtil.TimeFormatToMinSeconds(seconds, isWord: true));
        Assert.Equal(minutes, TimeUtil.TimeFormatToMin(seconds));
    }

    [Theory]
    [InlineData("2027-03-01", true)]
    [InlineData("2027-01-03", false)]
    [InlineData("01.03.2027", false)]
    [InlineData("", false)]
    public void A_saved_date_is_today_only_if_it_reads_as_the_servers(string saved, bool isToday)
    {
        // The Thai culture counts Buddhist years, so a date written by culture would start with
        // 2570 instead of 2027.
        using var culture = new CultureScope("th-TH");
        using var host = new TestHost();
        TimeUtil.ServerTime = new DateTime(2027, 3, 1, 23, 59, 0);

        Assert.Equal("2027-03-01", TimeUtil.ServerDate);
        Assert.Equal(isToday, TimeUtil.IsServerDate(saved));
    }

    /// <summary>
    /// Berlin is one hour ahead in January and two in July; São Paulo's three hours behind carry
    /// 01:30 back to the previous day.
    /// </summary>
    [Theory]
    [InlineData("Europe/Berlin", "2027-01-15T09:00:00Z", "2027-01-15 10:00")]
    [InlineData("Europe/Berlin", "2027-07-15T09:00:00Z", "2027-07-15 11:00")]
    [InlineData("America/Sao_Paulo", "2027-07-15T01:30:00Z", "2027-07-14 22:30")]
    public void A_server_time_is_local_time_with_the_offset_of_its_own_day(
        string zone,
        string universal,
        string local
    )
    {
        using var host = new TestHost();
        host.Calendar.Zone = TimeZoneInfo.FindSystemTimeZoneById(zone);
        var moment = DateTimeOffset.Parse(universal, CultureInfo.InvariantCulture);

        var time = TimeUtil.LongTimeStampToDateTime(moment.ToUnixTimeMilliseconds());

        Assert.Equal(local, time.ToString("yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture));
    }

    [Theory]
    [InlineData("Chinese (Traditional)", false, "小时")]
    [InlineData("Chinese", true, "h")]
    [InlineData("Japanese", false, "h")]
    public void Texts_are_Chinese_on_a_Chinese_system_unless_debugging(
        string language,
        bool isDebug,
        string hours
    )
    {
        using var host = new TestHost(adjust: options => options with { IsDebug = isDebug });
        host.Host.Provide(new DeviceFacts { Language = language });

        Assert.Equal(hours, TextManager.instance.GetString("text_10"));
        // A key without a text comes back as itself.
        Assert.Equal("text_0987", TextManager.instance.GetString("text_0987"));
    }
}

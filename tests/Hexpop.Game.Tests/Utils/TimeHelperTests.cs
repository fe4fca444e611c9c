/*
 * Pins down TimeHelper: day keys, calendar queries, seconds left until midnight and the various
 * duration texts. Whatever depends on the present moment runs in a TestWorld with a fixed clock,
 * while the pure formatters are checked by tables without one. The tables concentrate on the
 * boundaries where a format changes, such as 60, 3600 and 86400 seconds, because the formatters
 * differ in padding and in which units they show.
 */
using Hexpop.Game.Tests.Data;
using ZopTool.Utils;

namespace Hexpop.Game.Tests.Utils;

public class TimeHelperTests
{
    /// <summary>
    /// The parts are joined without separators, so a single-digit month or day needs its zero:
    /// 2024, 1, 5 gives 20240105.
    /// </summary>
    [Theory]
    [InlineData(2023, 4, 7, "20230407")]
    [InlineData(2024, 12, 31, "20241231")]
    [InlineData(2024, 1, 5, "20240105")]
    public void CombineLevelID_pads_month_and_day(int y, int m, int d, string expected) =>
        Assert.Equal(expected, TimeHelper.CombineLevelID(y, m, d));

    /// <summary>
    /// These cultures would alter a date formatted by their rules: the Thai calendar would write
    /// 2023 as 2566, and Russian would replace the slashes with dots.
    /// </summary>
    [Theory]
    [InlineData("ar-SA")]
    [InlineData("fa-IR")]
    [InlineData("th-TH")]
    [InlineData("ru-RU")]
    public void Day_keys_and_stored_dates_do_not_follow_the_culture(string culture)
    {
        using var world = new TestWorld(new DateTime(2023, 4, 7, 23, 59, 59));
        var previous = System.Globalization.CultureInfo.CurrentCulture;
        try
        {
            System.Globalization.CultureInfo.CurrentCulture = new System.Globalization.CultureInfo(culture);
            Assert.Equal("20230407", TimeHelper.GetNowTimeNoSplite());
            Assert.Equal("20230407", TimeHelper.GetNowNormalGameLevelID());
            Assert.Equal("2023/04/07", TimeHelper.GetNowYMDTime());
            // The daily key is that of the following day: on 7 April it reads 20230408.
            Assert.Equal("20230408", TimeHelper.GetNowDailyTime());
        }
        finally
        {
            // Restored in finally, so that a failing row does not leave its culture to the next
            // test.
            System.Globalization.CultureInfo.CurrentCulture = previous;
        }
    }

    /// <summary>
    /// The result is 86400 minus the seconds already passed, so exact midnight gives a full day and
    /// not 0, and the last second of the day gives 1.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 86400)]
    [InlineData(0, 0, 1, 86399)]
    [InlineData(23, 59, 59, 1)]
    [InlineData(12, 0, 0, 43200)]
    public void GetRestTimeOfDay_counts_to_local_midnight(int h, int m, int s, int expected)
    {
        using var world = new TestWorld(new DateTime(2024, 2, 29, h, m, s));
        Assert.Equal(expected, TimeHelper.GetRestTimeOfDay());
    }

    [Fact]
    public void Clock_counts_local_seconds_and_days_since_1970()
    {
        using var world = new TestWorld(new DateTime(1970, 1, 2, 0, 0, 5));
        // One full day of 86400 seconds plus the 5 seconds on the clock.
        Assert.Equal(86405, TimeHelper.GetUTCTimeSpanUtick());
        Assert.Equal(1, TimeHelper.getDayByNow());
        world.Clock.Now = new DateTime(1970, 1, 1, 23, 59, 59);
        // Days are counted whole: 86399 seconds after the start is still day 0.
        Assert.Equal(0, TimeHelper.getDayByNow());
    }

    [Fact]
    public void Calendar_queries()
    {
        using var world = new TestWorld(new DateTime(2024, 2, 10));
        Assert.Equal(29, TimeHelper.GetDaysInMonth(2024, 2));
        Assert.Equal(28, TimeHelper.GetDaysInMonth(2023, 2));
        // Days of the week run from Sunday as 0 to Saturday as 6.
        Assert.Equal(0, TimeHelper.GetDayOfWeek(2024, 3, 3));
        Assert.Equal(6, TimeHelper.GetDayOfWeek(2024, 3, 2));
        Assert.Equal(366, TimeHelper.GetYearDayCount(2024));
        // Counting starts at 1: the 31 days of January plus 29 make 60.
        Assert.Equal(60, TimeHelper.GetDayOfYear(2024, 2, 29));
        Assert.True(TimeHelper.GetIsNowSameMouth(2024, 2));
        // The year counts as well, so February of another year is not the current month.
        Assert.False(TimeHelper.GetIsNowSameMouth(2023, 2));
        Assert.Equal((2024, 2, 10), TimeHelper.GetNowTime());
        Assert.Equal(10, TimeHelper.GetNowDay());
    }

    /// <summary>
    /// The hour part appears from 3600 on; below that the text has minutes and seconds alone. 3725
    /// is 1 hour, 2 minutes and 5 seconds.
    /// </summary>
    [Theory]
    [InlineData(0, "00:00")]
    [InlineData(7, "00:07")]
    [InlineData(59, "00:59")]
    [InlineData(60, "01:00")]
    [InlineData(307, "05:07")]
    [InlineData(3599, "59:59")]
    [InlineData(3600, "01:00:00")]
    [InlineData(3725, "01:02:05")]
    [InlineData(86399, "23:59:59")]
    public void FormatTime_pads_every_part(int seconds, string expected) =>
        Assert.Equal(expected, TimeHelper.FormatTime(seconds));

    /// <summary>
    /// Here the hours are shown even when they are zero. They do not roll over into days, so 360000
    /// seconds gives 100 hours in three digits.
    /// </summary>
    [Theory]
    [InlineData(5, "00:00:05")]
    [InlineData(59, "00:00:59")]
    [InlineData(61, "00:01:01")]
    [InlineData(65, "00:01:05")]
    [InlineData(600, "00:10:00")]
    [InlineData(3599, "00:59:59")]
    [InlineData(3600, "01:00:00")]
    [InlineData(3725, "01:02:05")]
    [InlineData(36000, "10:00:00")]
    [InlineData(360000, "100:00:00")]
    public void FormatTimeWihtZero_table(int seconds, string expected) =>
        Assert.Equal(expected, TimeHelper.FormatTimeWihtZero(seconds));

    /// <summary>
    /// Seconds are dropped, but less than a minute is shown as "01m", with a zero that the true
    /// one-minute text "1m" lacks. 7385 is 2 hours and 185 seconds, which gives 3 minutes.
    /// </summary>
    [Theory]
    [InlineData(0, "01m")]
    [InlineData(59, "01m")]
    [InlineData(60, "1m")]
    [InlineData(3599, "59m")]
    [InlineData(3600, "1h 0m")]
    [InlineData(7385, "2h 3m")]
    public void FormatTimeWithoutSec_table(int seconds, string expected) =>
        Assert.Equal(expected, TimeHelper.FormatTimeWithoutSec(seconds));

    /// <summary>
    /// Below 3600 the text shows whole minutes with a minimum of 1, which also covers zero and
    /// negative input. From 3600 it shows hours and minutes, and from 86400 days and hours: 97200
    /// is one day and 3 hours.
    /// </summary>
    [Theory]
    [InlineData(-5, "M1")]
    [InlineData(0, "M1")]
    [InlineData(119, "M1")]
    [InlineData(120, "M2")]
    [InlineData(3599, "M59")]
    [InlineData(3600, "H1:0")]
    [InlineData(86399, "H23:59")]
    [InlineData(86400, "D1:0")]
    [InlineData(90000 + 7200, "D1:3")]
    public void FormatTimeForActivity_picks_the_format_at_its_boundaries(int seconds, string expected)
    {
        // The formats are looked up by number, 69 for days, 70 for hours and 71 for minutes, so
        // the letter in the result reveals which one was chosen.
        string Text(int id) => id switch { 69 => "D{0}:{1}", 70 => "H{0}:{1}", 71 => "M{0}", _ => "?" };
        Assert.Equal(expected, TimeHelper.FormatTimeForActivity(seconds, Text));
    }

    [Fact]
    public void FormatTimeForActivity_uses_the_runtime_text_source()
    {
        using var world = new TestWorld();
        // Until a text source is set for the runtime, the result is the fixed word "Error".
        Assert.Equal("Error", TimeHelper.FormatTimeForActivity(30));
        TimeHelper.SetTextSource(world.Runtime, id => id == 71 ? "{0} min" : "x");
        Assert.Equal("1 min", TimeHelper.FormatTimeForActivity(30));
    }

    /// <summary>
    /// Fractions are cut off and not rounded, so 9.5 gives 0:09. Minutes are not padded but seconds
    /// are: 125 is 2:05.
    /// </summary>
    [Theory]
    [InlineData(0f, "0:00")]
    [InlineData(0.99f, "0:00")]
    [InlineData(9.5f, "0:09")]
    [InlineData(10f, "0:10")]
    [InlineData(125f, "2:05")]
    public void FormatGameTime_table(float seconds, string expected) =>
        Assert.Equal(expected, TimeHelper.FormatGameTime(seconds));
}

using System.Globalization;

namespace ZopTool.Utils;

/// <summary>
/// The game's clock: whole seconds since 1970-01-01 counted on the local wall clock (taken as if
/// it were universal time), day keys "yyyyMMdd" and the countdown texts. "Now" comes from the
/// current runtime's wall clock, so every daily rule is testable on any date.
/// </summary>
public static partial class TimeHelper
{
    private static readonly DateTime Epoch = new(1970, 1, 1, 0, 0, 0, DateTimeKind.Unspecified);

    /// <summary>Local now from the current runtime's wall clock (the system clock outside a runtime).</summary>
    public static DateTime Now => Runtime.CurrentOrNull?.WallClock.Now ?? DateTime.Now;

    public static long GetUTCTimeSpanUtick() => SecondsSinceEpoch(Now);

    /// <summary>Whole seconds from 1970-01-01 to a local date, no time-zone conversion.</summary>
    public static long SecondsSinceEpoch(DateTime local) => (local.Ticks - Epoch.Ticks) / TimeSpan.TicksPerSecond;

    public static int getDayByNow() => DayNumber(Now);

    /// <summary>Whole days from 1970-01-01 to a local date.</summary>
    public static int DayNumber(DateTime local) => (int)((local.Ticks - Epoch.Ticks) / TimeSpan.TicksPerMillisecond / 86_400_000L);

    /// <summary>Seconds left until the next local midnight: 1 to 86400.</summary>
    public static int GetRestTimeOfDay()
    {
        var mod = GetUTCTimeSpanUtick() % 86400;
        if (mod < 0) mod += 86400;
        return (int)(86400 - mod);
    }

    public static (int year, int month, int day) GetNowTime()
    {
        var now = Now;
        return (now.Year, now.Month, now.Day);
    }

    public static int GetNowDay() => Now.Day;

    public static bool GetIsNowSameMouth(int year, int mouth)
    {
        var now = Now;
        return now.Year == year && now.Month == mouth;
    }

    /// <summary>Today's day key "yyyyMMdd" (invariant digits, so keys compare across cultures).</summary>
    public static string GetNowTimeNoSplite() => Now.ToString("yyyyMMdd", CultureInfo.InvariantCulture);

    /// <summary>Today as "yyyy/MM/dd". It is stored in the save, so the separator is always "/".</summary>
    public static string GetNowYMDTime() => Now.ToString("yyyy'/'MM'/'dd", CultureInfo.InvariantCulture);

    public static string CombineLevelID(int y, int m, int d)
    {
        var inv = CultureInfo.InvariantCulture;
        return y.ToString(inv) + (m <= 9 ? "0" : "") + m.ToString(inv) + (d <= 9 ? "0" : "") + d.ToString(inv);
    }

    public static string GetNowNormalGameLevelID()
    {
        var (y, m, d) = GetNowTime();
        return CombineLevelID(y, m, d);
    }

    public static int GetDaysInMonth(int year, int month) => DateTime.DaysInMonth(year, month);

    /// <summary>Weekday, Sunday 0 to Saturday 6.</summary>
    public static int GetDayOfWeek(int year, int month, int day) => (int)new DateTime(year, month, day).DayOfWeek;

    public static int GetDayOfYear(int year, int month, int day) => new DateTime(year, month, day).DayOfYear;

    public static int GetYearDayCount(int year) => DateTime.IsLeapYear(year) ? 366 : 365;

    public static DateTime GetUTCTime() => Now.AddHours(-TimeZoneInfo.Local.BaseUtcOffset.Hours);

    /// <summary>Tomorrow's day key.</summary>
    public static string GetNowDailyTime() =>
        GetUTCTime().AddHours(TimeZoneInfo.Local.BaseUtcOffset.Hours).AddDays(1).ToString("yyyyMMdd", CultureInfo.InvariantCulture);
}

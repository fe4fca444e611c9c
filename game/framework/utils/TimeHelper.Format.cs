using System.Globalization;

namespace ZopTool.Utils;

public static partial class TimeHelper
{
    /// <summary>Text ids of the event countdown formats: days and hours, hours and minutes, minutes.</summary>
    public const int DaysHoursTextId = 69;
    public const int HoursMinutesTextId = 70;
    public const int MinutesTextId = 71;

    private static readonly CultureInfo Inv = CultureInfo.InvariantCulture;

    /// <summary>Home page countdown: "00:ss", "mm:ss" or "hh:mm:ss", every part two digits.</summary>
    public static string FormatTime(int t)
    {
        if (t < 60) return string.Format(Inv, "00:{0:00}", t);
        if (t >= 3600) return string.Format(Inv, "{0:00}:{1:00}:{2:00}", t / 3600, t / 60 % 60, t % 60);
        return string.Format(Inv, "{0:00}:{1:00}", t / 60, t % 60);
    }

    /// <summary>Always "hh:mm:ss"; hours grow past two digits for 100 hours and more.</summary>
    public static string FormatTimeWihtZero(int t)
    {
        int h, m, s;
        if (t < 60) { h = 0; m = 0; s = t; }
        else if (t < 3600) { h = 0; m = t / 60; s = t % 60; }
        else { h = t / 3600; m = t / 60 % 60; s = t % 60; }
        return Pad(h) + ":" + Pad(m) + ":" + Pad(s);
    }

    private static string Pad(int v) => (v < 10 ? "0" : "") + v.ToString(Inv);

    public static string FormatTimeWithoutSec(int t)
    {
        if (t < 60) return "01m";
        if (t < 3600) return (t / 60).ToString(Inv) + "m";
        return (t / 3600).ToString(Inv) + "h " + (t / 60 % 60).ToString(Inv) + "m";
    }

    /// <summary>Event countdown through the localised format texts 69, 70 and 71.</summary>
    public static string FormatTimeForActivity(int t) => FormatTimeForActivity(t, LocalizedText);

    /// <summary>The same with the text lookup given (tests, or callers that hold the table).</summary>
    public static string FormatTimeForActivity(int t, Func<int, string> getText)
    {
        if (t >= 86400) return SafeFormat(getText(DaysHoursTextId), t / 86400, t / 3600 % 24);
        if (t >= 3600) return SafeFormat(getText(HoursMinutesTextId), t / 3600, t / 60 % 60);
        return SafeFormat(getText(MinutesTextId), Math.Max(1, t / 60));
    }

    public static string FormatGameTime(float t)
    {
        if (t < 1) return "0:00";
        var minutes = (int)(t / 60);
        var seconds = (int)(t % 60);
        return minutes.ToString(Inv) + ":" + (seconds <= 9 ? "0" : "") + seconds.ToString(Inv);
    }

    // A designer's broken format text shows as it stands instead of throwing out of a countdown.
    private static string SafeFormat(string format, params object[] args)
    {
        try { return string.Format(Inv, format, args); }
        catch (FormatException) { return format; }
    }

    private static string LocalizedText(int id)
    {
        var runtime = Runtime.CurrentOrNull;
        return runtime is not null && TextSources.TryGetValue(runtime, out var source) ? source(id) : "Error";
    }

    private static readonly System.Runtime.CompilerServices.ConditionalWeakTable<Runtime, Func<int, string>> TextSources = new();

    /// <summary>
    /// Where the countdown texts come from in a runtime: the game manager registers its
    /// localised-text facade here at start-up. Unregistered, the texts read "Error".
    /// </summary>
    public static void SetTextSource(Runtime runtime, Func<int, string> source) => TextSources.AddOrUpdate(runtime, source);
}

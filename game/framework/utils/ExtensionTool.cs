/*
 * Writes prefixed log lines and converts loosely typed values without throwing on bad content. Log
 * output goes through CurrentLog, so outside a runtime it is dropped silently. The conversions
 * answer bad input with a fallback: zero, false, null or the caller's default. DicToBool turns a
 * stored value into text and leaves the decision to StringToBool.
 */
using System.Globalization;
using System.Text;

namespace ZopTool.Utils;

/// <summary>The in-house helper library: log lines with fixed prefixes, show and hide, tolerant conversions, list helpers.</summary>
public static partial class ExtensionTool
{
    public const string LogPrefix = "log>>>>>>>>>>>>>>>>>>:";
    public const string ErrorPrefix = "Error>>>>>>>>>>>:";
    public const string ConvertErrorPrefix = "convert error:";

    /// <summary>Scratch value of the position setters.</summary>
    [ThreadStatic] public static Vector3 mLocalPos;

    /// <summary>
    /// Looked up on each call, so messages follow whichever runtime is current at that moment.
    /// </summary>
    private static Log? CurrentLog => Runtime.CurrentOrNull?.Log;

    public static void DLog(object? str) => CurrentLog?.Info(LogPrefix + str);

    public static void ELog(object? str) => CurrentLog?.Error(ErrorPrefix + str);

    /// <summary>
    /// A List argument binds here rather than to the object overload, so its items are printed. The
    /// numbers 1 and 2 give "1  2  " after the heading; a null item adds only the two spaces.
    /// </summary>
    public static void DLog<T>(List<T> list)
    {
        var sb = new StringBuilder("List Value >>>>>>>>:");
        foreach (var item in list) sb.Append(item?.ToString()).Append("  ");
        CurrentLog?.Info(sb.ToString());
    }

    private static void ConvertWarning(string message) => CurrentLog?.Warning(ConvertErrorPrefix + message);

    /// <summary>0 for an empty text, a bad number or an overflow (the last two with a warning). Invariant digits.</summary>
    public static int StringToInt(string? str)
    {
        if (string.IsNullOrEmpty(str)) return 0;
        // Surrounding blanks and a leading sign pass, so " -12 " gives -12; "1.5" and "1,000" do
        // not parse and end in the warning.
        if (int.TryParse(str, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value)) return value;
        ConvertWarning($"'{str}' is not a whole number in range");
        return 0;
    }

    /// <summary>
    /// Exact, case-sensitive matches: "TRUE" and null are false. "True" is the text .NET gives a
    /// boolean true, which DicToBool relies on.
    /// </summary>
    public static bool StringToBool(string? str) => str is "1" or "true" or "True";

    public static bool DicToBool(IDictionary<string, object?>? dic, string key, bool defaultValue)
    {
        try
        {
            // The default covers only a missing dictionary, key or value. A stored 1 becomes "1"
            // and is true; a stored "yes" is false even when the default is true.
            if (dic is not null && dic.TryGetValue(key, out var value) && value is not null)
                return StringToBool(Convert.ToString(value, CultureInfo.InvariantCulture));
            return defaultValue;
        }
        catch (Exception ex)
        {
            ConvertWarning(ex.Message);
            return defaultValue;
        }
    }

    public static IDictionary<string, object?>? DicToDic(IDictionary<string, object?>? dic, string key)
    {
        try
        {
            // Hands back the nested dictionary itself, not a copy; a value of another type gives
            // null without a warning.
            return dic is not null && dic.TryGetValue(key, out var value) ? value as IDictionary<string, object?> : null;
        }
        catch (Exception ex)
        {
            ConvertWarning(ex.Message);
            return null;
        }
    }
}

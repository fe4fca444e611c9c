using System.Globalization;

namespace Hexpop.Game.Services;

/// <summary>Byte counts for the log: "1023B", "1.50K", "5.00G" (two decimals in the current culture).</summary>
public static class ContentSizeText
{
    private static readonly string[] Units = ["K", "M", "G", "T"];

    public static string GetFileSize(long bytes)
    {
        if (bytes < 1024) return bytes.ToString(CultureInfo.InvariantCulture) + "B";
        var value = (double)bytes;
        var unit = -1;
        while (unit < Units.Length - 1 && value >= 1024)
        {
            value /= 1024;
            unit++;
        }
        return value.ToString("f2", CultureInfo.CurrentCulture) + Units[unit];
    }
}

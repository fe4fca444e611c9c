using System.Globalization;
using System.Text;

namespace Hexpop.Game.Framework;

/// <summary>Digit grouping for big counts: 1234567 is written 1，234，567 (full-width commas).</summary>
public static class NumberConverter
{
    public const string GroupSeparator = "，";

    public static string GetNum(int number)
    {
        if (number < 1000) return number.ToString(CultureInfo.InvariantCulture);
        var digits = number.ToString(CultureInfo.InvariantCulture);
        // Built from the right, three digits at a time, then turned round.
        var backwards = new StringBuilder();
        for (var n = 0; n < digits.Length; n++)
        {
            if (n > 0 && n % 3 == 0) backwards.Append(GroupSeparator);
            backwards.Append(digits[digits.Length - 1 - n]);
        }
        return Reverse(backwards.ToString());
    }

    public static string Reverse(string? text)
    {
        var chars = (text ?? "").ToCharArray();
        Array.Reverse(chars);
        var reversed = new string(chars);
        Runtime.CurrentOrNull?.Log.Info(reversed);
        return reversed;
    }
}

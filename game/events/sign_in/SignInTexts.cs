namespace Hexpop.Game.Events;

/// <summary>The sign-in's day label: the localised format with the day number.</summary>
internal static class SignInTexts
{
    public static string Day(string format, int dayID)
    {
        var day = dayID.ToString(System.Globalization.CultureInfo.InvariantCulture);
        try
        {
            return string.Format(System.Globalization.CultureInfo.InvariantCulture, format, day);
        }
        catch (FormatException)
        {
            return format + " " + day;
        }
    }
}

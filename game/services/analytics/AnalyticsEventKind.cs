namespace Hexpop.Game.Services;

public enum AnalyticsEventKind
{
    /// <summary>A screen shown, a button clicked or a task step ("Show_", "Click_", "Task_").</summary>
    Page,

    /// <summary>A level, item, advertisement or button event with its named values in order.</summary>
    Track,

    /// <summary>A user property to add to (its one value is the amount).</summary>
    UserProperty,

    /// <summary>A bare event name with one text, such as "level_begin".</summary>
    Log,
}

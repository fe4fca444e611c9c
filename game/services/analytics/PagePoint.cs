namespace Hexpop.Game.Services;

/// <summary>
/// One-line page events for screens: <c>PagePoint.Click("sign", "content", "claim", ("day", day.ToString()))</c>.
/// The values become the one parameter dictionary of the event; none sends no list.
/// </summary>
public static class PagePoint
{
    public static void Show(string page, string container, string action, params (string key, object value)[] values) =>
        PageEvents.Send(PageEvents.ShowPrefix, page, container, action, PageEvents.Params(values));

    public static void Click(string page, string container, string action, params (string key, object value)[] values) =>
        PageEvents.Send(PageEvents.ClickPrefix, page, container, action, PageEvents.Params(values));

    public static void Task(string page, string container, string action, int status, params (string key, object value)[] values) =>
        PageEvents.Send(PageEvents.TaskPrefix, page, container, action, PageEvents.Params(values), status);
}

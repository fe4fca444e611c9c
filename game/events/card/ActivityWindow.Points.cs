/*
 * Reports what the player does in the card event window as page events, all under the same page
 * and container names. The other parts of the window call these methods next to the action itself;
 * they change no window state.
 */
using Hexpop.Game.Services;

namespace Hexpop.Game.Events;

// The card event window's analytics.
public partial class ActivityWindow
{
    private const string Page = "event";
    private const string Container = "content";

    /// <summary>
    /// Opens nothing itself: OpenWindow calls it last, once nowPage is settled, so the reported
    /// card is the one shown.
    /// </summary>
    public void OpenActivityWindow(int cardId) => PagePoint.Show(Page, Container, "show", ("postcard", cardId));

    public void ClickChoosePoint(int cardId) => PagePoint.Click(Page, Container, "choose", ("id", cardId));

    public void ClickStartPoint(int cardId) => PagePoint.Click(Page, Container, "start", ("id", cardId));

    public void ClickContinuePoint(int cardId) => PagePoint.Click(Page, Container, "continue", ("id", cardId));

    public void ClickReStartPoint(int cardId) => PagePoint.Click(Page, Container, "restart", ("id", cardId));

    public void ClickLastPoint() => PagePoint.Click(Page, Container, "last");

    public void ClickSetPoint() => PagePoint.Click(Page, Container, "setting");

    public void ClickHintPoint() => PagePoint.Click(Page, Container, "hint");

    public void ClickBackPoint() => PagePoint.Click(Page, Container, "back");
}

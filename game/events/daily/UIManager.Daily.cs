/*
 * Looks up the daily challenge's popups through GetWindow, keyed by their asset paths; a result
 * can be null, so callers have to check it.
 */
using Hexpop.Game.Events;

namespace Hexpop.Game.Framework;

// The daily challenge's popups.
public partial class UIManager
{
    public DailyChallangeGetTrophyWindow? GetDailyChallangeGetTrophyWindow() =>
        GetWindow<DailyChallangeGetTrophyWindow>(AssetNames.Path.dailyChallangeGetTrophynWindow);

    public WelcomeDailyChallangeWindow? GetAWelconDailyChallangeWindow() =>
        GetWindow<WelcomeDailyChallangeWindow>(AssetNames.Path.welcomeDailyChallangeWindow);

    /// <summary>
    /// Second name for the welcome popup, forwarding so that both names keep one asset path.
    /// </summary>
    public WelcomeDailyChallangeWindow? GetWelcomeDailyChallangeWindow() => GetAWelconDailyChallangeWindow();

    public DailySettleWindow? GetDailySettleWindow() => GetWindow<DailySettleWindow>(AssetNames.Path.dailySettleWindow);
}

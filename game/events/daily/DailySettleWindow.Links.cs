using Hexpop.Game.Framework;

namespace Hexpop.Game.Events;

// What the result window asks of other screens: the main window's pages and the reward box.
public sealed partial class DailySettleWindow
{
    private static void FlashHomePage() => UIManager.Instance?.GetMainWindow()?.homeUIPage?.Flash();

    private static void FlashCalendar() => UIManager.Instance?.GetMainWindow()?.dailyUIPage?.Flash();

    private static void ShowMedalOnCalendar(string levelID, Vector2 from) => UIManager.Instance?.GetMainWindow()?.ShowDailyGetAni(levelID, from);

    /// <summary>The reward box with the two coins shown (not credited); without an opening type it opens as a normal one.</summary>
    public void OpenRewardBox() =>
        UIManager.Instance?.GetRewardsGetWindow()?.OpenWindow([new Dictionary<int, int> { [0] = BoxCoins }, (Action)OpenGiveScoreWindow]);
}

namespace Hexpop.Game.Events;

// What the result window asks of other screens: the main window's pages and the reward box.
public sealed partial class DailySettleWindow
{
    private static MainWindow? Main => UIManager.Instance?.GetMainWindow();

    private static void FlashHomePage() => Main?.homeUIPage?.Flash();

    private static void FlashCalendar() => Main?.dailyUIPage?.Flash();

    private static void ShowMedalOnCalendar(string levelID, Vector2 from) => Main?.ShowDailyGetAni(levelID, from);

    /// <summary>The reward box with the two coins shown (not credited), normal open type.</summary>
    public void OpenRewardBox() =>
        UIManager.Instance?.GetRewardsGetWindow()?.OpenWindow([new Dictionary<int, int> { [0] = BoxCoins }, (Action)OpenGiveScoreWindow,
            RewardsGetWindow.OpenType.normal]);
}

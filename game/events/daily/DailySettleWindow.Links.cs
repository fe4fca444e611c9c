namespace Hexpop.Game.Events;

// What the result window asks of other screens: the main window's pages and the reward box.
public sealed partial class DailySettleWindow
{
    private void FlashHomePage() { }

    private void FlashCalendar() { }

    private void ShowMedalOnCalendar(string levelID, Vector2 from) { }

    /// <summary>The reward box with the two coins shown (not credited), normal open type.</summary>
    public void OpenRewardBox() { }
}

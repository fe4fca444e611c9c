namespace Hexpop.Game.Framework;

// The rewards popup, the daily sign-in and the daily tasks.
public partial class UIManager
{
    private BubbleGetRewardWindow? _bubbleGetRewardWindow;
    private BubbleDailyRewardWindow? _bubbleDailyRewardWindow;

    public BubbleGetRewardWindow? GetBubbleGetRewardWindow() =>
        GetWindow(ref _bubbleGetRewardWindow, AssetNames.Path.bubbleGetRewardWindow);

    public BubbleDailyRewardWindow? GetBubbleDailyRewardWindow() =>
        GetWindow(ref _bubbleDailyRewardWindow, AssetNames.Path.bubbleDailyRewardWindow);
}

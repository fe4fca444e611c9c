namespace Hexpop.Game.Framework;

// The rewards popup, the daily sign-in and the daily tasks.
public partial class UIManager
{
    private BubbleGetRewardWindow? _bubbleGetRewardWindow;

    public BubbleGetRewardWindow? GetBubbleGetRewardWindow() =>
        GetWindow(ref _bubbleGetRewardWindow, AssetNames.Path.bubbleGetRewardWindow);
}

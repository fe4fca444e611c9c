/*
 * Gives the rest of the game its way to the four reward, sign-in and daily task windows. Each
 * getter passes its cache field by reference, with the window's asset path, to the shared
 * GetWindow, which can therefore fill the field for later calls.
 */
namespace Hexpop.Game.Framework;

// The rewards popup, the daily sign-in and the daily tasks.
public partial class UIManager
{
    private BubbleGetRewardWindow? _bubbleGetRewardWindow;
    private BubbleDailyRewardWindow? _bubbleDailyRewardWindow;
    private BubbleDailyTaskTopWindow? _bubbleDailyTaskTopWindow;
    private BubbleDailyTaskInfoWindow? _bubbleDailyTaskInfoWindow;

    /// <summary>
    /// The result may be null, so callers must test it or call through "?.".
    /// </summary>
    public BubbleGetRewardWindow? GetBubbleGetRewardWindow() =>
        GetWindow(ref _bubbleGetRewardWindow, AssetNames.Path.bubbleGetRewardWindow);

    public BubbleDailyRewardWindow? GetBubbleDailyRewardWindow() =>
        GetWindow(ref _bubbleDailyRewardWindow, AssetNames.Path.bubbleDailyRewardWindow);

    public BubbleDailyTaskTopWindow? GetBubbleDailyTaskTopWindow() =>
        GetWindow(ref _bubbleDailyTaskTopWindow, AssetNames.Path.bubbleDailyTaskTopWindow);

    public BubbleDailyTaskInfoWindow? GetBubbleDailyTaskInfoWindow() =>
        GetWindow(ref _bubbleDailyTaskInfoWindow, AssetNames.Path.bubbleDailyTaskInfoWindow);
}

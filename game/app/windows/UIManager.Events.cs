/*
 * Looks up four popup windows by giving GetWindow a window class and the template name registered
 * for it in WindowTemplates.All; the results are nullable, so a caller must handle getting no
 * window.
 */
using Hexpop.Game.Events;

namespace Hexpop.Game.Framework;

// The rewards popup, the daily sign-in and the daily tasks.
public partial class UIManager
{
    public BubbleGetRewardWindow? GetBubbleGetRewardWindow() =>
        GetWindow<BubbleGetRewardWindow>(AssetNames.Path.bubbleGetRewardWindow);

    public BubbleDailyRewardWindow? GetBubbleDailyRewardWindow() =>
        GetWindow<BubbleDailyRewardWindow>(AssetNames.Path.bubbleDailyRewardWindow);

    public BubbleDailyTaskTopWindow? GetBubbleDailyTaskTopWindow() =>
        GetWindow<BubbleDailyTaskTopWindow>(AssetNames.Path.bubbleDailyTaskTopWindow);

    public BubbleDailyTaskInfoWindow? GetBubbleDailyTaskInfoWindow() =>
        GetWindow<BubbleDailyTaskInfoWindow>(AssetNames.Path.bubbleDailyTaskInfoWindow);
}

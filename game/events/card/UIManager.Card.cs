namespace Hexpop.Game.Framework;

// The card event window and its popups.
public partial class UIManager
{
    private ActivityWindow? _activityWindow;
    private ActivityRuleWindow? _activityRuleWindow;
    private ActivitySettleWindow? _activitySettleWindow;
    private ActivityGetWindow? _activityGetWindow;

    public ActivityWindow? GetActivityWindow() => GetWindow(ref _activityWindow, AssetNames.Path.activityWindow);

    public ActivityRuleWindow? GetActivityRuleWindow() => GetWindow(ref _activityRuleWindow, AssetNames.Path.activityRuleWindow);

    public ActivitySettleWindow? GetActivitySettleWindow() => GetWindow(ref _activitySettleWindow, AssetNames.Path.activitySettleWindow);

    public ActivityGetWindow? GetActivityGetWindow() => GetWindow(ref _activityGetWindow, AssetNames.Path.activityGetWindow);
}

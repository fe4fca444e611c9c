/*
 * Looks up each card event window by its type together with its asset path; the result can be
 * null, so callers must check it before use.
 */
using Hexpop.Game.Events;

namespace Hexpop.Game.Framework;

// The card event window and its popups.
public partial class UIManager
{
    public ActivityWindow? GetActivityWindow() => GetWindow<ActivityWindow>(AssetNames.Path.activityWindow);

    public ActivityRuleWindow? GetActivityRuleWindow() => GetWindow<ActivityRuleWindow>(AssetNames.Path.activityRuleWindow);

    public ActivitySettleWindow? GetActivitySettleWindow() => GetWindow<ActivitySettleWindow>(AssetNames.Path.activitySettleWindow);

    public ActivityGetWindow? GetActivityGetWindow() => GetWindow<ActivityGetWindow>(AssetNames.Path.activityGetWindow);
}

using Hexpop.Game.Events;

namespace Hexpop.Game.Framework;

// The tower event: its map, rules and level result.
public partial class UIManager
{
    public TowerActivityWindow? GetTowerActivityWindow() =>
        GetWindow<TowerActivityWindow>(AssetNames.Path.towerActivityGetWindow);

    public TowerActivityRuleWindow? GetTowerActivityRuleWindow() =>
        GetWindow<TowerActivityRuleWindow>(AssetNames.Path.towerActivityRuleWindow);

    public ActivityTowerSettleWindow? GetActivityTowerSettleWindow() =>
        GetWindow<ActivityTowerSettleWindow>(AssetNames.Path.activityTowerSettleWindow);

    /// <summary>The tower map if it has been made, without making it.</summary>
    internal TowerActivityWindow? ExistingTowerActivityWindow => Existing<TowerActivityWindow>();
}

namespace Hexpop.Game.Framework;

// The tower event: its map, rules and level result.
public partial class UIManager
{
    private TowerActivityWindow? _towerActivityWindow;
    private TowerActivityRuleWindow? _towerActivityRuleWindow;
    private ActivityTowerSettleWindow? _activityTowerSettleWindow;

    public TowerActivityWindow? GetTowerActivityWindow() =>
        GetWindow(ref _towerActivityWindow, AssetNames.Path.towerActivityGetWindow);

    public TowerActivityRuleWindow? GetTowerActivityRuleWindow() =>
        GetWindow(ref _towerActivityRuleWindow, AssetNames.Path.towerActivityRuleWindow);

    public ActivityTowerSettleWindow? GetActivityTowerSettleWindow() =>
        GetWindow(ref _activityTowerSettleWindow, AssetNames.Path.activityTowerSettleWindow);

    /// <summary>The tower map if it has been made, without making it.</summary>
    internal TowerActivityWindow? ExistingTowerActivityWindow => _towerActivityWindow is { IsDestroyed: false } w ? w : null;
}

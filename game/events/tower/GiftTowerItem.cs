namespace Hexpop.Game.Events;

/// <summary>The tower's last node: a node with the gift look of its own template.</summary>
public class GiftTowerItem : TowerItem
{
}

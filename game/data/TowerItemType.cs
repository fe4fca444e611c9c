/*
 * Tells two kinds of tower item apart; Normal is the default.
 */
namespace Hexpop.Game.Data;

public enum TowerItemType
{
    Normal = 0,
    Clip = 1,
}

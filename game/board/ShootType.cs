/*
 * Kinds of shot; PooledBubbleBridge.PlayToolEffect shows an effect for each except Normal.
 */
namespace Hexpop.Game.Board;

public enum ShootType
{
    Normal = 0,
    Bomb = 1,
    Thunder = 2,
    RainBow = 3,
    Rocket = 4,
}

/*
 * Numbers the four tools from 1, with Gold apart at 100.
 */
namespace Hexpop.Game.Data;

public enum ToolType
{
    Bomb = 1,
    Thunder = 2,
    RainBow = 3,
    Rocket = 4,
    Gold = 100,
}

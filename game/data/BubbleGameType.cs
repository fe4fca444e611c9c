/*
 * Normal is zero, so a BubbleLevelCFG without an explicit type is a normal level.
 */
namespace Hexpop.Game.Data;

public enum BubbleGameType
{
    Normal = 0,
    Activity = 1,
}

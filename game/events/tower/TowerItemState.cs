/*
 * Names the three states of a tower node; the default value is Lock.
 */
namespace Hexpop.Game.Events;

public enum TowerItemState
{
    Lock = 0,
    UnLock = 1,
    Finished = 2,
}

/*
 * Selects a level's starting values; saves store the numbers, so keep them.
 */
namespace Hexpop.Game.Data;

public enum GameType
{
    NormalGame = 0,
    DailyGame = 1,
    Activity = 2,
    NewGuideGame = 3,
}

/*
 * Numbering starts at 1, so an unset DailyTaskCFGItem.taskType of 0 matches no kind.
 */
namespace Hexpop.Game.Data;

public enum DailyTaskType
{
    RemoveColorBubble = 1,
    RemoveAnyBubble = 2,
    UseTool = 3,
    PassLevel = 4,
    GetStar = 5,
}

using Hexpop.Game.Data;

namespace Hexpop.Game.Board;

public partial class BubbleRule
{
    /// <summary>The frontier level of a new game, which nothing has unlocked beyond.</summary>
    public const int NewGameFrontier = 1;

    /// <summary>Pop score: 5(n²-n) for a colour group, 5n(n+3)+20 for a tool list.</summary>
    public static int GetDisAppearBubbleScore(ShootType shootType, int disAppearCount)
    {
        int n = disAppearCount;
        return shootType == ShootType.Normal ? 5 * (n * n - n) : 5 * n * (n + 3) + 20;
    }

    public static int GetFallingBubbleScore(int fallingCount) => 100 * fallingCount;

    /// <summary>Spare-shot bonus for the index-th spare shot (1-based), without its fall score.</summary>
    public static int GetOneStepBubbleScore(int index) => 50 * index + 50;

    /// <summary>The answer for a new game (frontier level 1); a level asks with its own frontier below.</summary>
    public static bool IsShowToolTips(ToolType toolType, int levelID) => IsShowToolTips(toolType, levelID, NewGameFrontier);

    /// <summary>A tool's tutorial shows only while its unlock level is both the frontier and the level played.</summary>
    public static bool IsShowToolTips(ToolType toolType, int levelID, int frontierLevel)
    {
        int unlock = GetToolUnlockLevel(toolType);
        return unlock > 0 && frontierLevel == unlock && levelID == unlock;
    }

    /// <summary>The frontier level from which a tool can be used; -1 for anything that is not a tool.</summary>
    public static int GetToolUnlockLevel(ToolType toolType) => toolType switch
    {
        ToolType.Bomb => BOMBLOCKLEVEL,
        ToolType.Thunder => THUNDERLOCKLEVEL,
        ToolType.RainBow => RAINBOWLOCKLEVEL,
        ToolType.Rocket => ROCKETLOCKLEVEL,
        _ => -1,
    };

    /// <summary>A tool the player cannot use yet at this frontier: nothing may be sold or granted for it.</summary>
    public static bool IsToolLocked(ToolType toolType, int frontierLevel)
    {
        int unlock = GetToolUnlockLevel(toolType);
        return unlock > 0 && frontierLevel < unlock;
    }

    /// <summary>The answer for a new game (frontier level 1); a level asks with its own frontier below.</summary>
    public static bool IsFreeTool(ToolType toolType, int levelID) => IsFreeTool(toolType, levelID, NewGameFrontier);

    /// <summary>Lightning on level 8 and rainbow on level 12 are free while those are the frontier.</summary>
    public static bool IsFreeTool(ToolType toolType, int levelID, int frontierLevel) => toolType switch
    {
        ToolType.Thunder => frontierLevel == THUNDERLOCKLEVEL && levelID == THUNDERLOCKLEVEL,
        ToolType.RainBow => frontierLevel == RAINBOWLOCKLEVEL && levelID == RAINBOWLOCKLEVEL,
        _ => false,
    };
}

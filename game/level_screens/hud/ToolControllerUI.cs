using Hexpop.Game.Data;

namespace Hexpop.Game.LevelScreens;

/// <summary>The four tool buttons beside the launcher: bomb first, rocket last.</summary>
public sealed class ToolControllerUI : Component
{
    public ToolObj[] toolObjs = new ToolObj[4];

    public void Init(Action<ToolType>? clickAction)
    {
        foreach (var tool in toolObjs) tool?.Init(clickAction);
    }

    public void NewGameInit(int levelID)
    {
        foreach (var tool in toolObjs) tool?.NewGameInit(levelID);
    }

    public void FlashUI()
    {
        foreach (var tool in toolObjs) tool?.FlashUI();
    }

    /// <summary>Re-reads every lock from the frontier, then the counts: a win can unlock a tool mid-window.</summary>
    public void FlashLocksAndCounts()
    {
        foreach (var tool in toolObjs)
        {
            if (tool is null || tool.isFreeTool) continue;
            tool.CheckIsLock();
        }
        FlashUI();
    }

    public void SetBombProgress(float progress) => toolObjs[0]?.DoProgress(progress);

    public void SetRocketProgress(float progress) => toolObjs[3]?.DoProgress(progress);

    /// <summary>Kept for callers; the bomb charges in one go.</summary>
    public void AddBombProgress() { }

    public ToolObj? Get(ToolType type) => Array.Find(toolObjs, t => t is not null && t.toolType == type);
}

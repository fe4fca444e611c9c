using Hexpop.Game.Data;
using ZopTool.Utils;

namespace Hexpop.Game.LevelScreens;

/// <summary>What the end windows read of the running level when they open.</summary>
public sealed record LevelOutcome(BubbleLevelCFG cfg, string realId, int score, int rocketOffers, int shotOffers)
{
    public bool IsNormal => cfg.gameType == BubbleGameType.Normal;

    /// <summary>The level number of a normal level; event ids convert to 0.</summary>
    public int LevelNumber => ExtensionTool.StringToInt(realId);
}

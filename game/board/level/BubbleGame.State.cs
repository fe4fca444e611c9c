namespace Hexpop.Game.Board;

public partial class BubbleGame
{
    /// <summary>Shows the bubbles left; a board with none left is won.</summary>
    public bool CheckIsGameOver()
    {
        int n = level?.GetBubbleCount(true) ?? 0;
        uiGroup.FlashBubbleReduce(n);
        if (n != 0) return false;
        isGameOver = true;
        return true;
    }

    /// <summary>A large fall charges the bomb, a run of matches the rocket; the frontier level decides.</summary>
    public bool ShowUIEffect(bool isFalling, int count)
    {
        int frontier = Frontier;
        if (isFalling && count >= BubbleRule.GETBOMBCOUNT && frontier >= BubbleRule.BOMBLOCKLEVEL)
        {
            Point_GetFreeTool("Bomb");
            uiGroup.AddGetToolEffect(true);
            return true;
        }
        if (!isFalling && count >= BubbleRule.GETROCKETCOUNT && frontier >= BubbleRule.ROCKETLOCKLEVEL)
        {
            Point_GetFreeTool("Rocket");
            isFreeRocket = true;
            uiGroup.AddGetToolEffect(false);
            return true;
        }
        return false;
    }

    public void Point_GetFreeTool(string toolName) =>
        hooks.trackClick("game", "content", "free", new Dictionary<string, string> { ["tool"] = toolName, ["level"] = nowLevelRealID });

    /// <summary>Loose bubbles fall; nine or more charge a free bomb.</summary>
    public void FallingBubble(List<IBoardBubble> bubbles)
    {
        if (ShowUIEffect(true, bubbles.Count) && !isFreeBomb)
        {
            isFreeBomb = true;
            uiGroup.SetBombProgress(1f);
        }
        factory?.Fall(bubbles);
    }

    /// <summary>The level is won: every bubble left drops for 100 points each.</summary>
    public void GameEndClearBubble()
    {
        if (level == null) return;
        var all = BubbleUtils.GetAllReduceBubble(level);
        foreach (var b in all) level.SetBubble(b.row, b.column, null);
        uiGroup.AddScore(BubbleRule.GetFallingBubbleScore(all.Count));
        factory?.Fall(all);
    }
}

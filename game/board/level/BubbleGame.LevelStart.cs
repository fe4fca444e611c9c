using Hexpop.Game.Data;

namespace Hexpop.Game.Board;

public partial class BubbleGame
{
    /// <summary>
    /// Starts a level: resets the counters and gates (input stays off until the window enables it), lays
    /// the board out from the layout and deals the launcher. Anything still running for an earlier attempt
    /// is stopped first and its late answers are ignored.
    /// </summary>
    public void LevelStart(BubbleLevelCFG nowCFG, string nowRealGameID)
    {
        attempt++;
        shooter?.StopAttempt();
        PlayAudio(34);
        seeAdAdd10BubbleCount = 0;
        seeAdAdd5Bubble1RocketCount = 0;
        isFreeRocket = false;
        isFreeBomb = false;
        isCanShoot = false;
        isCanClickTool = false;
        isOpenUI = false;
        isGameOver = false;
        level ??= new BubbleLevelInfo();
        nowLevelRealID = nowRealGameID;
        nowLevelCFG = nowCFG;
        level.NewLevel(nowCFG);
        shootPowerDic.Clear();
        LayOutBoard();
        shooter?.NewGameGenerateShootBubble(nowCFG.setShootBubbleTypeID ?? Array.Empty<int>(), nowCFG.setlevelShootCount);
        RaiseLevelStarted();
    }

    private void LayOutBoard()
    {
        if (level == null || factory == null || bubbleParents == null) return;
        for (int r = 0; r < level.rows; r++)
        {
            int width = BubbleLevelInfo.RowWidth(r);
            for (int c = 0; c < width; c++)
            {
                var cell = level.GetCellCFG(r, c);
                if (cell.IsEmpty) continue;
                var b = factory.GetBubble(cell, bubbleParents);
                if (b == null) continue;
                factory.Init(b);
                level.SetBubble(r, c, b);
                b.row = r;
                b.column = c;
                factory.FlashRowUI(b);
                PlaceInCell(b, r, c);
            }
        }
    }

    /// <summary>Anchors a bubble to the container's top-left corner at the cell's anchor.</summary>
    public void PlaceInCell(IBoardBubble b, int row, int column)
    {
        var t = factory?.TransformOf(b);
        if (t == null || bubbleParents == null) return;
        if (t.parent != bubbleParents) t.SetParent(bubbleParents, false);
        t.anchorMin = new Vector2(0f, 1f);
        t.anchorMax = new Vector2(0f, 1f);
        t.anchoredPosition = level?.GetTileAnchorPos(row, column) is { } p ? new Vector2(p.X, p.Y) : BubbleUtils.GetBubbleBoardPos(row, column);
    }
}

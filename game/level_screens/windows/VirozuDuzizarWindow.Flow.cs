/*
 * Moves the board and controls when play opens. OpenWindow calls ShowBubbles once the level has
 * started; when the slide ends, AfterSlideIn shows the introduction window or skips it, and both
 * ways lead to OnCloseNewIntroduce, which enables shooting and tools. From then on FlashContent,
 * handed to the game as a callback, scrolls the board as its row count changes. Both movements
 * share the scroll tween, so each kills the previous one before starting its own.
 */
using Hexpop.Game.Board;
using Hexpop.Game.Data;
using Hexpop.Game.Framework;
using ZopTool.Utils;

namespace Hexpop.Game.LevelScreens;

public sealed partial class VirozuDuzizarWindow
{
    public const int RowsOnScreen = BubbleRule.BUBBLESHOWLINE;

    private Tween? scroll;

    /// <summary>How far the board is lifted so its lowest rows stay in view.</summary>
    public float BoardLift() => BoardLift(BubbleGame.GetNowRows());

    /// <summary>
    /// Zero until the rows outnumber those that fit, then one row height for each extra row: two
    /// rows too many give 2 * 84 = 168.
    /// </summary>
    public static float BoardLift(int rows) => rows >= RowsOnScreen + 1 ? (rows - RowsOnScreen) * RowHeight : 0f;

    /// <summary>The board slides up from below the screen at a constant speed while the bubble counter runs up.</summary>
    public void ShowBubbles()
    {
        if (rect_BubbleContainer is null) return;
        scroll?.Kill();
        float from = boardRestY - 1.5f * ScreenInfo.CanvasWidth;
        float target = BoardLift();
        rect_BubbleContainer.anchoredPosition = new Vector2(rect_BubbleContainer.anchoredPosition.X, from);
        // Remembered so that a slide finishing after another attempt has begun does not open the
        // introduction or enable shooting for it.
        int attempt = BubbleGame.attempt;
        scroll = rect_BubbleContainer.AnchoredMoveYTo(boardRestY + target, SlideSpeed).AsSpeedBased().WithEase(Ease.Linear)
            .WithTarget(rect_BubbleContainer)
            .OnComplete(() =>
            {
                if (BubbleGame.IsAttempt(attempt)) AfterSlideIn();
            });
        // The slide covers 1.5 canvas widths plus the lift, so dividing by its speed makes the
        // counter finish together with the board. A lift of 250 adds 250 / 2500 = 0.1 seconds.
        float seconds = (target + 1.5f * ScreenInfo.CanvasWidth) / SlideSpeed;
        int bubbles = BubbleGame.GetBubbleReduceCount(true);
        runtime.Tweens.To(() => 0, v => uiGroup?.FlashBubbleReduce(v), bubbles, seconds).WithEase(Ease.Linear).WithTarget(this);
    }

    private void AfterSlideIn()
    {
        // Activity levels leave here, so their "Activity_" ids are not parsed as a number further
        // down.
        if (nowCFG is null || nowCFG.gameType == BubbleGameType.Activity)
        {
            OnCloseNewIntroduce();
            return;
        }
        var intro = UIManager.Instance?.GetNewBubbleIntroduceWindow();
        if (intro is null)
        {
            OnCloseNewIntroduce();
            return;
        }
        // Play stays closed until the introduction window invokes the callback passed as its
        // second argument.
        intro.OpenWindow([ExtensionTool.StringToInt(nowRealID), (Action)OnCloseNewIntroduce]);
    }

    public void OnCloseNewIntroduce()
    {
        var game = BubbleGame;
        shooterUI?.ShowNewGuide();
        game.isCanShoot = true;
        game.isCanClickTool = true;
        if (nowCFG is null || nowCFG.gameType != BubbleGameType.Normal) return;
        int level = ExtensionTool.StringToInt(nowRealID);
        int frontier = ScreenServices.Player(runtime).nowPlayLevel;
        // The order is the priority: the first tool whose tip is due is shown and the loop stops,
        // so at most one tip appears.
        foreach (var (tool, tip) in new[] { (ToolType.Rocket, TextIds.RocketUnlockedTip), (ToolType.Thunder, TextIds.ThunderUnlockedTip), (ToolType.RainBow, TextIds.RainBowUnlockedTip) })
        {
            if (!BubbleRule.IsShowToolTips(tool, level, frontier)) continue;
            uiGroup?.ShowInfoTips(tip, true, false);
            break;
        }
    }

    /// <summary>After every turn the board scrolls so its lowest rows are in view.</summary>
    public void FlashContent()
    {
        if (rect_BubbleContainer is null) return;
        scroll?.Kill();
        // Starts from wherever the board is now and takes a fixed time, unlike the opening slide,
        // whose time grows with the distance.
        scroll = rect_BubbleContainer.AnchoredMoveYTo(boardRestY + BoardLift(), ScrollSeconds).WithEase(Ease.InQuad).WithTarget(rect_BubbleContainer);
    }

    /// <summary>A world position in board space, through the first locator mark (which stays there).</summary>
    public Vector2 WordldPosToBubblePos(Vector2 worldPos)
    {
        var mark = worldLocatedTrasn.Length > 0 ? worldLocatedTrasn[0] : null;
        // Without a mark the conversion goes through BoardSpace; without a board the world
        // position is returned unchanged.
        if (mark is null || bubbleParents is null) return bubbleParents is null ? worldPos : BoardSpace.ToBoard(bubbleParents, worldPos);
        mark.position = worldPos;
        return mark.anchoredPosition;
    }

    public Sprite? OnGetBubbleSprite(BubbleBaseType type) => ScreenSprites.Get(runtime, "Bubble_" + (int)type);

    private void PlaceLocators()
    {
        // Puts the marks on the first two cells of row 0. Needed on each opening because
        // WordldPosToBubblePos leaves the first mark wherever it last converted a point.
        for (int i = 0; i < worldLocatedTrasn.Length && i < 2; i++)
            if (worldLocatedTrasn[i] is { } mark) mark.anchoredPosition = BubbleUtils.GetBubbleBoardPos(0, i);
    }

    /// <summary>The pause button: play stops while the pause window is open.</summary>
    public void OnClickSetting()
    {
        var game = BubbleGame;
        if (!game.IsCanCLickTool()) return;
        ScreenServices.Game(runtime)?.CommonCLickAudio();
        game.isOpenUI = true;
        UIManager.Instance?.GetBubbleSettingWindow()?.OpenWindow([nowCFG!, game.GetNowGameLevelID()]);
    }

    /// <summary>Test hook: ends the level as a cleared board would.</summary>
    public void Z_GameOverTest()
    {
        var game = BubbleGame;
        // Does nothing once the win window has opened for this attempt. Before that, a repeated
        // call goes through GameEnd again, which stops any running bonus routines before starting
        // new ones.
        if (game.isGameOver && winOpenedFor == game.attempt) return;
        game.isGameOver = true;
        GameEnd();
    }

    /// <summary>Test hook: logs the bubble at (bubbleRow, bubbleColumn).</summary>
    public void FindBubble()
    {
        var bubble = BubbleGame.level?.GetTileBubble(bubbleRow, bubbleColumn);
        runtime.Log.Info(bubble is null ? "Null" : $"{bubble.bubbleBaseType1} ({bubble.row}, {bubble.column})");
    }
}

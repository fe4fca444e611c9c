/*
 * Runs the tutorials for frontier levels 1, 3 and 4. ShowNewGuide raises one flag per tutorial and
 * starts its looping movement in guideSeq; GuideStep then reads the flags each frame, draws the
 * aim toward the moving target or waits for the swap press, and tells its caller whether normal
 * input should be skipped. The level 1 and 4 tutorials end on a press above the aim threshold, and
 * that same press goes on to normal aiming.
 */
namespace Hexpop.Game.Board;

public partial class VirozuDuzizarControllerUI
{
    /// <summary>Cells whose positions the level 1 target moves between.</summary>
    public static readonly (int row, int column) Guide1From = (8, 0);
    /// <summary>
    /// Shares row 8 with Guide1From, so the target sweeps between columns 0 and 10 of one row.
    /// </summary>
    public static readonly (int row, int column) Guide1To = (8, 10);

    /// <summary>Starts the tutorial of the player's frontier level (not the level played).</summary>
    public void ShowNewGuide()
    {
        var game = bubbleGame;
        if (game == null) return;
        int frontier = game.Frontier;
        // The movement loops without end, so an earlier one must be killed or it would go on
        // moving its transform beside the new one.
        guideSeq?.Kill();
        guideSeq = null;
        if (frontier == 1)
        {
            isL1NewGuide = true;
            game.uiGroup.ShowInfoTips(56, false, true);
            level1GuideL = game.BubblePosToWorld(BubbleUtils.GetBubbleBoardPos(Guide1From.row, Guide1From.column));
            level1GuideR = game.BubblePosToWorld(BubbleUtils.GetBubbleBoardPos(Guide1To.row, Guide1To.column));
            // The tutorial also runs without a target object: GuideStep then aims at level1GuideL.
            if (levelVTransTarget != null)
            {
                levelVTransTarget.position = level1GuideL;
                guideSeq = PingPong(levelVTransTarget, level1GuideL, level1GuideR);
            }
        }
        else if (frontier == 3)
        {
            isL3NewGuide = true;
            obj_Arrow?.SetActive(true);
            game.uiGroup.ShowInfoTips(57, false, true);
        }
        else if (frontier == 4)
        {
            isL4NewGuide = true;
            obj_Hand?.SetActive(true);
            game.uiGroup.ShowInfoTips(58, false, true);
            if (obj_Hand != null && trans_Guide4APos != null && trans_Guide4BPos != null)
            {
                obj_Hand.transform.position = trans_Guide4APos.position;
                guideSeq = PingPong(obj_Hand.transform, trans_Guide4APos.position, trans_Guide4BPos.position);
            }
        }
    }

    /// <summary>
    /// Two seconds each way, so a full round takes four. The first leg names only its end b, so the
    /// caller places the transform at a beforehand.
    /// </summary>
    private Sequence PingPong(Transform t, Vector2 a, Vector2 b) =>
        runtime.Tweens.CreateSequence()
            .Append(t.MoveTo(b, 2f).WithEase(Ease.Linear))
            .Append(t.MoveTo(a, 2f).WithEase(Ease.Linear))
            .WithLoops(-1);

    /// <summary>Runs a tutorial's frame; true when it handled the frame and normal input is skipped.</summary>
    private bool GuideStep()
    {
        var game = bubbleGame!;
        var input = runtime.Input;
        if (isL1NewGuide && game.IsCanShoot())
        {
            if (input.WentDown && !input.PressStartedOnUi && AimRules.IsAboveThreshold(UiSystem.WorldToCanvas(LauncherWorld), input.CanvasPosition))
            {
                EndLevel1NewGuideS1();
                // Hiding the tutorial's dots matters because Release fires only while dots are
                // shown: the player has to aim before a shot can leave.
                HideDotsAndLight();
                return false;
            }
            TraceToward(levelVTransTarget?.position ?? level1GuideL, lights: false);
            return true;
        }
        // Unlike the other two, this tutorial takes over the frame even while shooting is not
        // possible, so no aim can start until the swap is made.
        if (isL3NewGuide)
        {
            SetAdIcon(false);
            if (input.WentDown && !input.PressStartedOnUi && game.IsCanShoot())
            {
                onClickChangeBall?.Invoke(true);
                isL3NewGuide = false;
                obj_Arrow?.SetActive(false);
                game.uiGroup.HideInfoTips();
            }
            // Also true on the frame of the swap press, which keeps that press from starting an
            // aim.
            return true;
        }
        if (isL4NewGuide && game.IsCanShoot())
        {
            if (input.WentDown && !input.PressStartedOnUi && AimRules.IsAboveThreshold(UiSystem.WorldToCanvas(LauncherWorld), input.CanvasPosition))
            {
                EndLevel4NewGuide();
                HideDotsAndLight();
                return false;
            }
            // Without a hand the target is the launcher itself, a zero distance that TraceToward
            // ignores.
            TraceToward(obj_Hand?.transform.position ?? LauncherWorld, lights: true);
            return true;
        }
        return false;
    }

    private void TraceToward(Vector2 targetWorld, bool lights)
    {
        var d = targetWorld - LauncherWorld;
        // Normalizing a zero vector would give NaN, so the previous direction and trace are kept
        // instead.
        if (d.LengthSquared() < 1e-12f) return;
        direction = new Vector3(Vector2.Normalize(d), 0f);
        ColliderCheck(new Vector3(LauncherWorld, 0f), direction);
        if (lights) SetBubbleLight(true);
        dotsHidden = false;
        DrawDotsLine();
    }

    /// <summary>
    /// Moves level 1 to its second stage: the red bubbles among those GetButtomBubble returns are
    /// highlighted, and isL1NewGuide2 tells ShootBubble to clear the highlight at the next shot.
    /// </summary>
    public void EndLevel1NewGuideS1()
    {
        isL1NewGuide = false;
        isL1NewGuide2 = true;
        guideSeq?.Kill();
        guideSeq = null;
        var game = bubbleGame;
        if (game?.level != null)
            foreach (var b in BubbleUtils.GetButtomBubble(game.level))
                if (b.bubbleBaseType1 == BubbleBaseType.Red) Bridge?.SetGuideEffect(b, true);
        game?.uiGroup.HideInfoTips();
    }

    /// <summary>
    /// There is no second stage here, so ending it only removes the hand, its movement and the tip.
    /// </summary>
    public void EndLevel4NewGuide()
    {
        obj_Hand?.SetActive(false);
        isL4NewGuide = false;
        guideSeq?.Kill();
        guideSeq = null;
        bubbleGame?.uiGroup.HideInfoTips();
    }
}

/*
 * Runs the aiming lessons: ShowNewGuide picks one from the frontier level and sets its flag on the
 * shared controller, and Step acts each frame on the flag it finds set. Levels 1 and 4 draw a live
 * trace toward a moving object until the player presses above the launcher, while level 3 waits
 * for one press and spends it on the swap. True from Step keeps normal input out of that frame,
 * false lets AimInput have it. Level 1 leaves a second stage behind, isL1NewGuide2, which
 * AimInput.ShootBubble ends.
 */
using Hexpop.Game.Data;

namespace Hexpop.Game.Board;

/// <summary>
/// The aiming tutorials of the player's frontier level (not the level played): level 1 aims at a moving
/// target, level 3 swaps for free on the first press, level 4 follows a hand showing a bounce.
/// </summary>
public sealed class AimTutorial
{
    /// <summary>Cells whose positions the level 1 target moves between.</summary>
    public static readonly (int row, int column) Guide1From = (8, 0);
    public static readonly (int row, int column) Guide1To = (8, 10);

    private readonly VirozuDuzizarControllerUI ui;
    private readonly AimGuide guide;

    public AimTutorial(VirozuDuzizarControllerUI ui, AimGuide guide)
    {
        this.ui = ui;
        this.guide = guide;
    }

    public void ShowNewGuide()
    {
        var game = ui.bubbleGame;
        if (game == null) return;
        int frontier = game.Frontier;
        // The sequence loops forever, so one left from an earlier call would go on moving its
        // object beside the new one.
        ui.guideSeq?.Kill();
        ui.guideSeq = null;
        if (frontier == 1)
        {
            ui.isL1NewGuide = true;
            game.uiGroup.ShowInfoTips(56, false, true);
            ui.level1GuideL = game.BubblePosToWorld(BubbleUtils.GetBubbleBoardPos(Guide1From.row, Guide1From.column));
            ui.level1GuideR = game.BubblePosToWorld(BubbleUtils.GetBubbleBoardPos(Guide1To.row, Guide1To.column));
            if (ui.levelVTransTarget != null)
            {
                // PingPong's first move starts from wherever the transform stands, so the target
                // is put on the first end before it runs.
                ui.levelVTransTarget.position = ui.level1GuideL;
                ui.guideSeq = PingPong(ui.levelVTransTarget, ui.level1GuideL, ui.level1GuideR);
            }
        }
        else if (frontier == 3)
        {
            ui.isL3NewGuide = true;
            ui.obj_Arrow?.SetActive(true);
            game.uiGroup.ShowInfoTips(57, false, true);
        }
        else if (frontier == 4)
        {
            ui.isL4NewGuide = true;
            ui.obj_Hand?.SetActive(true);
            game.uiGroup.ShowInfoTips(58, false, true);
            if (ui.obj_Hand != null && ui.trans_Guide4APos != null && ui.trans_Guide4BPos != null)
            {
                ui.obj_Hand.transform.position = ui.trans_Guide4APos.position;
                ui.guideSeq = PingPong(ui.obj_Hand.transform, ui.trans_Guide4APos.position, ui.trans_Guide4BPos.position);
            }
        }
    }

    /// <summary>
    /// One loop takes 4 seconds, 2 out and 2 back at constant speed, and repeats until the stored
    /// guideSeq is killed.
    /// </summary>
    private Sequence PingPong(Transform t, Vector2 a, Vector2 b) =>
        ui.runtime.Tweens.CreateSequence()
            .Append(t.MoveTo(b, 2f).WithEase(Ease.Linear))
            .Append(t.MoveTo(a, 2f).WithEase(Ease.Linear))
            .WithLoops(-1);

    /// <summary>Runs a tutorial's frame; true when it handled the frame and normal input is skipped.</summary>
    public bool Step(BubbleGame game)
    {
        var input = ui.runtime.Input;
        if (ui.isL1NewGuide && game.IsCanShoot())
        {
            if (PressAboveLauncher(input))
            {
                // False in the frame of the press lets AimInput see the same WentDown and start
                // the aim; true would swallow the press, and holding the finger would then do
                // nothing.
                EndLevel1NewGuideS1();
                guide.HideDotsAndLight();
                return false;
            }
            TraceToward(ui.levelVTransTarget?.position ?? ui.level1GuideL, lights: false);
            return true;
        }
        if (ui.isL3NewGuide)
        {
            ui.SetAdIcon(false);
            if (input.WentDown && !input.PressStartedOnUi && game.IsCanShoot())
            {
                ui.onClickChangeBall?.Invoke(true);
                ui.isL3NewGuide = false;
                ui.obj_Arrow?.SetActive(false);
                game.uiGroup.HideInfoTips();
            }
            // The frame counts as handled even while shooting is not allowed, and also when the
            // press came, so that press swaps the bubbles without starting an aim.
            return true;
        }
        if (ui.isL4NewGuide && game.IsCanShoot())
        {
            if (PressAboveLauncher(input))
            {
                EndLevel4NewGuide();
                guide.HideDotsAndLight();
                return false;
            }
            TraceToward(ui.obj_Hand?.transform.position ?? ui.LauncherWorld, lights: true);
            return true;
        }
        return false;
    }

    private bool PressAboveLauncher(PointerInput input) =>
        input.WentDown && !input.PressStartedOnUi && AimRules.IsAboveThreshold(UiSystem.WorldToCanvas(ui.LauncherWorld), input.CanvasPosition);

    private void TraceToward(Vector2 targetWorld, bool lights)
    {
        var launcher = ui.LauncherWorld;
        var d = targetWorld - launcher;
        // Normalizing a zero vector gives NaN. A missing level 4 hand also ends here, because its
        // fallback target is the launcher itself.
        if (d.LengthSquared() < 1e-12f) return;
        ui.direction = new Vector3(Vector2.Normalize(d), 0f);
        guide.ColliderCheck(new Vector3(launcher, 0f), ui.direction);
        if (lights) guide.SetBubbleLight(true);
        // AimInput hides the dots only when this flag says they are shown, for example once
        // shooting is no longer allowed.
        ui.dotsHidden = false;
        guide.DrawDotsLine();
    }

    public void EndLevel1NewGuideS1()
    {
        ui.isL1NewGuide = false;
        ui.isL1NewGuide2 = true;
        ui.guideSeq?.Kill();
        ui.guideSeq = null;
        var game = ui.bubbleGame;
        // Only red bubbles at the bottom get the effect; ShootBubble later turns it off on the
        // whole bottom set, whatever the colour.
        if (game?.level != null)
            foreach (var b in BubbleUtils.GetButtomBubble(game.level))
                if (b.bubbleBaseType1 == BubbleBaseType.Red) game.factory?.SetGuideEffect(b, true);
        game?.uiGroup.HideInfoTips();
    }

    public void EndLevel4NewGuide()
    {
        ui.obj_Hand?.SetActive(false);
        ui.isL4NewGuide = false;
        ui.guideSeq?.Kill();
        ui.guideSeq = null;
        ui.bubbleGame?.uiGroup.HideInfoTips();
    }
}

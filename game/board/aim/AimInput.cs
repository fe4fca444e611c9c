namespace Hexpop.Game.Board;

/// <summary>
/// The finger on the launcher, one frame at a time: a press that does not land on a control starts the
/// aim, the finger must be above the threshold and outside the dead zone for the dots to show, and a
/// release fires when the dots are shown and the trace found a cell, otherwise it cancels the aim.
/// </summary>
public sealed class AimInput
{
    private readonly VirozuDuzizarControllerUI ui;
    private readonly AimGuide guide;
    private readonly ToolButtons tools;

    public AimInput(VirozuDuzizarControllerUI ui, AimGuide guide, ToolButtons tools)
    {
        this.ui = ui;
        this.guide = guide;
        this.tools = tools;
    }

    /// <summary>Raised when a release fires a shot.</summary>
    public event Action<ShootInfo>? ShotFired;

    /// <summary>A frame no tutorial took: input off while shooting is not allowed, else the aim.</summary>
    public void Step(BubbleGame game)
    {
        if (!game.IsCanShoot())
        {
            ui.isMouseDown = false;
            ui.isUserPressing = false;
            if (!ui.dotsHidden) guide.HideDotsAndLight();
            game.uiGroup.ShowTopFade();
            return;
        }
        OnNormalBubbleShootCheck();
        if (ui.shoootType == ShootType.Rocket) PointRocket();
    }

    // The armed rocket points along the aim.
    private void PointRocket()
    {
        var rocket = ui.nowToolBubble;
        if (rocket == null)
        {
            ui.runtime.Log.Error("Rocket is Null!");
            return;
        }
        if (ui.lastAngle == AimRules.NoAngle) return;
        var content = (rocket as Bubble)?.rect_Contain ?? ui.bubbleGame?.factory?.TransformOf(rocket);
        if (content != null) content.localRotation = ui.lastAngle - 90f;
    }

    public void OnNormalBubbleShootCheck()
    {
        var input = ui.runtime.Input;
        if (input.WentDown && !input.PressStartedOnUi)
        {
            ui.isMouseDown = true;
            ui.isUserPressing = true;
        }
        if (ui.isMouseDown && input.Held) Aim(input.CanvasPosition);
        if (input.WentUp && ui.isMouseDown) Release();
    }

    private void Aim(Vector2 pointerCanvas)
    {
        var s = UiSystem.WorldToCanvas(ui.LauncherWorld);
        if (!AimRules.IsAboveThreshold(s, pointerCanvas))
        {
            ui.lastAngle = AimRules.NoAngle;
            if (!ui.dotsHidden) guide.HideDotsAndLight();
            ui.bubbleGame?.uiGroup.ShowTopFade();
            return;
        }
        var d = Vector2.Normalize(pointerCanvas - s);
        ui.direction = new Vector3(d, 0f);
        float angle = AimRules.AngleOf(d);
        if (AimRules.IsInDeadZone(angle, ui.MaxAngle))
        {
            ui.lastAngle = AimRules.NoAngle;
            if (!ui.dotsHidden) guide.HideDotsAndLight();
            return;
        }
        ui.dotsHidden = false;
        if (AimRules.IsCheck(ui.lastAngle, angle) || guide.IsTraceStale())
        {
            ui.lastAngle = angle;
            guide.Retrace();
            if ((ui.bubbleGame?.GetNowRows() ?? 0) >= 10) ui.bubbleGame?.uiGroup.HideTopFade();
        }
    }

    private void Release()
    {
        ui.isMouseDown = false;
        ui.isUserPressing = false;
        if (ui.dotsHidden) return;
        // The board or launcher may have moved since the last trace: fire along a fresh one.
        if (guide.IsTraceStale()) guide.Retrace();
        if (ui.hitDetected && IsLandingFree())
        {
            ui.bubbleGame?.uiGroup.ShowTopFade();
            ui.hitDetected = false;
            ShootBubble(ui.shootInfo.Clone());
        }
        guide.HideDotsAndLight();
    }

    private bool IsLandingFree()
    {
        if (ui.shoootType == ShootType.Rocket) return true;
        var level = ui.bubbleGame?.level;
        int row = ui.nowCorrectRow, column = ui.nowCorrectColumn;
        return level != null && row >= 0 && column >= 0 && level.IsValidTile(row, column) && level.GetTileBubble(row, column) == null;
    }

    /// <summary>
    /// Release: clears the tutorial highlight, reports and pays for a tool, fills the shot from the last
    /// trace and hands it to the turn controller.
    /// </summary>
    public void ShootBubble(ShootInfo info)
    {
        var game = ui.bubbleGame;
        if (game == null) return;
        if (ui.isL1NewGuide2)
        {
            ui.isL1NewGuide2 = false;
            if (game.level != null)
                foreach (var b in BubbleUtils.GetButtomBubble(game.level)) game.factory?.SetGuideEffect(b, false);
        }
        tools.TrackToolUse(game);
        ui.btn_CancleTool?.gameObject.SetActive(false);
        ui.lastAngle = AimRules.NoAngle;
        info.SetShootInfo(ui.hitsPoint, ui.correctPos, ui.nowCorrectRow, ui.nowCorrectColumn);
        if (ui.shoootType != ShootType.Normal) tools.PayForTool(game);
        ShotFired?.Invoke(info);
        ui.onBubbleShoot?.Invoke(info);
    }
}

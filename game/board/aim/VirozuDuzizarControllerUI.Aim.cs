namespace Hexpop.Game.Board;

public partial class VirozuDuzizarControllerUI
{
    /// <summary>
    /// One frame of the aim. A press counts only when it does not land on a control; the finger must be
    /// above the threshold and outside the dead zone for dots to show; a release fires when the dots are
    /// shown and the trace found a cell, and otherwise cancels the aim.
    /// </summary>
    public void OnNormalBubbleShootCheck()
    {
        var input = runtime.Input;
        if (input.WentDown && !input.PressStartedOnUi)
        {
            isMouseDown = true;
            isUserPressing = true;
        }
        if (isMouseDown && input.Held) Aim(input.CanvasPosition);
        if (input.WentUp && isMouseDown) Release();
    }

    private void Aim(Vector2 pointerCanvas)
    {
        var s = UiSystem.WorldToCanvas(LauncherWorld);
        if (!AimRules.IsAboveThreshold(s, pointerCanvas))
        {
            lastAngle = AimRules.NoAngle;
            if (!dotsHidden) HideDotsAndLight();
            bubbleGame?.uiGroup.ShowTopFade();
            return;
        }
        var d = Vector2.Normalize(pointerCanvas - s);
        direction = new Vector3(d, 0f);
        float angle = AimRules.AngleOf(d);
        if (AimRules.IsInDeadZone(angle, MaxAngle))
        {
            lastAngle = AimRules.NoAngle;
            if (!dotsHidden) HideDotsAndLight();
            return;
        }
        dotsHidden = false;
        if (AimRules.IsCheck(lastAngle, angle) || IsTraceStale())
        {
            lastAngle = angle;
            Retrace();
            if ((bubbleGame?.GetNowRows() ?? 0) >= 10) bubbleGame?.uiGroup.HideTopFade();
        }
    }

    private void Release()
    {
        isMouseDown = false;
        isUserPressing = false;
        if (dotsHidden) return;
        // The board or launcher may have moved since the last trace: fire along a fresh one.
        if (IsTraceStale()) Retrace();
        if (hitDetected && IsLandingFree())
        {
            bubbleGame?.uiGroup.ShowTopFade();
            hitDetected = false;
            ShootBubble(shootInfo.Clone());
        }
        HideDotsAndLight();
    }

    private bool IsTraceStale()
    {
        var board = bubbleGame?.bubbleParents;
        return traceStale || (board != null && Vector2.DistanceSquared(board.position, boardAtTrace) > 1e-10f);
    }

    private bool IsLandingFree()
    {
        if (shoootType == ShootType.Rocket) return true;
        var level = bubbleGame?.level;
        return level != null && nowCorrectRow >= 0 && nowCorrectColumn >= 0
            && level.IsValidTile(nowCorrectRow, nowCorrectColumn) && level.GetTileBubble(nowCorrectRow, nowCorrectColumn) == null;
    }

    /// <summary>Traces along the held direction, then the highlights and the dots.</summary>
    public void Retrace()
    {
        ColliderCheck(new Vector3(LauncherWorld, 0f), direction);
        SetBubbleLight(true);
        DrawDotsLine();
    }

    /// <summary>Traces from a world point along a direction and keeps the result for the release.</summary>
    public void ColliderCheck(Vector3 startPos, Vector3 dir)
    {
        hitsPoint.Clear();
        var game = bubbleGame;
        traceStale = false;
        if (game?.bubbleParents != null) boardAtTrace = game.bubbleParents.position;
        if (game?.level == null)
        {
            hitDetected = false;
            return;
        }
        tracer ??= new ShotTracer(runtime.Physics, game.WordldPosToBubblePos, game.BubblePosToWorld, runtime.Log);
        var start = new Vector2(startPos.X, startPos.Y);
        var d2 = new Vector2(dir.X, dir.Y);
        if (shoootType == ShootType.Rocket) tracer.RocketCheck(start, d2, trace);
        else tracer.NormalCheck(game.level, start, d2, trace);
        hitsPoint.AddRange(trace.hitsPoint);
        hitDetected = trace.hitDetected;
        hitPos = trace.hitPos;
        colliderPos = trace.colliderPos;
        endPos = trace.endPos;
        correctPos = trace.correctPos;
        nowCorrectRow = trace.nowCorrectRow;
        nowCorrectColumn = trace.nowCorrectColumn;
        shootInfo.SetShootInfo(hitsPoint, correctPos, nowCorrectRow, nowCorrectColumn);
    }

    /// <summary>The last trace, for tests and the level bot.</summary>
    public ShotTrace LastTrace => trace;

    public void HideDotsAndLight()
    {
        dotsHidden = true;
        SetPointState(false);
        SetBubbleLight(false);
    }

    /// <summary>Places the dots along the last trace, from the launcher.</summary>
    public void DrawDotsLine()
    {
        var pc = pointController;
        if (pc == null) return;
        if (!hitDetected)
        {
            pc.SetPointState(false);
            return;
        }
        pathPoints.Clear();
        pathPoints.Add(LauncherWorld);
        foreach (var p in hitsPoint) pathPoints.Add(new Vector2(p.X, p.Y));
        DotsLayout.Layout(pathPoints, dotPositions);
        // Dots that stay on the line stay shown: switching every dot off and on again on each retrace
        // costs an activation pass per dot.
        for (int i = 0; i < dotPositions.Count; i++)
        {
            var dot = GetTrans(i);
            if (dot == null)
            {
                pc.HideDot(i);
                continue;
            }
            dot.transform.position = dotPositions[i];
            dot.gameObject.SetActive(true);
        }
        pc.HideFrom(dotPositions.Count);
    }

    /// <summary>Dot i coloured for the armed shot.</summary>
    public BubblePointObj? GetTrans(int i)
    {
        var pc = pointController!;
        if (shoootType != ShootType.Normal) return pc.GetTrans(i, shoootType);
        if (currentBubble == null)
        {
            runtime.Log.Error("Dot " + i + " without a current bubble: " + (currentBubble == null));
            return null;
        }
        return pc.GetNormalTran(i, (int)currentBubble.bubbleBaseType1);
    }

    /// <summary>
    /// Release: clears the tutorial highlight, reports and pays for a tool, fills the shot from the last
    /// trace and hands it to the turn controller.
    /// </summary>
    public void ShootBubble(ShootInfo info)
    {
        var game = bubbleGame;
        if (game == null) return;
        if (isL1NewGuide2)
        {
            isL1NewGuide2 = false;
            if (game.level != null)
                foreach (var b in BubbleUtils.GetButtomBubble(game.level)) Bridge?.SetGuideEffect(b, false);
        }
        TrackToolUse(game);
        btn_CancleTool?.gameObject.SetActive(false);
        lastAngle = AimRules.NoAngle;
        info.SetShootInfo(hitsPoint, correctPos, nowCorrectRow, nowCorrectColumn);
        if (shoootType != ShootType.Normal) PayForTool(game);
        ShotFired?.Invoke(info);
        onBubbleShoot?.Invoke(info);
    }

    private void TrackToolUse(BubbleGame game)
    {
        string level = game.GetNowGameLevelID();
        switch (shoootType)
        {
            case ShootType.Bomb:
                game.hooks.trackClick("game", "content", "bomb", new() { ["kind"] = game.isFreeBomb ? "0" : "1", ["level"] = level });
                break;
            case ShootType.Rocket:
                game.hooks.trackClick("game", "content", "rocket", new() { ["kind"] = game.isFreeRocket ? "0" : "1", ["level"] = level });
                break;
            case ShootType.Thunder:
                game.hooks.trackClick("game", "content", "lightning", new() { ["level"] = level });
                break;
            case ShootType.RainBow:
                game.hooks.trackClick("game", "content", "rainbow", new() { ["level"] = level });
                break;
        }
    }

    private void PayForTool(BubbleGame game)
    {
        var tool = (ToolType)(int)shoootType;
        game.hooks.DailyTask(runtime.Log, DailyTaskType.UseTool, (int)tool, 1);
        if (tool == ToolType.Bomb && game.isFreeBomb)
        {
            game.isFreeBomb = false;
            game.uiGroup.SetBombProgress(0f);
            return;
        }
        if (tool == ToolType.Rocket && game.isFreeRocket)
        {
            game.isFreeRocket = false;
            game.uiGroup.SetRocketProgress(0f);
            return;
        }
        if (game.IsNormalGame && BubbleRule.IsFreeTool(tool, game.LevelNumber, game.Frontier)) return;
        game.hooks.useTool(tool, -1, game.LevelNumber, "Level");
        game.uiGroup.FlashToolCounts();
        game.hooks.countToolUse(tool, 1);
    }
}

/*
 * Carries one shot from launch to the start of the next turn. OnBubbleShoot checks the shot, turns
 * input off, writes a non-rocket bubble into the grid and starts the flight, with WatchFlight as a
 * timed fallback. Either of them ends in OnShootFinish, which sends tools to their own resolution
 * and settles a normal bubble as a miss or a match. A match runs PopRings, then the falls, then
 * NextTurn. Steps that run later compare the attempt number taken when they were set up, so they
 * do nothing once another attempt is running.
 */
using System.Collections;

namespace Hexpop.Game.Board;

public partial class VirozuDuzizar
{
    /// <summary>Launches a prepared shot: input off for the whole turn, the bubble into its cell, the flight.</summary>
    public void OnBubbleShoot(ShootInfo info)
    {
        var level = Level;
        var bridge = Bridge;
        if (level == null || bridge == null) return;
        var type = ui.shoootType;
        var bubble = type == ShootType.Normal ? ui.currentBubble : ui.nowToolBubble;
        if (bubble == null)
        {
            game.Log("Shot without a launcher bubble");
            return;
        }
        // A rocket skips this test because it is not written into the grid below. For other shots
        // an unset target (-1, -1) is refused here too.
        if (type != ShootType.Rocket && !IsFreeCell(level, info.targetRow, info.targetColumn))
        {
            // The aim re-checks before firing; a cell taken since then is refused rather than overwritten.
            game.Log("Target cell is occupied Row:" + info.targetRow + " Column:" + info.targetColumn);
            return;
        }

        // Every refusal is above this point, so a refused shot leaves input and turn state
        // untouched.
        game.isCanShoot = false;
        game.isCanClickTool = false;
        IsTurnRunning = true;
        game.uiGroup.SetShootCanvans();
        game.uiGroup.HideInfoTips();
        game.PlayAudio(type == ShootType.Rocket ? 20 : 14);
        if (type == ShootType.Normal) bridge.SetTrail(bubble, true);
        if (type != ShootType.Rocket)
        {
            level.SetRadiusState(true);
            // The copy keeps the target cell for the miss branch of OnShootFinish, even if the
            // caller refills info meanwhile.
            shootInfo = info.Clone();
        }
        if (type == ShootType.Normal)
        {
            bridge.SetFlying(bubble, true);
            ui.currentBubble = null;
        }
        MoveIntoBoard(bubble);
        bridge.SetCollider(bubble, true);

        // Both locals are captured by the callback; finished is also read by the watchdog, so
        // whichever ends the flight first wins.
        int startedFor = game.attempt;
        bool finished = false;
        info.onShootFinish = ok =>
        {
            // One answer per flight, and none from a flight of an earlier attempt.
            if (finished || !game.IsAttempt(startedFor)) return;
            finished = true;
            OnShootFinish(ok);
        };
        if (type != ShootType.Rocket)
        {
            level.CheackAutoAddRow(info.targetRow);
            // The grid holds the bubble from launch, not from landing, so a shot that ends with
            // false must be taken out again.
            level.SetBubble(info.targetRow, info.targetColumn, bubble);
            bubble.row = info.targetRow;
            bubble.column = info.targetColumn;
            bridge.FlashRowUI(bubble);
        }
        // Set before the flight starts, because OnShootFinish reads it and goes straight to the
        // next turn when it is null.
        shotBubble = bubble;
        if (type != ShootType.Normal) PrepareToolShot(bubble, info);
        // Kept in a local because SetShootInfo clears the callback on info, and the watchdog must
        // still be able to call it.
        var finishShot = info.onShootFinish;
        bridge.Shoot(bubble, info);
        WatchFlight(info, bubble, () => finished, finishShot);
    }

    /// <summary>Seconds of slack past a flight's own length before the turn goes on without it.</summary>
    public const float FlightSlackSeconds = 1.5f;

    // A flight whose tween is cut (its bubble pooled, its target destroyed) never calls back; the turn
    // must still end, so the shot is settled in its cell once the flight is clearly overdue.
    private void WatchFlight(ShootInfo info, IBoardBubble bubble, Func<bool> finished, Action<bool>? finish)
    {
        var rt = game.runtime;
        if (rt == null || finish == null) return;
        // Sums the path from the launcher through each point, scaled by 100: legs of 3 and 4 give
        // 700, so the wait is 700 / FlightSpeed + 1.5 s. An empty path waits just the slack.
        float length = 0f;
        var from = ui.LauncherWorld;
        foreach (var p in info.psoInfo)
        {
            var to = new Vector2(p.X, p.Y);
            length += Vector2.Distance(from, to) * 100f;
            from = to;
        }
        float seconds = length / HeadlessBubbleBridge.FlightSpeed + FlightSlackSeconds;
        int startedFor = game.attempt;
        rt.Tweens.DelayedCall(seconds, () =>
        {
            if (finished() || !game.IsAttempt(startedFor)) return;
            game.runtime?.Log.Warning("Shot flight overdue; settling it in its cell");
            // The bubble is placed before finish runs, since finish resolves the board at once.
            // Finish also sets the flag, so a late flight callback is ignored.
            if (info.HasTargetCell) game.PlaceInCell(bubble, info.targetRow, info.targetColumn);
            finish(true);
        });
    }

    /// <summary>
    /// The sign tests come first, so negative indexes never reach the grid lookups.
    /// </summary>
    private static bool IsFreeCell(BubbleLevelInfo level, int row, int column) =>
        row >= 0 && column >= 0 && level.IsValidTile(row, column) && level.GetTileBubble(row, column) == null;

    private void MoveIntoBoard(IBoardBubble bubble)
    {
        var t = Bridge?.TransformOf(bubble);
        if (t == null || game.bubbleParents == null) return;
        // The world position is read before the parent and anchors change and written back last,
        // so the bubble does not jump on screen.
        var world = t.position;
        t.SetParent(game.bubbleParents, true);
        t.anchorMin = new Vector2(0f, 1f);
        t.anchorMax = new Vector2(0f, 1f);
        t.position = world;
    }

    /// <summary>The flight ended: true settled (or a tool went off), false swallowed or sniped.</summary>
    public void OnShootFinish(bool isFinish)
    {
        // NextTurn spreads water and ice when this is false, so tool shots and the early exit
        // below start out as no miss.
        isMatch = true;
        game.uiGroup.SetUnShootCanvans();
        var level = Level;
        var bridge = Bridge;
        var shot = shotBubble;
        if (level == null || bridge == null || shot == null)
        {
            NextTurn();
            return;
        }
        if (ui.shoootType != ShootType.Normal)
        {
            OnToolShotFinish(shot);
            return;
        }
        if (!isFinish)
        {
            isMatch = false;
            CheckNormalBubbleIsMatch(false);
            // The cell is emptied before NextTurn, whose spread and win test read the board, and
            // only if it still holds this very bubble.
            if (shootInfo.HasTargetCell && ReferenceEquals(level.GetTileBubble(shootInfo.targetRow, shootInfo.targetColumn), shot))
                level.SetBubble(shootInfo.targetRow, shootInfo.targetColumn, null);
            NextTurn();
            return;
        }

        isMatch = false;
        bridge.SetTrail(shot, false);
        // The shot joins the bubbles left to clear and each pop takes one off: three plain
        // coloured bubbles matched give +1 - 3 = -2.
        game.uiGroup.AddBallCount(1);
        bridge.SetFlying(shot, false);
        bridge.ShakeBubbles(BubbleUtils.GetNeighbourBubbles(shot, level), shot);
        var (rings, all) = BubbleUtils.GetDisappearMatchers(level, shot, BubbleUtils.CheckIsMatchBubble);
        CheckNormalBubbleIsMatch(all.Count > 2);
        // Same threshold as the call above: 2 bubbles break the run and end the turn, 3 pop.
        // Change both together.
        if (all.Count < 3)
        {
            NextTurn();
            return;
        }
        AddDisAppearScore(all, ShootType.Normal);
        Run(PopRings(rings, (int)shot.bubbleBaseType1, game.attempt));
    }

    /// <summary>One matched bubble a frame, ring by ring outward; the falls one frame after the last.</summary>
    private IEnumerator PopRings(Dictionary<int, List<IBoardBubble>> rings, int colour, int startedFor)
    {
        game.PlayAudio(33);
        for (int k = 0; k < rings.Count; k++)
        {
            // Keys are tried from 0 to Count - 1, so rings must be numbered from 0 without gaps
            // for all of them to pop.
            if (!rings.TryGetValue(k, out var ring)) continue;
            foreach (var b in ring)
            {
                // Checked again after each frame's wait, before the grid is touched.
                if (!game.IsAttempt(startedFor)) yield break;
                PopOne(b, colour);
                yield return null;
            }
        }
        if (game.IsAttempt(startedFor)) ChechFallingBubble();
    }

    private void PopOne(IBoardBubble b, int colour)
    {
        var level = Level!;
        var bridge = Bridge!;
        var around = BubbleUtils.GetNeighbourBubbles(b, level);
        // A bubble with an overlay spends this hit on the overlay: it keeps its cell and is not
        // counted as removed.
        if (b.bubbleBaseType4 != BubbleBaseType.None)
        {
            bridge.DisAppearBuffAndShowAni(b);
            bridge.ShakeBubbles(around, b);
            return;
        }
        game.hooks.vibrate();
        int kind = (int)b.bubbleBaseType1;
        if (ReferenceEquals(level.GetTileBubble(b.row, b.column), b)) level.SetBubble(b.row, b.column, null);
        bridge.Pop(b, colour, true);
        bridge.ShakeBubbles(around, b);
        CountRemoved(kind);
    }

    private void CountRemoved(int kind)
    {
        game.hooks.DailyTask(game.runtime?.Log, DailyTaskType.RemoveColorBubble, kind, 1);
        game.hooks.DailyTask(game.runtime?.Log, DailyTaskType.RemoveAnyBubble, 1);
        // The counter shows what is left to clear: metal, black holes and snipes are not on it.
        if (BubbleUtils.IsClearableKind((BubbleBaseType)kind)) game.uiGroup.AddBallCount(-1);
    }

    /// <summary>Loose bubbles fall for 100 points each; the next turn 0.15 s after they start.</summary>
    public void ChechFallingBubble() => ChechFallingBubble(NextTurn);

    /// <summary>
    /// Every path ends in then, at once when there is no level or nothing is loose, except when the
    /// attempt changes during the wait.
    /// </summary>
    private void ChechFallingBubble(Action then)
    {
        var level = Level;
        if (level == null) { then(); return; }
        var falling = BubbleUtils.GetFallingBubbles(level);
        if (falling.Count == 0)
        {
            then();
            return;
        }
        Run(Falls(falling, then, game.attempt));
    }

    private IEnumerator Falls(List<IBoardBubble> falling, Action then, int startedFor)
    {
        var level = Level!;
        game.PlayAudio(24);
        foreach (var b in falling)
        {
            // All loose cells are emptied in one step before the fall starts, so the grid already
            // lacks them when then runs.
            if (ReferenceEquals(level.GetTileBubble(b.row, b.column), b)) level.SetBubble(b.row, b.column, null);
            game.hooks.DailyTask(game.runtime?.Log, DailyTaskType.RemoveColorBubble, (int)b.bubbleBaseType1, 1);
            game.hooks.DailyTask(game.runtime?.Log, DailyTaskType.RemoveAnyBubble, 1);
        }
        game.FallingBubble(falling);
        AddFallingScore(falling.Count);
        yield return new WaitSeconds(0.15f);
        if (game.IsAttempt(startedFor)) then();
    }
}

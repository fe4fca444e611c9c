namespace Hexpop.Game.Board;

/// <summary>
/// Launches a prepared shot: input off for the whole turn, the bubble (or tool) into its chosen cell, the
/// flight, and a watch that settles the shot when its flight never reports back.
/// </summary>
public sealed class ShotLaunch
{
    /// <summary>Seconds of slack past a flight's own length before the turn goes on without it.</summary>
    public const float FlightSlackSeconds = 1.5f;

    private readonly BubbleGame game;
    private readonly VirozuDuzizarControllerUI ui;
    private readonly TurnResolver turn;

    public ShotLaunch(BubbleGame game, VirozuDuzizarControllerUI ui, TurnResolver turn)
    {
        this.game = game;
        this.ui = ui;
        this.turn = turn;
    }

    private IBubbleBridge? Bridge => game.factory;

    public void OnBubbleShoot(ShootInfo info)
    {
        var level = game.level;
        var bridge = Bridge;
        if (level == null || bridge == null) return;
        var type = ui.shoootType;
        var bubble = type == ShootType.Normal ? ui.currentBubble : ui.nowToolBubble;
        if (bubble == null)
        {
            game.Log("Shot without a launcher bubble");
            return;
        }
        if (type != ShootType.Rocket && !IsFreeCell(level, info.targetRow, info.targetColumn))
        {
            // The aim re-checks before firing; a cell taken since then is refused rather than overwritten.
            game.Log("Target cell is occupied Row:" + info.targetRow + " Column:" + info.targetColumn);
            return;
        }

        game.isCanShoot = false;
        game.isCanClickTool = false;
        turn.IsTurnRunning = true;
        game.uiGroup.SetShootCanvans();
        game.uiGroup.HideInfoTips();
        game.PlayAudio(type == ShootType.Rocket ? 20 : 14);
        if (type == ShootType.Normal) bridge.SetTrail(bubble, true);
        if (type != ShootType.Rocket)
        {
            level.SetRadiusState(true);
            turn.shootInfo = info.Clone();
        }
        if (type == ShootType.Normal)
        {
            bridge.SetFlying(bubble, true);
            ui.currentBubble = null;
        }
        MoveIntoBoard(bubble);
        bridge.SetCollider(bubble, true);

        int startedFor = game.attempt;
        bool finished = false;
        info.onShootFinish = ok =>
        {
            // One answer per flight, and none from a flight of an earlier attempt.
            if (finished || !game.IsAttempt(startedFor)) return;
            finished = true;
            turn.OnShootFinish(ok);
        };
        if (type != ShootType.Rocket)
        {
            level.CheackAutoAddRow(info.targetRow);
            level.SetBubble(info.targetRow, info.targetColumn, bubble);
            bubble.row = info.targetRow;
            bubble.column = info.targetColumn;
            bridge.FlashRowUI(bubble);
        }
        turn.shotBubble = bubble;
        if (type != ShootType.Normal) turn.ToolFor(type)?.Launch(bubble, info);
        var finishShot = info.onShootFinish;
        bridge.Shoot(bubble, info);
        WatchFlight(info, bubble, () => finished, finishShot);
    }

    // A flight whose tween is cut (its bubble pooled, its target destroyed) never calls back; the turn
    // must still end, so the shot is settled in its cell once the flight is clearly overdue.
    private void WatchFlight(ShootInfo info, IBoardBubble bubble, Func<bool> finished, Action<bool>? finish)
    {
        var rt = game.runtime;
        if (rt == null || finish == null) return;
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
            if (info.HasTargetCell) game.PlaceInCell(bubble, info.targetRow, info.targetColumn);
            finish(true);
        });
    }

    private static bool IsFreeCell(BubbleLevelInfo level, int row, int column) =>
        row >= 0 && column >= 0 && level.IsValidTile(row, column) && level.GetTileBubble(row, column) == null;

    private void MoveIntoBoard(IBoardBubble bubble)
    {
        var t = Bridge?.TransformOf(bubble);
        if (t == null || game.bubbleParents == null) return;
        var world = t.position;
        t.SetParent(game.bubbleParents, true);
        t.anchorMin = new Vector2(0f, 1f);
        t.anchorMax = new Vector2(0f, 1f);
        t.position = world;
    }
}

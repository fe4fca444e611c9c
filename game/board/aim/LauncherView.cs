/*
 * Keeps what stands on the launcher in step with the controller's currentBubble, nextBubble and
 * nowToolBubble fields, reaching the bubbles' transforms and colliders through the factory bridge.
 * NewGameInit empties the three fields, InitBubble fills a bubble slot, and InitShootType switches
 * between the bubbles and an armed tool. These three also mark the aim's trace stale, so a held
 * aim is traced again for the new state. When the level is over, EndGameTopAni is called
 * repeatedly and drops one bubble per call.
 */
using Hexpop.Game.Data;
using ZopTool.Utils;

namespace Hexpop.Game.Board;

/// <summary>
/// The launcher's look: the current and next bubbles in their slots and the path between them, the
/// shots-left label, the armed tool in place of the bubbles, and the bubbles dropped by the level-end bonus.
/// </summary>
public sealed class LauncherView
{
    private readonly VirozuDuzizarControllerUI ui;
    private readonly AimGuide guide;

    public LauncherView(VirozuDuzizarControllerUI ui, AimGuide guide)
    {
        this.ui = ui;
        this.guide = guide;
    }

    private IBubbleBridge? Bridge => ui.bubbleGame?.factory;

    /// <summary>Resets the launcher for a level: icons, tool bar, leftover bubbles back to their pools.</summary>
    public void NewGameInit()
    {
        var game = ui.bubbleGame;
        if (game == null) return;
        game.uiGroup.HideExtraShotIcon(true);
        game.uiGroup.HideExtraShotIcon(false);
        ui.nowrealGameID = game.GetNowGameLevelID();
        game.uiGroup.ResetToolBar(game.IsNormalGame ? game.LevelNumber : 10000);
        // Forgets a press held across the reset, so its release fires nothing.
        ui.isMouseDown = false;
        ReturnToPool(ref ui.currentBubble);
        ReturnToPool(ref ui.nextBubble);
        ReturnToPool(ref ui.nowToolBubble);
        ui.btn_CancleTool?.gameObject.SetActive(false);
        ui.txt_ReduceCount?.gameObject.SetActive(true);
        ui.obj_UITools?.SetActive(true);
        SetAdIcon(!ui.isL3NewGuide);
        ui.shoootType = ShootType.Normal;
        guide.MarkTraceStale();
    }

    /// <summary>
    /// Takes the field by reference so that it is emptied in any case. A bubble already in its pool
    /// is not returned twice, and without a bridge the comparison with false fails, so the bubble
    /// is just let go.
    /// </summary>
    private void ReturnToPool(ref IBoardBubble? bubble)
    {
        if (bubble != null && Bridge?.IsInPool(bubble) == false) bubble.InPool(0f);
        bubble = null;
    }

    public void SetAdIcon(bool shown) => ui.adIcon?.SetActive(shown);

    public void InitBubble(IBoardBubble b, bool isCurrent)
    {
        var bridge = Bridge;
        bridge?.Init(b);
        if (isCurrent) ui.currentBubble = b;
        else ui.nextBubble = b;
        SetPosAndScale(b, isCurrent, isCurrent ? ui.currentBubbleScale : ui.nextBubbleScale);
        // Like an armed tool, a bubble waiting on the launcher must not be met by the aim's rays.
        bridge?.SetCollider(b, false);
        // The last sibling is drawn on top, which keeps the icon from being covered by the new
        // next bubble.
        if (!isCurrent) ui.adIcon?.transform.SetAsLastSibling();
        // The retrace also redraws the dots, whose colour comes from the current bubble.
        guide.MarkTraceStale();
    }

    public void SetPosAndScale(IBoardBubble b, bool isCurrent, float scale)
    {
        var t = Bridge?.TransformOf(b);
        if (t == null) return;
        t.position = GetBubbleSetPos(isCurrent);
        t.localScale = new Vector2(scale, scale);
    }

    public void SetReduceCount(int count)
    {
        if (ui.txt_ReduceCount != null) ui.txt_ReduceCount.text = count.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public Vector2 GetBubbleSetPos(bool isCurrent)
    {
        var path = ui.currentToNextPos;
        // The path runs from the current slot to the next one. Without a path both bubbles sit on
        // the launcher itself, and with a single point they share that point.
        if (path.Count == 0) return ui.transform.position;
        return (isCurrent ? path[0] : path[^1]).position;
    }

    /// <summary>The launcher path in world positions, forward (current to next) or backward.</summary>
    public List<Vector2> GetExchangePath(bool isForward)
    {
        var path = ui.currentToNextPos;
        var list = new List<Vector2>();
        int n = path.Count;
        if (n == 0) return list;
        // The starting point is left out, as the bubble already stands there: a path of points 0
        // to 3 gives 1, 2, 3 forward and 2, 1, 0 backward.
        if (isForward) for (int i = 1; i < n; i++) list.Add(path[i].position);
        else for (int i = n - 2; i >= 0; i--) list.Add(path[i].position);
        // A path of one point passes through neither loop, so that point is returned to give the
        // caller a place to move to.
        if (list.Count == 0) list.Add(path[0].position);
        return list;
    }

    /// <summary>A launcher bubble whose colour has left the bottom of the board takes a present one.</summary>
    public void FlashBubbleColor(IBoardBubble?[] bubbles)
    {
        var game = ui.bubbleGame;
        var bridge = Bridge;
        if (game == null || bridge == null) return;
        var present = game.GetBubbleContainsColor();
        // With no colour left to choose from, the bubbles keep theirs.
        if (present.Count == 0) return;
        foreach (var b in bubbles)
        {
            if (b == null || present.Contains((int)b.bubbleBaseType1)) continue;
            // Shuffling again for each bubble makes the first entry a new random pick, so two
            // replaced bubbles may still get the same colour.
            present.ShuffleList();
            bridge.SetColour(b, (BubbleBaseType)present[0]);
        }
    }

    /// <summary>Arms a tool (type above 0) or returns the launcher to its bubbles; onAniEnd runs when shown.</summary>
    public void InitShootType(ShootType type, Action? OnAniEnd)
    {
        var game = ui.bubbleGame;
        ui.shoootType = type;
        // The type decides between the rocket trace and the normal one, so the last path no longer
        // holds.
        guide.MarkTraceStale();
        // Also clears the highlights that the previously armed tool left on the board.
        guide.HideDotsAndLight();
        var bridge = Bridge;
        // Shared by the endings of a tween, complete or killed, so that OnAniEnd runs once at
        // most.
        var once = new OnceAction(() => OnAniEnd?.Invoke());
        if (type != ShootType.Normal)
        {
            ShowBubbles(false);
            ui.obj_UITools?.SetActive(false);
            ui.txt_ReduceCount?.gameObject.SetActive(false);
            // During a tool's own tutorial the cancel button is not offered, and with no button to
            // animate the callback runs at once.
            bool tutorial = game != null && game.IsNormalGame && BubbleRule.IsShowToolTips((ToolType)(int)type, game.LevelNumber, game.Frontier);
            var cancel = ui.btn_CancleTool;
            if (!tutorial && cancel != null)
            {
                var bt = cancel.transform;
                cancel.gameObject.SetActive(true);
                bt.localScale = Vector2.Zero;
                Scale(bt, 1f, 0.25f, once);
            }
            else
            {
                once.Invoke();
            }
            // The tool armed before must go back first, since the next step overwrites the field
            // that holds it.
            ReturnToPool(ref ui.nowToolBubble);
            if (ui.trans_ShootParents != null && game != null) ui.nowToolBubble = game.GetToolBubble(type, ui.trans_ShootParents);
            var tool = ui.nowToolBubble;
            if (tool != null && bridge != null)
            {
                bridge.Init(tool);
                // Off until fired, so the aim's rays never meet the tool sitting on the launcher.
                bridge.SetCollider(tool, false);
                // Starts at zero size in the current bubble's slot and grows from there; the
                // callback does not wait for this tween.
                SetPosAndScale(tool, true, 0f);
                var tt = bridge.TransformOf(tool);
                if (tt != null) Scale(tt, ui.currentToolScale, 0.2f, null);
            }
            return;
        }

        // Recolours before the bubbles reappear, because colours may have left the board while the
        // tool was armed.
        FlashBubbleColor(new[] { ui.currentBubble, ui.nextBubble });
        ShowBubbles(true);
        ui.obj_UITools?.SetActive(true);
        ui.txt_ReduceCount?.gameObject.SetActive(true);
        ui.btn_CancleTool?.gameObject.SetActive(false);
        var ct = ui.currentBubble == null ? null : bridge?.TransformOf(ui.currentBubble);
        var nt = ui.nextBubble == null ? null : bridge?.TransformOf(ui.nextBubble);
        if (ct != null) { ct.localScale = Vector2.Zero; Scale(ct, ui.currentBubbleScale, 0.2f, null); }
        // The callback follows the next bubble's tween. Without a next bubble it runs at once,
        // even if the current one is still growing.
        if (nt != null) { nt.localScale = Vector2.Zero; Scale(nt, ui.nextBubbleScale, 0.2f, once); }
        else once.Invoke();
        ReturnToPool(ref ui.nowToolBubble);
    }

    private void ShowBubbles(bool shown)
    {
        var bridge = Bridge;
        if (bridge == null) return;
        if (ui.currentBubble != null) bridge.TransformOf(ui.currentBubble)?.gameObject.SetActive(shown);
        if (ui.nextBubble != null) bridge.TransformOf(ui.nextBubble)?.gameObject.SetActive(shown);
    }

    /// <summary>A scale that always ends in its completion, even when its tween is cut short.</summary>
    private void Scale(Transform t, float to, float seconds, OnceAction? done)
    {
        var tween = t.ScaleTo(to, seconds);
        // Without a callback the tween gets no kill handler, so cutting it short leaves the
        // transform at the size it had reached.
        if (done == null) return;
        // Remembers the attempt in which the tween began, for the check when it is killed.
        int startedFor = ui.bubbleGame?.attempt ?? 0;
        tween.OnComplete(done.Invoke).OnKill(() =>
        {
            // A killed tween stops partway, so the final size is set by hand.
            t.localScale = new Vector2(to, to);
            // If another attempt has begun since, the callback is cancelled first, so that a step
            // of the old level does not run in the new one. Without a game the check does not
            // cancel and the callback still runs.
            if (ui.bubbleGame?.IsAttempt(startedFor) == false) done.Cancel();
            done.Invoke();
        });
    }

    /// <summary>One level-end bonus step: drops the current, then the next, then fresh bubbles.</summary>
    public void EndGameTopAni()
    {
        var bridge = Bridge;
        var game = ui.bubbleGame;
        if (bridge == null || game == null) return;
        // Puts an armed tool away first, so that the bubbles hidden behind it are active again
        // before they fall.
        if (ui.shoootType != ShootType.Normal) InitShootType(ShootType.Normal, null);
        while (ui.currentBubble != null && bridge.IsInPool(ui.currentBubble)) ui.currentBubble = null;
        // Each branch empties its field and returns, so successive calls move on from the current
        // bubble to the next one and then to fresh ones.
        if (ui.currentBubble != null)
        {
            bridge.EndGameFall(ui.currentBubble);
            ui.currentBubble = null;
            return;
        }
        if (ui.nextBubble != null)
        {
            var nb = ui.nextBubble;
            ui.nextBubble = null;
            // The bubble was resting at nextBubbleScale and goes to full size as it falls.
            bridge.TransformOf(nb)?.ScaleTo(1f, 0.1f);
            bridge.EndGameFall(nb);
            return;
        }
        if (ui.trans_ShootParents == null) return;
        var fresh = game.GetNewBubble(ui.runtime.Random.Range(1, 6), ui.trans_ShootParents);
        if (fresh == null) return;
        bridge.Init(fresh);
        // A fresh bubble appears at the next slot, growing from nothing, and is stored in neither
        // field, so the following call makes another.
        SetPosAndScale(fresh, false, 0f);
        bridge.TransformOf(fresh)?.ScaleTo(1f, 0.1f);
        bridge.EndGameFall(fresh);
    }
}

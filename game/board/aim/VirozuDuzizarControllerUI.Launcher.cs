/*
 * Manages what sits on the launcher: the current bubble, the next bubble and an armed tool, each
 * in its own field and placed along currentToNextPos. NewGameInit empties the slots, InitBubble
 * fills them, and InitShootType switches between the two bubbles and a tool, hiding the bubbles
 * without giving them up. Changes to a bubble slot or the armed type mark the aim trace stale, so
 * that the next aim frame traces again. EndGameTopAni empties the launcher one bubble per call at
 * level end.
 */
namespace Hexpop.Game.Board;

public partial class VirozuDuzizarControllerUI
{
    /// <summary>Resets the launcher for a level: icons, tool bar, leftover bubbles back to their pools.</summary>
    public void NewGameInit()
    {
        var game = bubbleGame;
        if (game == null) return;
        game.uiGroup.HideExtraShotIcon(true);
        game.uiGroup.HideExtraShotIcon(false);
        // ToolButtons passes this id to its tip check, so it has to be refreshed for each new
        // level.
        nowrealGameID = game.GetNowGameLevelID();
        game.uiGroup.ResetToolBar(game.IsNormalGame ? game.LevelNumber : 10000);
        isMouseDown = false;
        ReturnToPool(ref currentBubble);
        ReturnToPool(ref nextBubble);
        ReturnToPool(ref nowToolBubble);
        btn_CancleTool?.gameObject.SetActive(false);
        txt_ReduceCount?.gameObject.SetActive(true);
        obj_UITools?.SetActive(true);
        // Stays hidden during the level 3 tutorial, in line with GuideStep, which hides it every
        // frame.
        SetAdIcon(!isL3NewGuide);
        // Set directly instead of through InitShootType, as the slots were just emptied and there
        // is nothing to animate back.
        shoootType = ShootType.Normal;
        MarkTraceStale();
    }

    /// <summary>
    /// The slot ends up null in every case. A bubble already in the pool is not returned a second
    /// time, and without a bridge the bubble is only forgotten, because null == false is false.
    /// </summary>
    private void ReturnToPool(ref IBoardBubble? bubble)
    {
        if (bubble != null && Bridge?.IsInPool(bubble) == false) bubble.InPool(0f);
        bubble = null;
    }

    public void SetAdIcon(bool shown) => adIcon?.SetActive(shown);

    /// <summary>Makes a bubble the current (slot 0, full size) or next (last slot, small) launcher bubble.</summary>
    public void InitBubble(IBoardBubble b, bool isCurrent)
    {
        var bridge = Bridge;
        bridge?.Init(b);
        // The slot is overwritten as it stands; a bubble it held before is not sent to the pool
        // here.
        if (isCurrent) currentBubble = b;
        else nextBubble = b;
        SetPosAndScale(b, isCurrent, isCurrent ? currentBubbleScale : nextBubbleScale);
        bridge?.SetCollider(b, false);
        if (!isCurrent) adIcon?.transform.SetAsLastSibling();
        // The dots take the current bubble's colour, so they must be redrawn even when the finger
        // has not moved.
        MarkTraceStale();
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
        // The invariant culture keeps the text the same whatever the device's language settings.
        if (txt_ReduceCount != null) txt_ReduceCount.text = count.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public Vector2 GetBubbleSetPos(bool isCurrent)
    {
        // With no path points the controller's own position serves; with a single point both slots
        // share it.
        if (currentToNextPos.Count == 0) return transform.position;
        return (isCurrent ? currentToNextPos[0] : currentToNextPos[^1]).position;
    }

    /// <summary>The launcher path in world positions, forward (current to next) or backward.</summary>
    public List<Vector2> GetExchangePath(bool isForward)
    {
        var list = new List<Vector2>();
        int n = currentToNextPos.Count;
        if (n == 0) return list;
        // The starting point is left out because the bubble already sits there: with three points,
        // forward gives 1, 2 and backward gives 1, 0.
        if (isForward) for (int i = 1; i < n; i++) list.Add(currentToNextPos[i].position);
        else for (int i = n - 2; i >= 0; i--) list.Add(currentToNextPos[i].position);
        // A path of one point leaves both loops empty, so that point is added and the caller still
        // gets a destination.
        if (list.Count == 0) list.Add(currentToNextPos[0].position);
        return list;
    }

    /// <summary>A launcher bubble whose colour has left the bottom of the board takes a present one.</summary>
    public void FlashBubbleColor(params IBoardBubble?[] bubbles)
    {
        var game = bubbleGame;
        var bridge = Bridge;
        if (game == null || bridge == null) return;
        var present = game.GetBubbleContainsColor();
        // With no colour left on the board there is nothing to choose from, and the bubbles keep
        // theirs.
        if (present.Count == 0) return;
        foreach (var b in bubbles)
        {
            if (b == null || present.Contains((int)b.bubbleBaseType1)) continue;
            // Shuffling and taking the first entry picks a random present colour. The list keeps
            // its contents, so the check for the next bubble still holds.
            present.ShuffleList();
            bridge.SetColour(b, (BubbleBaseType)present[0]);
        }
    }

    public void SetPointState(bool f) => pointController?.SetPointState(f);

    /// <summary>Arms a tool (type above 0) or returns the launcher to its bubbles; onAniEnd runs when shown.</summary>
    public void InitShootType(ShootType type, Action? OnAniEnd)
    {
        var game = bubbleGame;
        shoootType = type;
        // The rocket is traced by different rules from other shots, so a trace made for the
        // previous type cannot be reused.
        MarkTraceStale();
        HideDotsAndLight();
        var bridge = Bridge;
        var once = new OnceAction(() => OnAniEnd?.Invoke());
        if (type != ShootType.Normal)
        {
            ShowBubbles(false);
            obj_UITools?.SetActive(false);
            txt_ReduceCount?.gameObject.SetActive(false);
            // In a normal game, a level that shows this tool's tip leaves the cancel button
            // hidden.
            bool tutorial = game != null && game.IsNormalGame && BubbleRule.IsShowToolTips((ToolType)(int)type, game.LevelNumber, game.Frontier);
            if (!tutorial && btn_CancleTool != null)
            {
                var bt = btn_CancleTool.transform;
                btn_CancleTool.gameObject.SetActive(true);
                bt.localScale = Vector2.Zero;
                Scale(bt, 1f, 0.25f, once);
            }
            else
            {
                // No button tween exists to carry the callback on this path, so it runs at once.
                once.Invoke();
            }
            // Switching straight from one tool to another, say bomb to rocket, must return the old
            // one before its field is overwritten.
            ReturnToPool(ref nowToolBubble);
            if (trans_ShootParents != null && game != null) nowToolBubble = game.GetToolBubble(type, trans_ShootParents);
            if (nowToolBubble != null && bridge != null)
            {
                bridge.Init(nowToolBubble);
                // Off until fired, so the aim's rays never meet the tool sitting on the launcher.
                bridge.SetCollider(nowToolBubble, false);
                // Starts at scale 0 so that the tween below grows it to currentToolScale.
                SetPosAndScale(nowToolBubble, true, 0f);
                var tt = bridge.TransformOf(nowToolBubble);
                if (tt != null) Scale(tt, currentToolScale, 0.2f, null);
            }
            return;
        }

        // Done before the bubbles reappear, so neither is shown in a colour that has left the
        // board while a tool was armed.
        FlashBubbleColor(currentBubble, nextBubble);
        ShowBubbles(true);
        obj_UITools?.SetActive(true);
        txt_ReduceCount?.gameObject.SetActive(true);
        btn_CancleTool?.gameObject.SetActive(false);
        var ct = currentBubble == null ? null : bridge?.TransformOf(currentBubble);
        var nt = nextBubble == null ? null : bridge?.TransformOf(nextBubble);
        if (ct != null) { ct.localScale = Vector2.Zero; Scale(ct, currentBubbleScale, 0.2f, null); }
        // The callback rides on the next bubble's tween; with no next bubble it runs immediately,
        // so the caller is not left waiting.
        if (nt != null) { nt.localScale = Vector2.Zero; Scale(nt, nextBubbleScale, 0.2f, once); }
        else once.Invoke();
        ReturnToPool(ref nowToolBubble);
    }

    /// <summary>
    /// Only switches the objects on or off; the slots keep their bubbles, which is what lets a
    /// cancelled tool bring them back.
    /// </summary>
    private void ShowBubbles(bool shown)
    {
        var bridge = Bridge;
        if (bridge == null) return;
        if (currentBubble != null) bridge.TransformOf(currentBubble)?.gameObject.SetActive(shown);
        if (nextBubble != null) bridge.TransformOf(nextBubble)?.gameObject.SetActive(shown);
    }

    /// <summary>A scale that always ends in its completion, even when its tween is cut short.</summary>
    private void Scale(Transform t, float to, float seconds, OnceAction? done)
    {
        var tween = t.ScaleTo(to, seconds);
        if (done == null) return;
        // Remembers which attempt the tween belongs to, for the check made when it is killed.
        int startedFor = bubbleGame?.attempt ?? 0;
        tween.OnComplete(done.Invoke).OnKill(() =>
        {
            // A tween cut short would leave a half-grown object, so the final size is set
            // outright.
            t.localScale = new Vector2(to, to);
            // Must precede Invoke: if another attempt has begun, the callback is cancelled rather
            // than run for a level already left.
            if (bubbleGame?.IsAttempt(startedFor) == false) done.Cancel();
            done.Invoke();
        });
    }

    /// <summary>One level-end bonus step: drops the current, then the next, then fresh bubbles.</summary>
    public void EndGameTopAni()
    {
        var bridge = Bridge;
        var game = bubbleGame;
        if (bridge == null || game == null) return;
        // Puts an armed tool back in its pool and makes the launcher bubbles active again before
        // one is dropped.
        if (shoootType != ShootType.Normal) InitShootType(ShootType.Normal, null);
        while (currentBubble != null && bridge.IsInPool(currentBubble)) currentBubble = null;
        if (currentBubble != null)
        {
            bridge.EndGameFall(currentBubble);
            currentBubble = null;
            return;
        }
        if (nextBubble != null)
        {
            var nb = nextBubble;
            // Cleared as the bubble falls, so the following call moves on to fresh bubbles.
            nextBubble = null;
            // The next bubble waits at nextBubbleScale, so it is brought to full size while it
            // falls.
            bridge.TransformOf(nb)?.ScaleTo(1f, 0.1f);
            bridge.EndGameFall(nb);
            return;
        }
        if (trans_ShootParents == null) return;
        var fresh = game.GetNewBubble(runtime.Random.Range(1, 6), trans_ShootParents);
        if (fresh == null) return;
        bridge.Init(fresh);
        // A fresh bubble appears at the next slot from scale 0 and is never stored in a slot, so
        // further calls keep making new ones until the caller stops.
        SetPosAndScale(fresh, false, 0f);
        bridge.TransformOf(fresh)?.ScaleTo(1f, 0.1f);
        bridge.EndGameFall(fresh);
    }
}

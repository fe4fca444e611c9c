namespace Hexpop.Game.Board;

/// <summary>
/// Swaps the current and next launcher bubbles. The first swap of a level costs a rewarded advertisement
/// (the level 3 tutorial's swap unlocks it for free). Shooting and tools stay off while the swap runs and
/// while its advertisement is pending. With a tool armed it does nothing.
/// </summary>
public sealed class LauncherSwap
{
    /// <summary>Swap seconds: the bubbles trade places in 0.3 s and input returns at 0.35 s.</summary>
    public const float SwapSeconds = 0.35f;

    private readonly BubbleGame game;
    private readonly VirozuDuzizarControllerUI ui;

    public bool _changeBallAdWatched;
    public Sequence? onExchangeBall;

    public LauncherSwap(BubbleGame game, VirozuDuzizarControllerUI ui)
    {
        this.game = game;
        this.ui = ui;
    }

    /// <summary>A new level asks for the advertisement again.</summary>
    public void NewLevel() => _changeBallAdWatched = false;

    public void StopAttempt()
    {
        onExchangeBall?.Kill();
        onExchangeBall = null;
    }

    public void OnClickChangeBall(bool guide)
    {
        if (!game.isCanShoot || game.isGameOver || game.isOpenUI) return;
        if (ui.isL1NewGuide || ui.isL1NewGuide2) return;
        // An armed tool hides the launcher bubbles: nothing to swap until it is fired or cancelled.
        if (ui.shoootType != ShootType.Normal) return;
        var b1 = ui.currentBubble;
        var b2 = ui.nextBubble;
        if (b1 == null || b2 == null) return;
        game.isCanShoot = false;
        game.isCanClickTool = false;
        ui.HideDotsAndLight();
        if (guide || _changeBallAdWatched)
        {
            if (guide) _changeBallAdWatched = true;
            Exchange(b1, b2);
            return;
        }
        int startedFor = game.attempt;
        bool answered = false;
        game.hooks.playRewardAd("SwitchBall", rewarded =>
        {
            if (answered || !game.IsAttempt(startedFor)) return;
            answered = true;
            if (!rewarded)
            {
                SwapDone();
                return;
            }
            _changeBallAdWatched = true;
            ui.SetAdIcon(false);
            if (ReferenceEquals(ui.currentBubble, b1) && ReferenceEquals(ui.nextBubble, b2)) Exchange(b1, b2);
            else SwapDone();
        });
    }

    private void Exchange(IBoardBubble b1, IBoardBubble b2)
    {
        game.PlayAudio(25);
        onExchangeBall?.Kill();
        var rt = game.runtime;
        var bridge = game.factory;
        var t1 = bridge?.TransformOf(b1);
        var t2 = bridge?.TransformOf(b2);
        var done = new OnceAction(() =>
        {
            ui.InitBubble(b2, true);
            ui.InitBubble(b1, false);
            SwapDone();
        });
        if (rt == null || t1 == null || t2 == null)
        {
            done.Invoke();
            return;
        }
        int startedFor = game.attempt;
        var seq = rt.Tweens.CreateSequence();
        seq.Insert(0f, t1.PathMoveTo(ui.GetExchangePath(true).ToArray(), 0.3f).WithEase(Ease.Linear));
        seq.Insert(0f, t2.PathMoveTo(ui.GetExchangePath(false).ToArray(), 0.3f).WithEase(Ease.Linear));
        seq.Insert(0f, t1.ScaleTo(ui.nextBubbleScale, 0.3f));
        seq.Insert(0f, t2.ScaleTo(ui.currentBubbleScale, 0.3f));
        seq.InsertCallback(SwapSeconds, done.Invoke);
        seq.OnKill(() =>
        {
            if (game.IsAttempt(startedFor)) done.Invoke();
            else done.Cancel();
        });
        onExchangeBall = seq;
    }

    private void SwapDone()
    {
        game.isCanShoot = true;
        game.isCanClickTool = true;
        ui.MarkTraceStale();
    }
}

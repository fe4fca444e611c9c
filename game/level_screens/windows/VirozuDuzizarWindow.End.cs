using System.Collections;
using Hexpop.Game.Board;
using Hexpop.Game.Framework;

namespace Hexpop.Game.LevelScreens;

public sealed partial class VirozuDuzizarWindow
{
    public const int EndSound = 27;
    public const float FireworkGap = 0.1f;
    public const long BonusVibration = 18;

    private Routine? fireWorkRoutine;
    private Routine? bonusRoutine;

    // The attempt the win window was opened for: it opens once per attempt, whatever asks twice.
    private int winOpenedFor = -1;

    /// <summary>Fireworks of the firework routine and of the bonus steps in the last end sequence.</summary>
    public int fireworksShown { get; private set; }
    public int bonusFireworksShown { get; private set; }

    /// <summary>The board asks for this 300 ms after the last bubble went.</summary>
    public void OnGameOver() => GameEnd();

    public void GameEnd()
    {
        var game = BubbleGame;
        ScreenServices.PlayAudio(runtime, EndSound);
        game.GameEndClearBubble();
        int n = getLeftBall();
        if (n <= 0)
        {
            OpenWinWindow();
            return;
        }
        StopEnd();
        fireworksShown = bonusFireworksShown = 0;
        fireWorkRoutine = StartRoutine(FireWorks(n));
        bonusRoutine = StartRoutine(ShowBubbleAnis(n));
        skipButton?.gameObject.SetActive(true);
    }

    private IEnumerator FireWorks(int n)
    {
        int count = EndBonus.FireworkCount(n);
        for (int i = 0; i < count; i++)
        {
            fireworksShown++;
            Firework();
            yield return new WaitSeconds(FireworkGap);
        }
        fireWorkRoutine = null;
    }

    private IEnumerator ShowBubbleAnis(int n)
    {
        var shooter = BubbleGame.shooter;
        yield return new WaitSeconds(0.1f);
        for (int j = 1; j <= n; j++)
        {
            shooter?.EndGameTopAni(n - j);
            shooter?.AddReduceBubbleAddScore(j);
            ScreenServices.Game(runtime)?.VirBrator(BonusVibration);
            FireWork();
            yield return new WaitSeconds(0.1f);
        }
        FireWork();
        yield return new WaitSeconds(0.25f);
        FireWork(2);
        yield return new WaitSeconds(0.1f);
        FireWork(2);
        yield return new WaitSeconds(0.2f);
        FireWork(2);
        yield return new WaitSeconds(0.45f);
        bonusRoutine = null;
        skipButton?.gameObject.SetActive(false);
        OpenWinWindow();
    }

    /// <summary>Skip: both routines stop where they are (no further bonus) and the win window opens.</summary>
    public void onSkipGameOverAnim()
    {
        StopEnd();
        skipButton?.gameObject.SetActive(false);
        OpenWinWindow();
    }

    private void StopEnd()
    {
        StopRoutine(fireWorkRoutine);
        StopRoutine(bonusRoutine);
        fireWorkRoutine = bonusRoutine = null;
    }

    private void OpenWinWindow()
    {
        var game = BubbleGame;
        if (winOpenedFor == game.attempt) return;
        winOpenedFor = game.attempt;
        StopEnd();
        skipButton?.gameObject.SetActive(false);
        var win = UIManager.Instance?.GetBubbleWinGameWindow();
        if (win is null)
        {
            runtime.Log.Error("VirozuDuzizarWindow: no win window");
            return;
        }
        win.OpenWindow([game]);
    }

    // The pooled firework of the bubble factory; the window's own sparks when the pools are not there.
    private void Firework()
    {
        var boom = BubbleGame.bubbleFactory?.GetFireWork();
        if (boom is not null) boom.FireBoom();
        else EndFirework.Burst(endFireWorkParents);
    }

    private void FireWork(int count = 1)
    {
        for (int i = 0; i < count; i++)
        {
            bonusFireworksShown++;
            Firework();
        }
    }
}

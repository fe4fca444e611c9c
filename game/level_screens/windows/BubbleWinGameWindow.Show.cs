/*
 * Plays the win window's entry and answers its buttons. OpenWindow writes the result first and
 * then starts ShowAnis, which counts the score up, reports the stars to the daily tasks, lights
 * them and unblocks input. The click handlers each send their event and close this window before
 * asking LevelFlow or the host for the map, a replay or the next level. They read outcome, which
 * OpenWindow sets, and accept it being null.
 */
using System.Collections;
using Hexpop.Game.Data;
using Hexpop.Game.Framework;

namespace Hexpop.Game.LevelScreens;

public sealed partial class BubbleWinGameWindow
{
    public const int StarSound = 28;

    public Text? txt_Reward;
    public Text? txt_Complete;
    public Text? txt_Restart;
    public Text? txt_HardBadge;
    public Transform? rays;

    private void TurnRays()
    {
        if (rays is null) return;
        // A turn left from an earlier opening is ended first, so two do not drive the same
        // rotation. Linear ease over a full circle lets the loops join without a jump, at 15
        // degrees a second.
        runtime.Tweens.Kill(rays, false);
        rays.localRotation = 0f;
        rays.LocalRotateTo(-360f, 24f).WithEase(Ease.Linear).WithLoops(-1).WithTarget(rays);
    }

    /// <summary>Counts the score up, then lights the earned stars one by one; the buttons wake after the last.</summary>
    private IEnumerator ShowAnis(int score)
    {
        try
        {
            if (rect_Di is not null) rect_Di.localPosition = PanelRest;
            runtime.Tweens.To(() => 0, v => ScreenServices.SetFormat(txt_Score, TextIds.Score, v), score, ScoreCountSeconds)
                .WithEase(Ease.Linear).WithTarget(this);
            yield return new WaitSeconds(StarsAfter);
            LevelFlow.CompleteDailyTask(runtime, [DailyTaskType.GetStar, getStarCount]);
            // Three stars light at 0.5, 0.8 and 1.1 s, and input wakes with the last because no
            // gap follows it. The second bound keeps a larger count inside graphy.
            for (int i = 0; i < getStarCount && i < graphy.Length; i++)
            {
                var star = graphy[i];
                if (star is not null)
                {
                    star.gameObject.SetActive(true);
                    star.SetAnimation(1, "idle", false);
                }
                ScreenServices.PlayAudio(runtime, StarSound);
                if (i < getStarCount - 1) yield return new WaitSeconds(StarGap);
            }
        }
        finally
        {
            // Whatever happens to the animation, the window never stays locked.
            Unblock();
        }
        LevelFlow.Show(runtime, "end_game", "window", "show", ("level", outcome?.realId ?? ""), ("star", Decimal(getStarCount)));
    }

    private void Block()
    {
        if (clickGroup is null) return;
        clickGroup.interactable = false;
    }

    private void Unblock()
    {
        if (clickGroup is null) return;
        clickGroup.interactable = true;
    }

    public void OnClickClose()
    {
        LevelFlow.Click(runtime, "end_game", "content", "quit", ("level", outcome?.realId ?? ""));
        CloseWindow();
        LevelFlow.Host(runtime)?.CloseLevel();
        LevelFlow.Flash(runtime, 0f, 0.25f);
        LevelFlow.OpenLevelMap(runtime, () => LevelFlow.OpenFrontierLevel(runtime));
    }

    public void OnClickReStart()
    {
        LevelFlow.Click(runtime, "end_game", "content", "restart", ("level", outcome?.realId ?? ""));
        CloseWindow();
        LevelFlow.Host(runtime)?.ReStartWindow("WinReplay");
        LevelFlow.Interstitial(runtime, "LevelRestart");
    }

    public void OnClickNextLevel()
    {
        LevelFlow.Click(runtime, "end_game", "content", "next", ("level", outcome?.realId ?? ""));
        CloseWindow();
        LevelFlow.Flash(runtime, 0f, 0.25f);
        if (outcome is null || !outcome.IsNormal)
        {
            LevelFlow.Host(runtime)?.CloseLevel();
            return;
        }
        // Counts from the level just won, not from the frontier: after a replay of level 7 this
        // opens level 8.
        LevelFlow.OpenLevel(runtime, outcome.LevelNumber + 1);
    }
}

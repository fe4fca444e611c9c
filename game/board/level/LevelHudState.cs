/*
 * Records what the level tells the display as plain fields, so that a headless run can read the
 * figures back. The methods are virtual, which lets a drawing display build on them; an override
 * that skips the base call leaves these fields out of date.
 */
namespace Hexpop.Game.Board;

/// <summary>The display's figures without drawing: used headless and as the base of the real display.</summary>
public class LevelHudState : ILevelHud
{
    public int score;
    public int bubblesLeft;
    /// <summary>
    /// The text id of the tip on show, or -1 for none.
    /// </summary>
    public int shownTip = -1;
    public float bombProgress;
    public float rocketProgress;
    public bool adIconShown;
    public bool coinIconShown;
    public bool topFadeShown = true;
    public bool shootCanvas;
    /// <summary>
    /// Keeps each tip shown, in order and with repeats; hiding a tip does not remove it.
    /// </summary>
    public readonly List<int> tipsShown = new();
    public int toolEffects;
    public int toolCountFlashes;

    public virtual void AddScore(int add) => score += add;
    /// <summary>
    /// Replaces the count, while AddBallCount adds to it: 20 here followed by 5 there gives 25.
    /// </summary>
    public virtual void FlashBubbleReduce(int count) => bubblesLeft = count;
    public virtual void AddBallCount(int count) => bubblesLeft += count;
    public virtual void AddGetToolEffect(bool isBomb) => toolEffects++;

    /// <summary>
    /// Neither flag is acted on, so the tip stays until HideInfoTips or the next tip.
    /// </summary>
    public virtual void ShowInfoTips(int textId, bool autoHide, bool keep)
    {
        shownTip = textId;
        tipsShown.Add(textId);
    }

    public virtual void HideInfoTips() => shownTip = -1;
    public virtual void SetShootCanvans() => shootCanvas = true;
    public virtual void SetUnShootCanvans() => shootCanvas = false;
    public virtual void ShowTopFade() => topFadeShown = true;
    public virtual void HideTopFade() => topFadeShown = false;
    /// <summary>
    /// Stored within the bar's range: 1.4 becomes 1, and NaN becomes 0.
    /// </summary>
    public virtual void SetBombProgress(float value) => bombProgress = Progress(value);
    public virtual void SetRocketProgress(float value) => rocketProgress = Progress(value);

    public virtual void ShowExtraShotIcon(bool isAd, string levelId)
    {
        if (isAd) adIconShown = true;
        else coinIconShown = true;
    }

    public virtual void HideExtraShotIcon(bool isAd)
    {
        if (isAd) adIconShown = false;
        else coinIconShown = false;
    }

    /// <summary>
    /// Clears only the two bars; the score, tips and extra-shot icons carry over.
    /// </summary>
    public virtual void ResetToolBar(int levelNumber)
    {
        bombProgress = 0f;
        rocketProgress = 0f;
    }

    public virtual void FlashToolCounts() => toolCountFlashes++;

    /// <summary>Bars show 0 to 1; a run longer than the bar (or a bad value) never overfills it.</summary>
    public static float Progress(float value) => float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 0f;
}

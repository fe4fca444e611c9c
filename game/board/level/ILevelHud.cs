namespace Hexpop.Game.Board;

/// <summary>
/// The heads-up display as the running level sees it: score, bubbles left, tips, tool bars and the
/// extra-shot icons. The level window's display implements it; <see cref="LevelHudState"/> keeps the
/// same figures without drawing anything.
/// </summary>
public interface ILevelHud
{
    void AddScore(int score);
    void FlashBubbleReduce(int count);
    void AddBallCount(int count);
    void AddGetToolEffect(bool isBomb);
    void ShowInfoTips(int textId, bool autoHide, bool keep);
    void HideInfoTips();
    void SetShootCanvans();
    void SetUnShootCanvans();
    void ShowTopFade();
    void HideTopFade();
    void SetBombProgress(float value);
    void SetRocketProgress(float value);
    void ShowExtraShotIcon(bool isAd, string levelId);
    void HideExtraShotIcon(bool isAd);
    void ResetToolBar(int levelNumber);
    /// <summary>Redraws the owned tool counts (after a tool was paid for).</summary>
    void FlashToolCounts();
}

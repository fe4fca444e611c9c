/*
 * Receives the level's display calls and passes each one on twice: first to the LevelHudState
 * base, which keeps the figures, then to the visible part concerned. Score, ball, effect, tip,
 * canvas and fade calls go to the group, charge, reset and count calls to the tool bar, and
 * extra-shot calls to one of the two icons. The tool bar and the icons may be null, in which case
 * only the base gets the call; the group is required.
 */
using Hexpop.Game.Board;

namespace Hexpop.Game.LevelScreens;

/// <summary>
/// The level's display calls forwarded to the heads-up display, its tool bar and its two extra-shot
/// icons, keeping the figures as well.
/// </summary>
public sealed class UIGroupHud : LevelHudState
{
    private readonly VirozuDuzizarUIGroup group;
    private readonly ToolControllerUI? tools;
    private readonly GetErBubbleIcon? adIcon;
    private readonly GetErBubbleIcon? coinIcon;

    public UIGroupHud(VirozuDuzizarUIGroup group, ToolControllerUI? tools, GetErBubbleIcon? adIcon, GetErBubbleIcon? coinIcon)
    {
        this.group = group;
        this.tools = tools;
        this.adIcon = adIcon;
        this.coinIcon = coinIcon;
    }

    public override void AddScore(int add) { base.AddScore(add); group.AddScore(add); }
    public override void FlashBubbleReduce(int count) { base.FlashBubbleReduce(count); group.FlashBubbleReduce(count); }
    public override void AddBallCount(int count) { base.AddBallCount(count); group.AddBallCount(count); }
    public override void AddGetToolEffect(bool isBomb) { base.AddGetToolEffect(isBomb); group.AddGetToolEffect(isBomb); }
    public override void ShowInfoTips(int textId, bool autoHide, bool keep) { base.ShowInfoTips(textId, autoHide, keep); group.ShowInfoTips(textId, autoHide, keep); }
    public override void HideInfoTips() { base.HideInfoTips(); group.HideInfoTips(); }
    public override void SetShootCanvans() { base.SetShootCanvans(); group.SetShootCanvans(); }
    public override void SetUnShootCanvans() { base.SetUnShootCanvans(); group.SetUnShootCanvans(); }
    public override void ShowTopFade() { base.ShowTopFade(); group.ShowTopFade(); }
    public override void HideTopFade() { base.HideTopFade(); group.HideTopFade(); }
    /// <summary>
    /// The bar gets bombProgress, read after the base call, rather than the raw argument, so the
    /// button shows the figure that is kept; the rocket works the same way.
    /// </summary>
    public override void SetBombProgress(float value) { base.SetBombProgress(value); tools?.SetBombProgress(bombProgress); }
    public override void SetRocketProgress(float value) { base.SetRocketProgress(value); tools?.SetRocketProgress(rocketProgress); }

    /// <summary>
    /// isAd picks the icon, true for the advertisement and false for the coins; the icon ignores
    /// the call while it is already showing.
    /// </summary>
    public override void ShowExtraShotIcon(bool isAd, string levelId)
    {
        base.ShowExtraShotIcon(isAd, levelId);
        (isAd ? adIcon : coinIcon)?.ShowLevelIcon(levelId);
    }

    public override void HideExtraShotIcon(bool isAd)
    {
        base.HideExtraShotIcon(isAd);
        (isAd ? adIcon : coinIcon)?.HideLevelIcon();
    }

    public override void ResetToolBar(int levelNumber)
    {
        base.ResetToolBar(levelNumber);
        tools?.NewGameInit(levelNumber);
    }

    public override void FlashToolCounts() { base.FlashToolCounts(); tools?.FlashUI(); }
}

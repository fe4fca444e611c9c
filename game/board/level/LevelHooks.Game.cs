using Hexpop.Game.Data;
using Hexpop.Game.Framework;
using Hexpop.Game.Services;

namespace Hexpop.Game.Board;

public sealed partial class LevelHooks
{
    /// <summary>
    /// Hooks wired to the game manager's facades: sound, vibration, rewarded advertisements, texts, daily
    /// tasks, analytics and the player's tools and frontier level. Offers and the shop stay with the window.
    /// </summary>
    public static LevelHooks ForGameManager(GameManager gm)
    {
        PlayerDataAsset? Player() => gm.GetDataManager()?.GetSaveDataAsset<PlayerDataAsset>();
        return new LevelHooks
        {
            playAudio = gm.PlayAudio,
            commonClickAudio = gm.CommonCLickAudio,
            vibrate = gm.BubbleDisAppearVirbrator,
            playRewardAd = (reason, done) => gm.PlayRewardAd(done, reason),
            getText = id => gm.GetLocalizationText(id).text,
            completeDailyTask = gm.CompleteDailyTask,
            frontierLevel = () => Player()?.nowPlayLevel ?? 1,
            getToolCount = tool => Player()?.GetToolCount(tool) ?? 0,
            useTool = (tool, count, level, reason) => Player()?.UseTool(tool, count, level, reason),
            trackClick = LevelAnalytics.Click,
            trackLevel = LevelAnalytics.Level,
        };
    }
}

/*
 * Connects the window to the running game in both directions. WireHooks gives the game its
 * callbacks for services, tool counts, the play clock and the shop windows, and Init calls it
 * before the game and launcher are set up. Through ILevelHost other code can ask the window to
 * describe the level, stop its clock, report the end or close. The end report and TakeFigures both
 * read the window's per-attempt counters, which OpenWindow resets, so figures must be taken before
 * the next opening.
 */
using Hexpop.Game.Board;
using Hexpop.Game.Data;
using Hexpop.Game.Framework;
using Hexpop.Game.Services;

namespace Hexpop.Game.LevelScreens;

public sealed partial class VirozuDuzizarWindow : ILevelHost
{
    /// <summary>Reports the end of an attempt with its figures (end types "Win", "Fail", "PauseRestart", "Quit").</summary>
    public void trackLevelEnd(int stars, string endType)
    {
        var game = BubbleGame;
        string id = game.GetNowGameLevelID();
        var stats = StatisticsManager.Instance;
        // Gold is read from the same per-attempt dictionary as the tools, so it is whatever
        // useItem was given for ToolType.Gold, and 0 if nothing was.
        TDManager.Instance.trackLevelEnd(id, endType, _timeSecond, stats.getEnterTimes(id), stats.getWinTimes(id),
            getItemUseNum(ToolType.Bomb), getItemUseNum(ToolType.RainBow), getItemUseNum(ToolType.Thunder), getItemUseNum(ToolType.Rocket),
            stats.getReviveTimes(id), getItemUseNum(ToolType.Gold), getLeftBall(), getLeftPopNum(), _enterType,
            uiGroup?.GetNowScore() ?? 0, stars);
    }

    LevelOutcome? ILevelHost.Describe(object? game)
    {
        // Anything that is not a BubbleGame, null included, falls back to the window's own game.
        // The level configuration likewise falls back to the one the window was opened with, and
        // only when both are missing is the result null.
        var running = game as BubbleGame ?? BubbleGame;
        var cfg = running.nowLevelCFG ?? nowCFG;
        if (cfg is null) return null;
        return new LevelOutcome(cfg, running.GetNowGameLevelID(), uiGroup?.GetNowScore() ?? 0,
            running.seeAdAdd5Bubble1RocketCount, running.seeAdAdd10BubbleCount);
    }

    /// <summary>
    /// OnUpdate returns early while this is false, so _timeSecond keeps its value for the end
    /// report.
    /// </summary>
    void ILevelHost.StopPlayTime() => _inGame = false;

    void ILevelHost.TrackLevelEnd(int stars, string endType) => trackLevelEnd(stars, endType);

    void ILevelHost.CloseLevel() => CloseWindow();

    void ILevelHost.FlashTools() => toolController?.FlashLocksAndCounts();

    /// <summary>The level's calls into the game: the facades, plus what this window counts and opens.</summary>
    private void WireHooks(BubbleGame game)
    {
        var gm = ScreenServices.Game(runtime);
        var hooks = gm is null ? new LevelHooks() : LevelHooks.ForGameManager(gm);
        // Without a game manager the basic services are wired one by one here; the hooks set after
        // this block are needed in both cases.
        if (gm is null)
        {
            hooks.frontierLevel = () => ScreenServices.Player(runtime).nowPlayLevel;
            hooks.getText = id => ScreenServices.Text(runtime, id).text;
            hooks.playAudio = id => ScreenServices.PlayAudio(runtime, id);
            hooks.getToolCount = tool => ScreenServices.Player(runtime).GetToolCount(tool);
            hooks.useTool = (tool, count, level, reason) => ScreenServices.Player(runtime).UseTool(tool, count, level, reason);
            hooks.trackLevel = LevelAnalytics.Level;
            hooks.trackClick = LevelAnalytics.Click;
        }
        // Feeds the dictionary that getItemUseNum reads; without it the tool figures in the
        // reports would stay 0.
        hooks.countToolUse = useItem;
        hooks.setInGame = on => _inGame = on;
        hooks.takeFigures = TakeFigures;
        hooks.openOutOfShots = (g, addShots) => NoStepRequireWindow.Offer(runtime, g, addShots);
        hooks.openToolShop = (tool, bought) => BubbleToolPurchaseWindow.Offer(runtime, tool, bought);
        game.hooks = hooks;
    }

    private LevelMissFigures TakeFigures(BubbleGame game)
    {
        string id = game.GetNowGameLevelID();
        var stats = StatisticsManager.Instance;
        return new LevelMissFigures
        {
            levelId = id,
            playSeconds = _timeSecond,
            enterTimes = stats.getEnterTimes(id),
            winTimes = stats.getWinTimes(id),
            reviveTimes = stats.getReviveTimes(id),
            bombUses = getItemUseNum(ToolType.Bomb),
            rainbowUses = getItemUseNum(ToolType.RainBow),
            thunderUses = getItemUseNum(ToolType.Thunder),
            rocketUses = getItemUseNum(ToolType.Rocket),
            goldUsed = getItemUseNum(ToolType.Gold),
            shotsLeft = getLeftBall(),
            bubblesLeft = getLeftPopNum(),
            enterType = _enterType,
        };
    }
}

using Hexpop.Game.Data;

namespace Hexpop.Game.Board;

/// <summary>
/// The level's calls into the rest of the game: sound, advertisements, the out-of-shots offer, the tool
/// shop, daily tasks, analytics and the player's tools. The level window sets them from the game
/// manager's facades; the defaults answer as a game without those services would (a rewarded
/// advertisement is never granted, nothing is owned, nothing is sent).
/// </summary>
public sealed partial class LevelHooks
{
    public Action<int> playAudio = _ => { };

    /// <summary>The player's frontier level (highest unlocked), not the level being played.</summary>
    public Func<int> frontierLevel = () => BubbleRule.NewGameFrontier;

    /// <summary>A localised text by id; without a table the id stands in.</summary>
    public Func<int, string> getText = id => id.ToString(System.Globalization.CultureInfo.InvariantCulture);
    public Action commonClickAudio = () => { };
    public Action vibrate = () => { };

    /// <summary>A rewarded advertisement for a reason; the callback comes exactly once, true only when rewarded.</summary>
    public Action<string, Action<bool>> playRewardAd = (_, done) => done(false);

    /// <summary>The out-of-shots offer: the game and the continue callback (shots, rockets).</summary>
    public Action<BubbleGame, Action<int, int>> openOutOfShots = (_, _) => { };

    /// <summary>The tool shop for a tool, with the callback run after a purchase.</summary>
    public Action<ToolType, Action<ToolType>> openToolShop = (_, _) => { };

    public Func<ToolType, int> getToolCount = _ => 0;

    /// <summary>Takes tools from the player: (tool, count, level number, reason).</summary>
    public Action<ToolType, int, int, string> useTool = (_, _, _, _) => { };

    /// <summary>The window's per-attempt tool tally.</summary>
    public Action<ToolType, int> countToolUse = (_, _) => { };

    public Action<object[]> completeDailyTask = _ => { };

    /// <summary>Click analytics: (page, container, action, parameters).</summary>
    public Action<string, string, string, Dictionary<string, string>> trackClick = (_, _, _, _) => { };

    /// <summary>Level analytics: "miss" or "revive" with the figures taken when the shots ran out.</summary>
    public Action<string, LevelMissFigures> trackLevel = (_, _) => { };

    /// <summary>The figures of the running attempt for the miss and revive events.</summary>
    public Func<BubbleGame, LevelMissFigures> takeFigures = g => new LevelMissFigures { levelId = g.GetNowGameLevelID() };

    /// <summary>The window's play-time counting on (true) or off (false).</summary>
    public Action<bool> setInGame = _ => { };

    /// <summary>Runs the daily-task hook; its faults never stop a pop or a fall.</summary>
    public void DailyTask(Log? log, params object[] args)
    {
        try { completeDailyTask(args); }
        catch (Exception e) { log?.Error("Daily task hook failed: " + e.Message); }
    }
}

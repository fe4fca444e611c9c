/*
 * Builds the list of windows to open in the text checks, with arguments that make their texts
 * long. Getters finds the windows by reflection on UIManager, All asks ArgsOf for one or more
 * argument lists per window, and each list becomes a State that the caller opens, steps and
 * measures. The windows are keyed by the name of the getter's return type, which ArgsOf, Describe
 * and the ordering all rely on. InstallEvents has to run on a started game before the event
 * windows are opened, because it fills the same Tower and Cards objects that ArgsOf passes as
 * arguments.
 */
using Hexpop.Engine;
using Hexpop.Game.Board;
using Hexpop.Game.Data;
using Hexpop.Game.Events;
using Hexpop.Game.Framework;
using Hexpop.Game.HomeScreens;
using Hexpop.Game.LevelScreens;

namespace Hexpop.Desktop.Tests.Screens;

/// <summary>
/// Every window the registry hands out, each with the arguments of its longest state (big counts, long
/// names, each page). Windows that end the level come last.
/// </summary>
public static class WindowStates
{
    public const string LongestLevel = "1888";

    /// <summary>A window, its arguments, and how long after opening it shows them (a self-closing one shows them briefly).</summary>
    public sealed record State(string Name, Func<UIManager, WindowBase?> Window, object?[] Args, float Seconds);

    /// <summary>
    /// Matched as prefixes of State.Name, so an argument added in brackets by Describe does not
    /// break the match.
    /// </summary>
    private static readonly string[] EndOfLevel = ["BubbleWinGameWindow", "BubbleFailGameWindow"];

    /// <summary>The window getters of <see cref="UIManager"/>: every public parameterless Get...Window.</summary>
    public static IEnumerable<(string name, Func<UIManager, WindowBase?> get)> Getters() =>
        typeof(UIManager).GetMethods()
            .Where(m => m.Name.StartsWith("Get", StringComparison.Ordinal) && m.GetParameters().Length == 0
                && typeof(WindowBase).IsAssignableFrom(m.ReturnType))
            .Select(m => (m.ReturnType.Name, (Func<UIManager, WindowBase?>)(ui => (WindowBase?)m.Invoke(ui, null))));

    /// <summary>
    /// The level is handed on to the windows that take the running game as an argument; the others
    /// ignore it.
    /// </summary>
    public static IEnumerable<State> All(BubbleGame? level)
    {
        var states = new List<State>();
        foreach (var (name, get) in Getters())
        {
            if (name is "VirozuDuzizarWindow") continue; // the level itself, checked as the game opens it
            // TextFit.Check skips texts that are not shown, so looking at a self-closing window
            // too late could check nothing and still pass.
            var seconds = name == "BubbleGetRewardAniWindow" ? 0.3f : 2.5f;
            foreach (var args in ArgsOf(name, level)) states.Add(new State(Describe(name, args), get, args, seconds));
        }
        // False sorts before true, and OrderBy is stable: the two end-of-level windows move to the
        // back and the rest keep their order.
        return states.OrderBy(s => EndOfLevel.Any(e => s.Name.StartsWith(e, StringComparison.Ordinal)));
    }

    // A four-week event with every day, hour and minute still to run: the longest countdown.
    private const double EventSeconds = 29 * 86400 + 23 * 3600 + 59 * 60 + 59;

    /// <summary>
    /// One shared object: InstallEvents puts it in the table and ArgsOf passes it to the window, so
    /// both see the same floors. Its item list stays unset until InstallEvents runs.
    /// </summary>
    private static readonly ActivityOpenInfoCFG Tower = new() { activityIndex = 40, activityType = ActivityType.Tower, activityName = TowerTexts.EventName };

    private static readonly ActivityOpenInfoCFG Cards = new() { activityIndex = 41, activityType = ActivityType.Card, activityName = TextIds.CardCompleteTitle };

    /// <summary>Serves a tower and a card event through the configuration root, as a downloaded table would.</summary>
    public static void InstallEvents()
    {
        Tower.towerActivityItemID = ["F1", "F2", "F3", "F4", "F5", "F6", "F7", "F8", "F9", "F10", "F11", "F12", "F13", "F14", "F15"];
        // These ids must match the card items added to the table below.
        Cards.activityContainPosCardId = [201, 202];
        var table = new ActivityCFGDataAsset
        {
            activityInfo = { Tower, Cards },
            towerItemInfos = Tower.towerActivityItemID.Select(id => new ActivityTowerInfo(id, id == "F4" ? "5,1" : "", "0,99", "12")).ToList(),
        };
        // Each card gets side times side numbers that cycle from 1 to 6. Side 3 gives nine of
        // them, 1 2 3 4 5 6 1 2 3, and side 7 gives 49.
        foreach (var (id, side) in new[] { (201, 3), (202, 7) })
            table.cardItems.Add(new ActivityCardItemCFG(id, "Event_Card1", TextIds.CardCompleteTitle, side,
                Enumerable.Range(0, side * side).Select(i => i % 6 + 1).ToList(), 2, 3, []));
        // Needs a started game, since the manager and its configuration are taken as present. Each
        // call builds a new table and replaces the previous one, so it can run once per game.
        GameManager.Instance!.GetCFGManager()!.cfg!.activityCFG = table;
    }

    /// <summary>
    /// Only an enum or int first argument is shown, as in MainWindow(Daily) or
    /// EvaluateGameWIndow(999). Windows with other arguments keep the bare name, so the two
    /// GameSettleWindow states share one.
    /// </summary>
    private static string Describe(string name, object?[] args) =>
        args.Length > 0 && args[0] is Enum or int ? $"{name}({args[0]})" : name;

    /// <summary>
    /// Builds a new object on each call, so a window that changes its configuration does not affect
    /// the next state.
    /// </summary>
    private static BubbleLevelCFG Cfg() => new()
    {
        levelID = LongestLevel,
        targetScore = [1000, 2000, 3000],
        setlevelShootCount = 99,
    };

    private static LevelOutcome Outcome() => new(Cfg(), LongestLevel, 999999, 1, 2);

    /// <summary>
    /// The lists are positional and untyped: the compiler does not check them against what a window
    /// reads in OpenWindow, so a change there must be repeated here. The case labels must equal the
    /// type names exactly, odd capitals included, or the window drops silently to the default.
    /// </summary>
    private static IEnumerable<object?[]> ArgsOf(string window, BubbleGame? level)
    {
        switch (window)
        {
            case "BubbleWinGameWindow":
            case "BubbleFailGameWindow":
                yield return [Outcome()];
                break;
            case "NoStepRequireWindow":
                yield return [level, null];
                break;
            case "CoinHelpWindow":
            case "GetBubbleWindow":
                yield return [level];
                break;
            case "BubbleToolPurchaseWindow":
                foreach (var tool in new[] { ToolType.Bomb, ToolType.RainBow, ToolType.Thunder, ToolType.Rocket }) yield return [tool, null];
                break;
            case "BubbleFreeGoldWindow":
                yield return [null, "level"];
                break;
            case "BubbleGetRewardAniWindow":
                yield return [99999, null];
                break;
            case "BubbleSettingWindow":
                // The configuration comes first here, while BubbleLevelChooseInfoWindow takes the
                // level id first.
                yield return [Cfg(), LongestLevel];
                break;
            case "BubbleLevelChooseInfoWindow":
                yield return [LongestLevel, Cfg(), 3];
                break;
            case "NewBubbleIntroduceWindow":
                foreach (var entry in NewBubbleIntroduction.Table) yield return [entry.level, null];
                break;
            case "MainWindow":
                foreach (var page in new[] { MainUIType.Home, MainUIType.Daily, MainUIType.Awards }) yield return [page];
                break;
            case "EvaluateGameWIndow":
                yield return [999];
                break;
            case "RewardsGetWindow":
                yield return [new Dictionary<int, int> { [0] = 99999, [1] = 999, [2] = 999, [3] = 999, [4] = 999 }, null, RewardsGetWindow.OpenType.normal];
                break;
            case "GameSettleWindow":
                // Two states, because the tutorial level and a normal level with a maximum score
                // are settled with different data.
                yield return [new GameLevel { levelID = GameSettleWindow.TutorialLevelId }, null, null, 3599];
                yield return [new GameLevel { levelID = LongestLevel, totalScore = 999999, isShowMaxScore = true, gameType = GameType.NormalGame }, null, null, 3599];
                break;
            case "TowerActivityWindow":
                // EventSeconds comes to 2,591,999, one second short of 30 days.
                yield return [Tower, EventSeconds];
                break;
            case "ActivityWindow":
                yield return [Cards, EventSeconds];
                break;
            case "JumpWindow":
                foreach (var kind in new[] { JumpWindowType.Daily, JumpWindowType.Activity })
                    yield return [kind, null, TextIds.JumpInfo1, TextIds.JumpInfo2, TextIds.JumpGo, TextIds.JumpLater];
                break;
            case "SecondaryConfirmationWindow":
                yield return [null, TextIds.RestartDialogTitle, TextIds.RestartDialogContent, TextIds.RestartDialogSure];
                yield return [null, TextIds.QuitDialogTitle, TextIds.QuitDialogContent, TextIds.QuitDialogSure, GameType.NormalGame];
                break;
            case "SureConfirmationWindow":
                yield return [null, TextIds.ConfirmInfo, TextIds.ConfirmOk, TextIds.ConfirmQuit, 1];
                break;
            case "AdNotReadyWindow":
                yield return [null, "level"];
                break;
            default:
                // Yields one empty list rather than nothing, so a window without a case of its
                // own, such as a newly added one, is still opened once.
                yield return [];
                break;
        }
    }
}

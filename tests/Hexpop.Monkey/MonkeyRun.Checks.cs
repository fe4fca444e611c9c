using Hexpop.AdSdk;
using Hexpop.Game.Framework;
using Hexpop.Game.LevelScreens;

namespace Hexpop.Monkey;

// What is checked after every frame, and how often the costlier looks run.
public sealed partial class MonkeyRun
{
    private const int LookEveryFrames = 15;

    private readonly HashSet<string> faultKeys = new();
    private int frontierSeen = 1;
    private double lastCouldAct;
    private bool stuckReported;
    private string screensNow = "";

    /// <summary>One frame with the pointer where it is, then the checks.</summary>
    private void Step()
    {
        runtime.Input.SetPointer(runtime.Ui.CanvasToScreen(pointer), held);
        try
        {
            runtime.Step(Frame);
        }
        catch (Exception ex)
        {
            Fault(FaultKind.Exception, "escaped the frame: " + ex);
        }
        clock.Advance(TimeSpan.FromSeconds(Frame));
        played += Frame;
        report.Steps++;
        options.AfterFrame?.Invoke(runtime, played);
        CheckLog();
        CheckSave();
        report.LevelsWon = wonBefore + levels.Won;
        report.LevelsLost = lostBefore + levels.Lost;
        if (report.Steps % LookEveryFrames == 0) Look();
    }

    private void CheckLog()
    {
        foreach (var line in logs.Drain())
        {
            report.Lines++;
            if (line.Level == LogLevel.Warning)
            {
                var text = Fold(line.Message);
                report.Warnings[text] = report.Warnings.GetValueOrDefault(text) + 1;
            }
            if (line.Level != LogLevel.Error || KnownLines.IsKnown(line.Message)) continue;
            Fault(KnownLines.IsException(line.Message) ? FaultKind.Exception : FaultKind.Error, line.Message);
        }
    }

    private void CheckSave()
    {
        levelsPlayed.UnionWith(levels.Started);
        foreach (var problem in SaveSnapshot.Problems(runtime, frontierSeen, levelsPlayed)) Fault(FaultKind.Save, problem);
        if (SaveSnapshot.Of(runtime) is { } now) frontierSeen = Math.Max(frontierSeen, now.NowPlayLevel);
    }

    /// <summary>Which windows are open, and whether a press could still change anything.</summary>
    private void Look()
    {
        var open = OpenScreens();
        screensNow = string.Join(",", open);
        report.Screens.UnionWith(open);
        report.ScreenSeconds[screensNow] = report.ScreenSeconds.GetValueOrDefault(screensNow) + LookEveryFrames * Frame;
        if (CouldAct())
        {
            lastCouldAct = played;
            stuckReported = false;
            return;
        }
        if (stuckReported || played - lastCouldAct < options.StuckSeconds) return;
        stuckReported = true;
        var what = LevelWindow() is { } level && screensNow == nameof(VirozuDuzizarWindow)
            ? $"the level alone on screen refused to shoot (game over: {level.BubbleGame.isGameOver}, popup flag: {level.BubbleGame.isOpenUI}, can shoot: {level.BubbleGame.isCanShoot})"
            : "no control could be pressed and the board could not shoot";
        Fault(FaultKind.Stuck, $"for {options.StuckSeconds:0} s {what}");
    }

    private List<string> OpenScreens()
    {
        var open = runtime.Scenes.FindObjectsOfType<WindowBase>(includeInactive: true)
            .Where(w => w.IsOpen && w.gameObject.activeInHierarchy).Select(w => w.GetType().Name).Distinct().ToList();
        if (MediationSdk.For(runtime).CurrentShowing is { } ad) open.Add("TestAd(" + ad.Format + ")");
        if (open.Count == 0) open.Add(runtime.Scenes.ActiveScene.name);
        return open;
    }

    /// <summary>
    /// A live control is on top somewhere, or the running level takes a shot. A level alone on screen
    /// that refuses to shoot counts as stuck even with its buttons live: only a popup or an ad may hold it.
    /// </summary>
    private bool CouldAct()
    {
        var level = LevelWindow();
        if (level is not null && level.BubbleGame.IsCanShoot()) return true;
        if (level is not null && screensNow == nameof(VirozuDuzizarWindow)) return false;
        return UiTargets.AnyLiveControl(runtime);
    }

    private VirozuDuzizarWindow? LevelWindow() =>
        runtime.Scenes.FindObjectOfType<VirozuDuzizarWindow>(includeInactive: true) is { IsOpen: true } w && w.gameObject.activeInHierarchy ? w : null;

    private static string Fold(string message) => System.Text.RegularExpressions.Regex.Replace(message.Split('\n')[0], @"\d+", "#");

    private void Fault(FaultKind kind, string message)
    {
        // The same fault once per run: the first line says what it is.
        var key = kind + ":" + Fold(message);
        if (!faultKeys.Add(key)) return;
        report.Faults.Add(new MonkeyFault(kind, played, message, screensNow));
    }
}

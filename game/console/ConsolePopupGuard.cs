using Hexpop.Game.Board;
using Hexpop.Game.Framework;

namespace Hexpop.Game.DeveloperConsole;

/// <summary>
/// A console button that opens a window over a running level locks the board while that window is up,
/// as the player's own requesters do, so no shot is fired behind it.
/// </summary>
public static class ConsolePopupGuard
{
    /// <summary>Runs <paramref name="action"/>; any window it opens over a running level holds the board until it closes.</summary>
    public static void Run(Runtime runtime, Action action)
    {
        var before = OpenWindows(runtime);
        action();
        var game = RunningLevel(runtime);
        if (game is null || game.isOpenUI) return;
        var opened = OpenWindows(runtime).Except(before).ToList();
        if (opened.Count == 0) return;
        game.isOpenUI = true;
        var attempt = game.attempt;
        opened[0].StartRoutine(ReleaseWhenClosed(game, attempt, opened));
    }

    private static System.Collections.IEnumerator ReleaseWhenClosed(BubbleGame game, int attempt, List<WindowBase> windows)
    {
        while (windows.Any(w => !w.IsDestroyed && w.IsOpen)) yield return null;
        // A level restarted or ended meanwhile has set its own state.
        if (game.attempt == attempt && !game.isGameOver) game.isOpenUI = false;
    }

    private static BubbleGame? RunningLevel(Runtime runtime)
    {
        var level = runtime.GetRegistered<UIManager>(typeof(MonoSingleton<UIManager>))?.GetVirozuDuzizarWindow();
        return level is { IsOpen: true } ? level.BubbleGame : null;
    }

    private static HashSet<WindowBase> OpenWindows(Runtime runtime) =>
        runtime.Scenes.FindObjectsOfType<WindowBase>().Where(w => w.IsOpen).ToHashSet();
}

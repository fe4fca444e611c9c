using Hexpop.Game.Framework;
using Hexpop.Game.Services;

namespace Hexpop.Game.LevelScreens;

/// <summary>
/// Where the level screens go next: the windows of the registry when they exist, else the nearest screen
/// that works (a level is never left without a way on).
/// </summary>
internal static class LevelFlow
{
    public const string LevelEndPlacement = "LevelEnd";

    private sealed class HostKey { }

    /// <summary>Tests put a stand-in for the in-level window here.</summary>
    public static void SetHost(Runtime runtime, ILevelHost? host)
    {
        if (host is null) runtime.Unregister(typeof(HostKey));
        else runtime.Register(typeof(HostKey), host);
    }

    public static ILevelHost? Host(Runtime runtime) =>
        runtime.GetRegistered<ILevelHost>(typeof(HostKey))
        ?? runtime.GetRegistered<UIManager>(typeof(MonoSingleton<UIManager>))?.GetVirozuDuzizarWindow();

    public static int Frontier(Runtime runtime) => ScreenServices.Player(runtime).nowPlayLevel;

    /// <summary>An interstitial with a result that does nothing, from the frontier where ads start.</summary>
    public static void Interstitial(Runtime runtime, string placement)
    {
        if (Frontier(runtime) < SDKManager.InterStartLevel) return;
        ScreenServices.Game(runtime)?.PlayInterstialAd(_ => { }, placement);
    }

    public static void Flash(Runtime runtime, float stay, float fade) =>
        runtime.GetRegistered<UIManager>(typeof(MonoSingleton<UIManager>))?.ShakeEffect(stay, fade);

    public static void Show(Runtime runtime, string page, string container, string action, params (string key, object value)[] values) =>
        PageEvents.Send(PageEvents.ShowPrefix, page, container, action, PageEvents.Params(values));

    public static void Click(Runtime runtime, string page, string container, string action, params (string key, object value)[] values) =>
        PageEvents.Send(PageEvents.ClickPrefix, page, container, action, PageEvents.Params(values));

    /// <summary>
    /// The level map; where it cannot be made (a bare test scene) <paramref name="instead"/> runs (a
    /// level opens), so closing a level never leaves an empty screen.
    /// </summary>
    public static void OpenLevelMap(Runtime runtime, Action instead)
    {
        var map = runtime.GetRegistered<UIManager>(typeof(MonoSingleton<UIManager>))?.GetBubbleSelectLevelWindow();
        if (map is null)
        {
            runtime.Log.Warning("level map: no map window; going on to a level");
            instead();
            return;
        }
        map.OpenWindow([]);
    }

    public static void OpenFrontierLevel(Runtime runtime) => ScreenServices.Game(runtime)?.OpenNormalBubbleGame();

    /// <summary>The next level through the game manager's opener (flash, configuration, "Normal").</summary>
    public static void OpenLevel(Runtime runtime, int level)
    {
        var game = ScreenServices.Game(runtime);
        if (game is null)
        {
            runtime.Log.Warning($"no game manager: level {level} cannot open");
            return;
        }
        game.OpenGame(level);
    }

    /// <summary>The daily-task hook; its exceptions are logged and never stop the window.</summary>
    public static void CompleteDailyTask(Runtime runtime, object[] par)
    {
        try
        {
            ScreenServices.Game(runtime)?.CompleteDailyTask(par);
        }
        catch (Exception ex)
        {
            runtime.Log.Error("CompleteDailyTask: " + ex.Message);
        }
    }
}

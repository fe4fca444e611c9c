/*
 * Loads the game's data at start-up and decides whether scene "Game" may be requested. EnterGame
 * starts EnterGameAsync, which loads the configuration, then the texts, and hands both to the
 * configuration manager. CanEnter then either stops start-up with a message or lets
 * RequestGameScene store the handle and raise the flag that OnUpdate polls.
 */
using Hexpop.Game.Data;
using Hexpop.Game.Framework;
using Hexpop.Game.Services;
using AssetNames = Hexpop.Game.Framework.AssetNames;

namespace Hexpop.Game.AppRoot;

public partial class App
{
    public const string LoadPage = "LoadResSource";

    /// <summary>Starts the start-up loading; returns at once and nobody waits for it.</summary>
    public void EnterGame() => runtime.RunAsync(EnterGameAsync, "start-up loading");

    private async Task EnterGameAsync()
    {
        var rt = runtime;
        var sdk = GameManager.Instance?.GetSDKManager();
        // Declared outside the try so that the catch can judge what arrived before the failure. If
        // the text load throws, cfg is set and languages is still null, so the player sees
        // TextsMissing.
        WCFGDataAsset? cfg = null;
        List<LocalizationLanguage>? languages = null;
        try
        {
            await rt.Content.InitializeAsync();
            rt.Log.Info("准备资源模块成功！!");

            rt.Content.AddJsonTypeInfoResolver(GameJsonContext.Default);
            var cfgHandle = rt.Content.LoadAssetAsync<WCFGDataAsset>(AssetNames.Path.dataCFGPath);
            await cfgHandle;
            // A handle that finishes without success leaves cfg null and does not stop the
            // sequence here; CanEnter turns the null into a message later.
            if (cfgHandle.Succeeded) cfg = cfgHandle.Result;

            var textHandle = rt.Content.LoadAssetAsync<GameLocalizationTable>(AssetNames.Path.localizationPath);
            await textHandle;
            if (textHandle.Succeeded) languages = textHandle.Result?.table;

            GameManager.Instance?.GetCFGManager()?.Init(cfg, languages);
            LogConfigurationProblems(cfg, languages);
            rt.Log.Info("初始化数据!");
        }
        catch (Exception ex)
        {
            rt.Log.Error("初始化资源数据模块出错！Exception：" + ex);
            sdk?.LogShowEventWithPage(LoadPage, "content", "error");
            // An exception alone does not end start-up: if Init throws after both loads succeeded,
            // the scene is still requested.
            if (!CanEnter(cfg, languages)) return;
            RequestGameScene();
            return;
        }
        if (!CanEnter(cfg, languages)) return;
        RequestGameScene();
        sdk?.LogShowEventWithPage(LoadPage, "content", "right");
        DownLoadMananager.Instance?.DownLoadCacheLog();
    }

    // Without its configuration or its texts the game cannot open a level, so the launcher says so and stays.
    private bool CanEnter(WCFGDataAsset? cfg, List<LocalizationLanguage>? languages)
    {
        if (cfg is null)
        {
            ShowStartupProblem(StartupProblem.ConfigurationMissing, AssetNames.Path.dataCFGPath);
            return false;
        }
        // The frontier starts at level 1: a table without it would open nothing on every start.
        if (cfg.smallGameCFG?.bubbleLevelnfo is not { Length: > 0 } levels || levels[0] is null)
        {
            // This reuses ConfigurationMissing, so only the logged detail tells an empty table
            // from a missing file.
            ShowStartupProblem(StartupProblem.ConfigurationMissing, AssetNames.Path.dataCFGPath + " has no level 1");
            return false;
        }
        if (languages is null || languages.Count == 0)
        {
            ShowStartupProblem(StartupProblem.TextsMissing, AssetNames.Path.localizationPath);
            return false;
        }
        return true;
    }

    private void RequestGameScene()
    {
        // With activateOnLoad false the loaded scene waits until OnEndLoadScene has filled the bar
        // and activates it.
        _sceneLoadHandle = runtime.Content.LoadSceneAsync(AssetNames.Path.gameSceneName, LoadSceneMode.Single, activateOnLoad: false, priority: 100);
        _startProcess = true;
    }
}

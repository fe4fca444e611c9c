/*
 * Handles the pause popup over a running level and the three ways out of it. OpenWindow keeps the
 * config and level id it was given; the handlers use the id for analytics and the config to decide
 * whether quitting leads back to the map. The level window is looked up through UIManager when
 * needed, and every call on it is skipped if there is none. Restart and quit both report the
 * attempt as ended and then may ask for an interstitial.
 */
using Hexpop.Game.Data;
using Hexpop.Game.Framework;
using Hexpop.Game.Services;

namespace Hexpop.Game.LevelScreens;

/// <summary>The pause window of a running level: continue, restart, quit to the map, and the three switches.</summary>
public partial class BubbleSettingWindow : WindowBase
{
    /// <summary>
    /// Serves as the end reason, the restart argument and the ad placement alike, while quitting
    /// uses separate strings for reason and placement.
    /// </summary>
    public const string PauseRestart = "PauseRestart";
    public const string QuitEnd = "Quit";
    public const string PauseQuitPlacement = "PauseQuit";

    public Button? btn_Close;
    public Button? btn_ReStart;
    public Button? btn_Quit;
    public SettingDataAsset? settingData;
    public Text? txt_Title;
    public Text? txt_ReStart;
    public Text? txt_Quit;
    public Text? txt_Continue;
    public BubbleSettingIcon[] icons = Array.Empty<BubbleSettingIcon>();
    public BubbleLevelCFG? nowCFG;
    public string nowRealId = "";

    /// <summary>
    /// Looked up on each access instead of cached, so a handler that needs it more than once takes
    /// it into a local first.
    /// </summary>
    private static VirozuDuzizarWindow? Level => UIManager.Instance?.GetVirozuDuzizarWindow();

    public override void AwakeWindow()
    {
        base.AwakeWindow();
        btn_Close?.onClick.SetListener(OnCLoseWindow);
        btn_ReStart?.onClick.SetListener(OnReStartWindow);
        btn_Quit?.onClick.SetListener(OnQuitWindow);
        settingData = SettingSwitches.Live;
        ScreenParts.SetText(txt_Continue, TextIds.Continue);
    }

    public override void OpenWindow(object[] par)
    {
        base.OpenWindow(par);
        // The order here is config first, then id, the reverse of the level popup's. Missing or
        // mistyped entries become null and an empty string.
        nowRealId = par.Length > 1 ? par[1] as string ?? "" : "";
        nowCFG = par.Length > 0 ? par[0] as BubbleLevelCFG : null;
        ScreenParts.PopIn(_mainObj, 0.25f, Ease.OutBack);
        ScreenParts.SetText(txt_Title, TextIds.PauseTitle);
        ScreenParts.SetText(txt_ReStart, TextIds.Restart);
        ScreenParts.SetText(txt_Quit, TextIds.PauseQuit);
        // The save tree may have been replaced since the window was made: read the live record.
        settingData = SettingSwitches.Live;
        SettingIcons.InitIcons(icons, settingData, OnClickIcon);
    }

    /// <summary>Nothing calls it: the pause window reports its showing through here when asked.</summary>
    public void Point_Show() => PagePoint.Show("setting", "window", "show", ("from", SettingSwitches.FromPause));

    public void OnClickIcon(int index, bool isOpen) => SettingIcons.Apply(index, isOpen, SettingSwitches.FromPause);

    public void OnCLoseWindow()
    {
        PagePoint.Click("setting", "content", "play", ("level", nowRealId));
        CloseWindow();
        GameManager.Instance?.CommonCLickAudio();
        // Continuing resumes the same attempt, so the flag on the running game that marks an open
        // window is cleared here.
        if (Level is { } level) level.BubbleGame.isOpenUI = false;
    }

    public void OnReStartWindow()
    {
        PagePoint.Click("setting", "content", "restart", ("level", nowRealId));
        CloseWindow();
        GameManager.Instance?.CommonCLickAudio();
        var level = Level;
        // The abandoned attempt is reported while its figures are still its own.
        level?.trackLevelEnd(0, PauseRestart);
        level?.ReStartWindow(PauseRestart);
        Interstitial(PauseRestart);
    }

    public void OnQuitWindow()
    {
        PagePoint.Click("setting", "content", "quit", ("level", nowRealId));
        GameManager.Instance?.CommonCLickAudio();
        // Taken before anything closes, so the end report further down goes to the same window
        // object even after it has been closed.
        var level = Level;
        level?.CloseWindow();
        CloseWindow();
        UIManager.Instance?.ShakeEffect(0f, 0.25f);
        // A missing config counts as a normal level, so the player still lands on the map; other
        // game types do not open it here.
        if (nowCFG is null || nowCFG.gameType == BubbleGameType.Normal)
            UIManager.Instance?.GetBubbleSelectLevelWindow()?.OpenWindow([]);
        level?.trackLevelEnd(0, QuitEnd);
        Interstitial(PauseQuitPlacement);
    }

    private static void Interstitial(string placement)
    {
        var gm = GameManager.Instance;
        // The gate uses the saved nowPlayLevel, not the level being paused, and falls back to 1
        // when the save data can't be reached. The start level itself already qualifies, as the
        // comparison is inclusive.
        var frontier = gm?.GetDataManager()?.gameDataInfos.GetPlayerDataAsset().nowPlayLevel ?? 1;
        if (frontier >= SDKManager.InterStartLevel) gm?.PlayInterstialAd(_ => { }, placement);
    }
}

/*
 * Shows a level's details before play and starts the level on request. AwakeWindow wires the two
 * buttons, and each OpenWindow stores the level number and config from its argument array, then
 * redraws everything from them. Those two stored values also drive the analytics label and the
 * Start handler, so they must be set before either is used. Event levels, recognised by the
 * config's game type, get their own title and show no stars.
 */
using Hexpop.Game.Data;
using Hexpop.Game.Framework;
using Hexpop.Game.Services;
using ZopTool.Utils;

namespace Hexpop.Game.LevelScreens;

/// <summary>The popup before a level: its number, the stars earned, the shots, a hard or normal look, and Start.</summary>
public partial class BubbleLevelChooseInfoWindow : WindowBase
{
    public const string ActivityPrefix = "Activity_";

    public GameObject[] starts = Array.Empty<GameObject>();
    public GameObject[] obj_Hards = Array.Empty<GameObject>();
    public GameObject[] obj_Normals = Array.Empty<GameObject>();
    public Text? txt_Des;
    public Text? txt_Title;
    public Text? txt_Start;
    public Button? btn_Clsoe;
    public Button? btn_Start;
    public string realGameIndex = "";
    public BubbleLevelCFG? nowLevelCFG;

    /// <summary>
    /// Without a config the comparison is false, so the popup treats the level as an ordinary one.
    /// </summary>
    private bool IsEvent => nowLevelCFG?.gameType == BubbleGameType.Activity;

    /// <summary>The level as the analytics name it: the number, or "Activity_" and the number for an event level.</summary>
    private string PointLevel => IsEvent ? ActivityPrefix + realGameIndex : realGameIndex;

    public override void AwakeWindow()
    {
        base.AwakeWindow();
        btn_Start?.onClick.SetListener(OnOpenGame);
        btn_Clsoe?.onClick.SetListener(OnClickCloseWindow);
    }

    public override void OpenWindow(object[] par)
    {
        base.OpenWindow(par);
        ScreenParts.PopIn(_mainObj, 0.2f);
        // Expected order in par: level number as a string, the config, then the star count as an
        // int. A missing or wrongly typed entry becomes an empty string, null or 0 instead of
        // throwing.
        nowLevelCFG = par.Length > 1 ? par[1] as BubbleLevelCFG : null;
        realGameIndex = par.Length > 0 ? par[0] as string ?? "" : "";
        var shots = nowLevelCFG?.setlevelShootCount ?? 0;
        int titleId;
        // The window can be opened again for another level, so stars left from the last showing
        // are cleared first.
        foreach (var star in starts) star.Hide();
        // Must follow the two assignments above, since PointLevel reads both fields.
        PagePoint.Show("start", "window", "show", ("level", PointLevel));
        if (IsEvent)
        {
            foreach (var o in obj_Hards) o.Hide();
            foreach (var o in obj_Normals) o.Show();
            titleId = TextIds.EventLevelTitle;
        }
        else
        {
            var stars = par.Length > 2 && par[2] is int s ? s : 0;
            // Bounded by both the array and the count: 2 lights the left and middle stars, 5
            // lights just the three that exist, and 0 or less lights none.
            for (var i = 0; i < starts.Length && i < stars; i++) starts[i].Show();
            var hard = nowLevelCFG?.isHard ?? false;
            foreach (var o in obj_Hards) o.SetActive(hard);
            foreach (var o in obj_Normals) o.SetActive(!hard);
            titleId = TextIds.LevelTitle;
        }
        ScreenParts.SetText(txt_Des, TextIds.LevelShots, shots);
        ScreenParts.SetText(txt_Start, TextIds.Play);
        ScreenParts.SetText(txt_Title, titleId, realGameIndex);
    }

    public void OnOpenGame()
    {
        CloseWindow();
        PagePoint.Click("start", "content", "start", ("level", PointLevel));
        if (IsEvent) return;
        // The map window is closed before the game opens; the null checks skip either step when
        // its manager or window is absent.
        UIManager.Instance?.GetBubbleSelectLevelWindow()?.CloseWindow();
        GameManager.Instance?.OpenGame(ExtensionTool.StringToInt(realGameIndex));
    }

    public void OnClickCloseWindow()
    {
        PagePoint.Click("start", "content", "close", ("level", PointLevel));
        CloseWindow();
    }
}

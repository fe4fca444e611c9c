using Hexpop.Game.Data;
using Hexpop.Game.Framework;
using Hexpop.Game.Services;
using ZopTool.Utils;

namespace Hexpop.Game.LevelScreens;

/// <summary>
/// Introduces a new bubble kind at the start of the level that first shows it; on other levels it
/// only calls back. The callback runs once per showing, however the window is closed.
/// </summary>
public partial class NewBubbleIntroduceWindow : WindowBase
{
    public Text? txt_Title;
    public Text? txt_ToolName;
    public Text? txt_ToolDes;
    public Text? txt_OK;
    public GameObject[] obj_ShowICon = Array.Empty<GameObject>();
    public Button? btn_Close;
    public Button? btn_OK;
    public int toolNameID;
    public int toolDesID;
    public int showToolIndex;
    public bool isOpenWindow;
    public Action? onCLoseWindow;

    public override void AwakeWindow()
    {
        base.AwakeWindow();
        btn_Close?.onClick.SetListener(CloseWindow);
        btn_OK?.onClick.SetListener(CloseWindow);
        ScreenParts.SetText(txt_Title, TextIds.NewBubbleTitle);
        ScreenParts.SetText(txt_OK, TextIds.NewBubbleOk);
    }

    public override void OpenWindow(object[] par)
    {
        PagePoint.Show("intro", "window", "show");
        _mainObj?.Hide();
        _maskObj?.Hide();
        isOpenWindow = false;
        var level = par.Length > 0 && par[0] is int l ? l : 0;
        onCLoseWindow = par.Length > 1 ? par[1] as Action : null;
        if (!NewBubbleIntroduction.TryGet(level, out var entry))
        {
            TakeCallback()?.Invoke();
            return;
        }
        showToolIndex = entry.iconIndex;
        toolNameID = entry.nameId;
        toolDesID = entry.descriptionId;
        isOpenWindow = true;
        base.OpenWindow(par);
        ScreenParts.PopIn(_mainObj, 0.2f);
        foreach (var icon in obj_ShowICon) icon.Hide();
        if (showToolIndex < obj_ShowICon.Length) obj_ShowICon[showToolIndex].Show();
        ScreenParts.SetText(txt_ToolName, toolNameID);
        ScreenParts.SetText(txt_ToolDes, toolDesID);
    }

    public override void CloseWindow()
    {
        // Only a showing can be closed; a second close (both buttons, or a caller after a tap) is ignored.
        if (!isOpenWindow) return;
        isOpenWindow = false;
        PagePoint.Click("intro", "content", "close");
        base.CloseWindow();
        TakeCallback()?.Invoke();
    }

    private Action? TakeCallback()
    {
        var callback = onCLoseWindow;
        onCLoseWindow = null;
        return callback;
    }
}

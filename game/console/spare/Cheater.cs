/*
 * Draws a small or a full window, depending on isOpen, through an ImGuiHost callback registered
 * while the component is enabled. The full window draws the daily and activity rows, which handle
 * their own buttons, then the level field handled by SetNormalLevel. Changes go into the live save
 * data, followed by a save request.
 */
using Hexpop.Game.Data;
using Hexpop.Game.Framework;

namespace Hexpop.Game.DeveloperConsole;

/// <summary>
/// The older console, kept for testers' builds; nothing attaches it. It survives scene loads and offers
/// the daily-challenge month, the event progress and the normal level record.
/// </summary>
public class Cheater : Component
{
    public const int WindowId = 0;

    public float guiScale = 1f;
    public Rect miniBound = new(10f, 10f, 200f, 120f);
    public Rect fullBound = new(10f, 10f, 800f, 1000f);
    public bool isOpen;
    public string normalLevelTxt = "1";
    public string message = "";
    public List<ICheaterEntity> rows = new();

    private ImGuiHost? host;

    protected override void OnCreate()
    {
        runtime.Scenes.MarkPersistent(gameObject);
        var data = ScreenServices.Game(runtime)?.GetDataManager() ?? gameObject.GetComponent<DataManager>();
        // Both rows keep the manager found here. If it is null, their TypedId check shows a
        // message and returns null before anything dereferences it.
        rows = [new DailyCheaterEntity(data), new ActivityCheaterEntity(data)];
    }

    protected override void OnEnabled() => host = ImGuiHost.Show(gameObject, OnGUI);

    protected override void OnDisabled() => ImGuiHost.Hide(host, OnGUI);

    public void OnGUI(ImGuiContext gui)
    {
        // A zero, negative, NaN or infinite scale counts as 1; 0.5 gives a font size of 20 and
        // rows of 40.
        var scale = float.IsFinite(guiScale) && guiScale > 0f ? guiScale : 1f;
        gui.fontSize = 40f * scale;
        gui.rowHeight = 80f * scale;
        // The returned rectangle is stored so that a dragged position carries over. isOpen is read
        // before the content is drawn, so a press on Open or Close switches windows on the next
        // pass.
        if (isOpen) fullBound = gui.Window(WindowId, fullBound, _ => DrawFull(gui), "<b>Cheater</b>");
        else miniBound = gui.Window(WindowId, miniBound, _ => DrawMini(gui), "<b>Cheater</b>");
    }

    private void DrawMini(ImGuiContext gui)
    {
        gui.DragWindow();
        if (gui.Button("Open")) isOpen = true;
    }

    private void DrawFull(ImGuiContext gui)
    {
        gui.DragWindow(new Rect(0f, 0f, fullBound.width, gui.titleHeight));
        if (gui.Button("Close")) isOpen = false;
        gui.BeginScrollView("Cheater");
        // A throwing row is logged and cuts this pass short, but the scroll view opened above is
        // still closed.
        try
        {
            foreach (var row in rows) row.Draw(gui);
            gui.BeginHorizontal();
            normalLevelTxt = gui.TextField(normalLevelTxt);
            if (gui.Button("设置普通关卡")) SetNormalLevel();
            gui.EndHorizontal();
            if (message.Length > 0) gui.Label(message);
        }
        catch (Exception ex)
        {
            runtime.Log.Error("Cheater: " + ex);
        }
        finally
        {
            gui.EndScrollView();
        }
    }

    /// <summary>The normal level record becomes "Level_" + the typed number.</summary>
    public void SetNormalLevel()
    {
        var data = ScreenServices.Game(runtime)?.GetDataManager() ?? gameObject.GetComponent<DataManager>();
        // The name is built from the parsed number, not the text: "007" gives "Level_7". "0",
        // "-3", "abc" or a number too large for an int changes nothing but the message.
        if (data is null || !int.TryParse(normalLevelTxt, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var level) || level < 1)
        {
            message = "关卡无效";
            return;
        }
        data.gameDataInfos.GetGameDataAsset().SetNormalLevelData("Level_" + level.ToString(System.Globalization.CultureInfo.InvariantCulture));
        data.RequestSave();
        message = "Level_" + level.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}

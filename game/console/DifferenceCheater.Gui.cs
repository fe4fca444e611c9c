using Hexpop.Game.Framework;
using Hexpop.Game.Services;

namespace Hexpop.Game.DeveloperConsole;

// The console's immediate-mode pass, once a frame while the component is enabled.
public partial class DifferenceCheater
{
    public const string ScrollId = "DifferenceCheater";

    public void OnGUI(ImGuiContext gui)
    {
        // A test ad covers everything below it, as a real one does on a phone: nothing drawn, nothing pressed.
        if (Hexpop.AdSdk.TestAdOverlay.IsAnyShowing(runtime)) return;
        if (isOpen)
        {
            gui.fontSize = (int)(fontSize * 1.5f);
            windowBound = gui.Window(WindowId, windowBound, _ => DrawCheatWindow(gui), Title);
        }
        else
        {
            gui.fontSize = fontSize;
            // The closed console grows to hold its button, as a layout window would.
            var shown = minBound with
            {
                width = MathF.Max(minBound.width, gui.MeasureText(MiniCaption) + 4 * gui.style.padding),
                height = MathF.Max(minBound.height, fixedSieze + 2 + 2 * gui.style.padding),
            };
            minBound = gui.Window(WindowId, shown, _ => DrawMiniWindow(gui));
        }
    }

    private void RowStyle(ImGuiContext gui)
    {
        gui.fontSize = fontSize;
        gui.rowHeight = fixedSieze;
    }

    public void DrawMiniWindow(ImGuiContext gui)
    {
        RowStyle(gui);
        gui.DragWindow(titleRect);
        gui.Space(2f);
        if (gui.Button(MiniCaption)) isOpen = true;
    }

    public void DrawCheatWindow(ImGuiContext gui)
    {
        RowStyle(gui);
        // The window's own title bar already keeps the rows below the drag bar.
        gui.DragWindow(titleRect);
        if (gui.Button("CloseWindow")) isOpen = false;
        if (gui.Button("CloseCheater"))
        {
            isOpen = false;
            ScreenServices.Game(runtime)?.setIsShowCheat(false);
        }
        if (gui.Button("AD DEBUG")) ScreenServices.Game(runtime)?.sdkMgr?.showAdDebug();
        if (gui.Button("OnTest")) runtime.Time.timeScale = 0.1f;

        gui.BeginVertical(box: true);
        gui.SetScrollPosition(ScrollId, scrollPos);
        scrollPos = gui.BeginScrollView(ScrollId);
        try
        {
            foreach (var row in drawEntinity) row.Draw(gui);
            foreach (var row in GetCheaterEntity(selcetPanel)) row.Draw(gui);
        }
        catch (Exception ex)
        {
            runtime.Log.Error("DifferenceCheater: " + ex);
        }
        finally
        {
            gui.EndScrollView();
            gui.EndVertical();
        }
    }
}

using System.Text;
using Hexpop.Engine;
using Raylib_cs;

namespace Hexpop.Desktop.Host;

public sealed partial class GameHost
{
    private readonly StringBuilder typedChars = new();
    private List<ImGuiHost> panels = new();
    private int panelScanFrame;

    /// <summary>Wheel and keyboard of this frame go to the runtime before its step.</summary>
    private void FeedKeyboardAndWheel()
    {
        foreach (var (key, raylib) in KeyMap.All) runtime.Input.SetKey(key, Raylib.IsKeyDown(raylib));

        var wheel = Raylib.GetMouseWheelMoveV();
        if (wheel.X != 0 || wheel.Y != 0) runtime.Input.AddScrollWheel(wheel);

        typedChars.Clear();
        for (var c = Raylib.GetCharPressed(); c != 0; c = Raylib.GetCharPressed())
            if (c >= 0x20 && c <= 0x10FFFF && (c < 0xD800 || c > 0xDFFF)) typedChars.Append(char.ConvertFromUtf32(c));
        var backspace = Raylib.IsKeyPressed(KeyboardKey.Backspace) || Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace);
        var enter = Raylib.IsKeyPressed(KeyboardKey.Enter) || Raylib.IsKeyPressed(KeyboardKey.KpEnter);
        if (typedChars.Length == 0 && !backspace && !enter) return;

        // A developer panel that holds the keyboard takes it; otherwise the game's focused field does.
        var panel = panels.FirstOrDefault(p => !p.IsDestroyed && p.isActiveAndEnabled && p.Context.WantsText);
        if (panel is not null)
        {
            if (typedChars.Length > 0) panel.TypeText(typedChars.ToString());
            if (backspace) panel.TypeText("\b");
            if (enter) panel.TypeText("\n");
            return;
        }
        if (typedChars.Length > 0) runtime.Ui.TypeText(typedChars.ToString());
        if (backspace) runtime.Ui.Backspace();
        if (enter) runtime.Ui.SubmitText();
    }

    // The lookup walks every object of the scene and builds a list: every 10 frames it was a third of the
    // garbage an idle level made, and what pushed it into a full collection during play.
    private const int PanelScanFrames = 120;

    /// <summary>
    /// Developer panels draw over the game; looked up every two seconds, and at once after the developer key,
    /// rather than every frame.
    /// </summary>
    private bool PanelsShown()
    {
        if (--panelScanFrame <= 0)
        {
            panelScanFrame = PanelScanFrames;
            panels = runtime.Scenes.FindObjectsOfType<ImGuiHost>();
        }
        foreach (var panel in panels)
            if (IsShown(panel)) return true;
        return false;
    }

    private void DrawPanels()
    {
        foreach (var panel in panels)
            if (IsShown(panel)) renderer.Render(panel.Context.DrawList, viewport);
    }

    private static bool IsShown(ImGuiHost panel) => !panel.IsDestroyed && panel.isActiveAndEnabled && panel.Context.DrawList.Count > 0;
}

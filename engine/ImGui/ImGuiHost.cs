using System.Numerics;
using System.Text;

namespace Hexpop.Engine;

/// <summary>
/// Runs an <see cref="ImGuiContext"/> once a frame from the runtime's pointer: panels subscribe to
/// <see cref="Gui"/> and lay out their widgets there. The desktop host feeds typed text and the wheel,
/// and draws <see cref="ImGuiContext.DrawList"/> on top of the UI's list.
/// </summary>
public sealed class ImGuiHost : Component
{
    private readonly StringBuilder typed = new();
    private float wheel;

    public ImGuiContext Context { get; } = new();

    /// <summary>Called once a frame between the context's begin and end.</summary>
    public event Action<ImGuiContext>? Gui;

    /// <summary>Shows a panel: the object's host (added on first use) runs <paramref name="gui"/> once a frame.</summary>
    public static ImGuiHost Show(GameObject owner, Action<ImGuiContext> gui)
    {
        var host = owner.GetOrAddComponent<ImGuiHost>();
        host.Gui -= gui;   // never twice
        host.Gui += gui;
        host.enabled = true;
        return host;
    }

    /// <summary>Hides a panel shown by <see cref="Show"/>; a host already destroyed needs nothing.</summary>
    public static void Hide(ImGuiHost? host, Action<ImGuiContext> gui)
    {
        if (host is null || host.IsDestroyed) return;
        host.Gui -= gui;
        host.enabled = false;
    }

    public void TypeText(string text)
    {
        if (!string.IsNullOrEmpty(text)) typed.Append(text);
    }

    public void Scroll(float steps)
    {
        if (float.IsFinite(steps)) wheel += steps;
    }

    /// <summary>While enabled, presses on the panels' windows do not reach the UI or the game below them.</summary>
    protected internal override void OnEnabled() => runtime.Input.AddOverlay(Covers);

    protected internal override void OnDisabled()
    {
        runtime.Input.RemoveOverlay(Covers);
        ClearFrame();
    }

    private void ClearFrame()
    {
        Context.BeginFrame(default);
        Context.EndFrame();
    }

    private bool Covers(Vector2 canvas) => Context.CoversCanvasPoint(canvas);

    // Late, after every update: the panels see this frame's pointer and draw over what the frame built.
    protected internal override void OnLateUpdate()
    {
        var pointerInput = runtime.Input;
        Context.SetCanvasSize(ScreenInfo.CanvasWidth, runtime.Screen.CanvasHeight);
        var input = new ImGuiInput
        {
            pointer = pointerInput.CanvasPosition,
            held = pointerInput.Held,
            down = pointerInput.WentDown,
            up = pointerInput.WentUp,
            text = typed.Length > 0 ? typed.ToString() : null,
            scroll = wheel + pointerInput.ScrollDelta.Y,
        };
        typed.Clear();
        wheel = 0f;

        Context.BeginFrame(input);
        try { Gui?.Invoke(Context); }
        catch (Exception ex) { runtime.Log.Exception(ex, "developer panel"); }
        finally
        {
            Context.EndFrame();
            // A panel that switched its host off during the pass leaves nothing to draw.
            if (!enabled) ClearFrame();
        }
    }
}

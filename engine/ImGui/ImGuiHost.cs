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
    private bool wasHeld;

    public ImGuiContext Context { get; } = new();

    /// <summary>Called once a frame between the context's begin and end.</summary>
    public event Action<ImGuiContext>? Gui;

    public void TypeText(string text)
    {
        if (!string.IsNullOrEmpty(text)) typed.Append(text);
    }

    public void Scroll(float steps)
    {
        if (float.IsFinite(steps)) wheel += steps;
    }

    protected internal override void OnDisabled()
    {
        Context.BeginFrame(default);
        Context.EndFrame();
    }

    protected internal override void OnLateUpdate()
    {
        var screen = runtime.Screen;
        Context.SetCanvasSize(ScreenInfo.CanvasWidth, screen.CanvasHeight);
        var held = runtime.Input.PendingHeld;
        var pixels = runtime.Input.PendingScreenPosition;
        var scale = screen.Scale > 0f ? screen.Scale : 1f;
        var canvas = new Vector2(pixels.X / scale - ScreenInfo.CanvasWidth / 2f, screen.CanvasHeight / 2f - pixels.Y / scale);
        var input = new ImGuiInput
        {
            pointer = canvas,
            held = held,
            down = held && !wasHeld,
            up = !held && wasHeld,
            text = typed.Length > 0 ? typed.ToString() : null,
            scroll = wheel,
        };
        wasHeld = held;
        typed.Clear();
        wheel = 0f;

        Context.BeginFrame(input);
        try { Gui?.Invoke(Context); }
        catch (Exception ex) { runtime.Log.Exception(ex, "developer panel"); }
        finally { Context.EndFrame(); }
    }
}

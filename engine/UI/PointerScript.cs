using System.Numerics;

namespace Hexpop.Engine;

/// <summary>
/// Scripted pointer for tests: each action feeds the pointer and steps the runtime one frame (or
/// more for moves), as a finger on the real window would. Points are canvas design pixels.
/// </summary>
public sealed class PointerScript
{
    private readonly Runtime runtime;
    private bool held;

    public PointerScript(Runtime runtime, float frameSeconds = 1f / 60f)
    {
        this.runtime = runtime;
        FrameSeconds = frameSeconds;
    }

    public float FrameSeconds { get; }

    /// <summary>Where the pointer is now, in canvas design pixels.</summary>
    public Vector2 Position { get; private set; }

    /// <summary>The centre of an object's rectangle in canvas design pixels.</summary>
    public static Vector2 CenterOf(GameObject target) => UiSystem.GetCanvasCenter(target.transform);

    /// <summary>A window pixel (top-left, y down) as the canvas point the other actions take.</summary>
    public Vector2 AtScreen(Vector2 screenPixels) => runtime.Ui.ScreenToCanvas(screenPixels);

    public PointerScript Press(Vector2 canvasPoint)
    {
        Position = canvasPoint;
        held = true;
        Feed();
        return this;
    }

    public PointerScript Press(GameObject target) => Press(CenterOf(target));

    /// <summary>Moves to a point in <paramref name="frames"/> equal steps, one frame each, keeping the button state.</summary>
    public PointerScript MoveTo(Vector2 canvasPoint, int frames = 1)
    {
        frames = Math.Max(1, frames);
        var from = Position;
        for (var i = 1; i <= frames; i++)
        {
            Position = Vector2.Lerp(from, canvasPoint, (float)i / frames);
            Feed();
        }
        return this;
    }

    public PointerScript MoveTo(GameObject target, int frames = 1) => MoveTo(CenterOf(target), frames);

    public PointerScript MoveBy(Vector2 canvasDelta, int frames = 1) => MoveTo(Position + canvasDelta, frames);

    public PointerScript Release()
    {
        held = false;
        Feed();
        return this;
    }

    public PointerScript Click(Vector2 canvasPoint) => Press(canvasPoint).Release();

    public PointerScript Click(GameObject target) => Click(CenterOf(target));

    /// <summary>Press, move over <paramref name="frames"/> frames, release.</summary>
    public PointerScript Drag(Vector2 from, Vector2 to, int frames = 10) => Press(from).MoveTo(to, frames).Release();

    /// <summary>Lets frames pass with the pointer as it is.</summary>
    public PointerScript Wait(int frames = 1)
    {
        for (var i = 0; i < frames; i++) Feed();
        return this;
    }

    private void Feed()
    {
        runtime.Input.SetPointer(runtime.Ui.CanvasToScreen(Position), held);
        runtime.Step(FrameSeconds);
    }
}

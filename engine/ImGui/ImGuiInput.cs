using System.Numerics;

namespace Hexpop.Engine;

/// <summary>
/// One frame of input for an <see cref="ImGuiContext"/>: the pointer in canvas design pixels (y up,
/// origin at the centre), whether the button went down, went up or is held, and the text typed this frame
/// ('\b' deletes a character, '\n' or '\r' ends editing).
/// </summary>
public struct ImGuiInput
{
    public Vector2 pointer;
    public bool down;
    public bool up;
    public bool held;
    public string? text;

    /// <summary>Wheel steps this frame; positive scrolls the content up (towards its start).</summary>
    public float scroll;

    public static ImGuiInput Hover(Vector2 pointer) => new() { pointer = pointer };

    public static ImGuiInput Press(Vector2 pointer) => new() { pointer = pointer, down = true, held = true };

    public static ImGuiInput Hold(Vector2 pointer) => new() { pointer = pointer, held = true };

    public static ImGuiInput Release(Vector2 pointer) => new() { pointer = pointer, up = true };

    public static ImGuiInput Type(Vector2 pointer, string text) => new() { pointer = pointer, text = text };
}

using System.Text;

namespace Hexpop.Engine;

public sealed partial class ImGuiContext
{
    /// <summary>Longest text a field takes; developer panels never need more.</summary>
    public const int MaxFieldLength = 256;

    public void Label(string? text, float height = 0f, float width = 0f)
    {
        var r = Next(width, height, MeasureText(text) + 2 * style.padding);
        DrawText(r, text, TextAnchor.MiddleLeft);
    }

    /// <summary>A framed label.</summary>
    public void Box(string? text, float height = 0f, float width = 0f)
    {
        var r = Next(width, height, MeasureText(text) + 2 * style.padding);
        DrawRect(r, style.box);
        DrawText(r, text, TextAnchor.MiddleCenter);
    }

    /// <summary>True on the frame the button is clicked (pressed and released on it without dragging).</summary>
    public bool Button(string? text, float height = 0f, float width = 0f)
    {
        var r = Next(width, height, MeasureText(text) + 2 * style.padding);
        var id = NextId();
        var clicked = ClickBehaviour(id, r, out var hovered);
        DrawRect(r, ButtonColor(id, hovered));
        DrawText(r, text, TextAnchor.MiddleCenter);
        return clicked;
    }

    /// <summary>
    /// A one-line text field: a press on it takes the keyboard, typed text is added, '\b' deletes,
    /// Enter or a press elsewhere lets go. Returns the edited text.
    /// </summary>
    public string TextField(string? text, float height = 0f, float width = 0f)
    {
        text ??= "";
        var r = Next(width, height, MathF.Max(MeasureText(text), fontSize * 4f) + 2 * style.padding);
        var id = NextId();
        var hovered = CanHit(r);
        if (input.down && hovered && !pressClaimed)
        {
            focusedTextId = id;
            focusKeptThisFrame = true;
            pressClaimed = true;
        }
        var focused = focusedTextId == id;
        if (focused && !string.IsNullOrEmpty(input.text)) text = ApplyTyping(text, input.text);
        DrawRect(r, focused ? style.fieldFocused : style.field);
        DrawText(r, focused ? text + "|" : text, TextAnchor.MiddleLeft);
        return text;
    }

    private string ApplyTyping(string text, string typed)
    {
        var sb = new StringBuilder(text);
        foreach (var ch in typed)
        {
            if (ch == '\b') { if (sb.Length > 0) sb.Length--; }
            else if (ch is '\n' or '\r' or '\u001b') { focusedTextId = 0; break; }
            else if (!char.IsControl(ch) && sb.Length < MaxFieldLength) sb.Append(ch);
        }
        return sb.ToString();
    }

    /// <summary>A row of toggle buttons, one per name; returns the selected index (the clicked one this frame).</summary>
    public int Toolbar(int selected, IReadOnlyList<string> names, float height = 0f)
    {
        BeginHorizontal();
        for (var i = 0; i < names.Count; i++)
        {
            var r = Next(0f, height, MeasureText(names[i]) + 2 * style.padding);
            var id = NextId();
            if (ClickBehaviour(id, r, out var hovered)) selected = i;
            DrawRect(r, i == selected ? style.selected : ButtonColor(id, hovered));
            DrawText(r, names[i], TextAnchor.MiddleCenter);
        }
        EndHorizontal();
        return selected;
    }
}

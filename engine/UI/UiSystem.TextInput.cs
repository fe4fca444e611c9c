namespace Hexpop.Engine;

// Typed text from the host is queued and handed to the focused field at the start of the next
// frame, with the pointer, so listeners run inside a step like every other UI event.
public sealed partial class UiSystem
{
    private readonly List<(bool backspace, string text)> typed = new();

    /// <summary>The field that receives typed text, if any.</summary>
    public InputField? focusedInputField { get; internal set; }

    /// <summary>Text the player typed (the host's character feed); "\n" ends the edit.</summary>
    public void TypeText(string text)
    {
        if (!string.IsNullOrEmpty(text)) typed.Add((false, text));
    }

    /// <summary>The player pressed backspace.</summary>
    public void Backspace() => typed.Add((true, ""));

    /// <summary>The player pressed Enter.</summary>
    public void SubmitText() => typed.Add((false, "\n"));

    internal void ApplyTypedText()
    {
        if (typed.Count == 0) return;
        var batch = typed.ToArray();
        typed.Clear();
        foreach (var (backspace, text) in batch)
        {
            var field = focusedInputField;
            if (field is null || field.IsDestroyed || !field.isActiveAndEnabled) { focusedInputField = null; continue; }
            if (backspace) field.Backspace();
            else field.Type(text);
        }
    }

    // A press anywhere but on the focused field ends its edit.
    internal void OnPressLanded(GameObject? hit)
    {
        var field = focusedInputField;
        if (field is null) return;
        if (field.IsDestroyed) { focusedInputField = null; return; }
        if (hit is not null && hit.transform.IsChildOf(field.transform)) return;
        field.DeactivateInputField();
    }
}

namespace Hexpop.Engine;

/// <summary>
/// A one-line text entry. A tap focuses it; the host's typed text and backspace go to the focused
/// field (<see cref="UiSystem.TypeText"/>); Enter, a tap elsewhere or disabling ends the edit.
/// Control characters never enter the text.
/// </summary>
public sealed class InputField : Component, IPointerClickHandler
{
    private string textValue = "";
    private int characterLimitValue;

    /// <summary>Shows the text; the field keeps it in sync.</summary>
    public Text? textComponent { get; set; }
    /// <summary>Shown while the text is empty.</summary>
    public Graphic? placeholder { get; set; }

    public bool interactable { get; set; } = true;

    /// <summary>Longest text in characters; 0 means no limit.</summary>
    public int characterLimit
    {
        get => characterLimitValue;
        set { characterLimitValue = Math.Max(0, value); SetTextWithoutNotify(textValue); }
    }

    public bool isFocused => gameObjectOrNull is not null && runtime.Ui.focusedInputField == this;

    public UiEvent<string> onValueChanged { get; } = new();
    public UiEvent<string> onEndEdit { get; } = new();

    public string text
    {
        get => textValue;
        set
        {
            var before = textValue;
            SetTextWithoutNotify(value);
            if (textValue != before) onValueChanged.Invoke(textValue);
        }
    }

    public void SetTextWithoutNotify(string? value)
    {
        textValue = Limit(Clean(value ?? ""));
        Refresh();
    }

    public void ActivateInputField()
    {
        if (!interactable || !isActiveAndEnabled || !CanvasGroup.AllowsInteraction(gameObject)) return;
        var ui = runtime.Ui;
        if (ui.focusedInputField == this) return;
        ui.focusedInputField?.DeactivateInputField();
        ui.focusedInputField = this;
    }

    /// <summary>Ends the edit: the field loses focus and <see cref="onEndEdit"/> gets the text.</summary>
    public void DeactivateInputField()
    {
        if (!isFocused) return;
        runtime.Ui.focusedInputField = null;
        onEndEdit.Invoke(textValue);
    }

    public void OnPointerClick(PointerEventData eventData) => ActivateInputField();

    protected internal override void OnEnabled() => Refresh();

    protected internal override void OnDisabled() => DeactivateInputField();

    internal void Type(string typed)
    {
        var end = typed.IndexOfAny(['\n', '\r']);
        if (end < 0) { text = textValue + typed; return; }
        // Enter ends the edit; anything typed after it in the same batch has no field to go to.
        if (end > 0) text = textValue + typed[..end];
        DeactivateInputField();
    }

    internal void Backspace()
    {
        if (textValue.Length == 0) return;
        var cut = textValue.Length - 1;
        if (cut > 0 && char.IsLowSurrogate(textValue[cut]) && char.IsHighSurrogate(textValue[cut - 1])) cut--;
        text = textValue[..cut];
    }

    private static string Clean(string value)
    {
        var clean = true;
        foreach (var ch in value)
        {
            if (char.IsControl(ch)) { clean = false; break; }
        }
        if (clean) return value;
        var kept = new System.Text.StringBuilder(value.Length);
        foreach (var ch in value)
        {
            if (!char.IsControl(ch)) kept.Append(ch);
        }
        return kept.ToString();
    }

    private string Limit(string value)
    {
        if (characterLimitValue == 0 || value.Length <= characterLimitValue) return value;
        var cut = characterLimitValue;
        // Never split a surrogate pair.
        if (char.IsHighSurrogate(value[cut - 1])) cut--;
        return value[..cut];
    }

    private void Refresh()
    {
        if (textComponent is not null) textComponent.text = textValue;
        if (placeholder is not null) placeholder.enabled = textValue.Length == 0;
    }
}

/*
 * Keeps a boolean and its check graphic in step: a permitted click goes through isOn, which
 * stores, shows and then notifies, while SetIsOnWithoutNotify stops before notifying.
 */
namespace Hexpop.Engine;

/// <summary>An on/off control; a tap flips it. Its check graphic draws only while on.</summary>
public sealed class Toggle : Component, IPointerClickHandler
{
    private bool isOnField;

    public Graphic? graphic { get; set; }
    public bool interactable { get; set; } = true;

    public UiEvent<bool> onValueChanged { get; } = new();

    public bool isOn
    {
        get => isOnField;
        set
        {
            // Assigning the current state raises no event.
            if (isOnField == value) return;
            SetIsOnWithoutNotify(value);
            onValueChanged.Invoke(value);
        }
    }

    public void SetIsOnWithoutNotify(bool value)
    {
        isOnField = value;
        if (graphic is not null) graphic.enabled = value;
    }

    public void OnPointerClick(PointerEventData eventData)
    {
        if (interactable && CanvasGroup.AllowsInteraction(gameObject)) isOn = !isOn;
    }

    /// <summary>
    /// Assigning graphic does not touch its visibility, so the stored state is applied again here.
    /// </summary>
    protected internal override void OnEnabled() => SetIsOnWithoutNotify(isOnField);
}

using System.Numerics;

namespace Hexpop.Engine;

/// <summary>
/// A clickable control. Pressed, it tints its target graphic and optionally scales; disabled (its
/// own flag or a canvas group above), it shows the disabled tint and ignores the pointer.
/// </summary>
public class Button : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    private bool interactableValue = true;
    private Graphic? targetGraphicValue;
    private Vector2 restScale;
    private bool scaled;

    public UiEvent onClick { get; } = new();

    public bool interactable
    {
        get => interactableValue;
        set { interactableValue = value; if (!value) Release(); RefreshTint(); }
    }

    /// <summary>The graphic that shows the state; defaults to the graphic on the button's object.</summary>
    public Graphic? targetGraphic
    {
        get => targetGraphicValue ??= gameObject.GetComponent<Graphic>();
        set => targetGraphicValue = value;
    }

    public Color normalColor { get; set; } = Color.white;
    public Color pressedColor { get; set; } = new(0.78f, 0.78f, 0.78f);
    public Color disabledColor { get; set; } = new(0.78f, 0.78f, 0.78f, 0.5f);

    /// <summary>Also draw the target image desaturated while the button cannot be used.</summary>
    public bool greyWhenDisabled { get; set; }

    /// <summary>Scale factor while pressed; 1 leaves the scale alone (tween effects do their own).</summary>
    public float pressedScale { get; set; } = 1f;

    public bool isPressed { get; private set; }

    /// <summary>Own flag, enabled, and every canvas group above allows interaction.</summary>
    public bool IsInteractable() => interactableValue && isActiveAndEnabled && CanvasGroup.AllowsInteraction(gameObject);

    /// <summary>Clicks the button from code (as a tap would, when it is interactable).</summary>
    public void Press()
    {
        if (IsInteractable()) onClick.Invoke();
    }

    /// <summary>Makes this the selected control.</summary>
    public void Select()
    {
        runtime.Ui.selectedObject = gameObject;
        OnSelect();
    }

    protected virtual void OnSelect() { }

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        if (!IsInteractable()) return;
        isPressed = true;
        if (pressedScale != 1f && !scaled)
        {
            restScale = transform.localScale;
            transform.localScale = restScale * pressedScale;
            scaled = true;
        }
        RefreshTint();
    }

    public virtual void OnPointerUp(PointerEventData eventData)
    {
        Release();
        RefreshTint();
    }

    public virtual void OnPointerClick(PointerEventData eventData) => Press();

    protected internal override void OnLateUpdate() => RefreshTint();

    protected internal override void OnDisabled()
    {
        Release();
        RefreshTint();
    }

    private void Release()
    {
        isPressed = false;
        if (!scaled) return;
        scaled = false;
        transform.localScale = restScale;
    }

    private void RefreshTint()
    {
        if (gameObjectOrNull is null) return;
        var graphic = targetGraphic;
        if (graphic is null) return;
        var usable = IsInteractable();
        graphic.stateTint = !usable ? disabledColor : isPressed ? pressedColor : normalColor;
        if (greyWhenDisabled && graphic is Image image) image.grey = !usable;
    }
}

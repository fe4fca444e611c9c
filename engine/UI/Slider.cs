/*
 * Turns a pointer position or an assigned number into a bounded value and mirrors it in the
 * anchors of two optional rectangles. A pointer event becomes a fraction along the track, which
 * passes through normalizedValue into value, where the event is raised. Writes to the stored
 * number end in SetValueWithoutNotify, which limits it and moves the rectangles. Changing a bound
 * takes that silent path too, so listeners are not told if the value shifts.
 */
using System.Numerics;

namespace Hexpop.Engine;

/// <summary>
/// A value between a minimum and a maximum, set by pressing or dragging along the slider's
/// rectangle. The fill rectangle stretches to the value and the handle sits at it.
/// </summary>
public sealed class Slider : Component, IPointerDownHandler, IDragHandler
{
    private float minValueField;
    private float maxValueField = 1f;
    private float valueField;

    public Transform? fillRect { get; set; }
    public Transform? handleRect { get; set; }
    public SliderDirection direction { get; set; } = SliderDirection.LeftToRight;
    public bool wholeNumbers { get; set; }
    public bool interactable { get; set; } = true;

    public UiEvent<float> onValueChanged { get; } = new();

    public float minValue { get => minValueField; set { minValueField = value; SetValueWithoutNotify(valueField); } }
    public float maxValue { get => maxValueField; set { maxValueField = value; SetValueWithoutNotify(valueField); } }

    public float value
    {
        get => valueField;
        set
        {
            // Compared after limiting and rounding, so a drag that stays on one whole step or
            // pushes past an end raises no event.
            var before = valueField;
            SetValueWithoutNotify(value);
            if (valueField != before) onValueChanged.Invoke(valueField);
        }
    }

    /// <summary>The value mapped to 0..1.</summary>
    public float normalizedValue
    {
        // Equal bounds would divide by zero, so they read as 0. Reversed bounds still work: with
        // min 10 and max 0, a value of 2.5 gives -7.5 / -10 = 0.75.
        get => maxValueField == minValueField ? 0f : (valueField - minValueField) / (maxValueField - minValueField);
        set => this.value = minValueField + Math.Clamp(value, 0f, 1f) * (maxValueField - minValueField);
    }

    public void SetValueWithoutNotify(float newValue)
    {
        // Math.Clamp lets NaN through, and a stored NaN would reach the anchors.
        if (float.IsNaN(newValue)) newValue = minValueField;
        // Math.Clamp throws when its bounds are reversed, as they are while minValue is already 5
        // and maxValue still 1.
        var lo = Math.Min(minValueField, maxValueField);
        var hi = Math.Max(minValueField, maxValueField);
        newValue = Math.Clamp(newValue, lo, hi);
        if (wholeNumbers) newValue = MathF.Round(newValue);
        valueField = newValue;
        UpdateVisuals();
    }

    public void OnPointerDown(PointerEventData eventData) => SetFromPointer(eventData);

    public void OnDrag(PointerEventData eventData) => SetFromPointer(eventData);

    /// <summary>
    /// Places rectangles that were assigned after the last value change.
    /// </summary>
    protected internal override void OnEnabled() => UpdateVisuals();

    private void SetFromPointer(PointerEventData eventData)
    {
        if (!interactable || !CanvasGroup.AllowsInteraction(gameObject)) return;
        // Measures on the parent, whose extent the anchors divide, because the handle itself moves
        // with the value.
        var area = handleRect?.parent ?? fillRect?.parent ?? transform;
        if (!eventData.TryGetLocalPosition(area, out var local)) return;
        var rect = area.rect;
        var t = direction switch
        {
            SliderDirection.LeftToRight => (local.X - rect.xMin) / Math.Max(rect.width, 0.0001f),
            SliderDirection.RightToLeft => (rect.xMax - local.X) / Math.Max(rect.width, 0.0001f),
            SliderDirection.BottomToTop => (local.Y - rect.yMin) / Math.Max(rect.height, 0.0001f),
            _ => (rect.yMax - local.Y) / Math.Max(rect.height, 0.0001f),
        };
        // The setter clamps t when the pointer is beyond an end. With xMin -100, width 200 and
        // local.X 50, t is 0.75, so a 0..10 range gets 7.5.
        normalizedValue = t;
    }

    private void UpdateVisuals()
    {
        var n = Math.Clamp(normalizedValue, 0f, 1f);
        var (min, max) = direction switch
        {
            SliderDirection.LeftToRight => (Vector2.Zero, new Vector2(n, 1)),
            SliderDirection.RightToLeft => (new Vector2(1 - n, 0), Vector2.One),
            SliderDirection.BottomToTop => (Vector2.Zero, new Vector2(1, n)),
            _ => (new Vector2(0, 1 - n), Vector2.One),
        };
        if (fillRect is not null)
        {
            fillRect.anchorMin = min;
            fillRect.anchorMax = max;
        }
        if (handleRect is not null)
        {
            var at = direction switch
            {
                SliderDirection.LeftToRight => new Vector2(n, 0.5f),
                SliderDirection.RightToLeft => new Vector2(1 - n, 0.5f),
                SliderDirection.BottomToTop => new Vector2(0.5f, n),
                _ => new Vector2(0.5f, 1 - n),
            };
            handleRect.anchorMin = at;
            handleRect.anchorMax = at;
        }
    }
}

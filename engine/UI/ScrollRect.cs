using System.Numerics;

namespace Hexpop.Engine;

/// <summary>
/// A view that scrolls its content by dragging, with inertia after release and clamped or elastic
/// edges. The content is a child of the viewport (by default the scroll view's own object) and is
/// moved through its anchored position. Value changes are reported once a frame, after late update,
/// whether the player or code moved the content or the content changed size.
/// </summary>
public sealed partial class ScrollRect : Component,
    IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    private Transform? viewportValue;
    private Vector2 pointerStartLocal;
    private Vector2 contentStartPosition;
    private Vector2 prevPosition;
    private Rect prevViewBounds;
    private Rect prevContentBounds;
    private bool hasPrev;

    public Transform? content { get; set; }

    /// <summary>The clipping area; the scroll view's own rectangle when not set.</summary>
    public Transform viewport { get => viewportValue ?? transform; set => viewportValue = value; }

    public bool horizontal { get; set; } = true;
    public bool vertical { get; set; } = true;
    public ScrollMovementType movementType { get; set; } = ScrollMovementType.Elastic;
    /// <summary>Seconds the elastic edge takes to spring back (roughly).</summary>
    public float elasticity { get; set; } = 0.1f;
    public bool inertia { get; set; } = true;
    /// <summary>Fraction of the speed kept after one second of coasting.</summary>
    public float decelerationRate { get; set; } = 0.135f;

    /// <summary>Content speed in design pixels per second.</summary>
    public Vector2 velocity { get; set; }

    public bool isDragging { get; private set; }

    /// <summary>Design pixels the content moves per wheel notch.</summary>
    public float scrollSensitivity { get; set; } = 60f;

    /// <summary>Raised with <see cref="normalizedPosition"/> in the frame the content moved or resized.</summary>
    public UiEvent<Vector2> onValueChanged { get; } = new();

    public void StopMovement() => velocity = Vector2.Zero;

    public void OnInitializePotentialDrag(PointerEventData eventData) => velocity = Vector2.Zero;

    public void OnBeginDrag(PointerEventData eventData)
    {
        if (content is null || !isActiveAndEnabled) return;
        if (!runtime.Ui.ScreenPointToLocalPointInRectangle(viewport, eventData.position, out pointerStartLocal)) return;
        contentStartPosition = content.anchoredPosition;
        isDragging = true;
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (!isDragging || content is null) return;
        if (!runtime.Ui.ScreenPointToLocalPointInRectangle(viewport, eventData.position, out var local)) return;
        var position = contentStartPosition + (local - pointerStartLocal);
        var offset = CalculateOffset(position - content.anchoredPosition);
        position += offset;
        if (movementType == ScrollMovementType.Elastic)
        {
            var view = viewport.rect.size;
            if (offset.X != 0) position.X -= RubberDelta(offset.X, view.X);
            if (offset.Y != 0) position.Y -= RubberDelta(offset.Y, view.Y);
        }
        SetContentAnchoredPosition(position);
    }

    public void OnEndDrag(PointerEventData eventData) => isDragging = false;

    /// <summary>A notch towards the top shows content further up; a one-axis view takes either wheel axis.</summary>
    public void OnScroll(PointerEventData eventData)
    {
        if (content is null || isDragging || !isActiveAndEnabled) return;
        var notches = eventData.scrollDelta;
        Vector2 move;
        if (vertical && !horizontal) move = new Vector2(0, -(MathF.Abs(notches.Y) >= MathF.Abs(notches.X) ? notches.Y : notches.X));
        else if (horizontal && !vertical) move = new Vector2(MathF.Abs(notches.X) >= MathF.Abs(notches.Y) ? notches.X : notches.Y, 0);
        else move = new Vector2(notches.X, -notches.Y);
        var position = content.anchoredPosition + move * scrollSensitivity;
        // The wheel never drags past an edge: there is no finger to pull against.
        if (movementType != ScrollMovementType.Unrestricted) position += CalculateOffset(position - content.anchoredPosition);
        velocity = Vector2.Zero;
        SetContentAnchoredPosition(position);
    }

    protected internal override void OnDisabled()
    {
        isDragging = false;
        velocity = Vector2.Zero;
    }

    // Pulling past an edge moves the content less and less the further it goes.
    private static float RubberDelta(float overStretching, float viewSize) =>
        (1 - 1 / (MathF.Abs(overStretching) * 0.55f / Math.Max(viewSize, 1f) + 1)) * Math.Max(viewSize, 1f) * MathF.Sign(overStretching);

    private void SetContentAnchoredPosition(Vector2 position)
    {
        if (content is null) return;
        var current = content.anchoredPosition;
        if (!horizontal) position.X = current.X;
        if (!vertical) position.Y = current.Y;
        if (position != current) content.anchoredPosition = position;
    }
}

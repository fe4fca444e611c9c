namespace Hexpop.Engine;

/// <summary>The held pointer moved during a drag.</summary>
public interface IDragHandler
{
    void OnDrag(PointerEventData eventData);
}

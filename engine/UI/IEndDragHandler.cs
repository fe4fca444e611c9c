namespace Hexpop.Engine;

/// <summary>The pointer went up after a drag.</summary>
public interface IEndDragHandler
{
    void OnEndDrag(PointerEventData eventData);
}

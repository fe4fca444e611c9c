namespace Hexpop.Engine;

/// <summary>The pointer that went down on this object went up (anywhere).</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEventData eventData);
}

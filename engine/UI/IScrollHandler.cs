namespace Hexpop.Engine;

/// <summary>The mouse wheel turned while the pointer was over this object.</summary>
public interface IScrollHandler
{
    void OnScroll(PointerEventData eventData);
}

namespace Hexpop.AdSdk;

/// <summary>
/// Swallows every press on the ad's backdrop: with a handler here the game sees the pointer as
/// over the UI, so nothing under the ad aims, shoots or clicks.
/// </summary>
internal sealed class TestAdInputBlocker : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    public void OnPointerDown(PointerEventData eventData) { }
    public void OnPointerUp(PointerEventData eventData) { }
    public void OnPointerClick(PointerEventData eventData) { }
    public void OnBeginDrag(PointerEventData eventData) { }
    public void OnDrag(PointerEventData eventData) { }
    public void OnEndDrag(PointerEventData eventData) { }
    public void OnScroll(PointerEventData eventData) { }
}

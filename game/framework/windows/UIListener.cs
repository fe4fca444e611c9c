namespace Hexpop.Game.Framework;

/// <summary>Pointer callbacks bound at run time to the object that receives the events; one argument array for all four.</summary>
public class UIListener : Component, IPointerClickHandler, IPointerDownHandler, IPointerUpHandler, IDragHandler
{
    public Action<PointerEventData, object[]?>? onClick;
    public Action<PointerEventData, object[]?>? onClickDown;
    public Action<PointerEventData, object[]?>? onClickUp;
    public Action<PointerEventData, object[]?>? onDrag;
    public object[]? args;

    public void OnPointerClick(PointerEventData eventData) => onClick?.Invoke(eventData, args);

    public void OnPointerDown(PointerEventData eventData) => onClickDown?.Invoke(eventData, args);

    public void OnPointerUp(PointerEventData eventData) => onClickUp?.Invoke(eventData, args);

    public void OnDrag(PointerEventData eventData) => onDrag?.Invoke(eventData, args);
}

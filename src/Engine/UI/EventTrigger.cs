using Shatterbots.Engine.Scene;

namespace Shatterbots.Engine.UI;

/// <summary>
/// Answers every interface event through its entries, in list order. Because it handles all of them,
/// an object carrying one takes pointer and drag events even with no entry for them. Entries may be
/// added or removed at run time, also from inside a callback.
/// </summary>
public sealed class EventTrigger : Component,
    IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler,
    IBeginDragHandler, IDragHandler, IEndDragHandler, ISelectHandler, IDeselectHandler, IUiMoveHandler,
    ISubmitHandler, ICancelHandler
{
    public List<EventTriggerEntry> Triggers { get; set; } = new();

    public void OnPointerEnter(PointerEventData eventData) => Fire(EventTriggerType.PointerEnter, eventData);
    public void OnPointerExit(PointerEventData eventData) => Fire(EventTriggerType.PointerExit, eventData);
    public void OnPointerDown(PointerEventData eventData) => Fire(EventTriggerType.PointerDown, eventData);
    public void OnPointerUp(PointerEventData eventData) => Fire(EventTriggerType.PointerUp, eventData);
    public void OnPointerClick(PointerEventData eventData) => Fire(EventTriggerType.PointerClick, eventData);
    public void OnBeginDrag(PointerEventData eventData) => Fire(EventTriggerType.BeginDrag, eventData);
    public void OnDrag(PointerEventData eventData) => Fire(EventTriggerType.Drag, eventData);
    public void OnEndDrag(PointerEventData eventData) => Fire(EventTriggerType.EndDrag, eventData);
    public void OnSelect(BaseEventData eventData) => Fire(EventTriggerType.Select, eventData);
    public void OnDeselect(BaseEventData eventData) => Fire(EventTriggerType.Deselect, eventData);
    public void OnMove(AxisEventData eventData) => Fire(EventTriggerType.Move, eventData);
    public void OnSubmit(BaseEventData eventData) => Fire(EventTriggerType.Submit, eventData);
    public void OnCancel(BaseEventData eventData) => Fire(EventTriggerType.Cancel, eventData);

    private void Fire(EventTriggerType id, BaseEventData eventData)
    {
        foreach (var entry in Triggers.ToArray())
            if (entry.EventId == id) entry.Callback.Invoke(eventData);
    }
}

namespace Shatterbots.Engine.UI;

// The interface events a component can take. The event system calls every active and enabled
// component of the receiving object that implements the interface.

/// <summary>A pointer came over the object or one of its children.</summary>
public interface IPointerEnterHandler { void OnPointerEnter(PointerEventData eventData); }

/// <summary>A pointer left the object and its children.</summary>
public interface IPointerExitHandler { void OnPointerExit(PointerEventData eventData); }

/// <summary>A pointer was pressed on the object; the nearest handler up from what was hit takes it.</summary>
public interface IPointerDownHandler { void OnPointerDown(PointerEventData eventData); }

/// <summary>The pointer that was pressed on the object was released, wherever it is now.</summary>
public interface IPointerUpHandler { void OnPointerUp(PointerEventData eventData); }

/// <summary>A pointer was pressed and released on the object.</summary>
public interface IPointerClickHandler { void OnPointerClick(PointerEventData eventData); }

/// <summary>A press on the object moved past the drag threshold.</summary>
public interface IBeginDragHandler { void OnBeginDrag(PointerEventData eventData); }

/// <summary>A pointer that began dragging the object moved, inside it or not.</summary>
public interface IDragHandler { void OnDrag(PointerEventData eventData); }

/// <summary>The pointer dragging the object was released.</summary>
public interface IEndDragHandler { void OnEndDrag(PointerEventData eventData); }

/// <summary>The object became the selected one.</summary>
public interface ISelectHandler { void OnSelect(BaseEventData eventData); }

/// <summary>The object stopped being the selected one.</summary>
public interface IDeselectHandler { void OnDeselect(BaseEventData eventData); }

/// <summary>A navigation move while the object is selected.</summary>
public interface IMoveHandler { void OnMove(AxisEventData eventData); }

/// <summary>Submit (a confirm key or button) while the object is selected.</summary>
public interface ISubmitHandler { void OnSubmit(BaseEventData eventData); }

/// <summary>Cancel (a back key or button) while the object is selected.</summary>
public interface ICancelHandler { void OnCancel(BaseEventData eventData); }

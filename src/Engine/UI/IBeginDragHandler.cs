namespace Shatterbots.Engine.UI;

/// <summary>A press on the object moved past the drag threshold.</summary>
public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEventData eventData);
}

namespace Shatterbots.Engine.UI;

/// <summary>A pointer that began dragging the object moved, inside it or not.</summary>
public interface IDragHandler
{
    void OnDrag(PointerEventData eventData);
}

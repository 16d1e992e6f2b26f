namespace Shatterbots.Engine.UI;

/// <summary>A pointer was pressed on the object; the nearest handler up from what was hit takes it.</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEventData eventData);
}

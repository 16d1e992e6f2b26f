namespace Shatterbots.Engine.UI;

/// <summary>The pointer that was pressed on the object was released, wherever it is now.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEventData eventData);
}

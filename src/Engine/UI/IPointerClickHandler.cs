namespace Shatterbots.Engine.UI;

/// <summary>A pointer was pressed and released on the object.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEventData eventData);
}

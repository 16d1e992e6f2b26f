namespace Shatterbots.Engine.UI;

/// <summary>A navigation move while the object is selected.</summary>
public interface IUiMoveHandler
{
    void OnMove(AxisEventData eventData);
}

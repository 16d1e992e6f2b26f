namespace Shatterbots.Engine.UI;

/// <summary>Cancel (a back key or button) while the object is selected.</summary>
public interface ICancelHandler
{
    void OnCancel(BaseEventData eventData);
}

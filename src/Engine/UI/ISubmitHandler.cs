namespace Shatterbots.Engine.UI;

/// <summary>Submit (a confirm key or button) while the object is selected.</summary>
public interface ISubmitHandler
{
    void OnSubmit(BaseEventData eventData);
}

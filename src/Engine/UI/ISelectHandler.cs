namespace Shatterbots.Engine.UI;

/// <summary>The object became the selected one.</summary>
public interface ISelectHandler
{
    void OnSelect(BaseEventData eventData);
}

using Shatterbots.Engine.Scene;

namespace Shatterbots.Engine.UI;

/// <summary>What every interface event carries: its event system, and whether a handler used it up.</summary>
public class BaseEventData
{
    public BaseEventData(EventSystem eventSystem) => EventSystem = eventSystem;

    public EventSystem EventSystem { get; }

    public bool Used { get; private set; }

    /// <summary>Marks the event handled, so the event system does not act on it further.</summary>
    public void Use() => Used = true;

    /// <summary>The event system's selected object; setting it selects another.</summary>
    public GameObject? SelectedObject
    {
        get => EventSystem.CurrentSelectedGameObject;
        set => EventSystem.SetSelectedGameObject(value, this);
    }

    internal void Reset() => Used = false;
}

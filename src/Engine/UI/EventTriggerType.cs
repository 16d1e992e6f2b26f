namespace Shatterbots.Engine.UI;

/// <summary>The interface events an event trigger entry can answer.</summary>
public enum EventTriggerType
{
    PointerEnter,
    PointerExit,
    PointerDown,
    PointerUp,
    PointerClick,
    BeginDrag,
    Drag,
    EndDrag,
    Select,
    Deselect,
    Move,
    Submit,
    Cancel,
}

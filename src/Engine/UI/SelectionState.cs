namespace Shatterbots.Engine.UI;

/// <summary>The look a selectable takes; each picks a tint from its ColorBlock.</summary>
public enum SelectionState
{
    Normal,
    Highlighted,
    Pressed,
    Selected,
    Disabled,
}

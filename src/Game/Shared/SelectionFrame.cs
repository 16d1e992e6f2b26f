using Shatterbots.Engine.Scene;
using Shatterbots.Engine.UI;

namespace Shatterbots.Game.Shared;

/// <summary>
/// A bright frame around a control, shown only while it is the selected one: keyboard and pad
/// players must see at a glance where they are.
/// </summary>
public sealed class SelectionFrame : Component, ISelectHandler, IDeselectHandler
{
    public GameObject? frame;

    public void OnSelect(BaseEventData eventData) => frame?.SetActive(true);

    public void OnDeselect(BaseEventData eventData) => frame?.SetActive(false);

    // A control hidden while selected hears no deselect: it looks again when it is shown.
    protected override void OnEnable() => frame?.SetActive(EventSystem.Current?.CurrentSelectedGameObject == GameObject);
}

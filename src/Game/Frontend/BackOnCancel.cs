using Shatterbots.Engine.Scene;
using Shatterbots.Engine.UI;

namespace Shatterbots.Game.Frontend;

/// <summary>Escape, or a pad's B, on any control of a page presses that page's way back.</summary>
public sealed class BackOnCancel : Component, ICancelHandler
{
    public Button? back;

    public void OnCancel(BaseEventData eventData) => back?.OnSubmit(eventData);
}

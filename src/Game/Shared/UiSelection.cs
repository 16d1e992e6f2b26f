using Shatterbots.Engine.Scene;
using Shatterbots.Engine.UI;

namespace Shatterbots.Game.Shared;

/// <summary>
/// Keeps a selection for keyboard and pad players, in the menu and in the match alike: a click on
/// empty screen drops the selection, and the control selected last takes it back.
/// </summary>
public static class UiSelection
{
    /// <summary>Selects <paramref name="last"/> again when nothing is selected; returns the control to remember.</summary>
    public static GameObject? Keep(GameObject? last)
    {
        var events = EventSystem.Current;
        if (events == null) return last;
        var selected = events.CurrentSelectedGameObject;
        if (selected != null) return selected;
        if (last.Alive() && last.ActiveInHierarchy) events.SetSelectedGameObject(last);
        return last;
    }
}

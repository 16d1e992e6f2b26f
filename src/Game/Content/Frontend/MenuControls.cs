using System.Numerics;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Scene;
using Shatterbots.Engine.UI;
using Shatterbots.Game.Frontend;

namespace Shatterbots.Game.Content;

/// <summary>How the menu's pages and controls are put together and bound to the menu manager.</summary>
internal static class MenuControls
{
    public static readonly Vector2 Centre = new(0.5f, 0.5f);
    public static readonly Vector2 ArrowSize = new(56f, 52f);
    public static readonly Color Heading = Color.FromBytes(200, 208, 224);

    /// <summary>A page: an element the size of the reference screen, shown or hidden as a whole.</summary>
    public static GameObject Page(Transform canvas, string name, bool shown)
    {
        var page = Widgets.Element(name, canvas, Centre, Vector2.Zero, Widgets.ReferenceResolution).GameObject;
        page.SetActive(shown);
        return page;
    }

    public static RectTransform Title(Transform page, string text, float y) =>
        Widgets.Label(page, "title", text, Centre, new Vector2(0f, y), 44f, Widgets.Accent);

    public static Text Caption(Transform parent, string name, string text, Vector2 position, float size = 28f) =>
        Widgets.Label(parent, name, text, Centre, position, size, Heading).GameObject.GetComponent<Text>()!;

    /// <summary>A button that clicks, then runs its actions in order.</summary>
    public static RectTransform Button(MenuManager menu, Transform parent, string name, string caption, Vector2 position, Vector2 size, params Action[] actions) =>
        Widgets.MakeButton(parent, name, caption, Centre, position, size, [menu.btn1SFX, .. actions]);

    /// <summary>A small step button: the arrow sound, then the step.</summary>
    public static RectTransform Arrow(MenuManager menu, Transform parent, string name, string caption, Vector2 position, Action step) =>
        Widgets.MakeButton(parent, name, caption, Centre, position, ArrowSize, menu.selectArrowSFX, step);

    /// <summary>Moves the selection to a control, for pages that open without a focus operation of their own.</summary>
    public static Action Focus(RectTransform control) => () => EventSystem.Current?.SetSelectedGameObject(control.GameObject);

    /// <summary>Escape or B on any control of the parts presses the back button.</summary>
    public static void BackFrom(RectTransform back, params GameObject[] parts)
    {
        var button = back.GameObject.GetComponent<Button>();
        foreach (var part in parts)
            foreach (var control in part.GetComponentsInChildren<Selectable>(includeInactive: true))
                control.GameObject.AddComponent<BackOnCancel>().back = button;
    }

    /// <summary>Every control of the canvas sounds and pops when it becomes the selected one.</summary>
    public static void SoundOnSelect(MenuManager menu, Transform canvas)
    {
        foreach (var control in canvas.GameObject.GetComponentsInChildren<Selectable>(includeInactive: true))
            control.GameObject.AddComponent<EventTrigger>().Triggers.Add(new EventTriggerEntry(EventTriggerType.Select, menu.selectSFX));
    }
}

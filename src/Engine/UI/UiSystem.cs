using System.Numerics;
using Shatterbots.Engine.Rendering;
using Shatterbots.Engine.Scene;

namespace Shatterbots.Engine.UI;

/// <summary>
/// One runtime's interface. Each frame, after the fixed steps and before the Updates, it fits every
/// canvas to the platform's screen and lets the current event system route the platform's input.
/// After the frame the host reads the draw list. Canvases stack by sorting order, then creation order;
/// inside one, graphics follow the hierarchy depth first, so later ones draw above and are hit first.
/// A canvas inside another is left to itself, never drawn twice.
/// </summary>
public sealed class UiSystem
{
    private readonly Runtime _runtime;
    private readonly List<Canvas> _canvases = new();
    private readonly List<Canvas> _ordered = new();
    private readonly List<Selectable> _selectables = new();
    private readonly List<EventSystem> _eventSystems = new();
    private readonly List<Graphic> _graphics = new();
    private readonly List<Graphic> _scratch = new();

    internal UiSystem(Runtime runtime) => _runtime = runtime;

    /// <summary>The first enabled event system, or none.</summary>
    public EventSystem? CurrentEventSystem => _eventSystems.Count > 0 ? _eventSystems[0] : null;

    /// <summary>Every active and enabled selectable, in the order they were enabled.</summary>
    public IReadOnlyList<Selectable> Selectables => _selectables;

    internal ScreenState Screen => _runtime.Platform.Screen;

    /// <summary>
    /// Clears the list and fills it with what the canvases show, back to front: draw the entries in
    /// list order after the world. See <see cref="UiDrawItem"/> for what each entry asks for.
    /// </summary>
    public void FillDrawList(List<UiDrawItem> items)
    {
        items.Clear();
        LayOutCanvases();
        foreach (var graphic in OrderedGraphics())
            if (graphic.TryDescribe(out var item)) items.Add(item);
    }

    /// <summary>The topmost active, enabled raycast target under a screen point, or none.</summary>
    public GameObject? Raycast(Vector2 screenPoint)
    {
        var graphics = OrderedGraphics();
        for (int i = graphics.Count - 1; i >= 0; i--)
            if (graphics[i].IsHitBy(screenPoint)) return graphics[i].GameObject;
        return null;
    }

    internal void Register(Canvas canvas) => AddOnce(_canvases, canvas);
    internal void Unregister(Canvas canvas) => _canvases.Remove(canvas);
    internal void Register(Selectable selectable) => AddOnce(_selectables, selectable);
    internal void Unregister(Selectable selectable) => _selectables.Remove(selectable);
    internal void Register(EventSystem eventSystem) => AddOnce(_eventSystems, eventSystem);
    internal void Unregister(EventSystem eventSystem) => _eventSystems.Remove(eventSystem);

    internal void Process()
    {
        LayOutCanvases();
        CurrentEventSystem?.Process(_runtime.Platform.Input, _runtime.Time.UnscaledTime);
    }

    private void LayOutCanvases()
    {
        for (int i = 0; i < _canvases.Count; i++) _canvases[i].LayOut();
    }

    private List<Graphic> OrderedGraphics()
    {
        _graphics.Clear();
        _ordered.Clear();
        _ordered.AddRange(_canvases);
        _ordered.Sort(CompareCanvases);
        foreach (var canvas in _ordered)
            if (canvas.IsActiveAndEnabled) Collect(canvas.GameObject);
        return _graphics;
    }

    private static int CompareCanvases(Canvas a, Canvas b) =>
        a.SortingOrder != b.SortingOrder ? a.SortingOrder.CompareTo(b.SortingOrder) : a.GameObject.CreationIndex.CompareTo(b.GameObject.CreationIndex);

    private void Collect(GameObject go)
    {
        if (!go.ActiveInHierarchy || go.IsDestroyed) return;
        _scratch.Clear();
        go.GetComponents(_scratch);
        foreach (var graphic in _scratch)
            if (graphic.IsActiveAndEnabled) _graphics.Add(graphic);
        foreach (var child in go.Transform.Children)
            if (child.GameObject.GetComponent<Canvas>() == null) Collect(child.GameObject);
    }

    private static void AddOnce<T>(List<T> list, T item)
    {
        if (!list.Contains(item)) list.Add(item);
    }
}

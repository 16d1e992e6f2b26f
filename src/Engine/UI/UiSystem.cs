using System.Numerics;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Scene;

namespace Shatterbots.Engine.UI;

/// <summary>
/// One runtime's interface. The host gives it the screen (SetScreen) and the frame's input (SetInput)
/// before a frame; during the frame, after the fixed steps and before the Updates, it fits every canvas
/// to the screen and lets the current event system route the input; after the frame the host reads
/// the draw list. Canvases stack by sorting order, then creation order; inside one, graphics follow
/// the hierarchy depth first, so later ones draw above and are hit first.
/// </summary>
public sealed class UiSystem
{
    private readonly List<Canvas> _canvases = new();
    private readonly List<Selectable> _selectables = new();
    private readonly List<EventSystem> _eventSystems = new();
    private readonly List<Graphic> _graphics = new();
    private readonly List<Graphic> _scratch = new();
    private UiInput _input;

    internal UiSystem(Runtime runtime) => runtime.BeforeUpdate += Process;

    /// <summary>The screen in pixels; 1920 by 1080 until the host says otherwise.</summary>
    public Vector2 ScreenSize { get; private set; } = new(1920f, 1080f);

    /// <summary>The part of the screen free of notches, in screen pixels (origin lower-left).</summary>
    public Rect SafeArea { get; private set; } = new(0f, 0f, 1920f, 1080f);

    /// <summary>The first enabled event system, or none.</summary>
    public EventSystem? CurrentEventSystem => _eventSystems.Count > 0 ? _eventSystems[0] : null;

    /// <summary>Every active and enabled selectable, in the order they were enabled.</summary>
    public IReadOnlyList<Selectable> Selectables => _selectables;

    /// <summary>Sets the screen size in pixels (at least one) and its safe area (none means the whole screen).</summary>
    public void SetScreen(int width, int height, Rect? safeArea = null)
    {
        ScreenSize = new Vector2(Math.Max(1, width), Math.Max(1, height));
        SafeArea = safeArea ?? new Rect(0f, 0f, ScreenSize.X, ScreenSize.Y);
        foreach (var canvas in _canvases.ToArray()) canvas.LayOut();
    }

    /// <summary>The input the next frame routes; used once, so a submit is never seen twice.</summary>
    public void SetInput(UiInput input) => _input = input;

    /// <summary>Clears the list and fills it with the visible graphics, back to front.</summary>
    public void FillDrawList(List<UiDrawItem> items)
    {
        items.Clear();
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

    private void Process()
    {
        var input = _input;
        _input = default;
        foreach (var canvas in _canvases.ToArray()) canvas.LayOut();
        CurrentEventSystem?.Process(input);
    }

    private List<Graphic> OrderedGraphics()
    {
        _graphics.Clear();
        var canvases = _canvases.ToArray();
        Array.Sort(canvases, (a, b) =>
            a.SortingOrder != b.SortingOrder ? a.SortingOrder.CompareTo(b.SortingOrder) : a.GameObject.CreationIndex.CompareTo(b.GameObject.CreationIndex));
        foreach (var canvas in canvases)
            if (canvas.IsActiveAndEnabled) Collect(canvas.GameObject);
        return _graphics;
    }

    private void Collect(GameObject go)
    {
        if (!go.ActiveInHierarchy || go.IsDestroyed) return;
        _scratch.Clear();
        go.GetComponents(_scratch);
        foreach (var graphic in _scratch)
            if (graphic.IsActiveAndEnabled) _graphics.Add(graphic);
        foreach (var child in go.Transform.Children) Collect(child.GameObject);
    }

    private static void AddOnce<T>(List<T> list, T item)
    {
        if (!list.Contains(item)) list.Add(item);
    }
}

using System.Numerics;
using Shatterbots.Engine.Input;
using Shatterbots.Engine.Scene;

namespace Shatterbots.Engine.UI;

/// <summary>
/// Turns each frame's pointer readings into interface events, each pointer on its own: enter and exit as the
/// topmost hit changes; on press, down to the nearest handler up from the hit; drag events, once past
/// the threshold, to the object that had the drag handler at the press, wherever the pointer goes;
/// on release, up to the pressed object and a click when released over it.
/// </summary>
internal sealed class PointerDispatcher
{
    private readonly EventSystem _events;
    private readonly Dictionary<int, PointerEventData> _pointers = new();

    public PointerDispatcher(EventSystem events) => _events = events;

    /// <summary>Routes every pointer the input reports now, or that it reports released this frame.</summary>
    public void Process(InputState input, UiSystem ui)
    {
        for (int id = 0; id < InputState.MaxPointers; id++)
        {
            var reading = input.GetPointer(id);
            // A lifted touch is gone now but still releases where it was last seen.
            if (reading.Present || reading.ReleasedThisFrame) Process(id, reading, ui.Raycast(reading.Position));
            if (!reading.Present && _pointers.Remove(id, out var data)) Leave(data);
        }
    }

    /// <summary>Forgets every pointer without sending events (the event system went away).</summary>
    public void Clear() => _pointers.Clear();

    private void Process(int id, PointerReading reading, GameObject? over)
    {
        if (!_pointers.TryGetValue(id, out var data))
        {
            data = new PointerEventData(_events) { PointerId = id };
            _pointers[id] = data;
        }
        data.Reset();
        data.Delta = reading.Delta;
        data.Position = reading.Position;
        data.PointerCurrentRaycast = over;

        // A pointer already held when the event system first sees it counts as pressed now.
        bool press = reading.PressedThisFrame || (reading.IsDown && !data.Held);
        bool release = !reading.IsDown && data.Held;

        Hover(data, over);
        if (press) Press(data, over);
        else if (release) Release(data, over);
        else if (data.Held) Drag(data);
    }

    private void Leave(PointerEventData data)
    {
        if (data.Held) Release(data, null);
        Hover(data, null);
    }

    private void Press(PointerEventData data, GameObject? over)
    {
        data.Held = true;
        data.EligibleForClick = true;
        data.Dragging = false;
        data.UseDragThreshold = true;
        data.PressPosition = data.Position;
        // Pressing anything that cannot take the selection clears it.
        if (ExecuteEvents.GetEventHandler<ISelectHandler>(over) != _events.CurrentSelectedGameObject)
            _events.SetSelectedGameObject(null, data);
        data.PointerPress = ExecuteEvents.ExecuteHierarchy<IPointerDownHandler>(over, h => h.OnPointerDown(data), "OnPointerDown")
            ?? ExecuteEvents.GetEventHandler<IPointerClickHandler>(over);
        data.RawPointerPress = over;
        data.PointerDrag = ExecuteEvents.GetEventHandler<IDragHandler>(over);
    }

    private void Drag(PointerEventData data)
    {
        if (data.PointerDrag == null || !data.IsPointerMoving) return;
        if (!data.Dragging && PastThreshold(data))
        {
            ExecuteEvents.Execute<IBeginDragHandler>(data.PointerDrag, h => h.OnBeginDrag(data), "OnBeginDrag");
            data.Dragging = true;
        }
        if (!data.Dragging) return;
        if (data.PointerPress != data.PointerDrag)
        {
            // The drag belongs to another object: the press ends here and cannot become a click.
            ExecuteEvents.Execute<IPointerUpHandler>(data.PointerPress, h => h.OnPointerUp(data), "OnPointerUp");
            data.EligibleForClick = false;
            data.PointerPress = null;
            data.RawPointerPress = null;
        }
        ExecuteEvents.Execute<IDragHandler>(data.PointerDrag, h => h.OnDrag(data), "OnDrag");
    }

    private void Release(PointerEventData data, GameObject? over)
    {
        data.Held = false;
        var pressed = data.PointerPress;
        ExecuteEvents.Execute<IPointerUpHandler>(pressed, h => h.OnPointerUp(data), "OnPointerUp");
        if (pressed != null && data.EligibleForClick && ExecuteEvents.GetEventHandler<IPointerClickHandler>(over) == pressed)
            ExecuteEvents.Execute<IPointerClickHandler>(pressed, h => h.OnPointerClick(data), "OnPointerClick");
        data.EligibleForClick = false;
        data.PointerPress = null;
        data.RawPointerPress = null;
        if (data.Dragging) ExecuteEvents.Execute<IEndDragHandler>(data.PointerDrag, h => h.OnEndDrag(data), "OnEndDrag");
        data.Dragging = false;
        data.PointerDrag = null;
    }

    private bool PastThreshold(PointerEventData data)
    {
        if (!data.UseDragThreshold) return true;
        float threshold = _events.PixelDragThreshold;
        return (data.Position - data.PressPosition).LengthSquared() >= threshold * threshold;
    }

    /// <summary>Exit for the old target and its ancestors up to the one shared with the new target, enter for the new side.</summary>
    private static void Hover(PointerEventData data, GameObject? target)
    {
        var old = data.PointerEnter;
        if (old == target) return;
        var shared = SharedAncestor(old, target);
        for (var t = old?.Transform; t != null && t != shared; t = t.Parent)
            ExecuteEvents.Execute<IPointerExitHandler>(t.GameObject, h => h.OnPointerExit(data), "OnPointerExit");
        data.PointerEnter = target;
        for (var t = target?.Transform; t != null && t != shared; t = t.Parent)
            ExecuteEvents.Execute<IPointerEnterHandler>(t.GameObject, h => h.OnPointerEnter(data), "OnPointerEnter");
    }

    private static Transform? SharedAncestor(GameObject? a, GameObject? b)
    {
        if (a == null || b == null) return null;
        for (var t = a.Transform; t != null; t = t.Parent)
            if (b.Transform.IsChildOf(t)) return t;
        return null;
    }
}

/*
 * Turns pointer events into short strings so that tests can compare their exact order. Each
 * handler passes an event word to Write, which adds the object's name and the pointer id:
 * "pad:up#1" is pointer 1 released on the pad.
 */
using Shatterbots.Engine.Scene;
using Shatterbots.Engine.UI;

namespace Shatterbots.Engine.Tests.UI;

/// <summary>Writes each pointer event it gets as "name:event#pointer" into a shared log.</summary>
internal sealed class PointerRecorder : Component,
    IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    /// <summary>
    /// Each recorder starts with its own list. Give several the same list to see their events in
    /// one order.
    /// </summary>
    public List<string> Log { get; set; } = new();

    public void OnPointerDown(PointerEventData e) => Write("down", e);
    public void OnPointerUp(PointerEventData e) => Write("up", e);
    public void OnPointerClick(PointerEventData e) => Write("click", e);
    public void OnBeginDrag(PointerEventData e) => Write("begin", e);
    public void OnDrag(PointerEventData e) => Write("drag", e);
    public void OnEndDrag(PointerEventData e) => Write("end", e);

    private void Write(string what, PointerEventData e) => Log.Add($"{GameObject.Name}:{what}#{e.PointerId}");
}

using System.Numerics;
using Shatterbots.Engine.Scene;

namespace Shatterbots.Engine.UI;

/// <summary>
/// One pointer's state as its events see it: positions in screen pixels (origin lower-left, y up),
/// and the objects it is over, pressed and drags. Kept across frames while the pointer lives.
/// </summary>
public sealed class PointerEventData : BaseEventData
{
    public PointerEventData(EventSystem eventSystem) : base(eventSystem) { }

    /// <summary>0 for the mouse, others for touches, as the input layer numbers them.</summary>
    public int PointerId { get; internal set; }

    public Vector2 Position { get; internal set; }

    /// <summary>Movement since the last frame, in pixels.</summary>
    public Vector2 Delta { get; internal set; }

    public Vector2 PressPosition { get; internal set; }

    /// <summary>The topmost raycast target under the pointer this frame.</summary>
    public GameObject? PointerCurrentRaycast { get; internal set; }

    /// <summary>The object the pointer is over, as enter and exit events last told it.</summary>
    public GameObject? PointerEnter { get; internal set; }

    /// <summary>The object that took the press (its down or click handler), until release or a drag elsewhere.</summary>
    public GameObject? PointerPress { get; internal set; }

    /// <summary>The raycast target hit at the press, handler or not.</summary>
    public GameObject? RawPointerPress { get; internal set; }

    /// <summary>The object that receives this press's drag events, even after the pointer leaves it.</summary>
    public GameObject? PointerDrag { get; internal set; }

    public bool Dragging { get; internal set; }

    /// <summary>True until the press turns into a drag handled elsewhere; a click needs it.</summary>
    public bool EligibleForClick { get; internal set; }

    /// <summary>Cleared by a press handler that wants drag events at once (a slider), not after the threshold.</summary>
    public bool UseDragThreshold { get; set; } = true;

    public bool IsPointerMoving => Delta.LengthSquared() > 0f;

    /// <summary>True between the press and the release of this pointer.</summary>
    internal bool Held { get; set; }
}

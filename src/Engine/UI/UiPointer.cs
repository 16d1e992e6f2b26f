using System.Numerics;

namespace Shatterbots.Engine.UI;

/// <summary>
/// One pointer in one frame, as the input layer reports it: the mouse (id 0) while it is over the view,
/// a touch while it is on the screen. Position in screen pixels, origin lower-left, y up. A pointer
/// missing from a later frame's list counts as gone (released if it was held).
/// </summary>
public readonly record struct UiPointer(int Id, Vector2 Position, bool IsDown, bool PressedThisFrame = false, bool ReleasedThisFrame = false);

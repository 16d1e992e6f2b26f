using System.Numerics;

namespace Shatterbots.Engine.Input;

/// <summary>
/// One pointer (the mouse, or one touch) in the current frame. Positions are game-view pixels
/// with the origin at the lower-left corner and y up.
/// </summary>
public readonly record struct PointerReading(
    bool Present,
    bool IsDown,
    bool PressedThisFrame,
    bool ReleasedThisFrame,
    Vector2 Position,
    Vector2 Delta);

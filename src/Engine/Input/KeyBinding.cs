/*
 * Reads one key from the current frame's snapshot for InputAction.Update.
 */
using System.Numerics;

namespace Shatterbots.Engine.Input;

/// <summary>One key, read as a button.</summary>
public sealed record KeyBinding(Key Key) : InputBinding
{
    internal override Vector2 Read(InputState state, DeviceMask mask, out InputDevice device)
    {
        // Set even at rest; the action ignores the device of a zero value.
        device = InputDevice.Keyboard;
        return mask.Keyboard && state.GetKey(Key) ? Vector2.UnitX : Vector2.Zero;
    }
}

using System.Numerics;

namespace Shatterbots.Engine.Input;

/// <summary>A gamepad button, read as a button.</summary>
public sealed record GamepadButtonBinding(GamepadButton Button) : GamepadBinding
{
    private protected override Vector2 ReadSlot(InputState state, int slot) =>
        state.GetButton(slot, Button) ? Vector2.UnitX : Vector2.Zero;
}

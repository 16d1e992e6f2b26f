using System.Numerics;

namespace Shatterbots.Engine.Input;

/// <summary>A gamepad stick, deadzone already applied.</summary>
public sealed record GamepadStickBinding(GamepadStick Stick) : GamepadBinding
{
    private protected override Vector2 ReadSlot(InputState state, int slot) => state.GetStick(slot, Stick);
}

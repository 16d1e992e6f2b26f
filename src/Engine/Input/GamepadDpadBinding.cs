using System.Numerics;

namespace Shatterbots.Engine.Input;

/// <summary>The gamepad's direction pad as a 2D direction; diagonals are normalised to length 1.</summary>
public sealed record GamepadDpadBinding : GamepadBinding
{
    private protected override Vector2 ReadSlot(InputState state, int slot)
    {
        float x = (state.GetButton(slot, GamepadButton.DpadRight) ? 1f : 0f) - (state.GetButton(slot, GamepadButton.DpadLeft) ? 1f : 0f);
        float y = (state.GetButton(slot, GamepadButton.DpadUp) ? 1f : 0f) - (state.GetButton(slot, GamepadButton.DpadDown) ? 1f : 0f);
        var v = new Vector2(x, y);
        return x != 0f && y != 0f ? Vector2.Normalize(v) : v;
    }
}

using System.Numerics;

namespace Shatterbots.Engine.Input;

/// <summary>A gamepad control: read on the allowed pad, or on the most actuated connected pad when any is allowed.</summary>
public abstract record GamepadBinding : InputBinding
{
    private protected abstract Vector2 ReadSlot(InputState state, int slot);

    internal sealed override Vector2 Read(InputState state, DeviceMask mask, out InputDevice device)
    {
        device = InputDevice.None;
        var best = Vector2.Zero;
        for (int slot = 0; slot < InputState.MaxGamepads; slot++)
        {
            if (!mask.AllowsGamepad(slot) || !state.IsGamepadConnected(slot)) continue;
            var value = ReadSlot(state, slot);
            if (value.LengthSquared() > best.LengthSquared())
            {
                best = value;
                device = InputDevice.Gamepad(slot);
            }
        }
        return best;
    }
}

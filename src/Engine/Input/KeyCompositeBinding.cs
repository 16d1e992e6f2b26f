/*
 * Combines four key states into one direction that InputAction.Update weighs against its other
 * bindings by length.
 */
using System.Numerics;

namespace Shatterbots.Engine.Input;

/// <summary>Four keys making a 2D direction; diagonals are normalised to length 1.</summary>
public sealed record KeyCompositeBinding(Key Up, Key Down, Key Left, Key Right) : InputBinding
{
    internal override Vector2 Read(InputState state, DeviceMask mask, out InputDevice device)
    {
        device = InputDevice.Keyboard;
        if (!mask.Keyboard) return Vector2.Zero;
        // Opposite keys held together cancel to 0 on their axis.
        float x = (state.GetKey(Right) ? 1f : 0f) - (state.GetKey(Left) ? 1f : 0f);
        float y = (state.GetKey(Up) ? 1f : 0f) - (state.GetKey(Down) ? 1f : 0f);
        var v = new Vector2(x, y);
        // Up with Right gives (1, 1), scaled to about (0.707, 0.707); normalising (0, 0) would
        // give NaN.
        return x != 0f && y != 0f ? Vector2.Normalize(v) : v;
    }
}

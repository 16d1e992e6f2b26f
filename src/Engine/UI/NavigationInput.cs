using System.Numerics;
using Shatterbots.Engine.Input;

namespace Shatterbots.Engine.UI;

/// <summary>
/// Reads the interface's navigation from the devices: the arrow keys, and every connected pad's
/// d-pad and left stick (pushed at least half way) move; Enter, keypad Enter, Space or a pad's south
/// button submit; Escape or a pad's east button cancel. A held move fires when it starts, again after
/// the repeat delay, then at the repeat rate; it runs on unscaled time so a paused game's menus work.
/// </summary>
internal sealed class NavigationInput
{
    private const float StickPress = 0.5f;
    private static readonly Key[] SubmitKeys = [Key.Enter, Key.KeypadEnter, Key.Space];
    private static readonly Key[] CancelKeys = [Key.Escape];

    private MoveDirection _held;
    private double _nextRepeat;

    /// <summary>This frame's move to send, or zero; submit and cancel pressed this frame.</summary>
    public (Vector2 Move, bool Submit, bool Cancel) Read(InputState input, double now, float repeatDelay, float repeatRate)
    {
        var move = ReadMove(input);
        var direction = AxisEventData.DirectionOf(move);
        if (direction == MoveDirection.None) _held = MoveDirection.None;
        else if (direction != _held)
        {
            _held = direction;
            _nextRepeat = now + repeatDelay;
        }
        else if (now >= _nextRepeat - 1e-9) _nextRepeat = now + (repeatRate > 0f ? 1.0 / repeatRate : repeatDelay);
        else move = Vector2.Zero;
        return (move, Pressed(input, GamepadButton.South, SubmitKeys), Pressed(input, GamepadButton.East, CancelKeys));
    }

    /// <summary>Forgets a held move, so the next one fires at once.</summary>
    public void Reset() => _held = MoveDirection.None;

    private static Vector2 ReadMove(InputState input)
    {
        var move = Axis(input.GetKey(Key.Left), input.GetKey(Key.Right), input.GetKey(Key.Down), input.GetKey(Key.Up));
        for (int slot = 0; slot < InputState.MaxGamepads; slot++)
        {
            if (!input.IsGamepadConnected(slot)) continue;
            move += Axis(input.GetButton(slot, GamepadButton.DpadLeft), input.GetButton(slot, GamepadButton.DpadRight),
                input.GetButton(slot, GamepadButton.DpadDown), input.GetButton(slot, GamepadButton.DpadUp));
            var stick = input.GetStick(slot, GamepadStick.Left);
            if (MathF.Max(MathF.Abs(stick.X), MathF.Abs(stick.Y)) >= StickPress) move += stick;
        }
        return move;
    }

    private static Vector2 Axis(bool left, bool right, bool down, bool up) =>
        new((right ? 1f : 0f) - (left ? 1f : 0f), (up ? 1f : 0f) - (down ? 1f : 0f));

    private static bool Pressed(InputState input, GamepadButton button, Key[] keys)
    {
        foreach (var key in keys)
            if (input.GetKeyDown(key)) return true;
        for (int slot = 0; slot < InputState.MaxGamepads; slot++)
            if (input.GetButtonDown(slot, button)) return true;
        return false;
    }
}

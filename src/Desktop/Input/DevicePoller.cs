using System.Numerics;
using Raylib_cs;
using Shatterbots.Engine.Input;
using Shatterbots.Engine.Rendering;
using Shatterbots.Engine.Services;

namespace Shatterbots.Desktop.Input;

/// <summary>
/// Reads Raylib's devices into the engine's input state once a frame: keys, the four gamepad slots
/// (plugged in or out as Raylib sees them), the mouse as pointer 0 and real touches as pointers 1 on.
/// Raylib applies no stick deadzone (the input state does) and rests triggers at -1 (mapped to 0..1 here).
/// A key tapped and let go between two frames is latched from Raylib's queue of pressed keys. Mouse and
/// gamepad buttons have no such record in Raylib 5.5 (both keep only their state at the last poll), so a
/// click or a pad press shorter than a frame goes unseen.
/// </summary>
internal sealed class DevicePoller
{
    // Below this a trigger reads released: worn pads seldom rest exactly at the bottom.
    private const float TriggerRest = 0.05f;

    private readonly InputState _input;
    private readonly bool[] _connected = new bool[InputState.MaxGamepads];

    public DevicePoller(InputState input) => _input = input;

    /// <summary>Where the game view sits in the window, for mapping the mouse and touches.</summary>
    public Letterbox View { get; set; } = Letterbox.Fit(1, 1);

    public void Poll()
    {
        PollKeys();
        for (int slot = 0; slot < InputState.MaxGamepads; slot++) PollPad(slot);
        PollMouse();
        PollTouches();
    }

    private void PollKeys()
    {
        // Alt+Enter switches full screen: that Enter is the window's, not a submit for the game.
        bool alt = WindowModes.AltHeld;
        foreach (var (key, raylib) in KeyMap.All)
            _input.SetKey(key, Raylib.IsKeyDown(raylib) && !(alt && IsEnter(key)));
        // The queue holds every key that went down since the last frame, even one that is up again.
        for (int code = Raylib.GetKeyPressed(); code != 0; code = Raylib.GetKeyPressed())
        {
            if (KeyMap.ByRaylib.TryGetValue((KeyboardKey)code, out var key) && !(alt && IsEnter(key))) _input.LatchKeyPress(key);
        }
    }

    private static bool IsEnter(Key key) => key is Key.Enter or Key.KeypadEnter;

    private void PollPad(int slot)
    {
        bool available = Raylib.IsGamepadAvailable(slot);
        if (available != _connected[slot])
        {
            _connected[slot] = available;
            Log.Info(nameof(DevicePoller), available ? $"gamepad {slot} connected: {Raylib.GetGamepadName_(slot)}" : $"gamepad {slot} disconnected");
        }
        _input.SetGamepadConnected(slot, available);
        if (!available) return;
        int axes = Raylib.GetGamepadAxisCount(slot);
        _input.SetGamepadStick(slot, GamepadStick.Left, Stick(slot, axes, GamepadAxis.LeftX, GamepadAxis.LeftY));
        _input.SetGamepadStick(slot, GamepadStick.Right, Stick(slot, axes, GamepadAxis.RightX, GamepadAxis.RightY));
        _input.SetGamepadTrigger(slot, GamepadTrigger.Left, Trigger(slot, axes, GamepadAxis.LeftTrigger));
        _input.SetGamepadTrigger(slot, GamepadTrigger.Right, Trigger(slot, axes, GamepadAxis.RightTrigger));
        foreach (var (button, raylib) in PadMap.Buttons) _input.SetGamepadButton(slot, button, Raylib.IsGamepadButtonDown(slot, raylib));
    }

    private static float Axis(int slot, int axes, GamepadAxis axis) => (int)axis < axes ? Raylib.GetGamepadAxisMovement(slot, axis) : 0f;

    // Raylib's stick y grows downwards; the engine's up.
    private static Vector2 Stick(int slot, int axes, GamepadAxis x, GamepadAxis y) => new(Axis(slot, axes, x), -Axis(slot, axes, y));

    private static float Trigger(int slot, int axes, GamepadAxis axis)
    {
        if ((int)axis >= axes) return 0f;
        float pulled = (Raylib.GetGamepadAxisMovement(slot, axis) + 1f) * 0.5f;
        return pulled < TriggerRest ? 0f : pulled;
    }

    private void PollMouse()
    {
        var window = Raylib.GetMousePosition();
        bool down = Raylib.IsMouseButtonDown(MouseButton.Left);
        // A press that drags off the view stays with it, held at the edge, so a slider keeps its grip.
        if (Raylib.IsCursorOnScreen() && (View.Contains(window) || down))
            _input.SetPointer(0, Clamp(View.WindowToView(window)), down);
        else _input.RemovePointer(0);
    }

    // On the desktop Raylib mirrors the held left mouse button as touch 0; only points apart from the mouse are touches.
    private void PollTouches()
    {
        int count = Math.Min(Raylib.GetTouchPointCount(), InputState.MaxPointers - 1);
        var mouse = Raylib.GetMousePosition();
        int pointer = 1;
        for (int i = 0; i < count; i++)
        {
            var touch = Raylib.GetTouchPosition(i);
            if (Vector2.DistanceSquared(touch, mouse) < 1f || !View.Contains(touch)) continue;
            _input.SetPointer(pointer++, View.WindowToView(touch), down: true);
        }
        for (; pointer < InputState.MaxPointers; pointer++) _input.RemovePointer(pointer);
    }

    private Vector2 Clamp(Vector2 view) => Vector2.Clamp(view, Vector2.Zero, new Vector2(View.Width, View.Height));
}

using System.Numerics;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Services;

namespace Shatterbots.Engine.Input;

/// <summary>
/// The devices as the host (or a test) reports them: keyboard keys, up to four gamepads and
/// pointers (0 is the mouse, the rest touches). Writes collect between frames and become the
/// frame's readings when the frame starts; the frame then updates enabled actions and reports
/// gamepads that came or went. Stick deadzones are applied as sticks are written. A key press the
/// host saw come and go between two frames is latched, so even the shortest tap reads pressed once.
/// </summary>
public sealed class InputState
{
    public const int MaxGamepads = 4;
    public const int MaxPointers = 10;

    private readonly DeviceSnapshot _pending = new();
    private readonly DeviceSnapshot _current = new();
    private readonly DeviceSnapshot _previous = new();
    private readonly bool[] _latchedKeyPresses = new bool[DeviceSnapshot.KeyCount];
    private readonly List<InputAction> _actions = new();
    private InputAction[] _actionScratch = new InputAction[8];

    /// <summary>Stick length below which a stick reads zero.</summary>
    public float StickDeadzoneMin { get; set; } = RadialDeadzone.DefaultMin;

    /// <summary>Stick length from which a stick reads full.</summary>
    public float StickDeadzoneMax { get; set; } = RadialDeadzone.DefaultMax;

    /// <summary>Raised at the start of a frame for each gamepad slot that connected (true) or disconnected (false).</summary>
    public event Action<int, bool>? GamepadConnectionChanged;

    public void SetKey(Key key, bool down)
    {
        if ((uint)key >= (uint)DeviceSnapshot.KeyCount) throw new ArgumentOutOfRangeException(nameof(key));
        _pending.Keys[(int)key] = down;
    }

    /// <summary>
    /// Reports that the key went down since the last frame, held now or already up again. The next frame
    /// reads it pressed, and a tap reads released the frame after; a key the last frame read held first
    /// reads released for a frame, so its new press is seen as one.
    /// </summary>
    public void LatchKeyPress(Key key)
    {
        if ((uint)key >= (uint)DeviceSnapshot.KeyCount) throw new ArgumentOutOfRangeException(nameof(key));
        _latchedKeyPresses[(int)key] = true;
    }

    /// <summary>Plugs a gamepad in or out; a pad that goes reads zero on every control.</summary>
    public void SetGamepadConnected(int slot, bool connected)
    {
        var pad = PendingPad(slot);
        pad.Connected = connected;
        if (!connected) pad.Clear();
    }

    /// <summary>Writes a stick's raw value (y up); the radial deadzone is applied here.</summary>
    public void SetGamepadStick(int slot, GamepadStick stick, Vector2 raw)
    {
        var pad = PendingPad(slot);
        if (pad.Connected) pad.Sticks[(int)stick] = RadialDeadzone.Apply(raw, StickDeadzoneMin, StickDeadzoneMax);
    }

    /// <summary>Writes a trigger's value in 0..1 (clamped).</summary>
    public void SetGamepadTrigger(int slot, GamepadTrigger trigger, float value)
    {
        var pad = PendingPad(slot);
        if (pad.Connected) pad.Triggers[(int)trigger] = float.IsFinite(value) ? Mathf.Clamp01(value) : 0f;
    }

    public void SetGamepadButton(int slot, GamepadButton button, bool down)
    {
        var pad = PendingPad(slot);
        if (pad.Connected) pad.Buttons[(int)button] = down;
    }

    /// <summary>Reports a pointer at a game-view position (pixels, y up), pressed or not.</summary>
    public void SetPointer(int id, Vector2 position, bool down)
    {
        CheckPointer(id);
        _pending.Pointers[id] = new DeviceSnapshot.Pointer { Present = true, Down = down, Position = position };
    }

    /// <summary>Removes a pointer: a lifted touch, or a mouse outside the view. A held pointer counts as released.</summary>
    public void RemovePointer(int id)
    {
        CheckPointer(id);
        _pending.Pointers[id].Present = false;
        _pending.Pointers[id].Down = false;
    }

    public bool GetKey(Key key) => (uint)key < (uint)DeviceSnapshot.KeyCount && _current.Keys[(int)key];

    /// <summary>True in the frame the key went down.</summary>
    public bool GetKeyDown(Key key) => GetKey(key) && !_previous.Keys[(int)key];

    /// <summary>True in the frame the key came up.</summary>
    public bool GetKeyUp(Key key) => (uint)key < (uint)DeviceSnapshot.KeyCount && !_current.Keys[(int)key] && _previous.Keys[(int)key];

    public bool IsGamepadConnected(int slot) => (uint)slot < MaxGamepads && _current.Pads[slot].Connected;

    public Vector2 GetStick(int slot, GamepadStick stick) => IsGamepadConnected(slot) ? _current.Pads[slot].Sticks[(int)stick] : Vector2.Zero;

    public float GetTrigger(int slot, GamepadTrigger trigger) => IsGamepadConnected(slot) ? _current.Pads[slot].Triggers[(int)trigger] : 0f;

    public bool GetButton(int slot, GamepadButton button) => IsGamepadConnected(slot) && _current.Pads[slot].Buttons[(int)button];

    public bool GetButtonDown(int slot, GamepadButton button) => GetButton(slot, button) && !_previous.Pads[slot].Buttons[(int)button];

    public bool GetButtonUp(int slot, GamepadButton button) =>
        (uint)slot < MaxGamepads && !_current.Pads[slot].Buttons[(int)button] && _previous.Pads[slot].Buttons[(int)button];

    public PointerReading GetPointer(int id)
    {
        if ((uint)id >= MaxPointers) return default;
        var now = _current.Pointers[id];
        var before = _previous.Pointers[id];
        var delta = now.Present && before.Present ? now.Position - before.Position : Vector2.Zero;
        return new PointerReading(now.Present, now.Down, now.Down && !before.Down, !now.Down && before.Down, now.Position, delta);
    }

    internal void Register(InputAction action)
    {
        if (!_actions.Contains(action)) _actions.Add(action);
    }

    internal void Unregister(InputAction action) => _actions.Remove(action);

    /// <summary>The frame's start: the pending writes become the readings, then actions and device events run.</summary>
    internal void BeginFrame()
    {
        _previous.CopyFrom(_current);
        _current.CopyFrom(_pending);
        ApplyLatchedKeyPresses();
        UpdateActions();
        for (int slot = 0; slot < MaxGamepads; slot++)
        {
            bool now = _current.Pads[slot].Connected;
            if (now == _previous.Pads[slot].Connected) continue;
            try { GamepadConnectionChanged?.Invoke(slot, now); }
            catch (Exception e) { Log.Error(nameof(InputState), $"gamepad {slot} handler failed: {e}"); }
        }
    }

    private void ApplyLatchedKeyPresses()
    {
        for (int key = 0; key < _latchedKeyPresses.Length; key++)
        {
            if (!_latchedKeyPresses[key]) continue;
            if (_previous.Keys[key]) _current.Keys[key] = false;
            else
            {
                _current.Keys[key] = true;
                _latchedKeyPresses[key] = false;
            }
        }
    }

    private void UpdateActions()
    {
        int count = _actions.Count;
        if (_actionScratch.Length < count) _actionScratch = new InputAction[Math.Max(count, _actionScratch.Length * 2)];
        _actions.CopyTo(_actionScratch);
        // A handler may disable other actions; those skip this frame's update.
        for (int i = 0; i < count; i++)
        {
            var action = _actionScratch[i];
            if (action.Enabled) action.Update(this);
        }
        Array.Clear(_actionScratch, 0, count);
    }

    private DeviceSnapshot.Pad PendingPad(int slot)
    {
        if ((uint)slot >= MaxGamepads) throw new ArgumentOutOfRangeException(nameof(slot), slot, "Gamepad slots are 0 to 3.");
        return _pending.Pads[slot];
    }

    private static void CheckPointer(int id)
    {
        if ((uint)id >= MaxPointers) throw new ArgumentOutOfRangeException(nameof(id), id, $"Pointers are 0 to {MaxPointers - 1}.");
    }
}

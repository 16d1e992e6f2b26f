using System.Numerics;
using Shatterbots.Engine.Services;

namespace Shatterbots.Engine.Input;

/// <summary>
/// A named control of a player, read from its bindings on the devices its mask allows. While enabled
/// it updates at the start of each frame: the most actuated binding gives the value, Performed is
/// raised when the value changes to a non-zero one (a button: when it goes down) and Canceled when it
/// returns to zero. Disabling an active action cancels it, so listeners never keep a stale value.
/// </summary>
public sealed class InputAction
{
    /// <summary>Actuation from which a button reads as pressed.</summary>
    public const float PressPoint = 0.5f;

    private readonly InputState _state;
    private Vector2 _value;
    private bool _pressed;
    private bool _pressedThisFrame;
    private bool _releasedThisFrame;

    public InputAction(InputActionDescription description, InputState state, DeviceMask devices)
    {
        Description = description;
        _state = state;
        Devices = devices;
    }

    public InputActionDescription Description { get; }

    public string Name => Description.Name;

    public InputActionKind Kind => Description.Kind;

    /// <summary>Which devices the bindings may read; the others read zero.</summary>
    public DeviceMask Devices { get; set; }

    public bool Enabled { get; private set; }

    /// <summary>The device behind the current non-zero value, or None at rest.</summary>
    public InputDevice ActiveDevice { get; private set; } = InputDevice.None;

    public event Action<InputActionContext>? Performed;

    public event Action<InputActionContext>? Canceled;

    /// <summary>The value of the last update: a direction, or (1, 0) for a pressed button.</summary>
    public Vector2 ReadVector2() => _value;

    public bool IsPressed() => _pressed;

    public bool WasPressedThisFrame() => _pressedThisFrame;

    public bool WasReleasedThisFrame() => _releasedThisFrame;

    public void Enable()
    {
        if (Enabled) return;
        Enabled = true;
        _state.Register(this);
    }

    public void Disable()
    {
        if (!Enabled) return;
        Enabled = false;
        _state.Unregister(this);
        _pressedThisFrame = _releasedThisFrame = false;
        if (_value == Vector2.Zero) return;
        var device = ActiveDevice;
        _value = Vector2.Zero;
        _pressed = false;
        ActiveDevice = InputDevice.None;
        Raise(Canceled, InputActionPhase.Canceled, device);
    }

    /// <summary>A fresh, disabled action with the same description and devices and no handlers.</summary>
    public InputAction Clone() => new(Description, _state, Devices);

    internal void Update(InputState state)
    {
        var best = Vector2.Zero;
        var device = InputDevice.None;
        var bindings = Description.Bindings;
        for (int i = 0; i < bindings.Count; i++)
        {
            var value = bindings[i].Read(state, Devices, out var from);
            if (value.LengthSquared() <= best.LengthSquared()) continue;
            best = value;
            device = from;
        }

        if (Kind == InputActionKind.Button)
        {
            bool pressed = best.Length() >= PressPoint;
            _pressedThisFrame = pressed && !_pressed;
            _releasedThisFrame = !pressed && _pressed;
            _pressed = pressed;
            best = pressed ? Vector2.UnitX : Vector2.Zero;
        }

        if (best == _value) return;
        var previousDevice = ActiveDevice;
        _value = best;
        ActiveDevice = best == Vector2.Zero ? InputDevice.None : device;
        if (best == Vector2.Zero) Raise(Canceled, InputActionPhase.Canceled, previousDevice);
        else Raise(Performed, InputActionPhase.Performed, device);
    }

    private void Raise(Action<InputActionContext>? handlers, InputActionPhase phase, InputDevice device)
    {
        try { handlers?.Invoke(new InputActionContext(this, phase, _value, device)); }
        catch (Exception e) { Log.Error(nameof(InputAction), $"'{Name}' {phase} handler failed: {e}"); }
    }

    public override string ToString() => Name;
}

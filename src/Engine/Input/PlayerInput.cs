using Shatterbots.Engine.Scene;
using Shatterbots.Engine.Services;

namespace Shatterbots.Engine.Input;

/// <summary>
/// One player's controls on a scene object. At Awake it builds its action map from the content's
/// description; while enabled the map is enabled. The move action's values go to every
/// <see cref="IMoveHandler"/> on the object (enabled or not, like a message), every action's callbacks
/// to <see cref="ActionTriggered"/>. The player's gamepad is its mask's slot, or with any slot allowed
/// the last one it used: that pad disconnecting raises <see cref="DeviceLost"/> (after the move has gone
/// back to (0, 0)), reconnecting raises <see cref="DeviceRegained"/>. A switch of the device that
/// drives the actions raises <see cref="ControlsChanged"/>.
/// </summary>
public sealed class PlayerInput : Component
{
    public const string DefaultMoveAction = "move";

    private InputState? _state;
    private DeviceMask _devices = DeviceMask.All;
    private int _lastUsedSlot = -1;
    private bool _lost;

    /// <summary>The content's description of this player's action map; read at Awake.</summary>
    public InputMapDescription? Actions { get; set; }

    /// <summary>The devices this player reads.</summary>
    public DeviceMask Devices
    {
        get => _devices;
        set
        {
            _devices = value;
            Map?.SetDevices(value);
        }
    }

    /// <summary>Name of the action whose values are sent to <see cref="IMoveHandler.OnMove"/>.</summary>
    public string MoveAction { get; set; } = DefaultMoveAction;

    /// <summary>The live actions, built at Awake; null when no description was set.</summary>
    public InputActionMap? Map { get; private set; }

    /// <summary>The device that drove the last action, or None before any.</summary>
    public InputDevice CurrentDevice { get; private set; } = InputDevice.None;

    public event Action<InputActionContext>? ActionTriggered;

    public event Action<PlayerInput>? DeviceLost;

    public event Action<PlayerInput>? DeviceRegained;

    public event Action<PlayerInput>? ControlsChanged;

    private int PairedSlot => _devices.Gamepad >= 0 ? _devices.Gamepad : _lastUsedSlot;

    protected override void Awake()
    {
        if (Actions == null)
        {
            Log.Error(ToString(), "no action map description set; this player reads nothing");
            return;
        }
        _state = GameObject.Runtime.Platform.Input;
        Map = new InputActionMap(Actions, _state, _devices);
        foreach (var action in Map.Actions)
        {
            action.Performed += OnAction;
            action.Canceled += OnAction;
        }
    }

    protected override void OnEnable()
    {
        if (Map == null || _state == null) return;
        Map.Enable();
        _state.GamepadConnectionChanged += OnGamepadConnection;
    }

    protected override void OnDisable()
    {
        if (Map == null || _state == null) return;
        _state.GamepadConnectionChanged -= OnGamepadConnection;
        Map.Disable();
    }

    private void OnAction(InputActionContext context)
    {
        if (context.Performed && context.Device != CurrentDevice)
        {
            CurrentDevice = context.Device;
            if (context.Device.Kind == DeviceKind.Gamepad) _lastUsedSlot = context.Device.Index;
            Raise(ControlsChanged, nameof(ControlsChanged));
        }
        if (context.Action.Name == MoveAction) SendMove(context);
        try { ActionTriggered?.Invoke(context); }
        catch (Exception e) { Log.Error(ToString(), $"{nameof(ActionTriggered)} handler failed: {e}"); }
    }

    private void SendMove(InputActionContext context)
    {
        var components = GameObject.ComponentList;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not IMoveHandler handler || components[i].IsDestroyed) continue;
            try { handler.OnMove(context.Value); }
            catch (Exception e) { Runtime.ReportFault(components[i], nameof(IMoveHandler.OnMove), e); }
        }
    }

    private void OnGamepadConnection(int slot, bool connected)
    {
        if (slot != PairedSlot) return;
        if (!connected && !_lost)
        {
            _lost = true;
            Raise(DeviceLost, nameof(DeviceLost));
        }
        else if (connected && _lost)
        {
            _lost = false;
            Raise(DeviceRegained, nameof(DeviceRegained));
        }
    }

    private void Raise(Action<PlayerInput>? handlers, string name)
    {
        try { handlers?.Invoke(this); }
        catch (Exception e) { Log.Error(ToString(), $"{name} handler failed: {e}"); }
    }
}

namespace Shatterbots.Engine.Input;

/// <summary>The actions of one map description (such as one player's controls), enabled and disabled together.</summary>
public sealed class InputActionMap
{
    private readonly InputAction[] _actions;

    public InputActionMap(InputMapDescription description, InputState state, DeviceMask devices)
    {
        Name = description.Name;
        _actions = new InputAction[description.Actions.Count];
        for (int i = 0; i < _actions.Length; i++) _actions[i] = new InputAction(description.Actions[i], state, devices);
    }

    public string Name { get; }

    public IReadOnlyList<InputAction> Actions => _actions;

    /// <summary>Sets the devices every action of the map may read.</summary>
    public void SetDevices(DeviceMask devices)
    {
        foreach (var action in _actions) action.Devices = devices;
    }

    /// <summary>The action of that name (case-sensitive), or null.</summary>
    public InputAction? FindAction(string name)
    {
        foreach (var action in _actions)
            if (action.Name == name) return action;
        return null;
    }

    public void Enable()
    {
        foreach (var action in _actions) action.Enable();
    }

    public void Disable()
    {
        foreach (var action in _actions) action.Disable();
    }
}

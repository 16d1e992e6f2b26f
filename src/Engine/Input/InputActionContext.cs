using System.Numerics;

namespace Shatterbots.Engine.Input;

/// <summary>What an action's handlers receive: the action, the phase, its value and the device that drove it.</summary>
public readonly record struct InputActionContext(InputAction Action, InputActionPhase Phase, Vector2 Value, InputDevice Device)
{
    public bool Performed => Phase == InputActionPhase.Performed;

    public bool Canceled => Phase == InputActionPhase.Canceled;
}

using System.Numerics;

namespace Shatterbots.Engine.Input;

/// <summary>
/// One control an action reads. A binding reads as a vector: a button or key as (1, 0) while held,
/// a stick or composite as its direction. Bindings outside the action's device mask read zero.
/// </summary>
public abstract record InputBinding
{
    internal abstract Vector2 Read(InputState state, DeviceMask mask, out InputDevice device);
}

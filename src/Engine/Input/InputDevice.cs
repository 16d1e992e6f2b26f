namespace Shatterbots.Engine.Input;

/// <summary>One device: the keyboard, or the gamepad in a slot 0-3.</summary>
public readonly record struct InputDevice(DeviceKind Kind, int Index)
{
    public static readonly InputDevice None = new(DeviceKind.None, -1);
    public static readonly InputDevice Keyboard = new(DeviceKind.Keyboard, 0);

    public static InputDevice Gamepad(int slot) => new(DeviceKind.Gamepad, slot);

    public override string ToString() => Kind == DeviceKind.Gamepad ? $"Gamepad {Index}" : Kind.ToString();
}

namespace Shatterbots.Engine.Input;

/// <summary>
/// Which devices an action may read: the keyboard or not, and one gamepad slot,
/// every slot (<see cref="AnyGamepad"/>) or none (<see cref="NoGamepad"/>).
/// </summary>
public readonly record struct DeviceMask(bool Keyboard, int Gamepad)
{
    public const int AnyGamepad = -1;
    public const int NoGamepad = -2;

    public static readonly DeviceMask All = new(true, AnyGamepad);

    public static DeviceMask KeyboardAndGamepad(int slot) => new(true, slot);

    public static DeviceMask GamepadOnly(int slot) => new(false, slot);

    public static readonly DeviceMask KeyboardOnly = new(true, NoGamepad);

    public bool AllowsGamepad(int slot) => Gamepad == AnyGamepad || Gamepad == slot;
}

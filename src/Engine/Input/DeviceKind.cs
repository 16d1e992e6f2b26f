/*
 * Tells keyboard from gamepad, with None as the zero default.
 */
namespace Shatterbots.Engine.Input;

public enum DeviceKind
{
    None,
    Keyboard,
    Gamepad,
}

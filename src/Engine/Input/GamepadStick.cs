/*
 * Selects which stick to read; its numeric value indexes a pad's stick array.
 */
namespace Shatterbots.Engine.Input;

public enum GamepadStick
{
    Left,
    Right,
}

/*
 * Selects which trigger to read; its numeric value indexes a pad's trigger array.
 */
namespace Shatterbots.Engine.Input;

public enum GamepadTrigger
{
    Left,
    Right,
}

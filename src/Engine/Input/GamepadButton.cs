namespace Shatterbots.Engine.Input;

/// <summary>Gamepad buttons by position: the face buttons are named by compass point.</summary>
public enum GamepadButton
{
    South, East, West, North,
    DpadUp, DpadDown, DpadLeft, DpadRight,
    LeftShoulder, RightShoulder,
    Select, Start, Guide,
    LeftStickPress, RightStickPress,
}

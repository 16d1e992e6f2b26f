/*
 * Lists which Raylib button feeds each engine button; DevicePoller goes through the table for
 * every connected pad, each frame, and copies the held state across.
 */
using Shatterbots.Engine.Input;
using RButton = Raylib_cs.GamepadButton;

namespace Shatterbots.Desktop.Input;

/// <summary>Raylib's gamepad buttons for the engine's: face buttons by position, the d-pad as Raylib's left face.</summary>
internal static class PadMap
{
    /// <summary>
    /// Raylib's LeftTrigger1 and RightTrigger1 are the shoulder buttons. The analogue triggers have
    /// no entry because DevicePoller reads them as axes.
    /// </summary>
    public static readonly (GamepadButton Button, RButton Raylib)[] Buttons =
    [
        (GamepadButton.South, RButton.RightFaceDown), (GamepadButton.East, RButton.RightFaceRight),
        (GamepadButton.West, RButton.RightFaceLeft), (GamepadButton.North, RButton.RightFaceUp),
        (GamepadButton.DpadUp, RButton.LeftFaceUp), (GamepadButton.DpadDown, RButton.LeftFaceDown),
        (GamepadButton.DpadLeft, RButton.LeftFaceLeft), (GamepadButton.DpadRight, RButton.LeftFaceRight),
        (GamepadButton.LeftShoulder, RButton.LeftTrigger1), (GamepadButton.RightShoulder, RButton.RightTrigger1),
        (GamepadButton.Select, RButton.MiddleLeft), (GamepadButton.Start, RButton.MiddleRight), (GamepadButton.Guide, RButton.Middle),
        (GamepadButton.LeftStickPress, RButton.LeftThumb), (GamepadButton.RightStickPress, RButton.RightThumb),
    ];
}

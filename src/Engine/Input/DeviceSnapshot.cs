/*
 * Holds keys, gamepads and pointers in fixed arrays that are allocated once and then overwritten
 * in place. CopyFrom duplicates the values, so two snapshots share no mutable state afterwards.
 */
using System.Numerics;

namespace Shatterbots.Engine.Input;

/// <summary>Every device's state at one moment; the input state keeps three and copies between them.</summary>
internal sealed class DeviceSnapshot
{
    /// <summary>
    /// One past the highest enum value, so a key's number is its index; gaps in the enum only leave
    /// unused slots.
    /// </summary>
    public static readonly int KeyCount = Enum.GetValues<Key>().Max(k => (int)k) + 1;
    public static readonly int ButtonCount = Enum.GetValues<GamepadButton>().Max(b => (int)b) + 1;

    public readonly bool[] Keys = new bool[KeyCount];
    public readonly Pad[] Pads = new Pad[InputState.MaxGamepads];
    public readonly Pointer[] Pointers = new Pointer[InputState.MaxPointers];

    public DeviceSnapshot()
    {
        for (int i = 0; i < Pads.Length; i++) Pads[i] = new Pad();
    }

    public void CopyFrom(DeviceSnapshot other)
    {
        Array.Copy(other.Keys, Keys, Keys.Length);
        // Pads are objects, so each copies its contents; copying the array would make both
        // snapshots share them. Pointers are structs, and a plain array copy is enough.
        for (int i = 0; i < Pads.Length; i++) Pads[i].CopyFrom(other.Pads[i]);
        Array.Copy(other.Pointers, Pointers, Pointers.Length);
    }

    public sealed class Pad
    {
        public bool Connected;
        public readonly Vector2[] Sticks = new Vector2[2];
        public readonly float[] Triggers = new float[2];
        public readonly bool[] Buttons = new bool[ButtonCount];

        /// <summary>
        /// Puts sticks, triggers and buttons at rest but leaves Connected as it was.
        /// </summary>
        public void Clear()
        {
            Array.Clear(Sticks);
            Array.Clear(Triggers);
            Array.Clear(Buttons);
        }

        public void CopyFrom(Pad other)
        {
            Connected = other.Connected;
            Array.Copy(other.Sticks, Sticks, Sticks.Length);
            Array.Copy(other.Triggers, Triggers, Triggers.Length);
            Array.Copy(other.Buttons, Buttons, Buttons.Length);
        }
    }

    public struct Pointer
    {
        public bool Present;
        public bool Down;
        public Vector2 Position;
    }
}

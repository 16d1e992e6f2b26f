using Shatterbots.Engine.Input;
using Shatterbots.Engine.Timing;

namespace Shatterbots.Game.Tests;

/// <summary>Keys and pad buttons pressed as a hand presses them: held for a few frames, never for one.</summary>
public static class Hand
{
    public const int TapFrames = 5;

    /// <summary>Holds the key down for a few frames, lets it go and runs one more frame.</summary>
    public static void Tap(HeadlessRunner runner, Key key)
    {
        var input = runner.Runtime.Platform.Input;
        input.SetKey(key, true);
        runner.Step(TapFrames);
        input.SetKey(key, false);
        runner.Step();
    }

    /// <summary>The same for a button of the pad in <paramref name="slot"/>, plugged in first if it was not.</summary>
    public static void Tap(HeadlessRunner runner, int slot, GamepadButton button)
    {
        var input = runner.Runtime.Platform.Input;
        input.SetGamepadConnected(slot, true);
        input.SetGamepadButton(slot, button, true);
        runner.Step(TapFrames);
        input.SetGamepadButton(slot, button, false);
        runner.Step();
    }
}

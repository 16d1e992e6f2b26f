using Shatterbots.Engine.Input;
using Shatterbots.Engine.Timing;

namespace Shatterbots.Game.Tests;

/// <summary>Keys pressed as a hand presses them: held for a few frames, never for one.</summary>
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
}

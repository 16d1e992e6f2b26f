/*
 * Pairs engine keys with Raylib's in one table that is read in two directions. DevicePoller walks
 * All each frame to copy which keys are held, and looks up ByRaylib to turn codes from Raylib's
 * pressed-key queue back into engine keys. ByRaylib is built from All, so All must stay declared
 * above it: static initialisers run in textual order.
 */
using Raylib_cs;
using Shatterbots.Engine.Input;

namespace Shatterbots.Desktop.Input;

/// <summary>Raylib's key codes for the engine's keys, by their place on a US layout.</summary>
internal static class KeyMap
{
    /// <summary>Every engine key but None with the Raylib key it reads.</summary>
    public static readonly (Key Key, KeyboardKey Raylib)[] All = Build();

    /// <summary>The engine key for each Raylib key code in <see cref="All"/>.</summary>
    public static readonly IReadOnlyDictionary<KeyboardKey, Key> ByRaylib = All.ToDictionary(pair => pair.Raylib, pair => pair.Key);

    /// <summary>
    /// Each Raylib key may appear only once here: ToDictionary throws on a duplicate, which would
    /// make the class fail to initialise.
    /// </summary>
    private static (Key, KeyboardKey)[] Build()
    {
        var map = new List<(Key, KeyboardKey)>();
        // The four loops add an offset to the first member of a run, so both enums must keep these
        // runs consecutive and in the same order; i = 2 pairs Key.A + 2 with KeyboardKey.C.
        for (int i = 0; i < 26; i++) map.Add((Key.A + i, KeyboardKey.A + i));
        for (int i = 0; i < 10; i++) map.Add((Key.Digit0 + i, KeyboardKey.Zero + i));
        for (int i = 0; i < 12; i++) map.Add((Key.F1 + i, KeyboardKey.F1 + i));
        for (int i = 0; i < 10; i++) map.Add((Key.Keypad0 + i, KeyboardKey.Kp0 + i));
        map.AddRange(
        [
            (Key.Space, KeyboardKey.Space), (Key.Enter, KeyboardKey.Enter), (Key.Escape, KeyboardKey.Escape),
            (Key.Tab, KeyboardKey.Tab), (Key.Backspace, KeyboardKey.Backspace), (Key.Insert, KeyboardKey.Insert),
            (Key.Delete, KeyboardKey.Delete), (Key.Home, KeyboardKey.Home), (Key.End, KeyboardKey.End),
            (Key.PageUp, KeyboardKey.PageUp), (Key.PageDown, KeyboardKey.PageDown),
            (Key.Up, KeyboardKey.Up), (Key.Down, KeyboardKey.Down), (Key.Left, KeyboardKey.Left), (Key.Right, KeyboardKey.Right),
            (Key.LeftShift, KeyboardKey.LeftShift), (Key.RightShift, KeyboardKey.RightShift),
            (Key.LeftCtrl, KeyboardKey.LeftControl), (Key.RightCtrl, KeyboardKey.RightControl),
            (Key.LeftAlt, KeyboardKey.LeftAlt), (Key.RightAlt, KeyboardKey.RightAlt),
            (Key.KeypadEnter, KeyboardKey.KpEnter),
            (Key.Minus, KeyboardKey.Minus), (Key.Equals, KeyboardKey.Equal), (Key.Comma, KeyboardKey.Comma),
            (Key.Period, KeyboardKey.Period), (Key.Slash, KeyboardKey.Slash), (Key.Semicolon, KeyboardKey.Semicolon),
            (Key.Apostrophe, KeyboardKey.Apostrophe), (Key.LeftBracket, KeyboardKey.LeftBracket),
            (Key.RightBracket, KeyboardKey.RightBracket), (Key.Backslash, KeyboardKey.Backslash), (Key.Backquote, KeyboardKey.Grave),
        ]);
        return map.ToArray();
    }
}

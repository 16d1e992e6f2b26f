using Shatterbots.Engine.Input;

namespace Shatterbots.Game.Content;

/// <summary>
/// The players' controls. Four people can share one keyboard (WASD, the arrows, IJKL and the keypad's
/// 8-4-5-6); gamepad k belongs to player k. Escape, or a pad's Start, is the pause action.
/// </summary>
public static class InputDescription
{
    public const string PlayerMap = "Player";
    public const string Move = "move";
    public const string Pause = "pause";

    public const int Players = 4;

    private static readonly KeyCompositeBinding[] Keys =
    [
        new(Key.W, Key.S, Key.A, Key.D),
        new(Key.Up, Key.Down, Key.Left, Key.Right),
        new(Key.I, Key.K, Key.J, Key.L),
        new(Key.Keypad8, Key.Keypad5, Key.Keypad4, Key.Keypad6),
    ];

    /// <summary>Player <paramref name="slot"/>'s keyboard move action (slot 0 to 3).</summary>
    public static InputActionDescription KeyboardMove(int slot) => new(Move, InputActionKind.Vector2, [Keys[slot]]);

    /// <summary>Player <paramref name="slot"/>'s keys as the menu shows them, up, left, down, right: "W A S D".</summary>
    public static string KeysShown(int slot)
    {
        var keys = Keys[slot];
        var order = new[] { keys.Up, keys.Left, keys.Down, keys.Right };
        // The keypad's digits read as plain digits once the line says they are the keypad's.
        string prefix = Array.TrueForAll(order, k => k >= Key.Keypad0 && k <= Key.Keypad9) ? "num " : "";
        return prefix + string.Join(" ", Array.ConvertAll(order, KeyShown));
    }

    private static string KeyShown(Key key) => key switch
    {
        Key.Up => "\u2191",
        Key.Left => "\u2190",
        Key.Down => "\u2193",
        Key.Right => "\u2192",
        >= Key.Keypad0 and <= Key.Keypad9 => ((int)(key - Key.Keypad0)).ToString(System.Globalization.CultureInfo.InvariantCulture),
        _ => key.ToString(),
    };

    /// <summary>What a player's gamepad steers with: the left stick or the direction pad.</summary>
    public static InputMapDescription GamepadMap { get; } = new(PlayerMap,
    [
        new(Move, InputActionKind.Vector2, [new GamepadStickBinding(GamepadStick.Left), new GamepadDpadBinding()]),
    ]);

    /// <summary>The set every controller builds: the pause action of the player map.</summary>
    public static InputMapDescription PlayerActions { get; } = new(PlayerMap,
    [
        new(Pause, InputActionKind.Button, [new KeyBinding(Key.Escape), new GamepadButtonBinding(GamepadButton.Start)]),
    ]);
}

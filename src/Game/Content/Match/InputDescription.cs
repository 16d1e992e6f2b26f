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

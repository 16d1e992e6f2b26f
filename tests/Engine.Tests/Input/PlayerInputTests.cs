/*
 * Checks PlayerInput, the component that reads the devices of one player, sends move values to a
 * handler on the same object and reports changes of device. The fixture builds such an object,
 * keeps the moves in Steering and the events in a list of strings. Tests change the raw input
 * state, step the runner and compare both lists, so a missing, repeated or misplaced message
 * fails.
 */
using System.Numerics;
using Shatterbots.Engine.Input;
using Shatterbots.Engine.Scene;
using Shatterbots.Engine.Timing;

namespace Shatterbots.Engine.Tests.Input;

public sealed class PlayerInputTests
{
    private static readonly InputMapDescription Player = new("Player",
    [
        new InputActionDescription("move", InputActionKind.Vector2,
            [new KeyCompositeBinding(Key.W, Key.S, Key.A, Key.D), new GamepadStickBinding(GamepadStick.Left)]),
        new InputActionDescription("pause", InputActionKind.Button, [new GamepadButtonBinding(GamepadButton.Start)]),
    ]);

    /// <summary>
    /// Stands for a game component: it receives the values of the "move" action and keeps them in
    /// order.
    /// </summary>
    private sealed class Steering : Component, IMoveHandler
    {
        public readonly List<Vector2> Moves = new();
        public void OnMove(Vector2 value) => Moves.Add(value);
    }

    private sealed class Fixture
    {
        public readonly HeadlessRunner Runner = new();
        public readonly PlayerInput Input;
        public readonly Steering Steering;
        public readonly List<string> Events = new();

        public Fixture(DeviceMask devices)
        {
            (Steering, Input) = Runner.Runtime.Build(() =>
            {
                var go = new GameObject("player");
                var steering = go.AddComponent<Steering>();
                var input = go.AddComponent<PlayerInput>();
                input.Actions = Player;
                input.Devices = devices;
                return (steering, input);
            });
            // Subscribed before the first step, so the events of the first frame are caught as
            // well.
            Input.DeviceLost += _ => Events.Add("lost");
            Input.DeviceRegained += _ => Events.Add("regained");
            Input.ControlsChanged += p => Events.Add("changed to " + p.CurrentDevice);
        }

        public InputState State => Runner.Runtime.Platform.Input;
    }

    [Fact]
    public void A_gamepad_lost_while_its_stick_is_pushed_sends_rest_then_reports_the_loss_and_the_return()
    {
        var f = new Fixture(DeviceMask.KeyboardAndGamepad(1));
        f.State.SetGamepadConnected(1, true);
        f.State.SetGamepadStick(1, GamepadStick.Left, new Vector2(0f, 1f));
        f.Runner.Step();
        Assert.Equal([Vector2.UnitY], f.Steering.Moves);

        f.State.SetGamepadConnected(1, false);
        // Three steps with the pad gone may send only one zero: rest is sent on the change, not in
        // each frame.
        f.Runner.Step(3);
        Assert.Equal([Vector2.UnitY, Vector2.Zero], f.Steering.Moves);
        Assert.Equal(Vector2.Zero, f.Input.Map!.FindAction("move")!.ReadVector2());

        f.State.SetGamepadConnected(1, true);
        f.Runner.Step();
        // The returning pad raises "regained" but no second "changed", as it was the current
        // device before the loss.
        Assert.Equal(["changed to Gamepad 1", "lost", "regained"], f.Events);
        // No third move arrives: the stick's old push must not come back with the pad.
        Assert.Equal(2, f.Steering.Moves.Count);
    }

    [Fact]
    public void Another_players_pad_is_neither_read_nor_reported()
    {
        var f = new Fixture(DeviceMask.KeyboardAndGamepad(1));
        // Pad 0 lies outside the mask, so its push, its arrival and its loss must all go
        // unnoticed.
        f.State.SetGamepadConnected(0, true);
        f.State.SetGamepadStick(0, GamepadStick.Left, new Vector2(1f, 0f));
        f.Runner.Step();
        f.State.SetGamepadConnected(0, false);
        f.Runner.Step();
        Assert.Empty(f.Steering.Moves);
        Assert.Empty(f.Events);
    }

    [Fact]
    public void Switching_from_keys_to_a_pad_changes_the_controls_and_disabling_sends_rest()
    {
        var f = new Fixture(DeviceMask.All);
        f.State.SetKey(Key.D, true);
        f.Runner.Step();
        // Key up and stick push fall into the same frame, so the value goes from right straight to
        // left with no zero between.
        f.State.SetKey(Key.D, false);
        f.State.SetGamepadConnected(3, true);
        f.State.SetGamepadStick(3, GamepadStick.Left, new Vector2(-1f, 0f));
        f.Runner.Step();
        // Disabling comes before the pad is unplugged: it sends the final zero, and the loss
        // afterwards raises no event.
        f.Input.Enabled = false;
        f.State.SetGamepadConnected(3, false);
        f.Runner.Step();

        Assert.Equal([Vector2.UnitX, -Vector2.UnitX, Vector2.Zero], f.Steering.Moves);
        Assert.Equal(["changed to Keyboard", "changed to Gamepad 3"], f.Events);
    }
}

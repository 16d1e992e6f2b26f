/*
 * Feeds raw key and gamepad state into a headless runtime and checks what an InputAction makes of
 * it. Each test enables its action, writes device state, and then steps the runner, because the
 * action takes up new state only in a step. Covered are the composed move vector, the choice
 * between bindings, the device mask, cloning, and the press and release frames of a button.
 */
using System.Numerics;
using Shatterbots.Engine.Input;
using Shatterbots.Engine.Timing;

namespace Shatterbots.Engine.Tests.Input;

public sealed class InputActionTests
{
    /// <summary>
    /// The composite takes its keys in the order up, down, left, right. The arrow keys are not
    /// bound, which is why the row holding Up and Right expects zero.
    /// </summary>
    private static readonly InputActionDescription Move = new("move", InputActionKind.Vector2,
    [
        new KeyCompositeBinding(Key.W, Key.S, Key.A, Key.D),
        new GamepadStickBinding(GamepadStick.Left),
        new GamepadDpadBinding(),
    ]);

    /// <summary>
    /// Each component of a unit vector at 45 degrees, about 0.7071.
    /// </summary>
    private static readonly float Diagonal = MathF.Sqrt(0.5f);

    [Theory]
    [InlineData(new Key[0], 0f, 0f)]
    [InlineData(new[] { Key.W }, 0f, 1f)]
    [InlineData(new[] { Key.S }, 0f, -1f)]
    [InlineData(new[] { Key.A }, -1f, 0f)]
    [InlineData(new[] { Key.W, Key.D }, 0.70710677f, 0.70710677f)]
    [InlineData(new[] { Key.A, Key.D }, 0f, 0f)]
    [InlineData(new[] { Key.W, Key.S, Key.D }, 1f, 0f)]
    [InlineData(new[] { Key.Up, Key.Right }, 0f, 0f)]
    public void Move_composite_from_keys(Key[] held, float x, float y)
    {
        // Opposite keys cancel before the length is limited to 1: W, S and D leave (1, 0), while W
        // and D make (1, 1), which is scaled down to 0.7071 each way.
        var runner = new HeadlessRunner();
        var input = runner.Runtime.Platform.Input;
        var move = new InputAction(Move, input, DeviceMask.All);
        move.Enable();
        foreach (var key in held) input.SetKey(key, true);
        runner.Step();
        var value = move.ReadVector2();
        Assert.Equal(x, value.X, 5);
        Assert.Equal(y, value.Y, 5);
    }

    [Fact]
    public void The_most_actuated_binding_wins_and_callbacks_name_its_device()
    {
        var runner = new HeadlessRunner();
        var input = runner.Runtime.Platform.Input;
        var move = new InputAction(Move, input, DeviceMask.All);
        var seen = new List<InputActionContext>();
        move.Performed += seen.Add;
        move.Canceled += seen.Add;
        move.Enable();

        input.SetGamepadConnected(2, true);
        // The dead zone turns 0.525 into (0.525 - 0.125) / 0.8 = 0.5, a half push that a key can
        // beat.
        input.SetGamepadStick(2, GamepadStick.Left, new Vector2(0.525f, 0f));
        runner.Step();
        // The key's length of 1 beats the stick's 0.5. The action was already active, so this
        // raises a second Performed with no Canceled between.
        input.SetKey(Key.W, true);
        runner.Step();
        input.SetKey(Key.W, false);
        // Key and stick are let go in the same frame; with the stick still pushed, its binding
        // would take over and nothing would be cancelled. Canceled names the keyboard, the last
        // device to drive the action.
        input.SetGamepadStick(2, GamepadStick.Left, Vector2.Zero);
        runner.Step();

        Assert.Equal(
            [
                (InputActionPhase.Performed, InputDevice.Gamepad(2), new Vector2(0.5f, 0f)),
                (InputActionPhase.Performed, InputDevice.Keyboard, Vector2.UnitY),
                (InputActionPhase.Canceled, InputDevice.Keyboard, Vector2.Zero),
            ],
            seen.Select(c => (c.Phase, c.Device, new Vector2(MathF.Round(c.Value.X, 4), MathF.Round(c.Value.Y, 4)))));
    }

    [Fact]
    public void A_mask_keeps_out_other_pads_and_a_copy_has_its_own_state()
    {
        var runner = new HeadlessRunner();
        var input = runner.Runtime.Platform.Input;
        var second = new InputAction(Move, input, DeviceMask.GamepadOnly(1));
        second.Enable();
        // Cloned after the original was enabled, to show that the enabled state is not carried
        // over.
        var copy = second.Clone();

        input.SetGamepadConnected(0, true);
        // Neither pad 0 nor the keyboard is in the mask, so both inputs must leave the action at
        // zero.
        input.SetGamepadButton(0, GamepadButton.DpadUp, true);
        input.SetKey(Key.D, true);
        runner.Step();
        Assert.Equal(Vector2.Zero, second.ReadVector2());

        input.SetGamepadConnected(1, true);
        input.SetGamepadButton(1, GamepadButton.DpadLeft, true);
        input.SetGamepadButton(1, GamepadButton.DpadDown, true);
        runner.Step();
        Assert.Equal(new Vector2(-Diagonal, -Diagonal), second.ReadVector2());
        Assert.False(copy.Enabled);
        Assert.Equal(Vector2.Zero, copy.ReadVector2());

        // The buttons went down before the copy was enabled, and one step is enough for it to pick
        // them up.
        copy.Enable();
        runner.Step();
        Assert.Equal(second.ReadVector2(), copy.ReadVector2());
    }

    [Fact]
    public void A_button_action_reports_the_frames_of_its_press_and_release()
    {
        var runner = new HeadlessRunner();
        var input = runner.Runtime.Platform.Input;
        var pause = new InputAction(new InputActionDescription("pause", InputActionKind.Button,
            [new KeyBinding(Key.Escape), new GamepadButtonBinding(GamepadButton.Start)]), input, DeviceMask.All);
        pause.Enable();

        input.SetKey(Key.Escape, true);
        runner.Step();
        Assert.True(pause.WasPressedThisFrame());
        // Nothing changes in this step: the button still counts as pressed, but the press belongs
        // to the frame before.
        runner.Step();
        Assert.True(pause.IsPressed());
        Assert.False(pause.WasPressedThisFrame());
        input.SetKey(Key.Escape, false);
        runner.Step();
        Assert.True(pause.WasReleasedThisFrame());
        Assert.False(pause.IsPressed());
    }
}

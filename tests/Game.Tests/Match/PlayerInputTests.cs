/*
 * Checks how touches, keys and pads become the direction a fighter receives, and which source wins
 * when several act at once. Tests set raw state on the platform's input, step the match so the
 * joysticks and controllers read it, then look at the joystick's inputVector or at getDirection
 * for a slot. Input holds its state between steps, so a released key or lifted finger has to be
 * set as well.
 */
using System.Numerics;
using Shatterbots.Engine.Input;
using Shatterbots.Game.Match;
using Shatterbots.Game.Match.Joysticks;

namespace Shatterbots.Game.Tests.Match;

public class PlayerInputTests
{
    // 1280 x 720 at the canvas's reference size: joystick 1's background spans (50..250, 50..250).
    private static readonly Vector2 Centre = new(150f, 150f);

    /// <summary>
    /// Two steps, because the arena only comes in on the second.
    /// </summary>
    private static HeadlessMatch Match(int players = 2)
    {
        var match = new HeadlessMatch(players, bots: 0);
        match.Step(2);
        return match;
    }

    private static InputState Input(HeadlessMatch m) => m.Runtime.Platform.Input;

    private static Vector2 Direction(HeadlessMatch m, int slot) => m.Manager.robotInMatch[slot].getDirection();

    /// <summary>
    /// The input is the offset from the centre over 100 pixels, half the background's width. Ten
    /// pixels give 0.1, while 100 would give 1 and is cut to 0.25.
    /// </summary>
    [Theory]
    [InlineData(150f, 150f, 0f, 0f)]      // the centre
    [InlineData(250f, 150f, 0.25f, 0f)]   // the right edge: clamped to the longest input
    [InlineData(160f, 150f, 0.1f, 0f)]    // a little off centre passes through
    [InlineData(150f, 50f, 0f, -0.25f)]
    public void A_touch_becomes_an_input_of_at_most_a_quarter(float x, float y, float ix, float iy)
    {
        var m = Match();
        var joystick = m.Runtime.FindObjectOfType<joystick1>()!;
        var before = joystick.Transform.Position;
        Input(m).SetPointer(0, new Vector2(x, y), down: true);
        m.Step();
        Assert.True(joystick.IsTouching);
        Assert.Equal(ix, joystick.inputVector.X, 4);
        Assert.Equal(iy, joystick.inputVector.Y, 4);
        // A first touch leaves the joystick in place, even at its edge; only pulling the finger
        // further drags it.
        Assert.Equal(before, joystick.Transform.Position);

        Input(m).SetPointer(0, new Vector2(x, y), down: false);
        m.Step();
        Assert.Equal(Vector3.Zero, joystick.inputVector);
        Assert.False(joystick.IsTouching);
        Assert.Equal(Vector2.Zero, joystick.handleImage!.RectTransform!.AnchoredPosition);
    }

    [Fact]
    public void A_finger_pulled_past_the_clamp_drags_the_joystick_inside_its_half_and_joystick_3_stays_put()
    {
        var m = Match(players: 4);
        var j1 = m.Runtime.FindObjectOfType<joystick1>()!;
        Input(m).SetPointer(0, Centre, down: true);
        m.Step();
        Input(m).SetPointer(0, new Vector2(1000f, 150f), down: true);
        m.Step();
        // Half of the 1280 wide screen: the finger is at 1000, but the joystick stops at the
        // border of its half.
        Assert.Equal(640f, j1.Transform.Position.X, 3);
        Input(m).SetPointer(0, new Vector2(1000f, 150f), down: false);
        m.Step();
        // Lifting the finger does not send it back to where it started.
        Assert.Equal(640f, j1.Transform.Position.X, 3);

        var j3 = m.Runtime.FindObjectOfType<joystick3>()!;
        var j3Before = j3.Transform.Position;
        // Joystick 3 mirrors joystick 1 at the top of the screen, so its centre is at a height of
        // 570.
        var j3Centre = new Vector2(150f, 720f - 150f);
        Input(m).SetPointer(1, j3Centre, down: true);
        m.Step();
        Input(m).SetPointer(1, j3Centre + new Vector2(600f, 0f), down: true);
        m.Step();
        Assert.Equal(j3Before, j3.Transform.Position);
        Assert.Equal(0.25f, j3.inputVector.X, 4);
    }

    /// <summary>
    /// The touch is 12 pixels below the centre, an input of only -0.12, yet the fighter gets a full
    /// -1: a touch gives the direction, not the strength.
    /// </summary>
    [Theory]
    [InlineData(true, true, true, 0f, 1f)]     // pad over keyboard over joystick
    [InlineData(false, true, true, 1f, 0f)]    // keyboard over joystick
    [InlineData(false, false, true, 0f, -1f)]  // a touch steers with a unit direction
    [InlineData(false, false, false, 0f, 0f)]
    public void The_pad_wins_over_the_keyboard_and_the_keyboard_over_the_joystick(bool pad, bool key, bool touch, float x, float y)
    {
        var m = Match();
        var input = Input(m);
        // Connected in every row, so the rows without a push also show that an idle stick does not
        // block the keyboard or the touch.
        input.SetGamepadConnected(0, true);
        if (pad) input.SetGamepadStick(0, GamepadStick.Left, new Vector2(0f, 1f));
        if (key) input.SetKey(Key.D, true);
        if (touch) input.SetPointer(0, Centre + new Vector2(0f, -12f), down: true);
        m.Step(2);
        var d = Direction(m, 0);
        Assert.Equal(x, d.X, 3);
        Assert.Equal(y, d.Y, 3);
        // Pad 0, D and joystick 1 belong to the first player, so the second must stay still.
        Assert.Equal(Vector2.Zero, Direction(m, 1));
    }

    [Fact]
    public void Keys_fade_the_joystick_and_a_touch_brings_it_back()
    {
        var m = Match();
        var controller = m.Manager.contBot[0]!;
        var input = Input(m);
        input.SetKey(Key.W, true);
        m.Step();
        Assert.All(controller.image_j1, image => Assert.Equal(0f, image!.Color.A));
        input.SetKey(Key.W, false);
        // Letting go of the key is not enough to bring the joystick back; it stays invisible until
        // a touch.
        m.Step(3);
        Assert.All(controller.image_j1, image => Assert.Equal(0f, image!.Color.A));
        input.SetPointer(0, Centre + new Vector2(20f, 0f), down: true);
        m.Step();
        Assert.All(controller.image_j1, image => Assert.Equal(1f, image!.Color.A));
    }

    [Theory]
    [InlineData(Key.W, 0, 0f, 1f)]
    [InlineData(Key.Left, 1, -1f, 0f)]
    public void Two_players_share_one_keyboard(Key key, int slot, float x, float y)
    {
        var m = Match();
        Input(m).SetKey(key, true);
        m.Step();
        Assert.Equal(new Vector2(x, y), Direction(m, slot));
        // The other player on the same keyboard must not react to this key.
        Assert.Equal(Vector2.Zero, Direction(m, 1 - slot));
    }

    [Fact]
    public void A_pad_unplugged_while_pushed_stops_steering_and_leaves_the_keyboard_free()
    {
        var m = Match();
        var input = Input(m);
        input.SetGamepadConnected(0, true);
        input.SetGamepadStick(0, GamepadStick.Left, new Vector2(1f, 0f));
        m.Step();
        Assert.Equal(new Vector2(1f, 0f), Direction(m, 0));
        // Unplugged with the stick still pushed and never centred, so the last value must not go
        // on steering.
        input.SetGamepadConnected(0, false);
        m.Step();
        Assert.Equal(Vector2.Zero, Direction(m, 0));
        input.SetKey(Key.A, true);
        m.Step();
        Assert.Equal(new Vector2(-1f, 0f), Direction(m, 0));
    }
}

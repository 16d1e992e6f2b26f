/*
 * Checks that a key pressed and let go between two frames is still seen. The host reports the
 * key's state at the frame and latches a press it would otherwise miss; the input state turns that
 * into one frame held and a release in the next. The first test spells out whole sequences frame
 * by frame, the second follows a tap through an InputAction.
 */
using Shatterbots.Engine.Input;
using Shatterbots.Engine.Timing;

namespace Shatterbots.Engine.Tests.Input;

public sealed class KeyLatchTests
{
    // What the host reports before each frame: '.' up, 'h' held, 't' a press that is already up again,
    // 'r' held with a press latched (let go and pressed again since the last frame).
    // Each frame's readings as 1 and 0: held, went down, came up.
    [Theory]
    [InlineData("....", "0000", "0000", "0000")]
    [InlineData(".t..", "0100", "0100", "0010")]
    [InlineData(".t.t.", "01010", "01010", "00101")]
    [InlineData("tt..", "1010", "1010", "0101")]
    [InlineData("ht..", "1010", "1010", "0101")]
    [InlineData("hrhh", "1011", "1010", "0100")]
    [InlineData(".rh.", "0110", "0100", "0001")]
    [InlineData("hhh.", "1110", "1000", "0001")]
    public void A_latched_press_reads_as_one_press_of_one_frame(string reported, string held, string down, string up)
    {
        var runner = new HeadlessRunner();
        var input = runner.Runtime.Platform.Input;
        string seenHeld = "", seenDown = "", seenUp = "";
        foreach (char frame in reported)
        {
            // A tap passes false here, since the key is up again by the time of the frame; only
            // the latch carries the press.
            input.SetKey(Key.Enter, frame is 'h' or 'r');
            // A press latched while the key already reads as held needs a release first. With
            // "tt.." the first tap shows in frame 1, frame 2 reads up, and the second tap shows in
            // frame 3, which gives 1010.
            if (frame is 't' or 'r') input.LatchKeyPress(Key.Enter);
            runner.Step();
            seenHeld += Bit(input.GetKey(Key.Enter));
            seenDown += Bit(input.GetKeyDown(Key.Enter));
            seenUp += Bit(input.GetKeyUp(Key.Enter));
        }

        Assert.Equal((held, down, up), (seenHeld, seenDown, seenUp));
    }

    [Fact]
    public void A_tap_between_frames_performs_a_button_action_once_and_cancels_it_the_next_frame()
    {
        var runner = new HeadlessRunner();
        var input = runner.Runtime.Platform.Input;
        var pause = new InputAction(new InputActionDescription("pause", InputActionKind.Button, [new KeyBinding(Key.Escape)]), input, DeviceMask.All);
        var phases = new List<InputActionPhase>();
        pause.Performed += c => phases.Add(c.Phase);
        pause.Canceled += c => phases.Add(c.Phase);
        pause.Enable();

        var pressedPerFrame = new List<bool>();
        for (int frame = 0; frame < 3; frame++)
        {
            // Only the first frame gets a tap, so the two later ones show the cancel and then
            // quiet.
            if (frame == 0) input.LatchKeyPress(Key.Escape);
            runner.Step();
            pressedPerFrame.Add(pause.WasPressedThisFrame());
        }

        Assert.Equal([true, false, false], pressedPerFrame);
        Assert.Equal([InputActionPhase.Performed, InputActionPhase.Canceled], phases);
        Assert.False(pause.IsPressed());
    }

    private static char Bit(bool value) => value ? '1' : '0';
}

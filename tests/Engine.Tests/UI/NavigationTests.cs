/*
 * Checks how keys and gamepads move the selection between controls and submit the selected one.
 * Most tests use Grid, which lays out four named buttons and logs the names clicked. They select a
 * starting button, feed input that is handled when a frame runs, and then read the selected name
 * or the click log. A starting selection is needed because arrows and submit act on the selected
 * control.
 */
using System.Numerics;
using Shatterbots.Engine.Input;
using Shatterbots.Engine.UI;

namespace Shatterbots.Engine.Tests.UI;

public sealed class NavigationTests
{
    // A two-by-two grid of buttons with automatic navigation.
    private sealed class Grid
    {
        public readonly UiFixture F = new();
        public readonly List<string> Clicked = new();
        public readonly Dictionary<string, Button> Buttons = new();

        public Grid()
        {
            // Screen y grows upwards, so the top row has the larger y. Changing these positions
            // alters which neighbour each arrow finds.
            foreach (var (name, x, y) in new[] { ("topLeft", 200f, 400f), ("topRight", 500f, 400f), ("bottomLeft", 200f, 200f), ("bottomRight", 500f, 200f) })
                Buttons[name] = F.Button(name, new Vector2(x, y), Clicked.Add);
        }

        public string? Selected => F.Selected?.Name;
    }

    /// <summary>
    /// The last two cases press towards an empty side: the selection stays where it is and does not
    /// wrap around.
    /// </summary>
    [Theory]
    [InlineData("topLeft", Key.Right, "topRight")]
    [InlineData("topLeft", Key.Down, "bottomLeft")]
    [InlineData("bottomRight", Key.Up, "topRight")]
    [InlineData("bottomRight", Key.Left, "bottomLeft")]
    [InlineData("topLeft", Key.Up, "topLeft")]
    [InlineData("topLeft", Key.Left, "topLeft")]
    public void Arrow_keys_move_the_selection_by_the_layout(string from, Key key, string to)
    {
        var g = new Grid();
        g.Buttons[from].Select();

        g.F.Press(key);

        Assert.Equal(to, g.Selected);
    }

    [Fact]
    public void A_pad_moves_the_selection_and_its_south_button_submits()
    {
        var g = new Grid();
        g.Buttons["topLeft"].Select();
        var input = g.F.Input;
        input.SetGamepadConnected(2, true);
        // The stick leans mostly along x, so it counts as a move right. It is centred again before
        // the D-pad is pressed, so that the second frame holds only one direction.
        input.SetGamepadStick(2, GamepadStick.Left, new Vector2(0.9f, 0.1f));
        g.F.Runner.Step();
        input.SetGamepadStick(2, GamepadStick.Left, Vector2.Zero);
        input.SetGamepadButton(2, GamepadButton.DpadDown, true);
        g.F.Runner.Step();
        // Releasing the D-pad in the frame that presses South keeps the selection on bottomRight,
        // the button that should be submitted.
        input.SetGamepadButton(2, GamepadButton.DpadDown, false);
        input.SetGamepadButton(2, GamepadButton.South, true);
        g.F.Runner.Step();

        Assert.Equal("bottomRight", g.Selected);
        Assert.Equal(["bottomRight"], g.Clicked);
    }

    [Fact]
    public void Submit_clicks_the_selected_button_only()
    {
        var g = new Grid();
        // Nothing is selected yet, so this Enter must click nothing. The final Space goes to a
        // disabled button, leaving the middle press as the only click.
        g.F.Press(Key.Enter);
        g.Buttons["bottomLeft"].Select();
        g.F.Press(Key.Enter);
        g.Buttons["bottomLeft"].Interactable = false;
        g.F.Press(Key.Space);

        Assert.Equal(["bottomLeft"], g.Clicked);
    }

    [Fact]
    public void Enter_tapped_and_let_go_between_two_frames_clicks_the_selected_button_once()
    {
        var g = new Grid();
        g.Buttons["topRight"].Select();
        // Latching records a press without holding the key down. Three frames are run to show that
        // the press survives until a frame reads it and is then used up.
        g.F.Input.LatchKeyPress(Key.Enter);
        for (int frame = 0; frame < 3; frame++) g.F.Runner.Step();

        Assert.Equal(["topRight"], g.Clicked);
    }

    [Fact]
    public void Explicit_links_win_over_the_layout_and_a_missing_link_stays_put()
    {
        var g = new Grid();
        var topLeft = g.Buttons["topLeft"];
        // Only the right link is set. Down therefore has nowhere to go, even though the layout has
        // bottomLeft beneath, and Right goes to bottomRight instead of the nearer topRight.
        topLeft.Navigation = new Navigation(NavigationMode.Explicit, SelectOnRight: g.Buttons["bottomRight"]);
        topLeft.Select();

        g.F.Press(Key.Down);
        Assert.Equal("topLeft", g.Selected);
        g.F.Press(Key.Right);
        Assert.Equal("bottomRight", g.Selected);
    }

    [Fact]
    public void Navigation_passes_over_a_control_that_is_not_interactable()
    {
        var g = new Grid();
        // With its direct neighbour disabled, the search to the right still finds bottomRight,
        // which lies to the right but lower.
        g.Buttons["topRight"].Interactable = false;
        g.Buttons["topLeft"].Select();

        g.F.Press(Key.Right);

        Assert.Equal("bottomRight", g.Selected);
    }

    [Fact]
    public void A_held_key_moves_once_then_repeats_after_the_delay_even_while_time_is_stopped()
    {
        var f = new UiFixture();
        // Twelve buttons spaced 50 apart run from y 580 down to 30, enough that the end of the
        // column cannot cut the repeats short.
        var column = Enumerable.Range(0, 12).Select(i => f.Button("b" + i, new Vector2(400f, 580f - i * 50f))).ToArray();
        column[0].Select();
        // Stopping scaled time shows that the repeat timer runs on unscaled time.
        f.Runtime.Time.TimeScale = 0f;
        f.Input.SetKey(Key.Down, true);

        f.Runner.StepSeconds(0.4f);
        Assert.Equal("b1", f.Selected?.Name);
        // The first 0.4 seconds gave one move, to b1. This second span covers the end of the delay
        // and three repeats, which reach b4.
        f.Runner.StepSeconds(0.4f);
        Assert.Equal("b4", f.Selected?.Name);
    }

    [Fact]
    public void Select_and_deselect_events_follow_the_selection()
    {
        var g = new Grid();
        var log = new List<string>();
        foreach (var (name, button) in g.Buttons)
        {
            var trigger = button.GameObject.AddComponent<EventTrigger>();
            trigger.Triggers.Add(new EventTriggerEntry(EventTriggerType.Select, _ => log.Add("select " + name)));
            trigger.Triggers.Add(new EventTriggerEntry(EventTriggerType.Deselect, _ => log.Add("deselect " + name)));
        }
        g.F.Events.FirstSelectedGameObject = g.Buttons["topLeft"].GameObject;
        // Switching the event system off and on restarts it with the first selection in place, and
        // topLeft is selected by the end of the next step.
        g.F.Events.Enabled = false;
        g.F.Events.Enabled = true;
        g.F.Runner.Step();
        g.F.Press(Key.Right);
        // Clearing the selection sends a deselect with no select to follow it. When the selection
        // moves, the old control hears first.
        g.F.Events.SetSelectedGameObject(null);

        Assert.Equal(["select topLeft", "deselect topLeft", "select topRight", "deselect topRight"], log);
    }
}

/*
 * Checks where GameManager puts the on-screen joysticks at load, how a drag in the pause moves
 * them, and what is stored for which player count. WithStored puts a layout into the saves before
 * the match loads and hands back the running match, whose Manager the tests read. Anything
 * unusable in the store must end in the default places. Two tests drive the pointer through the
 * headless input, and the last one checks where the pause button goes.
 */
using System.Numerics;
using Shatterbots.Engine.Input;
using Shatterbots.Game.Content;
using Shatterbots.Game.Match;
using Shatterbots.Game.Shared;

namespace Shatterbots.Game.Tests.Match;

/// <summary>Joystick places on a 1280 by 720 screen (canvas units are pixels), joysticks 200 across.</summary>
[Collection(LogCollection.Name)]
public class JoystickLayoutTests
{
    /// <summary>
    /// The expected values are written out rather than read from the game. The two x values have
    /// different signs because joystick 1 is measured from the left side and joystick 2 from the
    /// right.
    /// </summary>
    private static readonly Vector2 Player1Default = new(250f, 50f);
    private static readonly Vector2 Player2Default = new(-50f, 50f);

    /// <summary>
    /// Stores under the key of the same player count the match is started with; null leaves the key
    /// unset, which is the case of a first start.
    /// </summary>
    private static HeadlessMatch WithStored(int players, object? stored)
    {
        var match = new HeadlessMatch(players, bots: 0, beforeLoad: runtime =>
        {
            if (stored != null) runtime.Services.Saves.Set(GameKeys.joystickLayoutKey(players), stored);
        });
        match.StepSeconds(0.1f);
        return match;
    }

    /// <summary>
    /// In order: too few places for two players, a NaN, an infinity, no array at all, and a value
    /// of another type. One bad coordinate is enough to reject the whole layout, including the good
    /// place beside it.
    /// </summary>
    public static TheoryData<object?> Damaged => new()
    {
        new JoystickLayout { pj = [new(400f, 60f)] },
        new JoystickLayout { pj = [new(float.NaN, 60f), new(-60f, 60f)] },
        new JoystickLayout { pj = [new(400f, 60f), new(-60f, float.PositiveInfinity)] },
        new JoystickLayout { pj = null! },
        "not a layout",
    };

    [Theory]
    [MemberData(nameof(Damaged))]
    public void A_damaged_stored_layout_gives_the_default_places_with_a_log_line(object? stored)
    {
        using var log = new LogCapture();
        var m = WithStored(2, stored).Manager;
        Assert.Equal(Player1Default, m.joystick1Rt!.AnchoredPosition);
        Assert.Equal(Player2Default, m.joystick2Rt!.AnchoredPosition);
        Assert.True(m.btnRef!.Fits(2));
        // The log line is required for the layouts that could be read as such; for the plain
        // string the places alone are checked.
        if (stored is JoystickLayout) Assert.True(log.Has("joystick layout"));
    }

    [Fact]
    public void No_stored_layout_gives_the_default_places_quietly()
    {
        using var log = new LogCapture();
        var m = WithStored(2, null).Manager;
        Assert.Equal((Player1Default, Player2Default), (m.joystick1Rt!.AnchoredPosition, m.joystick2Rt!.AnchoredPosition));
        Assert.False(log.Has("joystick layout"));
    }

    [Fact]
    public void A_stored_place_outside_the_screen_is_pinned_inside_it_at_load()
    {
        // With W = 1280, H = 720 and w = h = 200, x 2000 becomes 1280 + 100 - 80 = 1300 and y 900
        // becomes 720 - 100 - 80 = 540. The other coordinate of each joystick is in range and
        // stays.
        var m = WithStored(2, new JoystickLayout { pj = [new(2000f, 50f), new(-300f, 900f)] }).Manager;
        // Joystick 1's x up to W + w/2 - 80, joystick 2's y up to H - h/2 - 80.
        Assert.Equal(new Vector2(1300f, 50f), m.joystick1Rt!.AnchoredPosition);
        Assert.Equal(new Vector2(-300f, 540f), m.joystick2Rt!.AnchoredPosition);
    }

    [Fact]
    public void A_drag_while_paused_pins_the_axis_at_the_edge_and_the_place_is_stored_for_that_player_count_only()
    {
        var match = WithStored(2, null);
        var m = match.Manager;
        var input = match.Runtime.Platform.Input;
        // A layout for three players serves as the control: saving the two-player one must leave
        // it alone.
        var three = new JoystickLayout { pj = [new(1f, 2f), new(3f, 4f), new(5f, 6f)] };
        match.Runtime.Services.Saves.Set(GameKeys.joystickLayoutKey(3), three);
        match.StepSeconds(1f);
        m.Pause();

        var centre = m.joystick1Rt!.ScreenRect.Center;
        // Press on the centre, a small move, a move far past the left edge, then release at the
        // same spot, one frame for each.
        foreach (var (at, down) in new[] { (centre, true), (centre - new Vector2(20f, 0f), true), (centre + new Vector2(-600f, -30f), true), (centre + new Vector2(-600f, -30f), false) })
        {
            input.SetPointer(0, at, down);
            match.Step();
        }
        // The width is read from the paused joystick, not taken as 200, because resuming is what
        // restores the start size.
        float w = m.joystick1Rt.SizeDelta.X;
        // x stops at its lower limit, half a width plus 80, and y is still the default although
        // the drag also went 30 down.
        Assert.Equal(new Vector2(w / 2f + 80f, Player1Default.Y), m.joystick1Rt.AnchoredPosition);
        Assert.False(m.pressJoystick[0]);

        // Resuming gives the joystick its start size about the same centre, then stores where it is.
        var centreWhenDropped = m.joystick1Rt.ScreenRect.Center;
        // Pause is a toggle: this second call resumes, and resuming is what stores the layout.
        m.Pause();
        Assert.Equal(centreWhenDropped, m.joystick1Rt.ScreenRect.Center);
        var saved = match.Runtime.Services.Saves.Get<JoystickLayout?>(GameKeys.joystickLayoutKey(2), null)!;
        Assert.Equal(m.joystick1Rt.AnchoredPosition, saved.pj[0]);
        Assert.Equal(2, saved.pj.Length);
        Assert.Equal(three.pj, match.Runtime.Services.Saves.Get<JoystickLayout?>(GameKeys.joystickLayoutKey(3), null)!.pj);
    }

    [Fact]
    public void A_press_on_a_joystick_while_the_match_runs_leaves_the_editing_alone()
    {
        var match = WithStored(2, null);
        var m = match.Manager;
        var input = match.Runtime.Platform.Input;
        input.SetPointer(0, m.joystick1Rt!.ScreenRect.Center, true);
        match.Step();
        // The same press would start a drag in the pause; in play it must neither mark the
        // joystick as held nor add event triggers.
        Assert.False(m.pressJoystick[0]);
        Assert.Empty(m.eventTrig!.Triggers);
    }

    /// <summary>
    /// The third joystick stands in the top left corner, so the button moves to the right edge, 30
    /// units in. With a fourth in the top right it goes to the middle, at anchor 0.5.
    /// </summary>
    [Theory]
    [InlineData(3, 1f, -30f)]
    [InlineData(4, 0.5f, 0f)]
    public void With_three_or_four_players_the_pause_button_leaves_the_top_left_corner(int players, float anchorX, float x)
    {
        var m = WithStored(players, null).Manager;
        Assert.Equal((anchorX, x), (m.pauseG!.AnchorMin.X, m.pauseG.AnchoredPosition.X));
        Assert.Equal((anchorX, x), (m.pauseM!.AnchorMax.X, m.pauseM.AnchoredPosition.X));
    }
}

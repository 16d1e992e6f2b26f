/*
 * Follows the joysticks through replays, pauses and window resizes in whole matches driven by key
 * and pointer input. The helpers read them in two ways: Places gives anchored positions in canvas
 * units, which is what gets stored, and Centres gives screen pixels, which is what the player
 * sees. Resuming from a pause writes the layout, so Saved is read after a pause has been closed.
 * The last test reads the interface's draw list instead, to tell which joysticks are visible.
 */
using System.Numerics;
using Shatterbots.Engine.Input;
using Shatterbots.Engine.Scene;
using Shatterbots.Engine.UI;
using Shatterbots.Game.Content;
using Shatterbots.Game.Match;
using Shatterbots.Game.Match.Joysticks;
using Shatterbots.Game.Shared;

namespace Shatterbots.Game.Tests.Match;

/// <summary>Where the joysticks stand from match to match, and while the window changes size.</summary>
public class JoystickPlaceTests
{
    private static HeadlessMatch Running(int players, int bots = 0, Action<Runtime>? beforeLoad = null)
    {
        var match = new HeadlessMatch(players, bots, mode: 0, beforeLoad: beforeLoad);
        match.StepSeconds(1f);
        return match;
    }

    /// <summary>
    /// The same key opens and closes the pause, so two calls in a row mean pause and resume. A tap
    /// runs six frames: five held and one after the release.
    /// </summary>
    private static void TapPause(HeadlessMatch match) => Hand.Tap(match.Runner, Key.Escape);

    private static void Drag(HeadlessMatch match, Vector2 from, Vector2 by)
    {
        var input = match.Runtime.Platform.Input;
        // Six pointer positions from 0/5 to 5/5 of the way, one frame each, so the press begins
        // exactly on the start point. A drag of (-60, 80) moves by (-12, 16) a frame. The release
        // comes at the end point and adds no movement.
        for (int i = 0; i <= 5; i++)
        {
            input.SetPointer(0, from + by * (i / 5f), down: true);
            match.Step();
        }
        input.SetPointer(0, from + by, down: false);
        match.Step();
    }

    private static RectTransform Rect(HeadlessMatch match, int k) => match.Manager.joysticks[k]!.RectTransform!;

    private static Vector2[] Places(HeadlessMatch match, int players) => [.. Enumerable.Range(0, players).Select(k => Rect(match, k).AnchoredPosition)];

    private static Vector2[] Centres(HeadlessMatch match, int players) => [.. Enumerable.Range(0, players).Select(k => Rect(match, k).ScreenRect.Center)];

    /// <summary>
    /// With nothing stored for this player count the result is null and reading pj throws, which
    /// fails the test.
    /// </summary>
    private static Vector2[] Saved(HeadlessMatch match, int players) =>
        match.Runtime.Services.Saves.Get<JoystickLayout?>(GameKeys.joystickLayoutKey(players), null)!.pj;

    /// <summary>
    /// Inactive buttons are searched too; First throws if no button has the name.
    /// </summary>
    private static Button ButtonNamed(HeadlessMatch match, string name) =>
        match.Runtime.FindObjectsOfType<Button>(includeInactive: true).First(b => b.Name == name);

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 0)]
    [InlineData(2, 1)]
    [InlineData(3, 0)]
    public void Three_matches_in_a_row_each_with_a_pause_start_the_joysticks_where_the_players_left_them(int players, int bots)
    {
        var match = Running(players, bots);
        TapPause(match);
        Drag(match, Rect(match, 0).ScreenRect.Center, new Vector2(-60f, 80f));
        TapPause(match);
        var saved = Saved(match, players);
        var centres = Centres(match, players);
        // What was stored on resuming must be the very places the joysticks now have, compared
        // without tolerance.
        Assert.Equal(Places(match, players), saved);

        // Two replays after the first match make three. Each starts from what the one before it
        // stored, so a small shift per match would show up.
        for (int replay = 0; replay < 2; replay++)
        {
            TapPause(match);
            ButtonNamed(match, "replay").OnClick.Invoke();
            match.StepSeconds(0.1f);
            // Checked early, at 0.1 s, and again after a full second, so that neither the load nor
            // the start of play may move a joystick.
            Assert.Equal(saved, Places(match, players));
            match.StepSeconds(0.9f);
            Assert.Equal(centres, Centres(match, players));

            // A pause and resume without a drag must store the same places again.
            TapPause(match);
            TapPause(match);
            Assert.Equal(saved, Saved(match, players));
            Assert.Equal(centres, Centres(match, players));
            // A size left over from the pause would shift the centre even at an unchanged anchored
            // position.
            Assert.All(Enumerable.Range(0, players), k => Assert.Equal(MatchHud.JoystickSize, Rect(match, k).SizeDelta.X));
        }
    }

    /// <summary>
    /// The step after the size change lets the canvas and the joysticks take up the new size before
    /// anything is read.
    /// </summary>
    private static void Resize(HeadlessMatch match, int width, int height)
    {
        match.Runtime.Platform.Screen.SetSize(width, height);
        match.Step();
    }

    /// <summary>Where joystick k's centre belongs on the screen: its corner inset, in canvas units, scaled to pixels.</summary>
    private static Vector2 CornerCentre(HeadlessMatch match, int k)
    {
        var screen = match.Runtime.Platform.Screen;
        // The scale factor turns canvas units into pixels: a 720 by 720 window has a 960 by 960
        // canvas, so the factor is 0.75.
        float inset = MatchHud.CornerInset * match.Manager.canv!.GameObject.GetComponent<Canvas>()!.ScaleFactor;
        // Slots 0 and 1 are at the bottom, 2 and 3 at the top; 0 and 2 are on the left, 1 and 3 on
        // the right.
        return new Vector2(k is 0 or 2 ? inset : screen.Width - inset, k is 0 or 1 ? inset : screen.Height - inset);
    }

    private static void AssertAtTheirCorners(HeadlessMatch match, int players)
    {
        for (int k = 0; k < players; k++)
        {
            var centre = Rect(match, k).ScreenRect.Center;
            var expected = CornerCentre(match, k);
            Assert.Equal(expected.X, centre.X, 2);
            Assert.Equal(expected.Y, centre.Y, 2);
        }
    }

    [Theory]
    [InlineData(2, 1920, 1080)] // full screen, same shape
    [InlineData(4, 1920, 1080)]
    [InlineData(2, 720, 720)]   // a narrow window
    [InlineData(4, 1600, 600)]  // a wide, low one
    public void The_joysticks_follow_the_canvas_through_resizes_in_play_and_in_the_pause(int players, int width, int height)
    {
        var match = Running(players);
        var places = Places(match, players);

        // First a resize in play, looked at both before and after the pause opens.
        Resize(match, width, height);
        AssertAtTheirCorners(match, players);
        TapPause(match);
        AssertAtTheirCorners(match, players);

        // Then back to the start size while paused. The canvas is the first one again, so the
        // places stored on resuming must equal those read at the beginning.
        Resize(match, HeadlessMatch.ScreenWidth, HeadlessMatch.ScreenHeight);
        TapPause(match);
        AssertAtTheirCorners(match, players);
        Assert.Equal(places, Saved(match, players));

        Resize(match, width, height);
        TapPause(match);
        // One pixel more each way during the pause gives an uneven scale. The expected places are
        // read afresh below, since the canvas is no longer the one of the start.
        Resize(match, width + 1, height + 1);
        TapPause(match);
        AssertAtTheirCorners(match, players);
        Assert.Equal(Places(match, players), Saved(match, players));
    }

    [Fact]
    public void A_joystick_a_narrower_window_leaves_outside_its_range_is_pinned_inside_and_stored_from_there()
    {
        // Joystick 1 at the far right of its range on the 1280-wide canvas.
        var far = new JoystickLayout { pj = [new(1300f, 50f), new(-50f, 50f)] };
        var match = Running(players: 2, beforeLoad: runtime => runtime.Services.Saves.Set(GameKeys.joystickLayoutKey(2), far));
        Assert.Equal(far.pj, Places(match, 2));

        // 720 by 720 pixels make a 960 by 960 canvas: joystick 1's x may reach 960 + 100 - 80.
        Resize(match, 720, 720);
        // Pause and resume, which pins and stores. Left at 1300, the centre would be at (1300 -
        // 100) * 0.75 = 900 pixels, outside the window.
        TapPause(match);
        TapPause(match);
        Assert.Equal([new(980f, 50f), new(-50f, 50f)], Saved(match, 2));
        var screen = new Engine.Maths.Rect(0f, 0f, 720f, 720f);
        // Pinned at 980, joystick 1's centre is at 880 canvas units, or 660 of the 720 pixels.
        Assert.All(Enumerable.Range(0, 2), k => Assert.True(screen.Contains(Rect(match, k).ScreenRect.Center)));
    }

    [Fact]
    public void After_a_switch_to_full_screen_a_finger_pulls_joystick_2_no_further_than_its_half()
    {
        var match = Running(players: 2);
        Resize(match, 1920, 1080);
        var input = match.Runtime.Platform.Input;
        var centre = Rect(match, 1).ScreenRect.Center;
        input.SetPointer(0, centre, down: true);
        match.Step();
        // 1200 pixels to the left puts the finger past the middle wherever in the right half it
        // started.
        input.SetPointer(0, centre - new Vector2(1200f, 0f), down: true);
        match.Step();
        input.SetPointer(0, centre - new Vector2(1200f, 0f), down: false);
        match.Step();
        // The left edge stops at 1920 / 2 = 960. A limit still taken from the 1280-wide screen
        // would let it reach 640.
        Assert.Equal(960f, Rect(match, 1).ScreenRect.Min.X, 3);
    }

    /// <summary>The slots (0 to 3) whose joystick the interface would draw now, background, ring or handle.</summary>
    private static int[] DrawnJoysticks(HeadlessMatch match)
    {
        var items = new List<UiDrawItem>();
        match.Runtime.Ui.FillDrawList(items);
        // Background, ring and handle each have their own draw item; going up to the parent
        // joystick and into a set counts them as one.
        var sources = items.Select(i => i.Source.GameObject.GetComponentInParent<OnScreenJoystick>()).ToHashSet();
        return [.. Enumerable.Range(0, GameManager.MaxFighters).Where(k => sources.Contains(match.Manager.joysticks[k]!.GameObject.GetComponent<OnScreenJoystick>()))];
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 0)]
    [InlineData(2, 2)]
    [InlineData(4, 0)]
    public void No_joystick_shows_over_the_black_screen_and_once_it_goes_only_the_humans_ones_do(int players, int bots)
    {
        // Built directly and not through Running, which would play the first second before
        // anything could be checked.
        var match = new HeadlessMatch(players, bots, mode: 0);
        var blackScreen = match.Manager.blackScreen!;
        for (int frame = 0; blackScreen.ActiveSelf; frame++)
        {
            // The bound makes the test fail instead of looping for ever if the black screen stays.
            Assert.True(frame < 100, "the arena never came");
            Assert.Empty(DrawnJoysticks(match));
            match.Step();
        }
        // Checked on the very frame the black screen goes and again a second later. The slots
        // after the humans belong to bots or to nobody and must stay undrawn: with two players and
        // two bots the result is 0 and 1.
        Assert.Equal([.. Enumerable.Range(0, players)], DrawnJoysticks(match));
        match.StepSeconds(1f);
        Assert.Equal([.. Enumerable.Range(0, players)], DrawnJoysticks(match));
    }
}

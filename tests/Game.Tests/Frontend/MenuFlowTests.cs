/*
 * Checks what the menu does over time and between its pages: the launch, the fades, the delayed
 * start of a match, quitting, going back and the selection frame. A test launches its own headless
 * game and moves it on by frames or by seconds, so checks can be placed just before and just after
 * a deadline. MenuPlayer makes the presses and reads the screen, while the analytics log, the
 * active scene index and the quit service show the effects beyond the page.
 */
using System.Numerics;
using Shatterbots.Engine.Input;
using Shatterbots.Engine.UI;
using Shatterbots.Game.Content;
using Shatterbots.Game.Frontend;
using Shatterbots.Game.Match;
using Shatterbots.Game.Shared;

namespace Shatterbots.Game.Tests.Frontend;

/// <summary>The menu's pages, its start, the fight button's timeline and the quit control.</summary>
public class MenuFlowTests
{
    /// <summary>
    /// Counts over the whole log, so a match logged twice shows as 2.
    /// </summary>
    private static int MatchEvents(MenuPlayer menu) =>
        menu.Runtime.Services.Analytics.Logged.Count(e => e.Name == GameKeys.menuMatchEvent);

    [Fact]
    public void The_menu_starts_at_30_frames_a_second_with_the_random_arena_and_the_tiktok_button_two_seconds_late()
    {
        var menu = MenuPlayer.Launched();
        Assert.Equal(MenuManager.MenuFrameRate, menu.Runtime.Platform.Screen.TargetFrameRate);
        Assert.Equal(MenuScene.RandomArena, menu.TextOf(menu.Menu.mapTxt));
        Assert.Equal("play", menu.Selected);
        Assert.False(menu.Shown("tiktok"));
        Assert.False(menu.Shown("store"));
        // The checks fall 0.2 seconds before the delay ends and, after 0.4 more, 0.2 seconds past
        // it. The margin absorbs the frame Launched has already run.
        menu.Runner.StepSeconds(MenuManager.TiktokDelay - 0.2f);
        Assert.False(menu.Shown("tiktok"));
        menu.Runner.StepSeconds(0.4f);
        Assert.True(menu.Shown("tiktok"));
        Assert.False(menu.Shown("store"));
    }

    [Fact]
    public void The_sliders_start_at_the_saved_volumes_and_music_and_effects_come_up_to_them_from_silence()
    {
        var menu = MenuPlayer.Launched();
        var m = menu.Menu;
        var state = menu.State;
        Assert.Equal((state.volMusic, state.volSFX), (m.musicBar!.Value, m.sfxBar!.Value));
        // The first frame has already run, so the volume may have left zero; under a fifth of its
        // target still counts as silence.
        Assert.True(m.sfxSource!.Volume < state.volSFX * 0.2f, "the effects start near silence");
        menu.Runner.StepSeconds(0.5f);
        // Half a second in, the fade has to be under way but unfinished, which a jump straight to
        // the target would fail.
        Assert.InRange(m.sfxSource.Volume, 0.2f * state.volSFX, 0.8f * state.volSFX);
        menu.Runner.StepSeconds(MenuManager.FadeInSeconds);
        Assert.Equal(state.volSFX, m.sfxSource.Volume, 3);
        Assert.Equal(state.volMusic, m.musicSource!.Volume, 3);
    }

    [Fact]
    public void Fight_logs_the_match_at_a_tenth_of_a_second_and_starts_it_at_half_a_second()
    {
        var menu = MenuPlayer.Launched();
        menu.Choose("play");
        menu.Click("fight");
        // The click has already run two frames, so this also shows that the event is not logged on
        // the press itself.
        Assert.Equal(0, MatchEvents(menu));
        menu.Runner.StepSeconds(0.15f);
        var logged = Assert.Single(menu.Runtime.Services.Analytics.Logged, e => e.Name == GameKeys.menuMatchEvent);
        Assert.Equal(menu.State.numPlayer, logged.Parameters[GameKeys.menuMatchPlayersParam]);
        Assert.Equal(menu.State.numBot, logged.Parameters[GameKeys.menuMatchBotsParam]);
        // This brings the time since the press to about 0.4 seconds: the button has shrunk to
        // nothing but the menu is still the active scene. The next 0.2 seconds cross the
        // half-second mark.
        menu.Runner.StepSeconds(0.25f);
        Assert.Equal(MenuScene.BuildIndex, menu.Runtime.Scenes.ActiveSceneIndex);
        Assert.Equal(Vector2.Zero, menu.Control("fight").Transform.LocalScale);
        menu.Runner.StepSeconds(0.2f);
        Assert.Equal(MatchScene.BuildIndex, menu.Runtime.Scenes.ActiveSceneIndex);
    }

    [Fact]
    public void Fight_pressed_twice_inside_its_half_second_starts_one_match_and_logs_it_once()
    {
        var menu = MenuPlayer.Launched();
        int loads = 0;
        // Attached after the launch, so the menu's own loading is not counted.
        menu.Runtime.Scenes.SceneLoaded += _ => loads++;
        menu.Choose("play");
        menu.Choose("fight");
        // With the Enter inside Choose and the click below, this makes three presses, both by key
        // and by mouse, before the delay is over.
        menu.Press(Key.Enter);
        menu.Click("fight");
        menu.Runner.StepSeconds(0.6f);
        var first = GameManager.Instance;
        // The extra second gives a second delayed start time to show itself, as another load or a
        // different GameManager instance.
        menu.Runner.StepSeconds(1f);
        Assert.Equal((MatchScene.BuildIndex, 1, 1), (menu.Runtime.Scenes.ActiveSceneIndex, loads, MatchEvents(menu)));
        Assert.Same(first, GameManager.Instance);
    }

    [Fact]
    public void The_first_quit_press_changes_nothing_and_the_second_quits()
    {
        var menu = MenuPlayer.Launched();
        var quit = menu.Runtime.Services.Quit;
        menu.Click("quit");
        // The wait shows that the first press still counts a second later; it was made by mouse
        // and the second is made by key.
        menu.Runner.StepSeconds(1f);
        Assert.False(quit.IsRequested);
        Assert.True(menu.Shown("mainPage"));
        menu.Choose("quit");
        Assert.True(quit.IsRequested);
    }

    [Theory]
    // the page's way in, a control on it, the main page control that takes the selection back, B on a pad or Escape
    [InlineData("play", "fight", "play", false)]
    [InlineData("play", "colourNext1", "play", true)]
    [InlineData("musicbtn", "sfxBar", "musicbtn", false)]
    [InlineData("musicbtn", "musicBar", "musicbtn", true)]
    [InlineData("optionbtn", "optionsBack", "optionbtn", false)]
    [InlineData("optionbtn", "optionsBack", "optionbtn", true)]
    [InlineData("optionbtn", "parambtn", "optionbtn", false)]
    public void Escape_or_a_pads_B_on_any_control_of_a_page_goes_back_to_the_main_page(string opener, string control, string selectedBack, bool pad)
    {
        var menu = MenuPlayer.Launched();
        menu.Choose(opener);
        Assert.False(menu.Shown("mainPage"));
        // The selection is steered onto the control first, because going back has to work from
        // there and not just from the control the page selects when it opens.
        menu.MoveTo(control);
        if (pad) Hand.Tap(menu.Runner, 1, GamepadButton.East);
        else menu.Press(Key.Escape);
        Assert.True(menu.Shown("mainPage"));
        Assert.True(menu.Shown("bgRob1") && menu.Shown("bgRob2"));
        // The selection returns to the control that opened the page, not to play, where it stands
        // after a launch.
        Assert.Equal(selectedBack, menu.Selected);
    }

    [Fact]
    public void A_click_on_empty_screen_loses_the_selection_for_at_most_a_second()
    {
        var menu = MenuPlayer.Launched();
        menu.MoveTo("optionbtn");
        // Lets a selection check come round while optionbtn is selected, so that optionbtn is what
        // there is to restore.
        menu.Runner.StepSeconds(MenuManager.SelectionCheckSeconds);
        menu.Input.SetPointer(0, new Vector2(5f, 5f), true);
        menu.Runner.Step();
        menu.Input.SetPointer(0, new Vector2(5f, 5f), false);
        menu.Runner.Step();
        Assert.Null(menu.Selected);
        menu.Runner.StepSeconds(MenuManager.SelectionCheckSeconds);
        Assert.Equal("optionbtn", menu.Selected);
    }

    [Fact]
    public void Only_the_selected_control_wears_the_frame_and_its_face_is_clearly_brighter()
    {
        var menu = MenuPlayer.Launched();
        menu.Press(Key.Down);
        Assert.Equal("musicbtn", menu.Selected);
        var framed = menu.Runtime.Objects.Where(o => o.Name == "selectionFrame" && o.ActiveInHierarchy).ToList();
        // Frames are searched for over the whole scene, so a second visible one fails Single; the
        // frame's parent tells which control wears it.
        Assert.Equal("musicbtn", Assert.Single(framed).Transform.Parent!.GameObject.Name);
        float selected = Brightness(menu.Control("musicbtn"));
        float plain = Brightness(menu.Control("optionbtn"));
        Assert.True(selected > plain * 1.4f, $"a selected face at {selected} against {plain}");
    }

    private static float Brightness(Engine.Scene.GameObject control)
    {
        var image = control.GetComponent<Image>()!;
        // Color and Tint are multiplied, so a highlight made through either one counts.
        var c = image.Color * image.Tint;
        // The weights add up to 1, so plain white gives 1; green counts most and alpha is left
        // out.
        return 0.2126f * c.R + 0.7152f * c.G + 0.0722f * c.B;
    }
}

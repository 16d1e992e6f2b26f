/*
 * Plays rounds without a screen, through keys, pad buttons and button clicks, and checks the
 * outcome: paused or running, who won, which scene is loaded, what the music does. Most tests take
 * a match from Running, act on it, advance simulated time with StepSeconds, then read
 * match.Manager or singletons such as GameManager.Instance and victoryCount.instance. A scene load
 * brings a new manager, so a test that must recognise a reload keeps the old one in a local first.
 * Keys and pad buttons stay down until a test releases them.
 */
using System.Numerics;
using Shatterbots.Engine.Input;
using Shatterbots.Engine.Scene;
using Shatterbots.Engine.Services;
using Shatterbots.Engine.UI;
using Shatterbots.Game.Content;
using Shatterbots.Game.Fighters;
using Shatterbots.Game.Frontend;
using Shatterbots.Game.Match;
using Shatterbots.Game.Shared;
using Shatterbots.Game.Tests.Frontend;

namespace Shatterbots.Game.Tests.Match;

/// <summary>A round played the way two people on one keyboard play it: pause, continue, a winner, replay and home.</summary>
public class MatchFlowTests
{
    /// <summary>
    /// Two and a half simulated seconds let the arena load and the opening run before a test acts.
    /// Tests about the opening itself build a HeadlessMatch directly.
    /// </summary>
    private static HeadlessMatch Running(int players = 2, int bots = 0)
    {
        var match = new HeadlessMatch(players, bots, mode: 0);
        match.StepSeconds(2.5f);
        return match;
    }

    /// <summary>
    /// The tap has taken effect when this returns: callers read the pause state straight after it,
    /// with no step of their own.
    /// </summary>
    private static void Press(HeadlessMatch match, Key key) => Hand.Tap(match.Runner, key);

    /// <summary>The pause key of the keyboard, or Start on the first pad.</summary>
    private static void SetPause(HeadlessMatch match, bool pad, bool down)
    {
        // Only changes the held state. The caller does the stepping, and so decides for how many
        // frames the button is held.
        var input = match.Runtime.Platform.Input;
        if (!pad) input.SetKey(Key.Escape, down);
        else
        {
            input.SetGamepadConnected(0, true);
            input.SetGamepadButton(0, GamepadButton.Start, down);
        }
    }

    /// <summary>
    /// Ends the round by destroying the cells of the head, so breaking slot 1 gives player one the
    /// win. The end panel needs more time, which callers step themselves.
    /// </summary>
    private static void BreakHead(RobotController robot)
    {
        var head = robot.GameObject.Transform.Find("tete")!.GameObject.GetComponent<partRobot>()!;
        // Loops over a copy, because destroying a cell may take it out of bloc, and changing a
        // list inside its own foreach throws.
        foreach (var cell in head.bloc.ToArray()) cell.destroyPart(Vector2.UnitY, null);
    }

    private static RobotController Robot(HeadlessMatch match, int slot) => (RobotController)match.Manager.robotInMatch[slot];

    /// <summary>
    /// Finds buttons on hidden panels too and throws when none has the name. Callers invoke OnClick
    /// directly, so no pointer or selection is involved.
    /// </summary>
    private static Button ButtonNamed(Runtime runtime, string name) =>
        runtime.FindObjectsOfType<Button>(includeInactive: true).First(b => b.Name == name);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Escape_pauses_the_robots_and_escape_again_lets_them_go_on(bool withMusic)
    {
        var match = Running();
        var m = match.Manager;
        // Pausing must also work with no music service at all, so this case removes it and skips
        // the mute checks.
        if (!withMusic) Component.Destroy(musicManager.Instance!.GameObject);
        var robot = Robot(match, 0);
        // D stays down to the end of the test: the robot would drift if the pause leaked, and must
        // walk on unaided once it is over.
        match.Runtime.Platform.Input.SetKey(Key.D, true);
        match.StepSeconds(0.2f);

        Press(match, Key.Escape);
        // Taken once the pause holds, so a whole second of further steps must leave the position
        // exactly equal.
        var frozen = robot.bassin!.Position;
        match.StepSeconds(1f);
        Assert.Equal(0f, match.Runtime.Time.TimeScale);
        Assert.Equal(frozen, robot.bassin.Position);
        Assert.True(m.pauseMenu!.ActiveSelf);
        Assert.True(m.home!.ActiveSelf);
        Assert.False(m.pauseGameplay!.ActiveSelf);
        Assert.False(m.joyScript1!.Enabled);
        Assert.Equal(m.triggerEntries, m.eventTrig!.Triggers);
        Assert.Equal(MatchHud.JoystickSize * MatchHud.PlaySizeRatio, m.joystick1Rt!.SizeDelta.X);
        if (withMusic) Assert.True(musicManager.Instance!.musicSource!.Mute);

        Press(match, Key.Escape);
        match.StepSeconds(0.5f);
        Assert.Equal(1f, match.Runtime.Time.TimeScale);
        Assert.True(robot.bassin.Position.X > frozen.X + 0.2f, "the robot walks on");
        Assert.False(m.pauseMenu.ActiveSelf);
        Assert.False(m.home.ActiveSelf);
        Assert.True(m.pauseGameplay.ActiveSelf);
        Assert.True(m.joyScript1.Enabled);
        Assert.Empty(m.eventTrig.Triggers);
        Assert.Equal(MatchHud.JoystickSize * MatchHud.StartSizeRatio, m.joystick1Rt.SizeDelta.X);
        // The null default makes a layout that was never saved fail here.
        Assert.NotNull(match.Runtime.Services.Saves.Get<JoystickLayout?>(Shared.GameKeys.joystickLayoutKey(2), null));
        if (withMusic) Assert.False(musicManager.Instance!.musicSource!.Mute);
    }

    /// <summary>
    /// Pause must answer to the press, not to the held state. A toggle on each frame would put the
    /// time scale back to 1 on the second of the ten frames.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_first_pause_press_pauses_however_long_it_is_held_and_the_next_press_continues(bool pad)
    {
        var match = Running();
        var m = match.Manager;
        SetPause(match, pad, down: true);
        for (int frame = 0; frame < 10; frame++)
        {
            match.Step();
            Assert.Equal(0f, match.Runtime.Time.TimeScale);
        }
        SetPause(match, pad, down: false);
        match.StepSeconds(0.5f);
        Assert.Equal(0f, match.Runtime.Time.TimeScale);
        Assert.True(m.pauseMenu!.ActiveSelf);

        SetPause(match, pad, down: true);
        // Ten is even, so toggling on each held frame would end paused again and fail the check
        // for a time scale of 1.
        match.Step(10);
        SetPause(match, pad, down: false);
        match.Step();
        Assert.Equal(1f, match.Runtime.Time.TimeScale);
        Assert.False(m.pauseMenu.ActiveSelf);
        Assert.True(m.pauseGameplay!.ActiveSelf);
    }

    [Fact]
    public void In_the_pause_menu_only_the_selected_button_wears_the_frame_and_a_key_moves_it()
    {
        var match = Running();
        Press(match, Key.Escape);
        Assert.Equal(["continue"], FramedControls(match.Runtime));
        Press(match, Key.Down);
        Assert.Equal(["replay"], FramedControls(match.Runtime));
    }

    /// <summary>
    /// Searches the whole runtime and names the parent of each visible frame, so a second framed
    /// control shows up as an extra entry. Frames inside hidden menus are left out by
    /// ActiveInHierarchy.
    /// </summary>
    private static string[] FramedControls(Runtime runtime) =>
        runtime.Objects.Where(o => o.Name == "selectionFrame" && o.ActiveInHierarchy).Select(o => o.Transform.Parent!.GameObject.Name).ToArray();

    [Fact]
    public void Losing_focus_pauses_a_running_match_and_never_resumes_it()
    {
        var match = Running();
        var platform = match.Runtime.Platform;
        platform.SetFocused(false);
        // Read with no step in between: the pause must happen inside SetFocused.
        Assert.Equal(0f, match.Runtime.Time.TimeScale);
        // Losing focus a second time while paused would resume the match if it merely toggled the
        // pause.
        platform.SetFocused(true);
        platform.SetFocused(false);
        match.Step();
        Assert.Equal(0f, match.Runtime.Time.TimeScale);
        Assert.True(match.Manager.pauseMenu!.ActiveSelf);
    }

    [Fact]
    public void The_winner_keeps_the_win_over_a_replay_and_home_clears_it_and_reaches_the_menu_whose_button_starts_a_match()
    {
        var match = Running();
        var runtime = match.Runtime;
        BreakHead(Robot(match, 1));
        // Long enough for the end panel to appear and come to rest, since its position is compared
        // exactly.
        match.StepSeconds(1.6f);
        var panel = match.Manager.replayBtnRect!;
        Assert.True(panel.GameObject.ActiveSelf);
        Assert.Equal(GameManager.ReplayPanelShown, panel.AnchoredPosition);
        Assert.Same(match.Manager.ReplayBtn!.GameObject, EventSystem.Current!.CurrentSelectedGameObject);

        // Enter on the selected replay button, as a keyboard player would.
        var first = match.Manager;
        Press(match, Key.Enter);
        // The replay button does not reload at once: after 0.3 s the first manager is still there,
        // after 0.6 s it has been replaced. The build index is the same before and after, so only
        // the changed instance proves the reload.
        match.StepSeconds(0.3f);
        Assert.Same(first, GameManager.Instance);
        match.StepSeconds(0.3f);
        Assert.NotSame(first, GameManager.Instance);
        Assert.Equal(MatchScene.BuildIndex, runtime.Scenes.ActiveSceneIndex);
        match.Step();
        Assert.Equal("1", match.Manager.victAff[0]!.Text);
        Assert.Equal("0", match.Manager.victAff[1]!.Text);
        // The count lives outside the match scene, which is how it survives the reload.
        Assert.Equal(1, victoryCount.instance!.victoryPl1);

        match.StepSeconds(2.5f);
        Press(match, Key.Escape);
        ButtonNamed(runtime, "home").OnClick.Invoke();
        match.Step();
        Assert.Equal(MenuScene.BuildIndex, runtime.Scenes.ActiveSceneIndex);
        // Pausing had set the time scale to 0, and going home must undo that or the menu would
        // stand still.
        Assert.Equal(1f, runtime.Time.TimeScale);
        Assert.Equal(0, victoryCount.instance!.victoryPl1);

        // The menu still holds the two players of the match it came back from.
        new MenuPlayer(match.Runner).StartMatch();
        Assert.Equal(MatchScene.BuildIndex, runtime.Scenes.ActiveSceneIndex);
        Assert.Equal(2, GameManager.Instance!.robotInMatch.Count);
    }

    [Theory]
    [InlineData("menu", "replay", MenuScene.BuildIndex)]
    [InlineData("replay", "menu", MatchScene.BuildIndex)]
    public void Two_panel_buttons_pressed_inside_the_pop_load_one_scene_the_first_one_chose(string firstButton, string secondButton, int scene)
    {
        var match = Running();
        var runtime = match.Runtime;
        // Subscribed after the match itself has loaded, so only loads caused by the buttons count.
        // Two loads ending on the same scene would still be told apart from one.
        int loads = 0;
        runtime.Scenes.SceneLoaded += _ => loads++;
        BreakHead(Robot(match, 1));
        match.StepSeconds(1.6f);
        var panel = match.Manager.replayBtn!.Transform;
        ButtonNamed(runtime, firstButton).OnClick.Invoke();
        // Two frames keep the second click inside the first button's pop, before its scene load.
        match.Step(2);
        ButtonNamed(runtime, secondButton).OnClick.Invoke();
        match.StepSeconds(1f);
        Assert.Equal((scene, 1), (runtime.Scenes.ActiveSceneIndex, loads));
        // Leaving through the end panel keeps the win, even to the menu; the pause menu's home
        // button clears it.
        Assert.Equal(1, victoryCount.instance!.victoryPl1);
        Assert.Equal(Vector2.Zero, panel.LocalScale);
    }

    [Fact]
    public void Replay_from_the_pause_menu_reloads_at_once_and_the_game_runs()
    {
        var match = Running();
        var first = match.Manager;
        Press(match, Key.Escape);
        ButtonNamed(match.Runtime, "replay").OnClick.Invoke();
        // One step is enough here, while the replay button on the end panel takes more than 0.3 s.
        match.Step();
        Assert.NotSame(first, GameManager.Instance);
        Assert.Equal(1f, match.Runtime.Time.TimeScale);
    }

    [Fact]
    public void Six_replays_bring_the_advert_counter_back_where_it_was()
    {
        var match = Running();
        match.State.adShown = 2;
        // Calls the counter directly instead of replaying. Starting at 2 and ending at 2 shows
        // that it wraps around and does not grow.
        for (int i = 0; i < 6; i++) match.Manager.countAdInterval();
        Assert.Equal(2, match.State.adShown);
    }

    /// <summary>A running match whose link opener opens the store page, or fails to start.</summary>
    private static HeadlessMatch WithStorePage(bool opens)
    {
        // The delegate takes the place of starting a browser: returning means the page opened, and
        // the Win32Exception is what a process start throws when the program is not found.
        var match = new HeadlessMatch(2, 0, mode: 0, services: runtime => PlatformServices.InMemory(runtime.MainThread,
            new UrlOpener(GameLinks.All, _ => { if (!opens) throw new System.ComponentModel.Win32Exception(2, "No such file or directory"); })));
        match.StepSeconds(2.5f);
        return match;
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_a_store_page_that_opened_stops_the_rate_offer(bool opens)
    {
        var match = WithStorePage(opens);
        match.Manager.numTotalGame = 12;
        match.Manager.offerRating();
        match.StepSeconds(3.1f);
        var rate = match.Manager.rateBtnRect!;
        Assert.True(rate.GameObject.ActiveSelf);
        match.Manager.rateThisApp();
        Assert.False(rate.GameObject.ActiveSelf);
        // The button hides either way, but the rated key is written only when the page opened, so
        // a failed start does not use up the offer.
        Assert.Equal(opens, match.Runtime.Services.Preferences.HasKey(Shared.GameKeys.ratedKey));
    }

    /// <summary>
    /// With a modulo of 3, 12 leaves no remainder and is offered, while 10 leaves 1 and 11 leaves
    /// 2. Having rated blocks the same 12. A modulo of 0 must mean no offer instead of a division
    /// by zero.
    /// </summary>
    [Theory]
    [InlineData(10, 3, false, false)]
    [InlineData(11, 3, false, false)]
    [InlineData(12, 3, false, true)]
    [InlineData(12, 3, true, false)]
    [InlineData(12, 0, false, false)]
    public void The_rate_offer_comes_every_few_matches_from_the_eleventh_until_the_player_rated(int gamesPlayed, int modulo, bool rated, bool offered)
    {
        var match = WithStorePage(opens: true);
        var prefs = match.Runtime.Services.Preferences;
        // Stores 0 on purpose: the presence of the key marks the player as having rated, not its
        // value.
        if (rated) prefs.SetInt(Shared.GameKeys.ratedKey, 0);
        match.State.RATE_BTN_MODULO = modulo;
        match.Manager.numTotalGame = gamesPlayed;
        match.Manager.offerRating();
        match.StepSeconds(3.1f);
        var rate = match.Manager.rateBtnRect!;
        Assert.Equal(offered, rate.GameObject.ActiveSelf);
        if (!offered) return;
        Assert.Equal(GameManager.RateShown, rate.AnchoredPosition);
        match.Manager.rateThisApp();
        Assert.False(rate.GameObject.ActiveSelf);
        Assert.True(prefs.HasKey(Shared.GameKeys.ratedKey));
    }

    [Fact]
    public void The_ready_banner_goes_and_the_fight_banner_comes_and_goes()
    {
        var match = new HeadlessMatch(players: 2, bots: 0);
        var ready = match.Runtime.Find("ready")!;
        var fight = match.Runtime.FindObjectOfType<readyGo>(includeInactive: true)!.fight!;
        // For a moment both banners show: ready is still up just after fight appears, and goes
        // within the next 0.2 s.
        match.StepSeconds(MatchHud.FightAppear + 0.1f);
        Assert.True(ready.ActiveSelf);
        Assert.True(fight.GameObject.ActiveSelf);
        match.StepSeconds(0.2f);
        Assert.False(ready.ActiveSelf);
        // Together with the 0.3 s already stepped past FightAppear, this ends 0.6 s after
        // FightRemove.
        match.StepSeconds(MatchHud.FightRemove - MatchHud.FightAppear + 0.3f);
        Assert.False(fight.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_first_scene_passes_on_to_the_menu()
    {
        var runner = Launch.FromFirstScene();
        Assert.Equal(MenuScene.BuildIndex, runner.Runtime.Scenes.ActiveSceneIndex);
        Assert.NotNull(GAME_STATE.instance);
        Assert.NotNull(musicManager.Instance);
    }

    /// <summary>
    /// Takes the step function as a parameter so that a bare runner and a HeadlessMatch can both
    /// use it.
    /// </summary>
    private static void AssertMusicComesUp(Action<float> step)
    {
        step(0.1f);
        var music = musicManager.Instance!.musicSource!;
        Assert.True(music.IsPlaying);
        // Outlasts the fade-in, so the volume must have reached the player's setting, compared to
        // three decimals.
        step(1.1f);
        Assert.Equal(GAME_STATE.instance!.volMusic, music.Volume, 3);
    }

    [Fact]
    public void The_screen_is_kept_awake_from_the_first_scene_through_the_match()
    {
        var menu = MenuPlayer.Launched();
        var runner = menu.Runner;
        var screen = runner.Runtime.Platform.Screen;
        Assert.True(screen.NeverSleep);
        menu.StartMatch();
        Assert.Equal(MatchScene.BuildIndex, runner.Runtime.Scenes.ActiveSceneIndex);
        Assert.True(screen.NeverSleep);
    }

    [Fact]
    public void The_menu_plays_music_at_the_first_launch()
    {
        var runner = Launch.FromFirstScene();
        Assert.Equal(MenuScene.BuildIndex, runner.Runtime.Scenes.ActiveSceneIndex);
        AssertMusicComesUp(runner.StepSeconds);
    }

    [Theory]
    [InlineData("home")]
    [InlineData("menu")]
    public void Back_in_the_menu_after_a_match_the_music_plays(string button)
    {
        var match = Running();
        var runtime = match.Runtime;
        // Home sits in the pause menu and needs only Escape, while menu sits on the end panel and
        // needs a finished round.
        if (button == "home") Press(match, Key.Escape);
        else
        {
            BreakHead(Robot(match, 1));
            match.StepSeconds(1.6f);
        }
        ButtonNamed(runtime, button).OnClick.Invoke();
        match.StepSeconds(0.6f);
        Assert.Equal(MenuScene.BuildIndex, runtime.Scenes.ActiveSceneIndex);
        AssertMusicComesUp(match.StepSeconds);
    }

    [Fact]
    public void Fight_pressed_while_the_menu_music_fades_in_leaves_it_at_the_players_volume_in_the_match()
    {
        var menu = MenuPlayer.Launched();
        var runner = menu.Runner;
        // Three frames in, the fade has barely begun, so the match start cuts into it. A volume
        // left partway would fail the last check.
        runner.Step(3);
        menu.Press(Key.Enter);
        menu.Click("fight");
        runner.StepSeconds(MenuManager.MatchStartDelay + 0.1f);
        Assert.Equal(MatchScene.BuildIndex, runner.Runtime.Scenes.ActiveSceneIndex);
        runner.StepSeconds(2f);
        Assert.Equal(GAME_STATE.instance!.volMusic, musicManager.Instance!.musicSource!.Volume, 3);
    }

    [Fact]
    public void Two_players_on_one_keyboard_brawl_to_a_winner_whose_win_shows_after_the_replay()
    {
        var match = new HeadlessMatch(players: 2, bots: 0, mode: 1);
        var input = match.Runtime.Platform.Input;
        match.StepSeconds(2.5f);
        // Each walks at the other and swings its arms up and down, half a second a move, for at most three minutes.
        var one = match.Manager.robotInMatch[0];
        var two = match.Manager.robotInMatch[1];
        for (int move = 0; move < 360 && !GameManager.endGame; move++)
        {
            // The fighters swing out of step: one raises on phase 1 and lowers on 3, two raises on
            // 0 and lowers on 2. Each stands still while lowering and walks in the other three
            // phases.
            int phase = move % 4;
            // Worked out again for each move, because the fighters can change sides.
            bool twoOnTheRight = two.getBassin()!.Position.X > one.getBassin()!.Position.X;
            input.SetKey(Key.D, twoOnTheRight && phase != 3);
            input.SetKey(Key.A, !twoOnTheRight && phase != 3);
            input.SetKey(Key.W, phase == 1);
            input.SetKey(Key.S, phase == 3);
            input.SetKey(Key.Left, twoOnTheRight && phase != 2);
            input.SetKey(Key.Right, !twoOnTheRight && phase != 2);
            input.SetKey(Key.Up, phase == 0);
            input.SetKey(Key.Down, phase == 2);
            match.StepSeconds(0.5f);
        }
        // Keys stay down until released, and held ones would carry on into the end panel, where
        // Enter has to find the replay button selected.
        foreach (var key in new[] { Key.A, Key.D, Key.W, Key.S, Key.Left, Key.Right, Key.Up, Key.Down }) input.SetKey(key, false);
        Assert.True(GameManager.endGame, "nobody won within three minutes");
        var wins = victoryCount.instance!;
        Assert.Equal(1, wins.victoryPl1 + wins.victoryPl2);
        int winner = wins.victoryPl1 == 1 ? 0 : 1;

        match.StepSeconds(1.6f);
        Press(match, Key.Enter);
        match.StepSeconds(0.7f);
        Assert.Equal("1", match.Manager.victAff[winner]!.Text);
        Assert.Equal("0", match.Manager.victAff[1 - winner]!.Text);
    }
}

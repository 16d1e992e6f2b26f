/*
 * Follows volumes, colours and mode from the menu's controls to the settings on disk, and from the
 * disk back to the controls at a launch. A test works in its own temporary folder, which Launched
 * gives to the game's services and OnDisk reads separately. Choose makes one fixed set of changes
 * and returns the values expected on disk. The saving tests call it, leave the menu in some way,
 * flush the services and then compare.
 */
using Shatterbots.Engine.Input;
using Shatterbots.Engine.Services;
using Shatterbots.Engine.Storage;
using Shatterbots.Engine.UI;
using Shatterbots.Game.Content;
using Shatterbots.Game.Frontend;
using Shatterbots.Game.Match;
using Shatterbots.Game.Shared;

namespace Shatterbots.Game.Tests.Frontend;

/// <summary>The volume sliders, and what of the players' choices reaches the disk and when.</summary>
public sealed class MenuSaveTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("shatterbots-menu-").FullName;

    private MenuPlayer Launched() => MenuPlayer.Launched(runtime => PlatformServices.InFolder(_folder, runtime.MainThread, []));

    /// <summary>
    /// A new store is opened for the read, so the answer comes from the folder and not from the
    /// running game's memory; null means that no settings are stored.
    /// </summary>
    private GameDataObj? OnDisk() => new SaveStore(_folder).Get<GameDataObj?>(GameKeys.settingsKey, null);

    /// <summary>Music down with the mouse, effects down two steps with the keys, player 1 one colour on, practice.</summary>
    private static GameDataObj Choose(MenuPlayer menu)
    {
        menu.Choose("musicbtn");
        var bar = menu.Control("musicBar").GetComponent<RectTransform>()!.ScreenRect;
        // A press a quarter of the way along the bar sets the slider to about 0.25.
        menu.Input.SetPointer(0, new(bar.X + bar.Width * 0.25f, bar.Center.Y), true);
        menu.Runner.Step();
        menu.Input.SetPointer(0, new(bar.X + bar.Width * 0.25f, bar.Center.Y), false);
        menu.Runner.Step();
        menu.MoveTo("sfxBar");
        menu.Press(Key.Left);
        menu.Press(Key.Left);
        // The play control is on the main page, so the volume page has to be left first.
        menu.Press(Key.Escape);
        menu.Choose("play");
        menu.Click("colourNext1");
        menu.Click("practice");
        var state = menu.State;
        // Copied from the live state after the changes, so the comparison with the disk also
        // covers values left alone, such as the colours of players 2 to 4.
        return new GameDataObj
        {
            ColorPlayer1 = state.ColorPlayer1,
            ColorPlayer2 = state.ColorPlayer2,
            ColorPlayer3 = state.ColorPlayer3,
            ColorPlayer4 = state.ColorPlayer4,
            mode = state.GameMode,
            volMusic = state.volMusic,
            volSFX = state.volSFX,
        };
    }

    [Fact]
    public void A_launch_shows_the_saved_colours_on_the_previews_and_the_saved_volumes_on_the_sliders()
    {
        // Four different colours, so that two players' values swapped on the way would show.
        var saved = new GameDataObj { ColorPlayer1 = 8, ColorPlayer2 = 7, ColorPlayer3 = 6, ColorPlayer4 = 5, mode = 1, volMusic = 0.3f, volSFX = 0.4f };
        var store = new SaveStore(_folder);
        store.Set(GameKeys.settingsKey, saved);
        store.Save();
        var menu = Launched();
        var m = menu.Menu;
        Image?[][] previews = [m.robot1, m.robot2, m.robot3, m.robot4];
        int[] colours = [saved.ColorPlayer1, saved.ColorPlayer2, saved.ColorPlayer3, saved.ColorPlayer4];
        for (int player = 0; player < 4; player++)
            Assert.Equal(RobotColors.All[colours[player]].Tete, previews[player][0]!.Color);
        Assert.Equal((0.3f, 0.4f), (m.musicBar!.Value, m.sfxBar!.Value));
    }

    [Fact]
    public void The_sliders_write_the_volumes_and_set_the_menus_music_and_effects()
    {
        var menu = Launched();
        // Read before Choose, which takes two steps of 0.1 off it.
        float effects = menu.State.volSFX;
        var chosen = Choose(menu);
        Assert.Equal(0.25f, chosen.volMusic, 2);
        Assert.Equal(effects - 0.2f, chosen.volSFX, 3);
        Assert.Equal(chosen.volMusic, menu.Menu.musicSource!.Volume, 3);
        Assert.Equal(chosen.volSFX, menu.Menu.sfxSource!.Volume, 3);
        // Moving the sliders and changing the choices stores nothing by itself.
        Assert.Null(OnDisk());
    }

    [Fact]
    public void The_choices_are_saved_when_the_match_starts()
    {
        var menu = Launched();
        var chosen = Choose(menu);
        menu.MoveTo("fight");
        menu.Press(Key.Enter);
        menu.Runner.StepSeconds(MenuManager.MatchStartDelay + 0.1f);
        // Flushed before the read, so that a save still under way is not missed.
        menu.Runtime.Services.Flush();
        Assert.Equal(chosen, OnDisk());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_choices_are_saved_when_the_game_is_quit_from_the_menu_or_its_window_closes(bool windowClosed)
    {
        var menu = Launched();
        var chosen = Choose(menu);
        // Stands for the closed window: the request comes while the selection page is still open,
        // without the quit control.
        if (windowClosed) menu.Runtime.Services.Quit.Request();
        else
        {
            menu.Press(Key.Escape);
            menu.Choose("quit");
            // Pressed twice because the first press on quit changes nothing.
            menu.Choose("quit");
        }
        Assert.True(menu.Runtime.Services.Quit.IsRequested);
        menu.Runtime.Services.Flush();
        Assert.Equal(chosen, OnDisk());
    }

    /// <summary>
    /// xUnit makes a new instance for each test and disposes it afterwards, so no settings pass
    /// from one test to the next.
    /// </summary>
    public void Dispose() => Directory.Delete(_folder, recursive: true);
}

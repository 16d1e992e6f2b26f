using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Rendering;
using Shatterbots.Engine.Scene;
using Shatterbots.Engine.UI;
using Shatterbots.Game.Frontend;
using Shatterbots.Game.Match;

namespace Shatterbots.Game.Content;

/// <summary>
/// The menu scene: the run-long state, the menu's music and effects, and the pages the menu manager
/// switches between: the main page, the match choices, sound, options and the power-up switches.
/// </summary>
public static class MenuScene
{
    public const int BuildIndex = 2;
    public const string Name = "menu";

    /// <summary>The arena choice's first entry, which draws the arena when the match starts.</summary>
    public const string RandomArena = "Random";

    public static void Build()
    {
        new GameObject("GAME_STATE").AddComponent<GAME_STATE>();
        new GameObject("victoryCount").AddComponent<victoryCount>();
        // Nothing to wait for here: the menu plays its music at once, at launch and back from a match.
        MusicService.Build(waitForArena: false);

        new GameObject("Main Camera").AddComponent<Camera>().BackgroundColor = Color.FromBytes(24, 28, 38);
        var events = new GameObject("EventSystem").AddComponent<EventSystem>();
        var screen = Widgets.ScreenCanvas().Transform;
        MenuBackdrop.Pattern(screen);
        var canvas = MenuBackdrop.SafePanel(screen);

        var menu = new GameObject("MenuManager").AddComponent<MenuManager>();
        menu.GameObject.AddComponent<SaveOnQuit>().save = menu.SaveChoices;
        menu.rb_col = RobotColors.All;
        // Derived from the arena list itself, so the names and the arenas the match loads never disagree.
        menu.listMap = new mapName { mapNames = [RandomArena, .. Arenas.Titles] };
        menu.sfxSource = MusicService.Source(new GameObject("sfx"), loop: false);
        menu.btnClip = GameSounds.Click().Pick();
        menu.selectClip = GameSounds.Select().Pick();
        menu.sliderClip = GameSounds.Slide().Pick();

        MenuSettingsPages.Build(menu, canvas);
        var play = MenuMainPage.Build(menu, canvas);
        MenuSelectionPage.Build(menu, canvas, play);
        MenuControls.SoundOnSelect(menu, canvas);
        events.FirstSelectedGameObject = play.GameObject;
        menu.fightBtn!.AddComponent<uiGrow>();
        MenuBackdrop.Cover(screen);
    }
}

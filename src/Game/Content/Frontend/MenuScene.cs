using System.Numerics;
using Shatterbots.Engine.Audio;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Rendering;
using Shatterbots.Engine.Scene;
using Shatterbots.Engine.Tweening;
using Shatterbots.Engine.UI;
using Shatterbots.Game.Match;

namespace Shatterbots.Game.Content;

/// <summary>
/// The menu scene, for now a title and one button that starts a match of two players sharing the
/// keyboard (WASD and the arrows) until the real menu pages let the players choose.
/// </summary>
public static class MenuScene
{
    public const int BuildIndex = 2;
    public const string Name = "menu";

    public const int Players = 2;
    public const int Bots = 0;

    public static void Build()
    {
        new GameObject("GAME_STATE").AddComponent<GAME_STATE>();
        new GameObject("victoryCount").AddComponent<victoryCount>();
        // Nothing to wait for here: the menu plays its music at once, at launch and back from a match.
        MusicService.Build(waitForArena: false);

        new GameObject("Main Camera").AddComponent<Camera>().BackgroundColor = Color.FromBytes(24, 28, 38);
        var sfx = MusicService.Source(new GameObject("sfx"), loop: false);
        var events = new GameObject("EventSystem").AddComponent<EventSystem>();
        var canvas = Widgets.ScreenCanvas().Transform;
        var centre = new Vector2(0.5f, 0.5f);
        Widgets.Label(canvas, "title", "SHATTERBOTS", centre, new Vector2(0f, 160f), 96f, Color.FromBytes(255, 214, 90));
        var click = GameSounds.Click();
        var play = Widgets.MakeButton(canvas, "play", "Fight", centre, new Vector2(0f, -60f), Widgets.ButtonSize,
            () => Click(sfx, click), startMatchScene);
        events.FirstSelectedGameObject = play.GameObject;
    }

    /// <summary>Keeps the menu's choices, then loads the match in place of the menu.</summary>
    public static void startMatchScene()
    {
        if (GAME_STATE.instance is { } state)
        {
            state.numPlayer = Players;
            state.numBot = Bots;
            state.SaveData();
        }
        DOTween.KillAll();
        Runtime.Current.Scenes.LoadScene(MatchScene.BuildIndex);
    }

    private static void Click(AudioSource sfx, soundReceip sounds)
    {
        sfx.Volume = GAME_STATE.instance?.volSFX ?? 1f;
        sfx.PlayOneShot(sounds.Pick(), GameManager.ButtonVolume);
    }
}

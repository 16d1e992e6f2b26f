using System.Numerics;
using Shatterbots.Engine.Audio;
using Shatterbots.Engine.Input;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Rendering;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Match;

namespace Shatterbots.Game.Content;

/// <summary>
/// The match scene: the run-long state (kept from an earlier scene when there is one), the camera,
/// the match manager with the four slots' controllers, joysticks and win texts, the black screen
/// that hides the arena until it is loaded, the screen interface, the power-up spawner, and the sound,
/// music, spark and element services and the pool of debris puffs.
/// </summary>
public static class MatchScene
{
    public const int BuildIndex = 3;
    public const string Name = "match";

    public const int TargetFrameRate = 60;

    /// <summary>Where the win counts of players 1 to 4 stand (the third moves when four play).</summary>
    private static readonly Vector2[] WinTextAt = [new(-7.03f, 8.6f), new(7.03f, 8.6f), new(0f, 11.22f), new(7.03f, 11.22f)];

    public const float WinTextSize = 1.2f;

    public static void Build()
    {
        new GameObject("GAME_STATE").AddComponent<GAME_STATE>();
        new GameObject("victoryCount").AddComponent<victoryCount>();

        MusicService.Build(waitForArena: true);
        var camera = BuildCamera();
        var sounds = BuildSounds();
        BuildSparks();
        new GameObject("elementManager").AddComponent<elementManager>();
        DebrisPuffs.Build();

        var manager = new GameObject("GameManager").AddComponent<GameManager>();
        manager.robot = RobotTemplate.Template;
        manager.colorBot = RobotColors.All;
        manager.map = Arenas.Keys;
        manager.sfxSource = sounds.sfxSource;
        manager.physicLayer = LayerTable.SimulatedMask;
        manager.targetFrameRate = TargetFrameRate;
        manager.blackScreen = BlackScreen(camera);
        MatchHud.Build(manager);
        for (int i = 0; i < GameManager.MaxFighters; i++)
        {
            manager.contBot[i] = Controller(i);
            manager.victAff[i] = WinText(i);
        }
        PowerUpItems.BuildSpawner();
    }

    /// <summary>Slot <paramref name="slot"/>'s controller: its keys from the shared keyboard, its own gamepad.</summary>
    private static PlayerController Controller(int slot)
    {
        var go = new GameObject($"PlayerController{slot + 1}");
        var pad = go.AddComponent<PlayerInput>();
        pad.Actions = InputDescription.GamepadMap;
        pad.Devices = DeviceMask.GamepadOnly(slot);
        var controller = go.AddComponent<PlayerController>();
        controller.num = slot;
        controller._inputActionReference = new InputAction(InputDescription.KeyboardMove(slot), Runtime.Current.Platform.Input, DeviceMask.KeyboardOnly);
        return controller;
    }

    private static Transform BuildCamera()
    {
        var go = new GameObject("Main Camera");
        go.Transform.Position = new Vector2(0f, 6f);
        var camera = go.AddComponent<Camera>();
        camera.OrthographicSize = cam.SoloSize;
        camera.BackgroundColor = Color.FromBytes(24, 28, 38);
        go.AddComponent<cam>().camera1 = camera;
        return go.Transform;
    }

    private static SoundManager BuildSounds()
    {
        var go = new GameObject("SoundManager");
        var sfx = MusicService.Source(go, loop: false);
        var music = MusicService.Source(go, loop: true);
        var manager = go.AddComponent<SoundManager>();
        manager.sfxSource = sfx;
        manager.musicSource = music;
        return manager;
    }

    private static void BuildSparks() =>
        new GameObject("particleManager").AddComponent<particleManager>().spark = Spark;

    /// <summary>One pooled spark burst; it waits inactive and goes back to the pool when its sparks die.</summary>
    private static readonly Template Spark = new("spark", () =>
    {
        var go = new GameObject("spark");
        var effect = SparkBurst.Add(go, 14, 0.08f, Color.FromBytes(255, 214, 120), 50);
        effect.GravityModifier = 1f;
        effect.DeactivateWhenDone = true;
        go.SetActive(false);
        return go;
    });

    private static GameObject BlackScreen(Transform camera)
    {
        var go = new GameObject("blackScreen");
        go.Transform.SetParent(camera, keepWorldPose: false);
        var sprite = go.AddComponent<SpriteRenderer>();
        sprite.Color = Color.Black;
        // Far larger than any zoom the camera reaches.
        go.Transform.LocalScale = new Vector2(400f, 400f);
        sprite.SortingOrder = 10_000;
        return go;
    }

    private static WorldText WinText(int slot)
    {
        var go = new GameObject($"victAff{slot + 1}");
        go.Transform.Position = WinTextAt[slot];
        var text = go.AddComponent<WorldText>();
        text.CharacterSize = WinTextSize;
        text.SortingOrder = 100;
        return text;
    }
}

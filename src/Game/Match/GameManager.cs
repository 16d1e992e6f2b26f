using System.Numerics;
using Shatterbots.Engine.Audio;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Rendering;
using Shatterbots.Engine.Scene;
using Shatterbots.Engine.Services;
using Shatterbots.Engine.UI;
using Shatterbots.Game.Fighters;
using Shatterbots.Game.Shared;

namespace Shatterbots.Game.Match;

/// <summary>
/// Runs a match: fills the fighter slots from the shared game state, wires, colours and frames
/// the fighters, shows the win counts and loads the arena behind a black screen. Owns the match
/// bookkeeping the fighters share.
/// </summary>
public sealed partial class GameManager : Component
{
    public enum PlayerSlotState { player = 0, bot = 1, empty = 2 }

    public const int MaxFighters = 4;

    /// <summary>Spawn points of slots 1 to 4 by fighter count (2, 3 or 4).</summary>
    internal static readonly Vector2[][] SpawnPoints =
    [
        [new(-7f, 4.9f), new(7f, 4.9f)],
        [new(-7f, 4.9f), new(7f, 4.9f), new(0f, 15f)],
        [new(-7f, 4.9f), new(7f, 4.9f), new(-7f, 20f), new(7f, 20f)],
    ];

    /// <summary>Where the third win count goes when four fighters share the view.</summary>
    private static readonly Vector2 ThirdWinTextWithFour = new(-7.03f, 11.22f);

    public static GameManager? Instance => Singletons.Of<GameManager>();

    /// <summary>Set once a round is decided, until the next match starts; it belongs to the run, not to the scene.</summary>
    public static bool endGame
    {
        get => Runtime.HasCurrent && Singletons.Current.State<RoundFlags>().ended;
        set => Singletons.Current.State<RoundFlags>().ended = value;
    }

    private sealed class RoundFlags
    {
        public bool ended;
    }

    public readonly List<ROBOTCONT_CLASS> robotInMatch = new();
    public readonly PlayerSlotState[] playerState = [PlayerSlotState.empty, PlayerSlotState.empty, PlayerSlotState.empty, PlayerSlotState.empty];
    /// <summary>Whether the arena is in place; it turns true once, and that is announced to the run.</summary>
    public bool mapLoaded
    {
        get => _mapLoaded;
        set
        {
            if (value == _mapLoaded) return;
            _mapLoaded = value;
            if (value) MatchEvents.Current.announceArena();
        }
    }

    private bool _mapLoaded;

    // Fighters out of the match that still wait to leave the camera, oldest first.
    private readonly Queue<ROBOTCONT_CLASS> _leavingCamera = new();
    public int numTotalGame;

    public Template? robot;
    public readonly ROBOTLIFE_CLASS?[] rls = new ROBOTLIFE_CLASS?[MaxFighters];
    public PlayerController?[] contBot = new PlayerController?[MaxFighters];
    public readonly robotAiCont?[] contBotAI = new robotAiCont?[MaxFighters];
    public ROBOT_COLOR[] colorBot = [];
    public Image?[] joysticks = new Image?[MaxFighters];
    public WorldText?[] victAff = new WorldText?[MaxFighters];
    public string[] map = [];
    public GameObject? blackScreen;
    /// <summary>The joysticks' canvas, switched on when the black screen goes.</summary>
    public Canvas? joystickCanvas;
    public AudioSource? sfxSource;
    public int physicLayer = ~0;
    public int targetFrameRate = 60;
    public int forceMap;

    protected override void Awake()
    {
        if (!Singletons.Current.Claim(this)) Destroy(GameObject);
    }

    protected override void Start()
    {
        var runtime = Runtime.Current;
        runtime.Physics.VelocityIterations = 4;
        runtime.Physics.PositionIterations = 2;
        runtime.Physics.SimulatedLayers = physicLayer;
        // The world outlives the scene, and an arena (or its gravity room) sets gravity of its own: each
        // match starts from the standard pull until its arena's settings arrive.
        runtime.Physics.Gravity = PhysicsWorld.StandardGravity;

        var services = runtime.Services;
        numTotalGame = CountThisGame(services.Preferences.GetInt(GameKeys.gamesPlayedKey, 0));
        services.Analytics.LogEvent(GameKeys.playedGameEvent, (GameKeys.playedGameCountParam, numTotalGame));

        var state = GAME_STATE.instance;
        if (state == null)
        {
            Log.Error(nameof(GameManager), "no shared game state: the match cannot start");
            return;
        }
        int n = FighterCount(state);
        var spawns = SpawnPoints[n - 2];
        for (int slot = n; slot < MaxFighters; slot++)
            if (contBot[slot].Alive()) contBot[slot]!.Enabled = false;

        for (int i = 0; i < n; i++) Spawn(i, spawns[i], state);

        cam.Instance?.initCam();
        randomBotColours();
        for (int i = 0; i < n; i++)
        {
            rls[i]!.setRobotColor(colorBot[Mathf.Clamp(state.ColourIndex(i), 0, colorBot.Length - 1)]);
            rls[i]!.initColor();
        }
        ShowSlots(state);

        Invoke(nameof(loadJoystickLayout), 0.02f);
        ShowWinCounts(n);
        Invoke(nameof(hideWinCounters), 2f);
        endGame = false;
        runtime.Platform.Screen.VSyncCount = 0;
        runtime.Platform.Screen.TargetFrameRate = targetFrameRate;
        if (forceMap < 0) state.map = forceMap;
        loadMap(state.map - 1);
        if (sfxSource.Alive()) sfxSource.Volume = state.volSFX;
        Invoke(nameof(resizeHumanJoysticks), 0.7f);
    }

    /// <summary>This match's number on the device: a damaged count below 0 starts again from 0, and the count stops at the top instead of wrapping.</summary>
    private static int CountThisGame(int played)
    {
        if (played < 0)
        {
            Log.Warning(nameof(GameManager), $"the games-played count reads {played}; counting again from 0");
            played = 0;
        }
        return played == int.MaxValue ? played : played + 1;
    }

    /// <summary>The fighters of this match, 2 to 4 whatever the menus handed over.</summary>
    private static int FighterCount(GAME_STATE state)
    {
        int n = state.numPlayer + state.numBot;
        if (n is >= 2 and <= MaxFighters) return n;
        Log.Warning(nameof(GameManager), $"{state.numPlayer} players and {state.numBot} bots make no match; playing with {Math.Clamp(n, 2, MaxFighters)} fighters");
        return Math.Clamp(n, 2, MaxFighters);
    }

    private void Spawn(int i, Vector2 at, GAME_STATE state)
    {
        var fighter = Instantiate(robot!, at);
        fighter.Layer = GameLayers.robotLayers[i];
        var life = fighter.GetComponent<ROBOTLIFE_CLASS>()!;
        rls[i] = life;
        life.setControl(contBot[i]);
        var controller = fighter.GetComponent<ROBOTCONT_CLASS>()!;
        var input = life.getControl();
        if (input.Alive())
        {
            input.rc = controller;
            input.rl = life;
        }
        controller.addCam();
        if (i < state.numPlayer)
        {
            playerState[i] = PlayerSlotState.player;
            controller.setCoeff(1f);
            controller.setHuman(true);
        }
        else
        {
            playerState[i] = PlayerSlotState.bot;
            controller.setCoeff(0f);
        }
        contBotAI[i] = fighter.GetComponent<robotAiCont>();
    }

    private void ShowSlots(GAME_STATE state)
    {
        for (int i = 0; i < MaxFighters; i++)
        {
            switch (playerState[i])
            {
                case PlayerSlotState.player:
                    contBot[i]?.setColorJoystick();
                    continue;
                case PlayerSlotState.bot when state.GameMode != 0 && contBotAI[i].Alive():
                    contBotAI[i]!.Enabled = true;
                    break;
            }
            if (contBot[i].Alive()) contBot[i]!.Enabled = false;
            joysticks[i]?.GameObject.SetActive(false);
        }
    }

    private void ShowWinCounts(int n)
    {
        var wins = victoryCount.instance;
        for (int i = 0; i < MaxFighters; i++)
        {
            var text = victAff[i];
            if (text == null) continue;
            bool shown = i < 2 || (i == 2 && n > 2) || (i == 3 && n == 4);
            text.GameObject.SetActive(shown);
            if (shown) text.Text = (wins?.Wins(i + 1) ?? 0).ToString();
        }
        if (n == 4 && victAff[2] != null) victAff[2]!.Transform.Position = ThirdWinTextWithFour;
    }

    /// <summary>
    /// Bot slots get colours no earlier slot wears, each free colour with the same odds. With more
    /// fighters than colours a bot may share one rather than wait for a free colour that never comes.
    /// </summary>
    public void randomBotColours()
    {
        var state = GAME_STATE.instance;
        if (state == null || colorBot.Length == 0) return;
        var free = new List<int>(colorBot.Length);
        for (int slot = 1; slot < MaxFighters; slot++)
        {
            if (playerState[slot] != PlayerSlotState.bot) continue;
            free.Clear();
            for (int c = 0; c < colorBot.Length; c++)
                if (!TakenBefore(state, slot, c)) free.Add(c);
            if (free.Count == 0)
            {
                Log.Warning(nameof(GameManager), "more fighters than colours: a bot shares a colour");
                state.SetColourIndex(slot, Runtime.Current.Random.Range(0, colorBot.Length));
            }
            else
            {
                state.SetColourIndex(slot, free[Runtime.Current.Random.Range(0, free.Count)]);
            }
        }
    }

    private static bool TakenBefore(GAME_STATE state, int slot, int colour)
    {
        for (int earlier = 0; earlier < slot; earlier++)
            if (state.ColourIndex(earlier) == colour) return true;
        return false;
    }

    /// <summary>Loads arena <paramref name="index"/>; a negative index draws one (the first on a device's first match).</summary>
    public void loadMap(int index)
    {
        if (map.Length == 0)
        {
            Log.Error(nameof(GameManager), "the arena list is empty: the match runs without an arena");
            onMapLoaded(new AssetLoadResult<Template>("", null, "no arena"));
            return;
        }
        if (index < 0) index = numTotalGame < 2 ? 0 : Runtime.Current.Random.Range(0, map.Length);
        else if (index >= map.Length)
        {
            Log.Warning(nameof(GameManager), $"arena {index + 1} is not in the list of {map.Length}; playing the last one");
            index = map.Length - 1;
        }
        Runtime.Current.Services.Assets.Load<Template>(map[index], onMapLoaded);
    }

    public void onMapLoaded(AssetLoadResult<Template> result)
    {
        blackScreen?.SetActive(false);
        if (joystickCanvas != null) joystickCanvas.Enabled = true;
        if (!result.Succeeded)
        {
            Log.Error(nameof(GameManager), $"the arena did not load ({result.Error}): the match runs without an arena");
            return;
        }
        Instantiate(result.Asset!);
        mapLoaded = true;
    }

    /// <summary>Seconds a defeated fighter stays in the camera's frame.</summary>
    public const float CameraLeaveDelay = 0.1f;

    /// <summary>Seconds from the deciding defeat to the end panel.</summary>
    public const float EndPanelDelay = 0.5f;

    /// <summary>
    /// The one door from a fighter into the match: a defeated fighter leaves the robots in play and,
    /// a moment later, the camera; when one is left the round is decided, its player credited and the
    /// end panel follows. Once the round is decided nothing more is recorded; false then.
    /// </summary>
    public bool recordDefeat(ROBOTCONT_CLASS fighter)
    {
        if (endGame) return false;
        robotInMatch.Remove(fighter);
        _leavingCamera.Enqueue(fighter);
        Invoke(nameof(leaveCamera), CameraLeaveDelay);
        if (robotInMatch.Count != 1) return true;
        endGame = true;
        if (cam.Instance is { } view) view.endGame = true;
        Invoke(nameof(showReplayBtn), EndPanelDelay);
        victoryCount.instance?.addWin(GameLayers.PlayerOfRobotLayer(robotInMatch[0].GameObject.Layer));
        return true;
    }

    public void leaveCamera()
    {
        if (_leavingCamera.TryDequeue(out var fighter)) cam.Instance?.leaveMatch(fighter);
    }

    public void hideWinCounters()
    {
        foreach (var text in victAff) text?.GameObject.SetActive(false);
    }
}

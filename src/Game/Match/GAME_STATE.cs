using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Scene;
using Shatterbots.Engine.Services;
using Shatterbots.Game.Content;
using Shatterbots.Game.Shared;

namespace Shatterbots.Game.Match;

/// <summary>
/// The one object that lives for the whole run: the match choices the menus hand to the match,
/// the saved settings, and the remote tuning values.
/// </summary>
public sealed class GAME_STATE : Component
{
    public static GAME_STATE? instance => Singletons.Of<GAME_STATE>();

    public bool newGame;

    public int ColorPlayer1;
    public int ColorPlayer2;
    public int ColorPlayer3;
    public int ColorPlayer4;
    public int GameMode;

    public int numPlayer = StartData.numPlayer;
    public int numBot = StartData.numBot;
    public int difficultySetting = StartData.difficultySetting;
    public int map = StartData.map;

    public float volMusic;
    public float volSFX;
    public int adShown;

    public GameDataObj gameDataObj = new();
    public GameDataObj StartDataObj = StartData.StartDataObj;

    public bool FLY_MODE = true;
    public bool HAND_MOVE = true;
    public int NUM_MATCH_WITHOUT_WEAPON = 10;
    public int BASE_BOT_LEVEL;
    public bool OLD_AIR_CONTROL;
    public int RATE_BTN_MODULO = 3;
    public bool BREAK_GRAB;

    protected override void Awake()
    {
        if (!Singletons.Current.Claim(this))
        {
            Destroy(GameObject);
            return;
        }
        Log.SwitchOff();
        DontDestroyOnLoad(GameObject);
        loadSettings();
    }

    public void loadSettings()
    {
        var stored = Runtime.Current.Services.Saves.Get(GameKeys.settingsKey, StartDataObj);
        gameDataObj = Sanitised(stored);
        ColorPlayer1 = gameDataObj.ColorPlayer1;
        ColorPlayer2 = gameDataObj.ColorPlayer2;
        ColorPlayer3 = gameDataObj.ColorPlayer3;
        ColorPlayer4 = gameDataObj.ColorPlayer4;
        GameMode = gameDataObj.mode;
        volMusic = gameDataObj.volMusic;
        volSFX = gameDataObj.volSFX;
        Invoke(nameof(markStarted), 0.5f);
    }

    public void SaveData()
    {
        gameDataObj.ColorPlayer1 = ColorPlayer1;
        gameDataObj.ColorPlayer2 = ColorPlayer2;
        gameDataObj.ColorPlayer3 = ColorPlayer3;
        gameDataObj.ColorPlayer4 = ColorPlayer4;
        gameDataObj.mode = GameMode;
        gameDataObj.volMusic = volMusic;
        gameDataObj.volSFX = volSFX;
        Runtime.Current.Services.Saves.Set(GameKeys.settingsKey, gameDataObj);
    }

    public void markStarted() => newGame = true;

    /// <summary>A record edited by hand or saved by an older build must still make a valid match.</summary>
    private static GameDataObj Sanitised(GameDataObj? stored)
    {
        var r = stored ?? StartData.StartDataObj;
        int last = RobotColors.All.Length - 1;
        return new GameDataObj
        {
            ColorPlayer1 = Mathf.Clamp(r.ColorPlayer1, 0, last),
            ColorPlayer2 = Mathf.Clamp(r.ColorPlayer2, 0, last),
            ColorPlayer3 = Mathf.Clamp(r.ColorPlayer3, 0, last),
            ColorPlayer4 = Mathf.Clamp(r.ColorPlayer4, 0, last),
            mode = r.mode,
            volMusic = float.IsFinite(r.volMusic) ? Mathf.Clamp01(r.volMusic) : 1f,
            volSFX = float.IsFinite(r.volSFX) ? Mathf.Clamp01(r.volSFX) : 1f,
        };
    }
}

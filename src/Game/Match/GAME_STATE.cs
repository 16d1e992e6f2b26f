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
        // Nobody touches the screen while watching bots fight or steering with keys and pads.
        Runtime.Current.Platform.Screen.NeverSleep = true;
        loadSettings();
    }

    public void loadSettings()
    {
        // Field by field: a field the record lacks or cannot read takes its start value, never 0.
        var stored = Runtime.Current.Services.Saves.GetRecord(GameKeys.settingsKey, StartDataObj);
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

    /// <summary>The colour index of fighter slot 0 to 3 (ColorPlayer1 to ColorPlayer4).</summary>
    public int ColourIndex(int slot) => slot switch
    {
        0 => ColorPlayer1,
        1 => ColorPlayer2,
        2 => ColorPlayer3,
        _ => ColorPlayer4,
    };

    public void SetColourIndex(int slot, int value)
    {
        switch (slot)
        {
            case 0: ColorPlayer1 = value; break;
            case 1: ColorPlayer2 = value; break;
            case 2: ColorPlayer3 = value; break;
            default: ColorPlayer4 = value; break;
        }
    }

    /// <summary>
    /// A record edited by hand or saved by an older build must still make a valid match: colours and
    /// volumes are brought into range, a mode that is neither practice (0) nor a match (1), or a volume
    /// that is no number, takes its start value; one log line names what was changed.
    /// </summary>
    private GameDataObj Sanitised(GameDataObj r)
    {
        var start = StartDataObj;
        int last = RobotColors.All.Length - 1;
        var changed = new List<string>();
        int Colour(int value, string name) => Checked(value, Mathf.Clamp(value, 0, last), name);
        float Volume(float value, float startValue, string name) => Checked(value, float.IsFinite(value) ? Mathf.Clamp01(value) : startValue, name);
        T Checked<T>(T value, T kept, string name)
        {
            if (!EqualityComparer<T>.Default.Equals(value, kept)) changed.Add(name);
            return kept;
        }
        var sane = new GameDataObj
        {
            ColorPlayer1 = Colour(r.ColorPlayer1, nameof(GameDataObj.ColorPlayer1)),
            ColorPlayer2 = Colour(r.ColorPlayer2, nameof(GameDataObj.ColorPlayer2)),
            ColorPlayer3 = Colour(r.ColorPlayer3, nameof(GameDataObj.ColorPlayer3)),
            ColorPlayer4 = Colour(r.ColorPlayer4, nameof(GameDataObj.ColorPlayer4)),
            mode = Checked(r.mode, r.mode is 0 or 1 ? r.mode : start.mode, nameof(GameDataObj.mode)),
            volMusic = Volume(r.volMusic, start.volMusic, nameof(GameDataObj.volMusic)),
            volSFX = Volume(r.volSFX, start.volSFX, nameof(GameDataObj.volSFX)),
        };
        if (changed.Count > 0) Log.Warning(nameof(GAME_STATE), $"saved settings out of range: {string.Join(", ", changed)}; brought back into range");
        return sane;
    }
}

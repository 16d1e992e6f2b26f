using Shatterbots.Engine.Scene;
using Shatterbots.Engine.Tweening;
using Shatterbots.Engine.UI;
using Shatterbots.Game.Content;
using Shatterbots.Game.Match;
using Shatterbots.Game.Shared;

namespace Shatterbots.Game.Frontend;

/// <summary>The match choices: players, bots, difficulty, mode, colours and arena, and the start of the match.</summary>
public sealed partial class MenuManager
{
    public const int MaxFighters = 4;

    /// <summary>Players whose colour the menu shows on a preview.</summary>
    public const int Previews = 4;

    public const string BotPrefix = "CPU ";

    /// <summary>The names of difficulty 0, 1 and 2.</summary>
    public static readonly string[] DifficultyNames = ["Easy", "Normal", "Hard"];

    public const float MatchStartDelay = 0.5f;
    public const float MatchLogDelay = 0.1f;

    public ROBOT_COLOR[] rb_col = [];
    public Image?[] robot1 = [];
    public Image?[] robot2 = [];
    public Image?[] robot3 = [];
    public Image?[] robot4 = [];

    public GameObject? practiceMode;
    public GameObject? cpuBtn;
    public GameObject? cpuSett;
    public Text? cpuTxt;
    public Text? cpuSettingTxt;
    public mapName? listMap;
    public Text? mapTxt;

    // The fight button's start is armed once: a second press inside its half second starts nothing more.
    private bool _matchArmed;

    private string[] MapNames => listMap?.mapNames ?? [];

    public void setNumPlayer(int players)
    {
        if (GameState is not { } state) return;
        int old = state.numPlayer;
        state.numPlayer = players;
        if (players == old)
        {
            if (players + state.numBot >= MaxFighters + 1) state.numBot = MaxFighters - players;
            if (players + state.numBot <= 1) state.numBot = 1;
        }
        else state.numBot = players <= 1 ? 1 : 0;
        cpuChange(0);
    }

    /// <summary>One human always has a bot to fight; bots fill up to four fighters.</summary>
    public void cpuChange(int step)
    {
        if (GameState is not { } state) return;
        int bots = state.numBot + step;
        int low = state.numPlayer == 1 ? 1 : 0;
        int high = MaxFighters - state.numPlayer;
        state.numBot = bots < low ? low : bots > high ? high : bots;
        ShowBots();
    }

    private void ShowBots()
    {
        showBotCount();
        cpuSett?.SetActive(GameState is { numBot: not 0 });
    }

    public void showBotCount()
    {
        if (cpuTxt != null && GameState != null) cpuTxt.Value = BotPrefix + GameState.numBot;
    }

    public void setDifficultyCPU()
    {
        if (GameState is not { } state) return;
        state.difficultySetting = Difficulty(state.difficultySetting + 1);
        ShowDifficulty();
    }

    /// <summary>A difficulty from elsewhere (the remote base level) may lie outside 0 to 2: its name is that of its place in the cycle.</summary>
    private static int Difficulty(int value) => ((value % DifficultyNames.Length) + DifficultyNames.Length) % DifficultyNames.Length;

    private void ShowDifficulty()
    {
        if (cpuSettingTxt != null && GameState != null) cpuSettingTxt.Value = DifficultyNames[Difficulty(GameState.difficultySetting)];
    }

    /// <summary>Practice (0) brings one idle bot, unless four humans already fill the match; any other mode lets the players choose the bots.</summary>
    public void setGameMode(int mode)
    {
        if (GameState is not { } state) return;
        state.GameMode = mode;
        if (mode == 0) state.numBot = Math.Min(1, MaxFighters - state.numPlayer);
        ShowMode();
        ShowBots();
    }

    private void ShowMode()
    {
        bool practice = GameState is { GameMode: 0 };
        practiceMode?.SetActive(practice);
        cpuBtn?.SetActive(!practice);
    }

    public void setColorPlayer1(int step) => SetColour(1, step);

    public void setColorPlayer2(int step) => SetColour(2, step);

    public void setColorPlayer3(int step) => SetColour(3, step);

    public void setColorPlayer4(int step) => SetColour(4, step);

    /// <summary>Steps player 1 to 4's colour round the list and paints the preview; players may share a colour.</summary>
    private void SetColour(int player, int step)
    {
        if (GameState is not { } state || rb_col.Length == 0) return;
        int index = Wrapped(state.ColourIndex(player - 1) + step, rb_col.Length);
        state.SetColourIndex(player - 1, index);
        RobotPaint.Paint(Preview(player), rb_col[index]);
    }

    private Image?[] Preview(int player) => player switch
    {
        1 => robot1,
        2 => robot2,
        3 => robot3,
        _ => robot4,
    };

    /// <summary>One step past either end of a list comes round to the other end.</summary>
    private static int Wrapped(int index, int length) => index >= length ? 0 : index < 0 ? length - 1 : index;

    public void mapChange(int step)
    {
        if (GameState is not { } state || MapNames.Length == 0) return;
        state.map = Wrapped(state.map + step, MapNames.Length);
        showMapName();
    }

    public void showMapName()
    {
        if (GameState is not { } state || MapNames.Length == 0) return;
        state.map = Math.Clamp(state.map, 0, MapNames.Length - 1);
        if (mapTxt != null) mapTxt.Value = MapNames[state.map];
    }

    public void MatchGo()
    {
        if (_matchArmed) return;
        _matchArmed = true;
        Invoke(nameof(startMatchScene), MatchStartDelay);
        if (fightBtn.Alive()) ButtonPop.Play(fightBtn.Transform, OwnScale, System.Numerics.Vector2.Zero);
        Invoke(nameof(logMatchStart), MatchLogDelay);
    }

    public void logMatchStart()
    {
        if (GameState is not { } state) return;
        Runtime.Current.Services.Analytics.LogEvent(GameKeys.menuMatchEvent,
            (GameKeys.menuMatchPlayersParam, state.numPlayer), (GameKeys.menuMatchBotsParam, state.numBot));
    }

    public void startMatchScene()
    {
        GameState?.SaveData();
        DOTween.KillAll();
        Runtime.Current.Scenes.LoadScene(MatchScene.BuildIndex);
    }
}

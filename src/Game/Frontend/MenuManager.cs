using System.Numerics;
using Shatterbots.Engine.Audio;
using Shatterbots.Engine.Scene;
using Shatterbots.Engine.Tweening;
using Shatterbots.Engine.UI;
using Shatterbots.Game.Match;
using Shatterbots.Game.Shared;

namespace Shatterbots.Game.Frontend;

/// <summary>
/// Behind every control of the menu scene: it switches the pages, writes each match choice straight
/// into the shared game state, sets the volumes, opens the links, quits and starts the match. What the
/// players chose there is saved when a match starts and when the game ends from the menu.
/// </summary>
public sealed partial class MenuManager : Component
{
    public const int MenuFrameRate = 30;

    /// <summary>Seconds between two checks that something is still selected.</summary>
    public const float SelectionCheckSeconds = 1f;

    public const float TiktokDelay = 2f;

    /// <summary>Seconds the music and the effects take to come up to their sliders' values.</summary>
    public const float FadeInSeconds = 1f;

    public GAME_STATE? GameState;

    public GameObject? mainPage;
    public GameObject? selectPage;
    public GameObject? musicPage;
    public GameObject? optionPage;
    public GameObject? paramPage;
    public GameObject? bgRob1;
    public GameObject? bgRob2;

    public GameObject? optionbtn;
    public GameObject? parambtn;
    public GameObject? musicbtn;
    public GameObject? player1Btn;
    public GameObject? fightBtn;
    public GameObject? sliderMusicbtn;
    public GameObject? returnParamBtn;

    public GameObject? robot1Sel;
    public GameObject? robot2Sel;
    public GameObject? robot3Sel;
    public GameObject? robot4Sel;

    public GameObject? tiktokbtn;
    public GameObject? googlePlaybtn;

    /// <summary>The control selected at the last check.</summary>
    public GameObject? lastBtn;

    private Vector2 OwnScale => Transform.LocalScale;

    protected override void Start()
    {
        GameState = GAME_STATE.instance;
        // The music service outlives scenes: a copy the scene made has left by now in favour of the one playing.
        musicSource = musicManager.Instance?.musicSource;
        for (int player = 1; player <= Previews; player++) SetColour(player, 0);
        Invoke(nameof(showTiktokButton), TiktokDelay);
        musicBar?.OnValueChanged.AddListener(setMusicVolume);
        sfxBar?.OnValueChanged.AddListener(setSfxVolume);
        if (GameState != null)
        {
            musicBar?.Value = GameState.volMusic;
            sfxBar?.Value = GameState.volSFX;
        }
        FadeIn(musicSource, musicBar);
        FadeIn(sfxSource, sfxBar);
        Runtime.Current.Platform.Screen.TargetFrameRate = MenuFrameRate;
        InvokeRepeating(nameof(keepUiSelection), SelectionCheckSeconds, SelectionCheckSeconds);
        showMapName();
        setTiktokBtn(false);
        googlePlaybtn?.SetActive(false);
        ShowChoices();
    }

    private static void FadeIn(AudioSource? source, Slider? bar)
    {
        if (!source.Alive()) return;
        source.Volume = 0f;
        source.DOFade(bar?.Value ?? 1f, FadeInSeconds);
    }

    /// <summary>
    /// The selection page shows what the shared state holds, also when the players come back from a
    /// match: a panel for each human, the bot count and the mode.
    /// </summary>
    private void ShowChoices()
    {
        int humans = GameState?.numPlayer ?? 0;
        setPlayer1(humans >= 1);
        setPlayer2(humans >= 2);
        setPlayer3(humans >= 3);
        setPlayer4(humans >= 4);
        ShowBots();
        ShowMode();
    }

    /// <summary>Leaving the game from the menu, or closing its window, keeps what the players chose.</summary>
    public void SaveChoices() => GameState?.SaveData();

    public void showTiktokButton() => setTiktokBtn(true);

    public void keepUiSelection() => lastBtn = UiSelection.Keep(lastBtn);

    public void setMainPage(bool shown)
    {
        mainPage?.SetActive(shown);
        bgRob1?.SetActive(shown);
        bgRob2?.SetActive(shown);
    }

    public void setSelectionPage(bool shown)
    {
        selectPage?.SetActive(shown);
        ShowDifficulty();
    }

    public void setMusicPage(bool shown)
    {
        musicPage?.SetActive(shown);
        musicbtn?.SetActive(!shown);
    }

    public void setOptionPage(bool shown)
    {
        optionPage?.SetActive(shown);
        optionbtn?.SetActive(!shown);
    }

    public void setParamPage(bool shown)
    {
        paramPage?.SetActive(shown);
        parambtn?.SetActive(!shown);
    }

    public void setPlayer1(bool shown) => robot1Sel?.SetActive(shown);

    public void setPlayer2(bool shown) => robot2Sel?.SetActive(shown);

    public void setPlayer3(bool shown) => robot3Sel?.SetActive(shown);

    public void setPlayer4(bool shown) => robot4Sel?.SetActive(shown);

    public void setTiktokBtn(bool shown) => tiktokbtn?.SetActive(shown);

    public void selectMusicOption() => Select(musicbtn);

    public void setParamButton() => Select(parambtn);

    public void selectOption() => Select(optionbtn);

    public void select1PlayerButton() => Select(player1Btn);

    public void selectsliderMusic() => Select(sliderMusicbtn);

    public void setbackFromParamButton() => Select(returnParamBtn);

    private static void Select(GameObject? control) => EventSystem.Current?.SetSelectedGameObject(control);
}

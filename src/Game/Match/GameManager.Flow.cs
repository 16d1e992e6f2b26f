using System.Numerics;
using Shatterbots.Engine.Audio;
using Shatterbots.Engine.Scene;
using Shatterbots.Engine.Timing;
using Shatterbots.Engine.Tweening;
using Shatterbots.Engine.UI;
using Shatterbots.Game.Content;
using Shatterbots.Game.Match.Joysticks;
using Shatterbots.Game.Shared;

namespace Shatterbots.Game.Match;

/// <summary>
/// The running match: pause and continue, the end-of-round panel with replay and menu, the trip back
/// to the menu, the rate offer, and keeping a selection alive for keyboard and pad players.
/// </summary>
public sealed partial class GameManager
{
    /// <summary>Above this time scale the match counts as running (pause sets 0, everything else 1).</summary>
    private const float RunningTimeScale = 0.1f;

    /// <summary>At or above this time scale the end-of-round buttons wait for their pop before loading.</summary>
    private const float EndedTimeScale = 0.9f;

    /// <summary>Frames between two checks that something is still selected.</summary>
    public const int SelectionCheckFrames = 41;

    /// <summary>Replays before the advertising counter wraps to 0.</summary>
    public const int AdCycle = 6;

    /// <summary>The rate offer is first made at this games-played count.</summary>
    public const int FirstRateOffer = 11;

    public static readonly Vector2 ReplayPanelShown = new(0f, 100f);
    public static readonly Vector2 RateFromAbove = new(0f, 675f);
    public static readonly Vector2 RateFromBelow = new(0f, -200f);
    public static readonly Vector2 RateShown = new(0f, 176.81f);

    public const float ButtonVolume = 0.6f;

    public GameObject? pauseGameplay;
    public GameObject? pauseMenu;
    public GameObject? home;
    public GameObject?[] Bordure = [];
    public GameObject?[] joysticksIndicMove = new GameObject?[MaxFighters];
    public Image?[] joystickInside = new Image?[MaxFighters];
    public joystick1? joyScript1;
    public joystick2? joyScript2;
    public joystick3? joyScript3;
    public joystick4? joyScript4;
    public RectTransform? joystick1Rt;
    public RectTransform? joystick2Rt;
    public RectTransform? joystick3Rt;
    public RectTransform? joystick4Rt;
    public GameObject? replayBtn;
    public RectTransform? replayBtnRect;
    public Button? ReplayBtn;
    public RectTransform? rateBtnRect;
    public GameObject? lastBtn;
    public AudioClip? btnClip;
    public GameObject? waitForBindingPl1;
    public GameObject? waitForBindingPl2;
    public GameObject? waitForBindingPl3;
    public GameObject? waitForBindingPl4;

    private int _selectionFrames;

    // Two panel buttons pressed inside one pop would each arm a scene load: the first press wins.
    private bool _sceneLoadArmed;

    private OnScreenJoystick? JoyScript(int k) => k switch { 0 => joyScript1, 1 => joyScript2, 2 => joyScript3, _ => joyScript4 };

    private RectTransform? JoystickRt(int k) => k switch { 0 => joystick1Rt, 1 => joystick2Rt, 2 => joystick3Rt, _ => joystick4Rt };

    private static AudioSource? MusicSource => musicManager.Instance?.musicSource;

    protected override void OnEnable() => Runtime.Current.Platform.FocusChanged += OnFocusChanged;

    protected override void OnDisable() => Runtime.Current.Platform.FocusChanged -= OnFocusChanged;

    /// <summary>A window sent to the background pauses a running match; coming back leaves it paused.</summary>
    private void OnFocusChanged(bool focused)
    {
        if (!focused && !IsDestroyed && Time.timeScale > RunningTimeScale) Pause();
    }

    protected override void Update()
    {
        FollowCanvas();
        if (++_selectionFrames < SelectionCheckFrames) return;
        _selectionFrames = 0;
        keepUiSelection();
    }

    /// <summary>Toggles between the running match and the pause menu, where the joysticks can be moved.</summary>
    public void Pause()
    {
        if (Time.timeScale > RunningTimeScale) PauseMatch();
        else ResumeMatch();
    }

    private void PauseMatch()
    {
        Time.timeScale = 0f;
        SetAll(Bordure, false);
        SetMusicMuted(true);
        SetJoysticksEnabled(false);
        if (GAME_STATE.instance is { numPlayer: <= 2 }) ForHumanJoysticks(j => j.resize());
        home?.SetActive(true);
        SetEditingEntries(true);
        pauseGameplay?.SetActive(false);
        pauseMenu?.SetActive(true);
        SelectFirstIn(pauseMenu);
        for (int k = 0; k < MaxFighters; k++)
            if (joystickInside[k] is { } inside && inside.Color.A > 0.5f) joysticksIndicMove[k]?.SetActive(true);
    }

    private void ResumeMatch()
    {
        Time.timeScale = 1f;
        SetAll(Bordure, true);
        ReleaseJoysticks(MaxFighters);
        SetMusicMuted(false);
        SetJoysticksEnabled(true);
        ForHumanJoysticks(j => j.setStartSize());
        home?.SetActive(false);
        EventSystem.Current?.SetSelectedGameObject(null);
        SetEditingEntries(false);
        saveJoystickLayout();
        pauseGameplay?.SetActive(true);
        EventSystem.Current?.SetSelectedGameObject(pauseGameplay);
        pauseMenu?.SetActive(false);
        if (GAME_STATE.instance is { } state && state.numPlayer + state.numBot >= 3) ForHumanJoysticks(j => j.resize());
        SetAll(joysticksIndicMove, false);
    }

    public void Continue()
    {
        Time.timeScale = 1f;
        ReleaseJoysticks(2);
        SetMusicMuted(false);
    }

    public void Stop()
    {
        Time.timeScale = 0f;
        SetMusicMuted(true);
    }

    /// <summary>Without a music service there is nothing to mute; the rest of the pause goes on.</summary>
    private static void SetMusicMuted(bool muted)
    {
        if (MusicSource is { } music) music.Mute = muted;
    }

    private void SetJoysticksEnabled(bool enabled)
    {
        for (int k = 0; k < MaxFighters; k++)
            if (JoyScript(k) is { } joystick) joystick.Enabled = enabled;
    }

    private void ForHumanJoysticks(Action<OnScreenJoystick> act)
    {
        for (int k = 0; k < MaxFighters; k++)
            if (playerState[k] == PlayerSlotState.player && JoyScript(k) is { } joystick) act(joystick);
    }

    private static void SetAll(GameObject?[] objects, bool shown)
    {
        foreach (var go in objects) go?.SetActive(shown);
    }

    /// <summary>Selects the first control of a panel, so keys and pads can work it at once.</summary>
    private static void SelectFirstIn(GameObject? panel)
    {
        var first = panel?.GetComponentInChildren<Selectable>();
        EventSystem.Current?.SetSelectedGameObject(first?.GameObject ?? panel);
    }

    /// <summary>The end of the round: the panel slides in and the rate offer may follow.</summary>
    public void showReplayBtn()
    {
        foreach (var image in joysticks)
            if (image != null) image.RaycastTarget = false;
        replayBtn?.SetActive(true);
        replayBtnRect?.DOAnchorPos(ReplayPanelShown, 1f).SetEase(Ease.InOutSine);
        Invoke(nameof(offerRating), 1f);
        pauseGameplay?.SetActive(false);
        pauseMenu?.SetActive(false);
        SelectFirstIn(replayBtn);
    }

    /// <summary>Two quick scale steps on the panel: a little up, then gone.</summary>
    private void PopPanel()
    {
        if (replayBtn != null) ButtonPop.Play(replayBtn.Transform, Transform.LocalScale, Vector2.Zero);
    }

    public void btnReplay()
    {
        if (_sceneLoadArmed) return;
        _sceneLoadArmed = true;
        if (Time.timeScale >= EndedTimeScale)
        {
            Invoke(nameof(restartMatch), 0.5f);
            PopPanel();
            for (int k = 0; k < MaxFighters; k++) JoystickRt(k)?.GameObject.SetActive(false);
            Enabled = false;
            Invoke(nameof(countAdInterval), 0.4f);
        }
        else
        {
            Time.timeScale = 1f;
            ReleaseJoysticks(MaxFighters);
            DOTween.KillAll();
            ReloadMatch();
        }
        if (ReplayBtn != null) ReplayBtn.Interactable = false;
    }

    public void btnMenu()
    {
        if (_sceneLoadArmed) return;
        _sceneLoadArmed = true;
        if (Time.timeScale >= EndedTimeScale) Invoke(nameof(returnToMenu), 0.5f);
        else LeaveForMenu(clearWins: true);
        PopPanel();
        if (ReplayBtn != null) ReplayBtn.Interactable = false;
    }

    /// <summary>Back to the menu from the pause menu: the win counts start again.</summary>
    public void Home()
    {
        _sceneLoadArmed = true;
        LeaveForMenu(clearWins: true);
    }

    public void restartMatch()
    {
        Time.timeScale = 1f;
        DOTween.KillAll();
        ReloadMatch();
    }

    public void returnToMenu() => LeaveForMenu(clearWins: false);

    private static void ReloadMatch()
    {
        var scenes = Runtime.Current.Scenes;
        scenes.LoadScene(scenes.ActiveSceneIndex);
    }

    private static void LeaveForMenu(bool clearWins)
    {
        Time.timeScale = 1f;
        DOTween.KillAll();
        destroyMusic();
        if (clearWins && victoryCount.instance is { } wins) wins.victoryPl1 = wins.victoryPl2 = wins.victoryPl3 = wins.victoryPl4 = 0;
        Runtime.Current.Scenes.LoadScene(MenuScene.BuildIndex);
    }

    /// <summary>The menu brings its own music service; the match's must not play over it.</summary>
    private static void destroyMusic()
    {
        if (musicManager.Instance is { } music) Destroy(music.GameObject);
    }

    public void countAdInterval()
    {
        if (GAME_STATE.instance is not { } state) return;
        state.adShown = state.adShown + 1 >= AdCycle ? 0 : state.adShown + 1;
    }

    /// <summary>Every few matches from the eleventh on, until the player has rated, the rate button slides in.</summary>
    public void offerRating()
    {
        int modulo = GAME_STATE.instance?.RATE_BTN_MODULO ?? 0;
        if (numTotalGame < FirstRateOffer || modulo <= 0 || numTotalGame % modulo != 0) return;
        if (Runtime.Current.Services.Preferences.HasKey(GameKeys.ratedKey) || rateBtnRect == null) return;
        rateBtnRect.AnchoredPosition = Runtime.Current.Random.Range(0, 6) != 0 ? RateFromAbove : RateFromBelow;
        rateBtnRect.DOAnchorPos(RateShown, 3f).SetEase(Ease.InOutSine);
        rateBtnRect.GameObject.SetActive(true);
    }

    /// <summary>Opens the store page; only a page that opened stops the offer, so a failed one is offered again later.</summary>
    public void rateThisApp()
    {
        var services = Runtime.Current.Services;
        if (services.Urls.Open(GameLinks.StorePage)) services.Preferences.SetInt(GameKeys.ratedKey, 0);
        rateBtnRect?.GameObject.SetActive(false);
    }

    public void btnSFX()
    {
        if (sfxSource.Alive() && btnClip != null) sfxSource.PlayOneShot(btnClip, ButtonVolume);
    }

    public void changeFrameRate(int frameRate)
    {
        targetFrameRate = frameRate;
        Runtime.Current.Platform.Screen.TargetFrameRate = frameRate;
    }

    public void setWaitForBindingPl1(bool shown) => waitForBindingPl1?.SetActive(shown);

    public void setWaitForBindingPl2(bool shown) => waitForBindingPl2?.SetActive(shown);

    public void setWaitForBindingPl3(bool shown) => waitForBindingPl3?.SetActive(shown);

    public void setWaitForBindingPl4(bool shown) => waitForBindingPl4?.SetActive(shown);

    /// <summary>A click on empty screen drops the selection; the last selected control takes it back.</summary>
    public void keepUiSelection() => lastBtn = UiSelection.Keep(lastBtn);
}

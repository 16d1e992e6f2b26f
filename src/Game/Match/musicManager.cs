using Shatterbots.Engine.Audio;
using Shatterbots.Engine.Scene;
using Shatterbots.Engine.Services;
using Shatterbots.Engine.Tweening;

namespace Shatterbots.Game.Match;

/// <summary>
/// The music: loaded in the background once per run, it survives scene loads, so a replay never
/// restarts it. The match's fades in when the arena is in place; the menu's, which has no arena to
/// wait for, as soon as it is loaded.
/// </summary>
public sealed class musicManager : Component
{
    /// <summary>Seconds the music takes to come up to the player's volume.</summary>
    public const float FadeIn = 1f;

    public static musicManager? Instance => Singletons.Of<musicManager>();

    public AudioSource? musicSource;
    public string musicReference = "";
    public bool loaded;
    /// <summary>Whether the music waits for a match's arena before it starts.</summary>
    public bool waitForArena = true;

    // Whether the music may start: it waits for no arena, or a match of this run has its arena in place.
    private bool _arenaIn;

    /// <summary>The load in flight, for whoever must wait for it (a test, a loading screen).</summary>
    public Task? Loading { get; private set; }

    protected override void Awake()
    {
        if (!Singletons.Current.Claim(this))
        {
            Destroy(GameObject);
            return;
        }
        DontDestroyOnLoad(GameObject);
        // Enabled means the clip is in and waits for the arena.
        Enabled = false;
        _arenaIn = !waitForArena || GameManager.Instance is { mapLoaded: true };
        MatchEvents.Current.arenaLoaded += OnArenaLoaded;
        Runtime.Current.Scenes.SceneLoaded += OnSceneLoaded;
        LoadMusic();
    }

    protected override void OnDestroy()
    {
        MatchEvents.Current.arenaLoaded -= OnArenaLoaded;
        Runtime.Current.Scenes.SceneLoaded -= OnSceneLoaded;
    }

    private static float PlayerVolume => GAME_STATE.instance?.volMusic ?? 1f;

    private void OnArenaLoaded()
    {
        _arenaIn = true;
        if (Enabled) startMusic();
    }

    /// <summary>Scene changes kill every tween: a fade cut short there would keep the music quiet for the whole next scene.</summary>
    private void OnSceneLoaded(int buildIndex)
    {
        if (musicSource.Alive() && musicSource.IsPlaying && !DOTween.IsTweening(musicSource)) musicSource.Volume = PlayerVolume;
    }

    public void LoadMusic() => Loading = Runtime.Current.Services.Assets.Load<AudioClip>(musicReference, onMusicLoaded);

    public void onMusicLoaded(AssetLoadResult<AudioClip> result)
    {
        if (IsDestroyed) return;
        if (!result.Succeeded || !musicSource.Alive())
        {
            Log.Warning(nameof(musicManager), "the music did not load; the match plays without it");
            return;
        }
        musicSource.Clip = result.Asset;
        loaded = true;
        if (_arenaIn) startMusic();
        else Enabled = true;
    }

    public void startMusic()
    {
        Enabled = false;
        if (!musicSource.Alive()) return;
        // Silent before it starts, so the first frame does not blare at the last volume.
        musicSource.Volume = 0f;
        musicSource.Play();
        musicSource.DOFade(PlayerVolume, FadeIn);
    }
}

using Shatterbots.Engine.Audio;
using Shatterbots.Engine.Scene;
using Shatterbots.Engine.Services;
using Shatterbots.Engine.Tweening;

namespace Shatterbots.Game.Match;

/// <summary>
/// The match music: loaded in the background once per run, it survives scene loads and fades in when
/// the arena is in place, so a replay never restarts it.
/// </summary>
public sealed class musicManager : Component
{
    /// <summary>Seconds the music takes to come up to the player's volume.</summary>
    public const float FadeIn = 1f;

    public static musicManager? Instance => Singletons.Of<musicManager>();

    public AudioSource? musicSource;
    public string musicReference = "";
    public bool loaded;

    /// <summary>The match manager whose arena the music waits for: the live one, else the last one seen.</summary>
    public GameManager? matchManager;

    // What the last live match manager said, kept so a destroyed manager is never read.
    private bool _mapLoadedSeen;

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
        LoadMusic();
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
        if (MapLoaded()) startMusic();
        else Enabled = true;
    }

    protected override void FixedUpdate()
    {
        if (MapLoaded()) startMusic();
    }

    /// <summary>Whether the arena is in; before any match manager there is none to wait for, so the music waits.</summary>
    private bool MapLoaded()
    {
        if (GameManager.Instance is { } live) matchManager = live;
        if (matchManager.Alive()) _mapLoadedSeen = matchManager.mapLoaded;
        return _mapLoadedSeen;
    }

    public void startMusic()
    {
        Enabled = false;
        if (!musicSource.Alive()) return;
        // Silent before it starts, so the first frame does not blare at the last volume.
        musicSource.Volume = 0f;
        musicSource.Play();
        musicSource.DOFade(GAME_STATE.instance?.volMusic ?? 1f, FadeIn);
    }

}

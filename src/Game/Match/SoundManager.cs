using Shatterbots.Engine.Audio;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Scene;

namespace Shatterbots.Game.Match;

/// <summary>
/// The match's shared effects source and its impact queue: at most one queued impact starts per
/// rest time, louder the more impacts pile up, quieter the further the camera is zoomed out.
/// </summary>
public sealed class SoundManager : Component
{
    /// <summary>Camera size at which queued impacts play at full volume.</summary>
    private const float FullVolumeCameraSize = 6.5f;

    /// <summary>Shortest gap, in real seconds, between two one-shots of one sound set.</summary>
    public const float SetRetrigger = 0.05f;

    public static SoundManager? Instance => Singletons.Of<SoundManager>();

    public float timeRecup = 0.3f;
    public AudioSource? sfxSource;
    public AudioSource? musicSource;
    public AudioClip? clip;
    public bool readySound = true;
    public cam? cam;
    public float pendingVolume;

    // When each family last played, keyed by its first clip (the library hands every part the same
    // clips): a pile-up of contacts in one step plays once, not as a roar.
    private readonly Dictionary<AudioClip, double> _lastPlayed = new();

    protected override void Awake()
    {
        if (!Singletons.Current.Claim(this))
        {
            Destroy(GameObject);
            return;
        }
        cam = FindObjectOfType<cam>();
        // Enabled means a queued sound waits for the next physics step.
        Enabled = false;
    }

    /// <summary>Queues an impact: the first after a rest picks the clip, later ones add a fifth of their volume.</summary>
    public void playSound(AudioClip? sound, float volume)
    {
        pendingVolume = pendingVolume <= 0.001f ? volume : pendingVolume + volume / 5f;
        if (!readySound) return;
        clip = sound;
        Enabled = true;
        readySound = false;
        Invoke(nameof(soundReady), timeRecup);
    }

    /// <summary>Plays a clip of the set on the effects source at a fixed volume, unless the set has just played.</summary>
    public void PlayOneShot(soundReceip? sounds, float volume)
    {
        if (sounds == null || sounds.sounds.Length == 0 || !sfxSource.Alive()) return;
        var family = sounds.sounds[0];
        double now = Runtime.Current.Time.UnscaledTime;
        if (_lastPlayed.TryGetValue(family, out double last) && now - last < SetRetrigger) return;
        _lastPlayed[family] = now;
        sfxSource.PlayOneShot(sounds.Pick(), volume);
    }

    public void soundReady() => readySound = true;

    protected override void FixedUpdate()
    {
        float size = cam.Alive() && cam.camera1 != null ? cam.camera1.OrthographicSize : FullVolumeCameraSize;
        float f = Mathf.Clamp01(FullVolumeCameraSize / size);
        if (clip != null && sfxSource.Alive()) sfxSource.PlayOneShot(clip, Mathf.Clamp01(f * pendingVolume));
        Enabled = false;
        pendingVolume = 0f;
    }
}

using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Scene;
using Shatterbots.Engine.Services;

namespace Shatterbots.Engine.Audio;

/// <summary>
/// Plays clips through the runtime's audio system: one clip at a time on its own voice (with volume,
/// mute and loop) plus any number of one-shots at its volume times their scale. Playback runs on real
/// time, so it goes on while the game is paused. With play on awake it starts its clip when it first
/// starts and on each later enable; disabling or deactivating it stops it.
/// </summary>
public sealed class AudioSource : Component
{
    private AudioClip? _clip;
    private float _volume = 1f;
    private bool _mute;
    private bool _loop;
    private int _voice;
    private bool _voiceLive;
    private bool _paused;
    private double _time;
    private float _sentVolume;

    /// <summary>The clip Play starts; changing it stops what plays.</summary>
    public AudioClip? Clip
    {
        get => _clip;
        set
        {
            if (ReferenceEquals(_clip, value)) return;
            Stop();
            _clip = value;
        }
    }

    /// <summary>Volume in [0, 1]; other values are clamped, NaN reads as 0.</summary>
    public float Volume
    {
        get => _volume;
        set
        {
            _volume = float.IsNaN(value) ? 0f : Mathf.Clamp01(value);
            PushVolume();
        }
    }

    /// <summary>A muted source keeps playing, silently, so unmuting resumes in place.</summary>
    public bool Mute
    {
        get => _mute;
        set
        {
            _mute = value;
            PushVolume();
        }
    }

    public bool Loop
    {
        get => _loop;
        set
        {
            if (_loop == value) return;
            _loop = value;
            if (_voiceLive) Audio.SetLoop(_voice, value);
        }
    }

    public bool PlayOnAwake { get; set; } = true;

    /// <summary>True while the clip plays; false when stopped, paused or finished.</summary>
    public bool IsPlaying => _voiceLive && !_paused;

    public bool IsPaused => _voiceLive && _paused;

    /// <summary>Seconds into the current clip.</summary>
    public float Time => (float)_time;

    /// <summary>The volume the backend hears: 0 when muted.</summary>
    public float EffectiveVolume => _mute ? 0f : _volume;

    /// <summary>Plays the clip from its start, replacing what this source played (one-shots go on).</summary>
    public void Play()
    {
        if (_clip == null)
        {
            Log.Warning(ToString(), "Play with no clip");
            return;
        }
        if (!IsActiveAndEnabled)
        {
            Log.Warning(ToString(), "Play on a disabled or inactive source");
            return;
        }
        if (_voice == 0) _voice = Audio.NewVoice();
        _voiceLive = true;
        _paused = false;
        _time = 0;
        _sentVolume = EffectiveVolume;
        Audio.Play(_voice, _clip, _sentVolume, _loop);
    }

    public void Stop()
    {
        if (!_voiceLive) return;
        _voiceLive = false;
        _paused = false;
        _time = 0;
        Audio.Stop(_voice);
    }

    public void Pause()
    {
        if (!IsPlaying) return;
        _paused = true;
        Audio.Pause(_voice);
    }

    public void UnPause()
    {
        if (!IsPaused) return;
        _paused = false;
        Audio.Resume(_voice);
    }

    /// <summary>Plays a clip once on top of anything playing, at this source's volume times the scale.</summary>
    public void PlayOneShot(AudioClip? clip, float volumeScale = 1f)
    {
        if (clip == null)
        {
            Log.Warning(ToString(), "PlayOneShot with no clip");
            return;
        }
        if (clip.IsStreamed)
        {
            Log.Warning(ToString(), $"'{clip}' is streamed and cannot play as a one-shot");
            return;
        }
        if (!IsActiveAndEnabled || _mute) return;
        float volume = float.IsNaN(volumeScale) ? 0f : Mathf.Clamp01(_volume * volumeScale);
        if (volume > 0f) Audio.PlayOneShot(clip, volume);
    }

    protected override void Start() => PlayIfOnAwake();

    protected override void OnEnable()
    {
        // The first enable comes before the builder has set the clip; Start plays it then.
        if (Started) PlayIfOnAwake();
    }

    protected override void OnDisable() => Stop();

    protected override void OnDestroy()
    {
        if (_voice != 0) Audio.Release(_voice);
    }

    protected override void Update()
    {
        if (!IsPlaying || _clip == null) return;
        _time += GameObject.Runtime.Time.UnscaledDeltaTime;
        double length = _clip.Length;
        if (_time < length) return;
        if (_loop && length > 0) _time %= length;
        else
        {
            // The backend's sound ends on its own; the model only stops counting.
            _voiceLive = false;
            _time = 0;
        }
    }

    private AudioSystem Audio => GameObject.Runtime.Audio;

    private void PlayIfOnAwake()
    {
        if (PlayOnAwake && _clip != null) Play();
    }

    private void PushVolume()
    {
        if (!_voiceLive || EffectiveVolume == _sentVolume) return;
        _sentVolume = EffectiveVolume;
        Audio.SetVolume(_voice, _sentVolume);
    }
}

using Raylib_cs;
using Shatterbots.Engine.Audio;
using Shatterbots.Engine.Services;

namespace Shatterbots.Desktop.Audio;

/// <summary>
/// Plays the engine's audio through Raylib. In-memory clips become Raylib sounds once (encoded as WAV and
/// decoded by Raylib), each voice and each overlapping one-shot plays on an alias of that sound, and a
/// streamed clip plays as Raylib music from its file. Raylib sounds cannot loop, so a looping voice
/// restarts when its sound ends; music loops by itself.
/// </summary>
internal sealed class RaylibAudioBackend : IAudioBackend
{
    private readonly Dictionary<AudioClip, LoadedClip> _clips = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<int, Voice> _voices = new();

    private RaylibAudioBackend() { }

    /// <summary>Opens the audio device; with none there, says so once and gives null (the engine then stays silent).</summary>
    public static RaylibAudioBackend? Open()
    {
        Raylib.InitAudioDevice();
        if (Raylib.IsAudioDeviceReady()) return new RaylibAudioBackend();
        Log.Warning(nameof(RaylibAudioBackend), "no audio device; the game plays silently");
        return null;
    }

    public void Play(int voice, AudioClip clip, float volume, bool loop)
    {
        Stop(voice);
        if (!_voices.TryGetValue(voice, out var v) || !ReferenceEquals(v.Clip, clip))
        {
            v?.Unload();
            v = Voice.For(clip, Load(clip));
            if (v == null)
            {
                _voices.Remove(voice);
                return;
            }
            _voices[voice] = v;
        }
        v.Start(volume, loop);
    }

    public void Pause(int voice)
    {
        if (_voices.TryGetValue(voice, out var v)) v.Pause();
    }

    public void Resume(int voice)
    {
        if (_voices.TryGetValue(voice, out var v)) v.Resume();
    }

    public void Stop(int voice)
    {
        if (_voices.TryGetValue(voice, out var v)) v.Stop();
    }

    public void SetVolume(int voice, float volume)
    {
        if (_voices.TryGetValue(voice, out var v)) v.SetVolume(volume);
    }

    public void SetLoop(int voice, bool loop)
    {
        if (_voices.TryGetValue(voice, out var v)) v.Loop = loop;
    }

    public void PlayOneShot(AudioClip clip, float volume)
    {
        if (clip.IsStreamed) return;
        Load(clip)?.PlayOneShot(volume);
    }

    public void Release(int voice)
    {
        if (!_voices.Remove(voice, out var v)) return;
        v.Stop();
        v.Unload();
    }

    public void Update()
    {
        foreach (var v in _voices.Values) v.Update();
    }

    public void Dispose()
    {
        foreach (var v in _voices.Values)
        {
            v.Stop();
            v.Unload();
        }
        _voices.Clear();
        foreach (var clip in _clips.Values) clip.Unload();
        _clips.Clear();
        Raylib.CloseAudioDevice();
    }

    private LoadedClip? Load(AudioClip clip)
    {
        if (clip.IsStreamed) return null;
        if (!_clips.TryGetValue(clip, out var loaded))
        {
            loaded = LoadedClip.From(clip);
            _clips[clip] = loaded;
        }
        return loaded;
    }
}
